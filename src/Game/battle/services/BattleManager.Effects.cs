namespace Game;

public partial class BattleManager
{
    private static GamePoolManager Pool => GamePoolManager.instance;

    /// <summary>Takes an effect from the pool; null when there is none.</summary>
    /// <param name="life">Seconds until it goes back. With zero it stays until something else returns it.</param>
    public virtual SceneObject? GameFxSpawner(
        SceneObject? template,
        Vector3 position,
        Quaternion rotation,
        float life
    ) => template.Exists() ? LimitLife(Pool.Spawn(template, position, rotation, true), life) : null;

    /// <inheritdoc cref="GameFxSpawner(SceneObject, Vector3, Quaternion, float)"/>
    public virtual SceneObject? GameFxSpawner(string? path, Vector3 position, Quaternion rotation, float life)
    {
        if (string.IsNullOrEmpty(path))
            return null;

        var name = Path.GetFileNameWithoutExtension(path);
        return Pool.IsPrefabExists(name)
            ? LimitLife(Pool.Spawn(name, position, rotation, true), life)
            : GameFxSpawner(Resources.Load<SceneObject>(path), position, rotation, life);
    }

    public virtual SceneObject? GameFxSpawner(SceneObject? template, Vector3 position, Quaternion rotation) =>
        GameFxSpawner(template, position, rotation, 0);

    public virtual SceneObject? GameFxSpawner(string? path, Vector3 position, Quaternion rotation) =>
        GameFxSpawner(path, position, rotation, 0);

    /// <summary>Returns an effect to the pool after a delay. What the pool did not make is left alone.</summary>
    public virtual void GameFxDespawner(SceneObject? effect, float delay)
    {
        if (effect.Exists())
            Pool.Despawn(effect.Transform, delay, true);
    }

    private SceneObject? LimitLife(Transform? effect, float life)
    {
        if (life > 0)
            GameFxDespawner(effect?.SceneObject, life);
        return effect?.SceneObject;
    }
}
