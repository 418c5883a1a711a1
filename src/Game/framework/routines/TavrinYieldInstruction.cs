/*
 * Turns a polled condition into an enumerator that a routine can wait on. The first MoveNext
 * starts the wait, later ones ask Update unless the wait is paused, and a false result ends it.
 * Pause, Resume, Stop and Terminate act through flags that the next MoveNext reads, so an end from
 * outside takes effect at that poll. Where a hook has a matching event, the hook runs first.
 */
namespace TavrinFPSRuntime;

/// <summary>A condition that a routine waits on; it is polled once a frame.</summary>
public abstract class TavrinYieldInstruction : ICustomWait, ITavrinYieldInstruction
{
    private TavrinYieldInstruction? current;
    private bool isExecuting;
    private bool isPaused;
    private bool isStopped;

    public event Action<TavrinYieldInstruction>? OnStartedCallback;
    public event Action<TavrinYieldInstruction>? OnPausedCallback;
    public event Action<TavrinYieldInstruction>? OnTerminatedCallback;
    public event Action<TavrinYieldInstruction>? OnDoneCallback;

    public object? Current => current;

    public bool MoveNext()
    {
        // A stop made since the last poll is consumed here, without OnDone. The cast picks the
        // explicit Reset, which touches only flags; the public Reset would terminate the wait and
        // drop its subscribers.
        if (isStopped)
        {
            ((IEnumerator)this).Reset();
            return false;
        }
        // The wait begins at its first poll, not when it is constructed, so Pause and Stop have no
        // effect before that. Update is asked in the same call, so a condition already met ends
        // the wait at once.
        if (!isExecuting)
        {
            isExecuting = true;
            OnStarted();
            OnStartedCallback?.Invoke(this);
        }
        // The pause is tested first, so Update is not called meanwhile: a button press made during
        // a pause goes unseen.
        if (isPaused || Update())
            return true;

        OnDone();
        OnDoneCallback?.Invoke(this);
        isStopped = true;
        return false;
    }

    void IEnumerator.Reset() => isPaused = isStopped = false;

    public bool IsExecuting() => isExecuting;

    public bool IsPaused() => isPaused;

    public bool IsStopped() => isStopped;

    public void Pause()
    {
        if (!isExecuting || isPaused)
            return;
        isPaused = true;
        OnPaused();
        OnPausedCallback?.Invoke(this);
    }

    public void Resume()
    {
        isPaused = false;
        OnResumed();
    }

    /// <summary>Ends the wait without telling anyone. Returns false when it has not begun.</summary>
    public bool Stop()
    {
        if (!isExecuting)
            return false;
        isPaused = false;
        isStopped = true;
        return true;
    }

    public void Terminate()
    {
        if (!Stop())
            return;
        OnTerminated();
        OnTerminatedCallback?.Invoke(this);
    }

    /// <summary>Terminates the wait and drops all its subscribers.</summary>
    public void Reset()
    {
        // Terminates first, while the subscribers are still there to hear it.
        Terminate();
        OnStartedCallback = OnPausedCallback = OnTerminatedCallback = OnDoneCallback = null;
    }

    public TavrinYieldInstruction? GetCurrent() => current;

    public void SetCurrent(TavrinYieldInstruction? value) => current = value;

    protected virtual void OnStarted() { }

    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    protected virtual void OnTerminated() { }

    protected virtual void OnDone() { }

    /// <summary>True while the routine must keep waiting.</summary>
    protected abstract bool Update();
}
