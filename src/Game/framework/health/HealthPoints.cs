namespace TavrinFPSRuntime;

/// <summary>Health as a number within limits, with revival. What a hit and a death mean is up to the subclass.</summary>
public abstract partial class HealthPoints : HealthComponent
{
    public Actor? owner;

    protected bool isPreviouslyDead;

    private CoroutineObject<float> wakeUpCallbackDelayCoroutine = null!;

    public event Action<int>? OnTakeDamageCallback;
    public event Action? OnWakeUpCallback;
    public event Action? OnBeforeWakeUpCallback;
    public event Action<float>? OnWakeUpTimerCallback;

    public override Actor? Owner => owner;
    public override bool IsHead { get; set; }

    public override int GetHealth() => health;

    public override bool IsAlive() => health > 0;

    protected override void OnCreated()
    {
        owner = Get<Actor>();
        wakeUpCallbackDelayCoroutine = new(this);
        OnTakeDamageCallback += amount => onTakeDamageEvent.Invoke(amount);
        OnWakeUpCallback += () => onWakeUpEvent.Invoke();
        OnBeforeWakeUpCallback += () => onBeforeWakeUpEvent.Invoke();
        OnWakeUpTimerCallback += remaining => onWakeUpTimerEvent.Invoke(remaining);
    }

    /// <summary>Stores a value within the limits, and revives if it is the first above zero since a death.</summary>
    protected void StoreHealth(int value)
    {
        health = value > maxHealth ? maxHealth : Math.Max(value, minHealth);
        if (IsAlive() && isPreviouslyDead)
            Revive();
    }

    protected void AnnounceDamage(int amount) => OnTakeDamageCallback?.Invoke(amount);

    /// <summary>Raises the death event, and calls off a waking that is still counting down.</summary>
    protected void AnnounceDeath()
    {
        onDeathEvent.Invoke();
        wakeUpCallbackDelayCoroutine.Stop();
    }

    private void Revive()
    {
        if (wakeUpDelay > 0)
            wakeUpCallbackDelayCoroutine.Start(WakeUpAfter, wakeUpDelay, force: true);
        else
            OnWakeUpCallback?.Invoke();
        isPreviouslyDead = false;
        if (owner.Exists())
            owner.OnResurrect();
    }

    private IEnumerator WakeUpAfter(float delay)
    {
        OnBeforeWakeUpCallback?.Invoke();
        yield return Countdown.Run(delay, remaining => OnWakeUpTimerCallback?.Invoke(remaining));
        OnWakeUpCallback?.Invoke();
    }
}
