namespace TavrinFPSRuntime;

/// <summary>Marks an object as pooled, and returns it to the pool a while after each activation.</summary>
public class PoolObject : Component
{
    private const int IdLength = 7;

    /// <summary>Shared by a template and all its instances; it names their container.</summary>
    public string poolObjectID = TavrinExtension.GenerateID(IdLength);

    /// <summary>Seconds until the timed return; negative for never.</summary>
    public float delayedTime = 7f;
    public EventList onBeforePushEvent = new();
    public EventList onAfterPushEvent = new();

    [NotCloned]
    private PoolManager poolManager = null!;

    [NotCloned]
    private CoroutineObject<float> delayedPushCoroutine = null!;

    // Kept, so that each return to the pool does not make a new delegate.
    [NotCloned]
    private Func<float, IEnumerator> delayedPush = null!;

    [NotCloned]
    private TimedReturn? timedReturn;

    public event Action? OnBeforePushCallback;
    public event Action? OnAfterPushCallback;

    /// <summary>Returns to the pool at once, without the callbacks of a timed return.</summary>
    public virtual void Push()
    {
        if (!poolManager.Exists())
            poolManager = PoolManager.Instance;
        poolManager.Push(this);
    }

    public string GetPoolObjectID() => poolObjectID;

    public void SetPoolObjectID(string value) => poolObjectID = value;

    public float GetDelayedTime() => delayedTime;

    public void SetDelayedTime(float value) => delayedTime = value;

    public EventList GetOnBeforePushEvent() => onBeforePushEvent;

    public void SetOnBeforePushEvent(EventList value) => onBeforePushEvent = value;

    public EventList GetOnAfterPushEvent() => onAfterPushEvent;

    public void SetOnAfterPushEvent(EventList value) => onAfterPushEvent = value;

    /// <summary>
    /// Makes the timed return's slot, its handle and its steps before the copy is first shown, so that a copy stocked
    /// while the battle is set up makes none of them in the middle of a fight.
    /// </summary>
    public void PrepareTimedReturn()
    {
        delayedPushCoroutine ??= new CoroutineObject<float>(this);
        delayedPush ??= DelayedPush;
        timedReturn ??= new TimedReturn(this);
    }

    protected override void OnCreated()
    {
        poolManager = PoolManager.Instance;
        PrepareTimedReturn();
    }

    protected override void OnEnabled()
    {
        if (delayedTime >= 0f)
            delayedPushCoroutine.Start(delayedPush, delayedTime, false);
    }

    protected override void OnDisabled() => delayedPushCoroutine.Stop();

    protected virtual IEnumerator DelayedPush(float time) => (timedReturn ??= new TimedReturn(this)).Begin(time);

    private void ReturnOnTime()
    {
        // The event lists hear of a timed return before the other listeners do.
        onBeforePushEvent.Invoke();
        OnBeforePushCallback?.Invoke();
        Push();
        onAfterPushEvent.Invoke();
        AfterTimedReturn();
        OnAfterPushCallback?.Invoke();
    }

    /// <summary>What a kind of pooled object does itself once a timed return has put it back, before the listeners hear of it.</summary>
    protected virtual void AfterTimedReturn() { }

    /// <summary>
    /// The timed return's steps, in one object that each showing starts afresh: a copy is shown again and again, and a
    /// new iterator for each would be garbage. Hiding the copy stops the run before the next one begins.
    /// </summary>
    private sealed class TimedReturn(PoolObject owner) : IEnumerator
    {
        private float seconds;
        private bool hasWaited;

        public object? Current { get; private set; }

        public IEnumerator Begin(float seconds)
        {
            (this.seconds, hasWaited, Current) = (seconds, false, null);
            return this;
        }

        public bool MoveNext()
        {
            if (hasWaited)
            {
                Current = null;
                // Returning may show the copy again at once, which begins these steps afresh: nothing here is touched
                // after it.
                owner.ReturnOnTime();
                return false;
            }
            hasWaited = true;
            Current = Wait.Seconds(seconds);
            return true;
        }

        public void Reset() => Begin(seconds);
    }
}
