/*
 * Checks how the ammo bars of the HUD and the special-weapon events switch what the player holds.
 * A test starts on the range, fills slots through Load, starts a switch by pressing a bar or
 * raising an event, and lets Use run the game until the switch has ended. It then compares the
 * slot in hand, the bar texts and the global flags for the special weapons.
 */
namespace Redoubt.Tests;

public sealed class WeaponSlotTests
{
    private const int Pistol = 1011;

    [Fact]
    public void The_slot_in_hand_is_marked_and_counts_its_rounds()
    {
        using var game = TestYard.At<RangeStation>();
        var bars = game.Hud.WeaponAmmoBars;

        // One tap fires one round, so a magazine of 30 must read 29 in the larger white text, with
        // /30 behind it in grey.
        game.Tap(Key.MouseLeft);
        Assert.Equal(
            "<color=#ffffff><size=20>29</size></color><color=#b9b9b9><size=16>/30</size></color>",
            bars[0].TextAmmo!.Text
        );
        Assert.Equal(bars[0].Target!.Info.CNName, bars[0].TextName!.Text);

        // A slot that was cleared at the start of the battle must still light up once it is filled.
        game.Player.AddOneWeapon(Pistol, 2, trial: false);
        Use(game, bars[2].OnPress);
        Assert.Equal([false, false, true], bars[..3].Select(bar => bar.BackgroundRect.IsActive));
    }

    [Fact]
    public void A_special_slot_without_a_weapon_or_during_a_switch_changes_nothing()
    {
        using var game = TestYard.At<RangeStation>();
        EventDispatcher.TriggerEvent(Texts.EventEquipSuperFire);
        EventDispatcher.TriggerEvent(Texts.EventEquipTempWeapon);
        Assert.Equal(0, game.Player.CurrentSlotId);

        Load(game, 1, AmmoBar.SuperFireSlot, AmmoBar.TempWeaponSlot);
        // The press is made without Use, so the switch to slot 1 is still running when the two
        // events arrive; they must be dropped, not queued.
        game.Hud.WeaponAmmoBars[1].OnPress();
        EventDispatcher.TriggerEvent(Texts.EventEquipSuperFire);
        EventDispatcher.TriggerEvent(Texts.EventEquipTempWeapon);

        Assert.Equal(1, game.Player.CurrentSlotId);
        Assert.False(GameWorld.Instance.IsUsingSuperFire || GameWorld.Instance.IsUsingTempWeapon);
    }

    [Fact]
    public void Giving_up_the_special_weapons_returns_to_the_last_normal_slot()
    {
        using var game = TestYard.At<RangeStation>();
        Load(game, 1, AmmoBar.SuperFireSlot, AmmoBar.TempWeaponSlot);
        Use(game, game.Hud.WeaponAmmoBars[1].OnPress);
        Use(game, () => EventDispatcher.TriggerEvent(Texts.EventEquipTempWeapon));

        Use(game, () => EventDispatcher.TriggerEvent(Texts.EventEquipSuperFire));
        Assert.Equal(
            AmmoBar.SuperFireSlot,
            Assert.Single(game.Player.WeaponDic, slot => slot.Value.Instance.SceneObject.IsActive).Key
        );
        Assert.False(GameWorld.Instance.IsUsingTempWeapon);

        Use(game, () => EventDispatcher.TriggerEvent(Texts.EventRecoverSuperFireVideo));
        Assert.Equal(1, game.Player.CurrentSlotId);
    }

    [Fact]
    public void A_slot_that_is_not_owned_shows_no_rounds_and_a_locked_super_fire_press_is_only_reported()
    {
        using var game = TestYard.At<RangeStation>();
        var bars = game.Hud.WeaponAmmoBars;
        // The weapon is still added to slot 2 below, so the slot is filled but not owned; its
        // press must leave slot 0 in hand and its reserve must read 0.
        UserData.SlotOwnedList.Remove(2);
        Load(game, 2, AmmoBar.SuperFireSlot);

        Use(game, bars[2].OnPress);
        Use(game, bars[AmmoBar.SuperFireSlot].OnPress);

        Assert.Equal(0, game.Player.CurrentSlotId);
        Assert.Contains(">/0<", bars[2].TextAmmo!.Text);
        Assert.Single(game.Analytics, record => record.Event == "SuperFire");
    }

    private static void Load(TestYard game, params int[] slots)
    {
        foreach (var slot in slots)
            game.Player.AddOneWeapon(Pistol, slot, trial: false);
    }

    /// <summary>
    /// Runs the switch to its end, because input during a switch is ignored. The extra step gives
    /// the HUD and scene objects one more frame before the test looks at them.
    /// </summary>
    private static void Use(TestYard game, Action startSwitch)
    {
        startSwitch();
        game.RunUntil(() => !game.Player.IsChangingWeapon);
        game.Step();
    }
}
