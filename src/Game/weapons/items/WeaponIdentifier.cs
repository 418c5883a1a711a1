namespace TavrinFPSRuntime;

/// <summary>Says which item a weapon object shows.</summary>
public class WeaponIdentifier : Component
{
    public WeaponItem item = null!;

    public WeaponItem GetWeaponItem() => item;

    public void SetWeaponItem(WeaponItem value) => item = value;
}
