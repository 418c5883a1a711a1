namespace TavrinFPSRuntime;

/// <summary>Something that can say whether its routine is running.</summary>
public interface ICoroutineObjectBase
{
    bool IsProcessing();
}

/// <summary>
/// A slot for one restartable routine on an owning component. A routine that is dropped with its owner's object leaves
/// the slot busy until it is stopped or restarted by force.
/// </summary>
[NotCloned]
public abstract class CoroutineObjectBase : ICoroutineObjectBase
{
    private Component owner;

    // Made once, so that starting a routine in the slot makes no delegate.
    private readonly Action<Routine> whenDone;

    protected CoroutineObjectBase(Component owner)
    {
        this.owner = owner;
        whenDone = Free;
        // Most slots are made while a battle is set up: the handle of their first run is made then too.
        latestRun = owner.SpareRoutine();
    }

    private Routine? coroutine;
    private int startCount;

    // The handles of the two latest runs, which the slot keeps to itself: one that has ended for good serves the next
    // run, so that restarting makes no new handle.
    private Routine? latestRun,
        runBefore;

    public virtual bool IsProcessing() => coroutine is not null;

    /// <summary>Returns false when nothing was running.</summary>
    public bool Stop()
    {
        if (coroutine is null)
            return false;
        var running = coroutine;
        coroutine = null;
        running.Stop();
        return true;
    }

    public Component GetOwner() => owner;

    public void SetOwner(Component value) => owner = value;

    public Routine? GetCoroutine() => coroutine;

    public void SetCoroutine(Routine? value) => coroutine = value;

    protected void Run(IEnumerator body)
    {
        var start = ++startCount;
        var started = owner.StartRoutine(
            body,
            whenDone,
            spent: runBefore is { IsRunning: false } ? runBefore : latestRun
        );
        if (started != latestRun)
            (runBefore, latestRun) = (latestRun, started);
        // The first step has run by now, and may have ended the body or started another in this slot.
        if (start != startCount)
            started.Stop();
        else if (started.IsRunning)
            coroutine = started;
    }

    /// <summary>Frees the slot for a new start, unless it is busy and the start is not forced.</summary>
    protected bool TryClear(bool force)
    {
        if (IsProcessing() && !force)
            return false;
        Stop();
        return true;
    }

    /// <summary>A body that ran to its end frees the slot, unless a newer start holds it already.</summary>
    private void Free(Routine ended)
    {
        if (coroutine == ended)
            coroutine = null;
    }
}
