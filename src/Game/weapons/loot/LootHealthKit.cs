/*
 * Heals the player whose health component was looked up when the offer began; a player at full
 * health is refused, so the kit is kept for later.
 */
namespace TavrinFPSRuntime;

/// <summary>A first-aid kit.</summary>
public class LootHealthKit : LootObject
{
    public int healthPoint = 100;

    /// <summary>Heals fully, whatever <see cref="healthPoint"/> says.</summary>
    public bool maximaze;

    private ObjectHealth? objectHealth;

    public override void OnBecomeVisible(Transform target) => objectHealth = target.Get<ObjectHealth>();

    public override void OnBecomeInVisible() => objectHealth = null;

    public override bool AvailableToLoot() => objectHealth != null && objectHealth.Health < objectHealth.MaxHealth;

    public int GetHealthPoint() => healthPoint;

    public void SetHealthPoint(int value) => healthPoint = value;

    public bool Maximaze() => maximaze;

    public void Maximaze(bool value) => maximaze = value;

    protected override bool OnLoot(Transform target)
    {
        // With 40 health and a healthPoint of 25 this asks for 65; with maximaze it asks for
        // MaxHealth.
        objectHealth?.SetHealth(maximaze ? objectHealth.MaxHealth : objectHealth.Health + healthPoint, null, false);
        return objectHealth != null;
    }
}
