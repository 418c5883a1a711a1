/*
 * Holds the limits, the revival delay and the events that the rest of the class works with.
 * Changing a limit leaves the current health alone; StoreHealth applies the limits to the next
 * value it stores. The events are looked up when they are raised, so one replaced through a setter
 * is used from then on.
 */
namespace TavrinFPSRuntime;

public abstract partial class HealthPoints
{
    public int health = 100;
    public int maxHealth = 100;
    /// <summary>
    /// Death means health of 0 or less, so a minimum above 0 prevents it: with a minimum of 1, a
    /// hit of 50 on 30 health, or a head hit, leaves 1.
    /// </summary>
    public int minHealth;

    /// <summary>Seconds between a revival and its callback.</summary>
    public float wakeUpDelay;
    public OnTakeDamageEvent onTakeDamageEvent = new();
    public EventList onWakeUpEvent = new();
    public EventList onBeforeWakeUpEvent = new();
    public OnWakeUpTimerEvent onWakeUpTimerEvent = new();
    public EventList onDeathEvent = new();

    /// <summary>Writing it neither clamps, nor kills, nor revives; <c>SetHealth</c> does.</summary>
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

    public int GetMinHealth() => minHealth;

    /// <summary>
    /// A negative minimum is raised to 0.
    /// </summary>
    public void SetMinHealth(int value) => minHealth = Math.Max(value, 0);

    public int GetMaxHealth() => maxHealth;

    public void SetMaxHealth(int value) => maxHealth = value;

    public float GetWakeUpDelay() => wakeUpDelay;

    /// <summary>
    /// Read when a revival begins, so a running countdown keeps its old length. At 0 or less, the
    /// wake-up callback is raised at once.
    /// </summary>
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

    /// <summary>Raised with the amount of each hit.</summary>
    public class OnTakeDamageEvent : EventList<int>;

    /// <summary>Raised with the seconds left before a delayed revival.</summary>
    public class OnWakeUpTimerEvent : EventList<float>;
}
