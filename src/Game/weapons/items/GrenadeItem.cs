namespace TavrinFPSRuntime;

/// <summary>A weapon that belongs in the inventory's grenade group.</summary>
public class GrenadeItem : WeaponItem
{
    public const string GroupName = "Grenades";

    public GrenadeItem() => group = GroupName;
}
