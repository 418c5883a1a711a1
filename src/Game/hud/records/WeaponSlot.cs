namespace Game;

/// <summary>One weapon that an actor has loaded.</summary>
public sealed class WeaponSlot
{
    public WeaponItem Item { get; set; } = null!;

    /// <summary>The weapon's id, not the slot's number.</summary>
    public int Id { get; set; }
    public Transform Instance { get; set; } = null!;
    public WeaponReloadSystem Reload { get; set; } = null!;
    public WeaponShootingSystem Shoot { get; set; } = null!;
    public WeaponInfo Info { get; set; } = null!;
    public Actor Owner { get; set; } = null!;
}
