namespace TavrinFPSRuntime;

/// <summary>A barrel or tank with health of its own, which explodes when that runs out. Blasts set each other off.</summary>
public partial class ExplosionObject : HealthComponent
{
    /// <summary>An event list that is given the damage taken.</summary>
    public class OnTakeDamageEvent : EventList<int>;

    /// <summary>An event list that is given the seconds left until waking.</summary>
    public class OnWakeUpTimerEvent : EventList<float>;

    public int health = 100;
    public int maxHealth = 100;
    public int minHealth;
    public float wakeUpDelay;
    public OnTakeDamageEvent onTakeDamageEvent = new();
    public EventList onWakeUpEvent = new();
    public EventList onBeforeWakeUpEvent = new();
    public OnWakeUpTimerEvent onWakeUpTimerEvent = new();
    public EventList onDeathEvent = new();

    [NotCloned]
    private CoroutineObject<float> wakeUpCallbackDelayCoroutine = null!;

    private bool isPreviouslyDead;
    private Actor? owner;

    public event Action<int>? OnTakeDamageCallback;
    public event Action? OnDeadCallback;
    public event Action? OnWakeUpCallback;
    public event Action? OnBeforeWakeUpCallback;
    public event Action<float>? OnWakeUpTimerCallback;

    public override Actor? Owner => owner;
    public override bool IsHead { get; set; }
    public int Health
    {
        get => health;
        set => health = value;
    }
    public int MaxHealth
    {
        get => maxHealth;
        set => maxHealth = value;
    }

    public override int GetHealth() => health;

    public override bool IsAlive() => health > 0;

    public override void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead)
    {
        amount = Math.Abs(amount);
        SetHealth(health - amount);
        OnTakeDamageCallback?.Invoke(amount);
        ExplodeIfSpent();
    }

    public virtual void SetHealth(int value)
    {
        health = Maths.Clamp(value, minHealth, maxHealth);
        WakeIfRestored();
        ExplodeIfSpent();
    }

    public void SetMinHealth(int value) => minHealth = Math.Max(value, 0);

    public int GetMinHealth() => minHealth;

    public int GetMaxHealth() => maxHealth;

    public void SetMaxHealth(int value) => maxHealth = value;

    public float GetWakeUpDelay() => wakeUpDelay;

    public void SetWakeUpDelay(float value) => wakeUpDelay = value;

    public OnTakeDamageEvent GetTakeDamageEvent() => onTakeDamageEvent;

    public void SetTakeDamageEvent(OnTakeDamageEvent value) => onTakeDamageEvent = value;

    public EventList GetOnWakeUpEvent() => onWakeUpEvent;

    public void SetOnWakeUpEvent(EventList value) => onWakeUpEvent = value;

    public EventList GetOnBeforeWakeUpEvent() => onBeforeWakeUpEvent;

    public void SetOnBeforeWakeUpEvent(EventList value) => onBeforeWakeUpEvent = value;

    public OnWakeUpTimerEvent GetOnWakeUpTimerEvent1() => onWakeUpTimerEvent;

    public void SetOnWakeUpTimerEvent1(OnWakeUpTimerEvent value) => onWakeUpTimerEvent = value;

    public EventList GetOnDeathEvent() => onDeathEvent;

    public void SetOnDeathEvent(EventList value) => onDeathEvent = value;

    protected override void OnCreated()
    {
        owner = Get<Actor>();
        wakeUpCallbackDelayCoroutine = new CoroutineObject<float>(this);
        OnTakeDamageCallback += amount => onTakeDamageEvent.Invoke(amount);
        OnWakeUpCallback += () => onWakeUpEvent.Invoke();
        OnBeforeWakeUpCallback += () => onBeforeWakeUpEvent.Invoke();
        OnWakeUpTimerCallback += left => onWakeUpTimerEvent.Invoke(left);
        OnDeadCallback += () => onDeathEvent.Invoke();
        OnDeadCallback += () => wakeUpCallbackDelayCoroutine.Stop();
    }

    private void ExplodeIfSpent()
    {
        if (IsAlive() || isPreviouslyDead)
            return;
        OnDeadCallback?.Invoke();
        isPreviouslyDead = true;
        Explosion();
        owner?.OnDead(owner, false);
        SceneObject.SetActive(false);
    }

    private void WakeIfRestored()
    {
        if (!IsAlive() || !isPreviouslyDead)
            return;
        if (wakeUpDelay > 0f)
            wakeUpCallbackDelayCoroutine.Start(CountDownToWaking, wakeUpDelay, true);
        else
            OnWakeUpCallback?.Invoke();
        isPreviouslyDead = false;
        owner?.OnResurrect();
    }

    private IEnumerator CountDownToWaking(float delay)
    {
        OnBeforeWakeUpCallback?.Invoke();
        while (delay > 0f)
        {
            OnWakeUpTimerCallback?.Invoke(delay);
            delay -= Time.Delta;
            yield return null;
        }
        OnWakeUpCallback?.Invoke();
    }
}
