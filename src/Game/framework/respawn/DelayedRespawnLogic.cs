/*
 * Splits a respawn into a wait, the spawn, a second wait and the activation, with hooks that
 * subclasses override. Initialize must run before Respawn, because it creates the coroutine object
 * on the handler.
 */
namespace TavrinFPSRuntime;

/// <summary>Counts down to the spawn, and then once more to the activation.</summary>
public abstract class DelayedRespawnLogic : RespawnLogic
{
    public float delayBeforeSpawn;
    public float delayBeforeActivate;

    private CoroutineObject delayCoroutine = null!;

    public override void Initialize(Transform target, SpawnSettings? spawnSettings, RespawnHandler respawnHandler)
    {
        base.Initialize(target, spawnSettings, respawnHandler);
        delayCoroutine = new(respawnHandler);
    }

    public override void Respawn()
    {
        // A request during a running countdown is dropped, so the waits do not restart.
        if (!delayCoroutine.IsProcessing())
            delayCoroutine.Start(RespawnAfterDelays);
    }

    public float GetDelayBeforeSpawn() => delayBeforeSpawn;

    public void SetDelayBeforeSpawn(float value) => delayBeforeSpawn = value;

    public float GetDelayBeforeActivate() => delayBeforeActivate;

    public void SetDelayBeforeActivate(float value) => delayBeforeActivate = value;

    /// <summary>
    /// Goes to the base version because this class's Respawn would only ask for the countdown
    /// again.
    /// </summary>
    protected virtual void OnSpawn() => base.Respawn();

    protected virtual void OnActivate() => ActivateObject();

    protected virtual void OnBeforeSpawn() { }

    protected virtual void OnBeforeSpawnDelay(float remaining) { }

    protected virtual void OnBeforeActivate() { }

    protected virtual void OnBeforeActivateDelay(float remaining) { }

    private IEnumerator RespawnAfterDelays()
    {
        OnBeforeSpawn();
        yield return Countdown.Run(delayBeforeSpawn, OnBeforeSpawnDelay);
        OnSpawn();
        // Runs right after the spawn, ahead of the second wait: with delays of 3 and 2 it comes at
        // 3 seconds and OnActivate at 5.
        OnBeforeActivate();
        yield return Countdown.Run(delayBeforeActivate, OnBeforeActivateDelay);
        OnActivate();
    }
}
