namespace TavrinFPSRuntime;

/// <summary>Health points with death and revival. It credits attackers and tells the owning actor what happens.</summary>
public partial class ObjectHealth : HealthComponent
{
    private const float DeathPush = 15;

    public Actor? owner;

    private CoroutineObject<float> wakeUpCallbackDelayCoroutine = null!;
    private bool isPreviouslyDead;

    public event Action<int>? OnTakeDamageCallback;

    /// <summary>Raised with whether the head was hit, and the push away from the attacker.</summary>
    public event Action<bool, Vector3>? OnDeadCallback;
    public event Action? OnWakeUpCallback;
    public event Action? OnBeforeWakeUpCallback;
    public event Action<float>? OnWakeUpTimerCallback;

    public override Actor? Owner => owner;
    public override bool IsHead { get; set; }

    public override int GetHealth() => health;

    public override bool IsAlive() => health > 0;

    public override void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead)
    {
        amount = Math.Abs(amount);
        if (attacker.Exists())
        {
            attacker.Stats[BattleStatType.Damage] += isHead ? health : amount;
            if (owner.Exists())
                owner.Attackers[attacker] = Time.Now;
        }
        SetHealth(isHead ? 0 : health - amount, attacker, isHead);
        OnTakeDamageCallback?.Invoke(amount);
        if (owner.Exists() && owner.IsPlayer)
        {
            EventDispatcher.TriggerEvent(Texts.EventOnHPLost);
            EventDispatcher.TriggerEvent(Texts.EventUpdateHP, health, maxHealth);
        }
        CheckDeath(attacker, isHead);
    }

    public virtual void SetHealth(int value, Actor? attacker = null, bool isHead = false)
    {
        health = value > maxHealth ? maxHealth : Math.Max(value, minHealth);
        CheckRevival();
        CheckDeath(attacker, isHead);
    }

    protected override void OnCreated()
    {
        owner = Get<Actor>();
        wakeUpCallbackDelayCoroutine = new(this);
        OnTakeDamageCallback += amount => onTakeDamageEvent.Invoke(amount);
        OnWakeUpCallback += () => onWakeUpEvent.Invoke();
        OnBeforeWakeUpCallback += () => onBeforeWakeUpEvent.Invoke();
        OnWakeUpTimerCallback += remaining => onWakeUpTimerEvent.Invoke(remaining);
        OnDeadCallback += (_, _) => onDeathEvent.Invoke();
        OnDeadCallback += (_, _) => wakeUpCallbackDelayCoroutine.Stop();
    }

    private void CheckRevival()
    {
        if (!IsAlive() || !isPreviouslyDead)
            return;
        if (wakeUpDelay > 0)
            wakeUpCallbackDelayCoroutine.Start(WakeUpAfter, wakeUpDelay, force: true);
        else
            OnWakeUpCallback?.Invoke();
        isPreviouslyDead = false;
        if (owner.Exists())
            owner.OnResurrect();
    }

    private void CheckDeath(Actor? attacker, bool isHead)
    {
        if (IsAlive() || isPreviouslyDead)
            return;
        // Marked first, so that a callback that hurts this object again cannot kill it twice.
        isPreviouslyDead = true;
        var force = attacker.Exists()
            ? (Transform.Position - attacker.Transform.Position).Normalized * DeathPush
            : Vector3.Zero;
        OnDeadCallback?.Invoke(isHead, force);
        if (owner.Exists())
            owner.OnDead(attacker, isHead);
    }

    private IEnumerator WakeUpAfter(float delay)
    {
        OnBeforeWakeUpCallback?.Invoke();
        yield return Countdown.Run(delay, remaining => OnWakeUpTimerCallback?.Invoke(remaining));
        OnWakeUpCallback?.Invoke();
    }
}
