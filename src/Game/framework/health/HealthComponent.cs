/*
 * Gives whole characters and single body parts one base, so that a HealthHitArea can forward
 * damage to any HealthComponent as its root.
 */
namespace TavrinFPSRuntime;

/// <summary>A component that can be hurt.</summary>
public abstract class HealthComponent : Component, IHealth
{
    public abstract Actor? Owner { get; }
    public abstract bool IsHead { get; set; }

    public abstract int GetHealth();

    public abstract void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead);

    public abstract bool IsAlive();
}
