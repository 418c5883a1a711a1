namespace Redoubt.Engine;

/// <summary>The handle of a running routine: a body that gives up control at each wait and goes on when it is over.</summary>
[NotCloned]
public sealed class Routine
{
    private readonly Clock clock = Runtime.Current.Clock;
    private IEnumerator body;

    // The body that yielded the running one, and those further out. Most routines nest one deep, which needs no stack.
    private IEnumerator? caller;
    private Stack<IEnumerator>? outerCallers;

    private object? awaited;
    private int awaitedSinceFrame;
    private double wakeTime;

    private Action<Routine>? whenDone;

    internal Routine(Component owner, IEnumerator body, Action<Routine>? whenDone)
    {
        Owner = owner;
        this.body = body;
        this.whenDone = whenDone;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>A handle that has not run: one that has ended before it began, ready to be restarted.</summary>
    internal static Routine Spare(Component owner) => new(owner, NoSteps, whenDone: null) { IsRunning = false };

    private static readonly IEnumerator NoSteps = Array.Empty<object>().GetEnumerator();

    internal Component Owner { get; private set; }

    /// <summary>Whether the scheduler still holds the routine; it lets go of an ended one at its next round.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs another body in this handle, which has ended and which its one holder gives up.</summary>
    internal void Restart(Component owner, IEnumerator body, Action<Routine>? whenDone)
    {
        Owner = owner;
        this.body = body;
        this.whenDone = whenDone;
        caller = null;
        outerCallers?.Clear();
        awaited = null;
        awaitedSinceFrame = 0;
        wakeTime = 0;
        IsRunning = true;
    }

    /// <summary>Ends the routine and those nested in it. Called from inside, it lets the current step finish.</summary>
    public void Stop() => IsRunning = false;

    internal void Start() => Continue(at: null);

    internal void ResumeIfDue(ResumePoint point) => Continue(point);

    private void Continue(ResumePoint? at)
    {
        try
        {
            if (at is not { } point || IsDue(point))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(ResumePoint point)
    {
        if (awaited is Wait { Point: not ResumePoint.Frame } timed)
            return timed.Point == point;
        if (point != ResumePoint.Frame || clock.Frame == awaitedSinceFrame)
            return false;

        return awaited switch
        {
            Wait wait => NowFor(wait) >= wakeTime,
            Routine other => !other.IsRunning,
            ICustomWait custom => !custom.MoveNext(),
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!body.MoveNext())
            {
                ReturnToCaller();
            }
            else if (body.Current is IEnumerator nested and not ICustomWait)
            {
                if (caller != null)
                    (outerCallers ??= new()).Push(caller);
                (caller, body) = (body, nested);
            }
            else
            {
                Await(body.Current);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (caller == null)
        {
            whenDone?.Invoke(this);
            Stop();
            return;
        }
        body = caller;
        caller = outerCallers is { Count: > 0 } ? outerCallers.Pop() : null;
    }

    private void Await(object? yielded)
    {
        awaited = yielded;
        awaitedSinceFrame = clock.Frame;
        if (yielded is Wait wait)
            wakeTime = NowFor(wait) + wait.Duration;
    }

    private double NowFor(Wait wait) => wait.RealTime ? clock.UnscaledNow : clock.Now;
}
