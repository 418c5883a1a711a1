/*
 * Polls the player's components every frame and pushes their values into hudElements. OnFirstFrame
 * fetches the health, subscribes to the inventory and builds the grenade entries, so player and
 * grenadeGroupName must be set before it runs. The inventory's callbacks then choose which weapon
 * is watched, through WatchWeapon and ShowEmptyHands, and OnFrame reads whatever is being watched.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>Keeps a set of <see cref="HUDElements"/> up to date with a player's health and inventory.</summary>
public class HUDManager : Component
{
    public enum HealthDisplayMode
    {
        Value,
        Persent,
    }

    /// <summary>A kind of grenade, and the counter of its entry.</summary>
    public record struct GrenadeUIProperty(WeaponGrenadeSystem? system, Label? text);

    public Transform? player;
    public HealthDisplayMode healthValue;

    /// <summary>The inventory group whose items are grenades; empty for none.</summary>
    public string grenadeGroupName = "";
    public HUDElements hudElements = new();

    private CharacterHealth? health;
    private WeaponItem? weaponItem;
    private WeaponShootingSystem? weaponShootingSystem;
    private WeaponReloadSystem? weaponReloadSystem;
    /// <summary>
    /// Indexed like the slots of the grenade group. It stays null until a first grenade is found,
    /// and slots without one keep a default entry whose two members are null.
    /// </summary>
    private GrenadeUIProperty[]? grenadeUIProperties;

    public Transform? GetPlayer() => player;

    /// <summary>
    /// Only stores the reference; the health and the inventory handlers were taken from the player
    /// that was set at OnFirstFrame.
    /// </summary>
    public void SetPlayer(Transform? value) => player = value;

    public HealthDisplayMode GetHealthValue() => healthValue;

    public void SetHealthValue(HealthDisplayMode value) => healthValue = value;

    public string GetGrenadeGroupName() => grenadeGroupName;

    public void SetGrenadeGroupName(string value) => grenadeGroupName = value;

    public GrenadeUIProperty[]? GetGrenadeUIProperties() => grenadeUIProperties;

    public void SetGrenadeUIProperties(GrenadeUIProperty[]? value) => grenadeUIProperties = value;

    public CharacterHealth? GetHealth() => health;

    public void SetHealth(CharacterHealth? value) => health = value;

    public HUDElements GetElements() => hudElements;

    public void SetHUDElements(HUDElements value) => hudElements = value;

    protected override void OnFirstFrame()
    {
        // Comes before the inventory check, so a player without an inventory still gets a health
        // display.
        health = player?.Get<CharacterHealth>();
        if (player?.Get<FPInventory>() is not { } inventory)
            return;
        inventory.OnSwitchCallback += WatchWeapon;
        inventory.OnHideCallback += ShowEmptyHands;
        inventory.OnDropCallback += _ => ShowEmptyHands();
        if (!string.IsNullOrEmpty(grenadeGroupName))
            CreateGrenadeEntries(inventory);
    }

    protected override void OnFrame()
    {
        if (health.Exists())
            ShowHealth(health.GetHealth(), health.maxHealth);
        if (weaponItem is not null)
            hudElements.UpdateWeaponElements(weaponItem.displayName, weaponItem.sprite);
        if (weaponReloadSystem.Exists())
            ShowAmmo(weaponReloadSystem);
        if (weaponShootingSystem.Exists())
            hudElements.UpdateFireMode(weaponShootingSystem.fireMode.ToString());

        // AsSpan turns a null array into an empty span, so no null check is needed; default
        // entries fall out at the null system below.
        foreach (var (system, text) in grenadeUIProperties.AsSpan())
        {
            if (system?.weaponAmmoSystem is { } ammo)
                text?.Text = ammo.ammoCount.ToString();
        }
    }

    private void ShowHealth(int current, int max)
    {
        // With a maximum of zero there is no percentage to work out, so the plain value is shown
        // even in Persent mode.
        var asPercentage = healthValue == HealthDisplayMode.Persent && max > 0;
        hudElements.UpdateHealthElements(asPercentage ? AMath.GetPersent(current, max) : current, current, max);
    }

    /// <summary>
    /// Feeds two readouts with different second numbers: the HUD gets the clip count, the slot
    /// switcher the maximum. With 12 rounds of 30, the switcher shows 12/30.
    /// </summary>
    private void ShowAmmo(WeaponReloadSystem ammo)
    {
        hudElements.UpdateAmmoElements(ammo.ammoCount, ammo.clipCount);
        tk_SlotSwitcher.Instance?.AmmoText.Text = string.Format("{0}/{1}", ammo.ammoCount, ammo.maxAmmoCount);
    }

    /// <summary>
    /// Null clears all three references, after which OnFrame leaves the weapon, ammunition and fire
    /// mode widgets alone.
    /// </summary>
    private void WatchWeapon(Transform? weapon)
    {
        weaponItem = weapon?.Get<WeaponIdentifier>()?.item;
        weaponShootingSystem = weapon?.Get<WeaponShootingSystem>();
        weaponReloadSystem = weapon?.Get<WeaponReloadSystem>();
    }

    private void ShowEmptyHands()
    {
        // Must happen along with the texts below, or the next OnFrame would write the old weapon's
        // values over them.
        WatchWeapon(null);
        hudElements.UpdateWeaponElements("Empty", null);
        hudElements.UpdateAmmoElements(0, 0);
        hudElements.UpdateFireMode("None");
    }

    private void CreateGrenadeEntries(FPInventory inventory)
    {
        // Null means that the inventory gives no slots for this name, so no entries are made.
        if (inventory.GetGroupItems(grenadeGroupName) is not { } slots)
            return;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].weaponItem is not { } item || inventory.GetWeaponTransform(item) is not { } weapon)
                continue;

            // Showing it once creates its components, which is when it finds its ammunition.
            weapon.SceneObject.SetActive(true);
            if (weapon.Get<WeaponGrenadeSystem>() is { weaponAmmoSystem: { } ammo } system)
            {
                // Sized by the slots, not by the grenades found, so that i fits: with three slots
                // and a grenade only in the last, the length is 3 and entries 0 and 1 stay
                // default.
                grenadeUIProperties ??= new GrenadeUIProperty[slots.Count];
                grenadeUIProperties[i] = new(
                    system,
                    hudElements.CreateGrenadeElement(item.displayName, ammo.ammoCount, item.sprite)
                );
            }
            // Undoes the activation above for grenades and other weapons alike, so building the
            // entries leaves no weapon showing.
            weapon.SceneObject.SetActive(false);
        }
    }
}
