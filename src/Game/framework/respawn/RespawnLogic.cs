namespace TavrinFPSRuntime;

/// <summary>Puts the target at its spawn entry's place and shows it. Without an entry it stays where it is.</summary>
public abstract class RespawnLogic : RespawnLogicBase
{
    public override void Respawn()
    {
        if (spawnSettings is not null)
        {
            ApplyPosition(spawnSettings.GetSpawnPosition());
            ApplyRotation(spawnSettings.GetSpawnRotation());
        }
        ActivateObject();
    }

    protected virtual void ApplyPosition(Vector3 position) => target.Position = position;

    protected virtual void ApplyRotation(Quaternion rotation) => target.Rotation = rotation;

    protected virtual void ActivateObject()
    {
        if (target.SceneObject.IsActive)
            return;
        // Popping just any object of the pool would bring out a stranger, and leave the target to be popped again.
        if (spawnSettings is { isPoolObject: true } && poolObject.Exists())
            PoolManager.Instance.GetPoolContainer(poolObject)?.Withdraw(target.SceneObject);
        target.SceneObject.SetActive(true);
    }
}
