/*
 * Plays through looting as a player would: look at an object, press a key, let time pass, then
 * check the hand, the prompt and what is left in the scene. LookAt and Press run the yard after
 * their input, so the next line reads a settled state. Weapons are compared by reference with the
 * station's own items.
 */
namespace Redoubt.Tests;

public sealed class LootTests : IDisposable
{
    private const string Rifle = "Gun 1001";
    private const string Shotgun = "Gun 1012";

    private readonly TestYard<InventoryStation> yard = TestYard.At<InventoryStation>();

    public LootTests() => yard.Place = (0, 0, 1);

    private InventoryStation Station => yard.Station;
    private WeaponItem? InHand => Station.Inventory.GetActiveWeaponItem();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Guns_are_picked_up_fired_traded_when_the_slots_are_full_and_dropped()
    {
        LookAt(Rifle);
        Assert.Equal("HOLD [F] TO LOOT", Station.Prompt.Text);
        Press(Key.F);
        Assert.Same(Station.Items[InventoryStation.Rifle], InHand);
        Assert.False(Station.Loot[Rifle].Exists());

        var ammo = Station.Inventory.GetActiveWeaponTransform()!.Require<WeaponAmmoSystem>();
        // One tap leaves one round fewer than the maximum, which also shows that a looted gun
        // comes with a full magazine.
        Press(Key.MouseLeft);
        Assert.Equal(ammo.maxAmmoCount - 1, ammo.ammoCount);

        LookAt(Shotgun);
        Press(Key.F);
        Assert.Same(Station.Items[InventoryStation.Shotgun], InHand);
        Press(Key.G);

        Assert.Null(InHand);
        // The rifle is back because the shotgun was traded for it, the shotgun because G dropped
        // it. The comparison also checks their order.
        Assert.Equal([Rifle, Shotgun], Scenes.FindAll<LootWeapon>().Select(loot => loot.Name));
    }

    [Fact]
    public void A_gun_that_the_inventory_refuses_stays_and_can_be_taken_later()
    {
        LookAt(Rifle);
        Press(Key.F);
        // With the weapon of Digit3 in hand the shotgun is refused. After Digit1 the same press
        // takes it, without looking at it again.
        Press(Key.Digit3);

        LookAt(Shotgun);
        Press(Key.F);
        Assert.True(Station.Loot[Shotgun].IsEnabled());

        Press(Key.Digit1);
        Press(Key.F);
        Assert.Same(Station.Items[InventoryStation.Shotgun], InHand);
    }

    [Fact]
    public void A_kit_taken_on_sight_says_nothing_and_comes_back_though_the_player_looks_away()
    {
        var kit = Station.Loot["Aid kit"];
        yard.AimAt(kit.Transform.Position);
        // No key is pressed here: sight alone takes the kit, and the prompt must stay empty.
        yard.RunUntil(() => !kit.IsEnabled(), withinSeconds: 1);
        Assert.Equal((yard.Player.MaxHealth, ""), (yard.Player.Health, Station.Prompt.Text));

        yard.AimAt(yard.InWorld((0, 9, 5)));
        yard.Run(1);
        // One second after the pick-up the kit is still gone; three seconds later it must be back,
        // although the player looked elsewhere all that time.
        Assert.False(kit.SceneObject.IsActive);
        yard.Run(3);

        LookAt("Aid kit");
        // At full health the kit is not used up, and the prompt says so.
        Assert.Equal((true, "FULL"), (kit.IsEnabled(), Station.Prompt.Text));
    }

    [Fact]
    public void Ammunition_goes_into_the_reserve_but_not_once_the_player_has_looked_away()
    {
        var pistol = Station.Inventory.GetActiveWeaponTransform()!.Require<WeaponReloadSystem>();
        var reserve = pistol.clipCount;
        LookAt("Ammunition");
        yard.AimAt(yard.InWorld((0, 9, 5)));
        // This wait lets the offer lapse, so the F that follows must not add to the reserve.
        yard.Run(0.3f);
        Press(Key.F);
        Assert.Equal(reserve, pistol.clipCount);

        LookAt("Ammunition");
        Press(Key.F);
        Assert.Equal(reserve + 12, pistol.clipCount);
    }

    [Fact]
    public void Death_puts_the_weapon_away_at_once_and_revival_brings_it_back()
    {
        var pistol = Station.Inventory.GetActiveWeaponTransform()!.SceneObject;

        yard.Player.ForceDead();
        // No frame runs after ForceDead, so the weapon has to be hidden within that call.
        Assert.False(pistol.IsActive);

        yard.RunUntil(() => yard.Player.IsAliving);
        yard.Run(1);
        Assert.True(pistol.IsActiveInScene);
    }

    private void LookAt(string loot)
    {
        yard.AimAt(Station.Loot[loot].Transform.Position);
        yard.Run(0.3f);
    }

    private void Press(Key key)
    {
        yard.Tap(key);
        yard.Run(1);
    }
}
