/*
 * Checks the crosshair, the generated HUD, the slot switcher and the damage overlay. The crosshair
 * has no widgets to inspect, so CrosshairCorners picks its vertices out of the drawn overlay, and
 * tests compare their place or number. The other tests press keys or raise events and read the
 * label texts, the current slot or the overlay's alpha. Effects that move over time are given a
 * run before they are read.
 */
namespace Redoubt.Tests;

public sealed class FrameworkHudTests
{
    [Fact]
    public void The_crosshair_stands_round_the_centre_opens_with_a_shot_and_is_gone_while_paused()
    {
        using var game = TestYard.At<RangeStation>();
        var crosshair = game.Weapon.Instance.Require<Crosshair>();
        var rest = crosshair.spread;
        Graphics.World.IsDrawn = true;

        game.Tap(Key.MouseLeft);
        Assert.True(crosshair.spread > rest + 2);
        var corners = CrosshairCorners();
        // The box around all the corners is centred on the screen only if the lines open equally
        // far on opposite sides.
        var bounds = Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        Assert.True(Vector2.Distance(Screen.Size / 2, bounds.Center) < 0.01f);
        game.Run(2);
        Assert.Equal(rest, crosshair.spread, 1f);

        game.Tap(Key.Escape);
        Assert.Empty(CrosshairCorners());
    }

    [Fact]
    public void A_kill_mark_replaces_a_running_hit_mark_and_both_vanish()
    {
        using var game = TestYard.At<RangeStation>();
        var crosshair = game.Weapon.Instance.Require<Crosshair>();
        Graphics.World.IsDrawn = true;
        game.Step();
        // This count without any mark is the baseline for telling whether a mark is on the screen.
        var plain = CrosshairCorners().Length;

        crosshair.ShowHitEffect();
        game.Step();
        var withOneMark = CrosshairCorners().Length;
        crosshair.ShowKillEffect();
        game.Step();
        Assert.True(withOneMark > plain);
        // An equal count means that the kill mark took the hit mark's place. Drawn together, they
        // would give more corners.
        Assert.Equal(withOneMark, CrosshairCorners().Length);

        game.Run(1);
        Assert.Equal(plain, CrosshairCorners().Length);
    }

    [Fact]
    public void The_generated_hud_follows_the_switcher_through_the_inventory()
    {
        using var game = TestYard.At<GeneratedHudStation>();
        var (hud, switcher) = (game.Station.Elements, game.Station.Switcher);
        game.Run(1);

        game.Tap(Key.X);
        game.Run(1.5f);
        // One shot from the full magazine of 30 gives the 29 that both displays must show.
        game.Tap(Key.MouseLeft);
        Assert.Equal(GameDataManager.WeaponInfoDic[InventoryStation.Rifle].Name, hud.weaponName!.Text);
        Assert.Equal(hud.weaponName.Text, switcher.WeaponNameText!.Text);
        Assert.Equal(
            ("29", "29/30", "Free", "100"),
            (hud.bulletCounter!.Text, switcher.AmmoText.Text, hud.fireMode!.Text, hud.healthCounter!.Text)
        );
        Assert.Equal("3", hud.grenadeGroup!.GetInChildren<Label>()!.Text);

        game.Tap(Key.G);
        game.Run(1.5f);
        Assert.Equal(("Empty", "0", "None"), (hud.weaponName.Text, hud.bulletCounter.Text, hud.fireMode.Text));

        game.Tap(Key.Digit1);
        game.Run(1.5f);
        Assert.Equal(hud.weaponName.Text, switcher.WeaponNameText.Text);
    }

    [Fact]
    public void A_slot_of_the_grenade_group_without_a_grenade_is_skipped()
    {
        using var game = TestYard.At<GeneratedHudStation>();
        // The empty slot goes in front of the real one, so a manager that stopped at the first gap
        // would miss the grenades.
        game.Player.Require<FPInventory>().GetGroupItems(GrenadeItem.GroupName)!.Insert(0, InventorySlot.Empty);

        var manager = new SceneObject().Add<HUDManager>(hud =>
            (hud.player, hud.hudElements, hud.grenadeGroupName) = (
                game.Player.Transform,
                game.Station.Elements,
                GrenadeItem.GroupName
            )
        );
        game.Step(2);

        // The empty slot keeps its entry, with no text, so the entries stay in step with the
        // group's slots.
        Assert.Equal([null, "3"], manager.GetGrenadeUIProperties()!.Select(entry => entry.text?.Text));
    }

    [Fact]
    public void The_switcher_moves_only_when_a_listener_confirms_and_wraps_both_ways()
    {
        using var game = new EmptyStage();
        var switcher = new SceneObject().Add<tk_SlotSwitcher>();
        // This listener hears the request but does not confirm it, so the slot must stay at 0.
        tk_SlotSwitcher.onChangeSlotHandler += (_, _) => { };
        switcher.FireChangeSlotEvent(isForward: true);
        Assert.Equal(0, switcher.currentSlot);

        tk_SlotSwitcher.onChangeSlotHandler += (_, change) => change.ChangeDone = true;
        // Going back from 0 wraps to 3, and going forward from 3 wraps to 0.
        switcher.FireChangeSlotEvent(isForward: false);
        Assert.Equal(3, switcher.currentSlot);
        switcher.FireChangeSlotEvent(isForward: true);
        Assert.Equal(0, switcher.currentSlot);
    }

    [Fact]
    public void The_damage_overlay_starts_at_its_threshold_deepens_by_band_and_ends_at_once()
    {
        using var game = TestYard.At<DamageOverlayStation>();
        var overlay = game.Station.Overlay;

        game.Tap(Key.H);
        // The first hit stays short of the threshold. The second crosses it, and the overlay then
        // settles at 0.5 until health drops to 30, where it reaches 1.
        Assert.False(overlay.SceneObject.IsActive);
        game.Tap(Key.H);
        game.Run(1.5f);
        Assert.Equal(0.5f, overlay.Alpha, 0.01f);
        game.Player.CharacterHealth.SetHealth(30, null, false);
        game.Run(1.5f);
        Assert.Equal(1, overlay.Alpha, 0.01f);

        game.Tap(Key.J);
        game.Tap(Key.J);
        // Unlike the deepening, which is given 1.5 seconds, the end is checked straight after the
        // taps, so a slow fade-out would fail.
        Assert.False(overlay.SceneObject.IsActive);
    }

    // The crosshair's lines are the only thing on the screen that is drawn from the plain white texture.
    private static Vector2[] CrosshairCorners()
    {
        var overlay = Graphics.World.Overlay;
        // A run stores only its first vertex and a count, so its corners are cut from the whole
        // list: a run that starts at 8 with a count of 4 covers vertices 8 to 11.
        var vertices = overlay.Vertices.ToArray();
        return
        [
            .. overlay
                .Runs.ToArray()
                .Where(run => run.Texture == Texture.White)
                .SelectMany(run => vertices.Skip(run.FirstVertex).Take(run.VertexCount))
                .Select(vertex => vertex.Position),
        ];
    }
}
