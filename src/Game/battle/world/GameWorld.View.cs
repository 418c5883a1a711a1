namespace Game;

public sealed partial class GameWorld
{
    public SceneObject? CameraBase;

    /// <summary>The viewport position of each living enemy that is out of view, rebuilt every frame.</summary>
    public readonly List<Vector2> OutOfViewPosList = [];

    /// <summary>The clamped distance to each enemy of <see cref="OutOfViewPosList"/>, at the same index.</summary>
    public readonly List<float> OutOfViewEnemyDistanceList = [];

    private Camera? _mainCamera;

    public Camera? MainCamera
    {
        get
        {
            if (!_mainCamera.Exists())
                _mainCamera = CameraBase.Exists() ? CameraBase.GetInChildren<Camera>() : null;
            return _mainCamera;
        }
    }

    /// <param name="viewPos">The viewport point, mirrored through the centre when it is behind the camera.</param>
    public bool IsInView(Vector3 worldPos, out Vector3 viewPos)
    {
        viewPos = Vector3.Zero;
        if (MainCamera is not { } camera)
            return false;

        viewPos = camera.WorldToViewportPoint(worldPos);
        if (viewPos.Z < 0)
            viewPos = new Vector3(1 - viewPos.X, 1 - viewPos.Y, viewPos.Z);

        var inFront = Vector3.Dot(camera.Transform.Forward, worldPos - camera.Transform.Position) > 0;
        return inFront && viewPos is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    /// <summary>Takes an effect from the pool; null when there is none at that path.</summary>
    /// <param name="life">Seconds until it goes back. With zero it stays until something else returns it.</param>
    public SceneObject? SpawnEffect(string? path, Vector3 position, Quaternion rotation, float life) =>
        BattleManager.Current.GameFxSpawner(path, position, rotation, life);

    /// <inheritdoc cref="SpawnEffect(string, Vector3, Quaternion, float)"/>
    public SceneObject? SpawnEffect(SceneObject? template, Vector3 position, Quaternion rotation, float life) =>
        BattleManager.Current.GameFxSpawner(template, position, rotation, life);

    private void ListEnemiesOutOfView()
    {
        OutOfViewPosList.Clear();
        OutOfViewEnemyDistanceList.Clear();
        foreach (var enemy in currentEnemies.Values)
        {
            if (!enemy.Exists() || !enemy.IsAliving || IsInView(enemy.Transform.Position, out var viewPos))
                continue;

            var distance = CurrentPlayer.Exists()
                ? Vector3.Distance(enemy.Transform.Position, CurrentPlayer.Transform.Position)
                : StaticDatas.EnemyTipDistanceMin;
            OutOfViewPosList.Add(viewPos);
            OutOfViewEnemyDistanceList.Add(
                Maths.Clamp(distance, StaticDatas.EnemyTipDistanceMin, StaticDatas.EnemyTipDistanceMax)
            );
        }
    }
}
