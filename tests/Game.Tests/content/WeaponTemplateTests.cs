/*
 * Draws weapons in a test yard and checks firing, aiming, reloading and swapping through the keys
 * a player would press. Draw puts a weapon in hand and Aim holds the right button until the sight
 * is up, so Draw has to come first. Slot and Weapon look up the current weapon on each use, so
 * they follow a swap, while a component fetched from a weapon belongs to that instance.
 */
namespace Redoubt.Tests;

public sealed class WeaponTemplateTests : IDisposable
{
    private const int RocketLauncherId = 1071;
    private const int MarksmanRifleId = 1031;

    private readonly TestYard game = TestYard.At<RangeStation>();

    /// <summary>
    /// The theories run on the armoury's ids below 10000, whereas the first test walks the rows of
    /// the weapon table itself.
    /// </summary>
    public static TheoryData<int> Weapons => [.. Armoury.Weapons.Keys.Where(id => id < 10000)];

    private WeaponSlot Slot => game.Weapon;
    private Transform Weapon => Slot.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_row_of_the_weapon_table_has_an_icon_and_can_be_drawn_and_fired()
    {
        foreach (var row in GameDataManager.WeaponInfoDic.Values)
        {
            Draw(row.ID);
            game.Tap(Key.MouseLeft);

            // One click must cost exactly one round: a magazine of 30 has to show 29.
            Assert.Equal((row.ID, row.MagazineSize - 1), (Slot.Id, Slot.Reload.ammoCount));
            Assert.NotNull(Resources.Load<Sprite>(Texts.WeaponIconDirPath + row.ID));
        }
        game.Run(1f);
        // Asked after the extra second, so that names looked up while the shots play out are
        // counted too.
        Assert.Empty(NamesAskedInVain.Now());
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void An_aimed_shot_at_a_head_kills_and_is_credited_to_the_player(int id)
    {
        Draw(id);
        var target = Dummy.AddTo(new SceneObject("Target"), game.Player.Transform.Position + (0, 0, 4));
        Aim();

        game.Tap(Key.MouseLeft);
        game.RunUntil(() => !target.IsAlive(), withinSeconds: 1);

        Assert.Equal(1, game.Player.Stats[BattleStatType.Kill]);
        Assert.True(Weapon.Require<Crosshair>().storedKillSpread > 0);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Aiming_brings_the_sight_to_the_centre_with_and_without_stars(int id)
    {
        // Both passes share one yard, so the second also shows that a trial weapon can replace an
        // ordinary one.
        foreach (var onTrial in (bool[])[false, true])
        {
            Draw(id, onTrial);
            Aim();

            // The marksman rifle is judged by its telescope with or without the trial. Other
            // weapons are judged by the reticle on trial, or by the eyepiece if they have no such
            // part.
            var sight =
                id == MarksmanRifleId ? "Telescope picture"
                : onTrial ? "Reticle"
                : "Eyepiece";
            var mark = Weapon.FindDescendant(sight) ?? Weapon.FindDescendant("Eyepiece")!;
            var eye = Camera.Main!.Transform;
            // The angle between the view direction and the line from the eye to the mark. A tenth
            // of a degree is about half a millimetre at 30 centimetres.
            Assert.InRange(Vector3.Angle(eye.Forward, mark.Position - eye.Position), 0f, 0.1f);
        }
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void The_hands_finish_reloading_when_the_weapon_is_ready_again(int id)
    {
        Draw(id);
        var view = Weapon.Require<BaseWeaponAction>();
        // Covers a reload from empty and one with a single round missing: 0 and 29 for a magazine
        // of 30.
        foreach (var roundsLeft in (int[])[0, Slot.Reload.maxAmmoCount - 1])
        {
            Slot.Reload.ammoCount = roundsLeft;
            game.Tap(Key.R);
            game.RunUntil(() => !Slot.Reload.IsReloading());
            Assert.Equal(Slot.Reload.maxAmmoCount, Slot.Reload.ammoCount);
            Assert.True(game.Player.AnimatorReloadTime > 0.8f, "The clip is cut short.");

            // The magazine is ready first, and the hands may lag behind it by 0.15 seconds at
            // most.
            game.RunUntil(() => !view.IsReloading, withinSeconds: 0.15f);
        }
    }

    [Fact]
    public void A_tube_refilled_without_a_reload_shows_its_rocket_again()
    {
        Draw(RocketLauncherId);
        var rocket = Weapon.Require<RocketLauncherScriptVorn>().projectileRenderer!;
        game.Tap(Key.MouseLeft);
        Assert.False(rocket.Enabled);

        // The refill happens while the weapon is inactive and no reload is played, so the rocket
        // has to reappear from the ammunition count once the weapon is active again.
        Weapon.SceneObject.SetActive(false);
        Slot.Reload.Reset();
        Weapon.SceneObject.SetActive(true);
        game.Step();

        Assert.True(rocket.Enabled);
    }

    [Fact]
    public void A_weapon_put_into_the_slot_in_hand_comes_up_ready()
    {
        game.Player.AddOneWeapon(RocketLauncherId, game.Player.CurrentSlotId, trial: false);
        game.Run(1.5f);

        Assert.Equal("Idle", Weapon.Require<Animator>().CurrentState().Name);
    }

    [Fact]
    public void The_world_comes_back_when_a_rifle_is_swapped_away_at_the_telescope()
    {
        var world = Camera.Main!.CullingMask;
        Draw(MarksmanRifleId);
        Aim();
        // Shows that the telescope did change what the camera draws; otherwise the last check
        // would pass without anything having been restored.
        Assert.NotEqual(world, Camera.Main.CullingMask);

        // The aim button is still down during the swap, so the view has to be restored by the
        // change of weapon and not by letting go.
        game.Player.AddOneWeapon(Armoury.RifleId, 1, trial: true);
        game.Player.ActivateWeapon(1);
        game.Run(1);

        Assert.Equal(world, Camera.Main.CullingMask);
    }

    /// <summary>
    /// Letting go of the aim button first makes the weapon come up unaimed. The trial fields are
    /// written on every call, false included, so a trial from an earlier draw does not carry over.
    /// </summary>
    private void Draw(int id, bool onTrial = false)
    {
        game.Release(Key.MouseRight);

        var menu = GameMenu.Instance;
        (menu.IsChooseTrialWeapon, menu.ShowingWeaponCanTrialId, menu.ShowingWeaponCanTrialSlotId) = (onTrial, id, 0);
        game.Arm(id);
    }

    private void Aim()
    {
        game.Hold(Key.MouseRight);
        game.Run(0.5f);
    }
}
