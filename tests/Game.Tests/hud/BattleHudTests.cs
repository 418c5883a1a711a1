/*
 * Checks the battle HUD from both ends: events sent through EventDispatcher must show up in its
 * widgets, and clicks on its buttons must change the game, the menu or user settings. Tests of
 * pausing, results and strongholds enter a real battle through TestGame.InBattle, while the others
 * use a TestYard. Effects that fade or expire are looked at twice, once while they run and once
 * after enough time has passed.
 */
namespace Redoubt.Tests;

public sealed class BattleHudTests
{
    [Fact]
    public void The_low_health_pulse_runs_only_below_a_tenth_and_a_hurt_flash_fades_away()
    {
        using var game = TestYard.At<RangeStation>();
        var hud = game.Hud;

        EventDispatcher.TriggerEvent(Texts.EventOnHPLost);
        // Nine of 100 is just under a tenth and starts the pulse. The later 10 of 100 is exactly a
        // tenth, which already counts as enough health to end it.
        EventDispatcher.TriggerEvent(Texts.EventUpdateHP, 9, 100);
        game.Run(0.15f);
        Assert.True(hud.ImgLowHpWarnMask.Alpha > 0 && hud.HurtAnim.Require<Image>().Alpha > 0);

        EventDispatcher.TriggerEvent(Texts.EventUpdateHP, 10, 100);
        game.Run(1);
        Assert.Equal(
            (0.1f, 0, 0),
            (hud.ImgPlayerHpFront.FillAmount, hud.ImgLowHpWarnMask.Alpha, hud.HurtAnim.Require<Image>().Alpha)
        );
    }

    [Fact]
    public void The_stronghold_shows_its_holder_and_keeps_the_bar_while_it_is_contested()
    {
        using var game = TestGame.InBattle(mapId: 4);
        var hud = game.Hud;
        // ShownAfter keeps this order when it filters, and the assertions compare sequences, so
        // the expected lists must name the text before the bar.
        Graphic[] widgets =
        [
            hud.TextStrongholdIdle,
            hud.TextStrongholdFriend,
            hud.TextStrongholdEnemy,
            hud.TextStrongholdFight,
            hud.ImgFriendProgress,
            hud.ImgEnemyProgress,
        ];

        Assert.Equal(
            [hud.TextStrongholdFriend, hud.ImgFriendProgress],
            ShownAfter(StrongholdState.Hold, GameHelper.GroupFriendId)
        );
        Assert.Equal(
            [hud.TextStrongholdEnemy, hud.ImgEnemyProgress],
            ShownAfter(StrongholdState.Hold, GameHelper.GroupEnemyId)
        );
        // A fight carries no group, so the bar left by the preceding enemy hold stays up. Moving
        // this check before that hold would change which bar is expected.
        Assert.Equal([hud.TextStrongholdFight, hud.ImgEnemyProgress], ShownAfter(StrongholdState.Fight, 0));
        Assert.Equal(15 / game.Menu.CurrentBigMapInfo.StrongholdDuration, hud.ImgEnemyProgress.FillAmount);
        Assert.Equal([hud.TextStrongholdIdle], ShownAfter(StrongholdState.Idle, 0));

        Graphic[] ShownAfter(StrongholdState state, int group)
        {
            // No frame is stepped after the event, so the HUD has to update its widgets while the
            // event is being handled.
            EventDispatcher.TriggerEvent(Texts.EventUpdateStronghold, state, group, 15);
            return [.. widgets.Where(widget => widget.SceneObject.IsActiveInScene)];
        }
    }

    [Fact]
    public void Resuming_by_the_button_fires_no_shot_and_leaving_unpauses_the_menu()
    {
        using var game = TestGame.InBattle();
        game.Run(1);
        var magazine = GameWorld.Instance.CurrentPlayer!.GetActiveWeaponSlot()!.Reload;

        game.Tap(Key.Escape);
        // The click that presses the button must not also count as a trigger pull, so the magazine
        // has to be full after resuming.
        game.Click("RESUME");
        Assert.Equal((1, magazine.maxAmmoCount), (Time.Scale, magazine.ammoCount));

        // Leaving from the pause has to restore the time scale as well, or the menu would stay
        // frozen.
        game.Tap(Key.Escape);
        game.Click("LEAVE BATTLE");
        Assert.Equal((GameState.Ready, 1), (game.Menu.state, Time.Scale));
    }

    [Theory]
    [InlineData(true, "OnSucceed")]
    [InlineData(false, "OnFailed")]
    public void The_result_shows_the_players_figures_and_its_button_leads_to_the_menu(bool wins, string reported)
    {
        using var game = TestGame.InBattle();
        // The six figures set below all differ, so a label fed from the wrong one would change the
        // joined text.
        var stats = GameWorld.Instance.CurrentPlayer!.Stats;
        (
            stats[BattleStatType.Kill],
            stats[BattleStatType.Damage],
            stats[BattleStatType.Assist],
            stats[BattleStatType.Died]
        ) = (7, 912, 3, 2);
        (GameWorld.Instance.BlueTeamScope, GameWorld.Instance.RedTeamScope) = (19, 11);

        (wins ? (Action)game.Menu.ToWin : game.Menu.ToLost)();
        ResultPanel panel = wins ? game.Hud.WinPanel : game.Hud.LosePanel;
        Label[] figures =
        [
            panel.TextKill,
            panel.TextDamage,
            panel.TextAssist,
            panel.TextDied,
            panel.TextBlueTeamScore,
            panel.TextRedTeamScore,
        ];
        Assert.Equal("7 912 3 2 19 11", string.Join(' ', figures.Select(figure => figure.Text)));

        game.Run(1);
        game.Click("CONTINUE");
        Assert.Equal(GameState.Ready, game.Menu.state);
        // Exactly one record with this name may exist, so reporting the result twice fails just as
        // not reporting it does.
        Assert.Single(game.Analytics, record => record.Event == reported);
    }

    [Fact]
    public void An_enemy_out_of_view_gets_an_arrow_on_the_edge_that_points_outward()
    {
        using var game = TestYard.At<HudSignalsStation>();
        var arrows = game.Hud.GetInChildren<EnemyPosTipsManager>()!.Tips;
        // The enemy is entered in the world's list by hand, because the arrows are expected to
        // follow that list. It begins in view, where no arrow may show.
        GameWorld.Instance.currentEnemies[1] = game.Station.Enemy;
        game.Step(2);
        Assert.DoesNotContain(arrows, arrow => arrow.SceneObject.IsActive);

        game.Station.Enemy.Transform.Position = game.InWorld((8, 0, 6));
        game.Step(2);

        var shown = Assert.Single(arrows, arrow => arrow.SceneObject.IsActive);
        // The arrow is held at the right-hand edge, and its up direction points almost straight
        // right, away from the centre.
        Assert.Equal(Screen.Width, shown.Position.X, 0.5f);
        Assert.True(shown.Up.X > 0.9f);
        Assert.Equal(0.91f, shown.LocalScale.X, 0.02f);
    }

    [Fact]
    public void Aim_markers_follow_their_enemy_until_their_time_is_up_or_it_dies()
    {
        using var game = TestYard.At<HudSignalsStation>();
        var layer = game.Hud.GetInChildren<EnemyInViewWarning>()!;
        var enemy = game.Station.Enemy;
        EventDispatcher.TriggerEvent(Texts.EventNormalEnemyAimTarget, enemy, 5f);
        EventDispatcher.TriggerEvent(
            Texts.EventHighDamageEnemyAimTarget,
            new EnemyHighTipParm(enemy, 4, EnemyHighTipType.RPG)
        );
        game.Run(2);
        // Two of the high-damage marker's 4 seconds are gone, so its timer stands at 0.5.
        Assert.Equal(0.5f, layer.HighTipsDic[enemy].ImgTimerProgress.FillAmount, 0.02f);
        Assert.Equal(Screen.Width / 2, layer.NormalTipsDic[enemy].Transform.Position.X, 2f);

        // A repeated warning replaces the time left instead of extending it: 3 seconds remained,
        // yet the marker is gone after 1.1.
        EventDispatcher.TriggerEvent(Texts.EventNormalEnemyAimTarget, enemy, 1f);
        // The close event names the player and not the enemy, so the enemy's marker must survive
        // it, with about 0.9 seconds left after the run.
        EventDispatcher.TriggerEvent(Texts.EventCloseHighEnemyAimTarget, game.Player);
        game.Run(1.1f);
        Assert.Equal((0, 1), (layer.NormalTipsDic.Count, layer.HighTipsDic.Count));

        // A head hit kills whatever its damage, so the remaining marker has to go because of the
        // death and not because its time ran out.
        enemy.Require<CharacterHealth>().TakeDamage(1, enemy.Transform.Position, game.Player, true);
        game.Step(2);
        Assert.Empty(layer.GetAllInChildren<EnemyAimMarker>());
    }

    [Fact]
    public void Every_dormant_signal_plays_and_clears_itself()
    {
        using var game = TestYard.At<HudSignalsStation>();
        // The number of graphics and the bar's place are noted before any signal plays. Comparing
        // them at the end catches widgets left behind and a bar that did not return to its place.
        var quiet = game.Hud.GetAllInChildren<Graphic>().Length;
        var healthBarPlace = game.Hud.ImgPlayerHpFront.Transform.Position;

        // Each tap of G plays one signal, so there are as many taps as signals.
        foreach (var _ in game.Station.Signals)
            game.Tap(Key.G);
        Assert.True(game.Hud.BossWarning.IsActive && game.Hud.GrenadeWhiteScreenGroup.Alpha > 0);
        Assert.Contains(">75%<", game.Station.Remaining.TextRemain.Text);

        game.Run(3.5f);
        Assert.Equal(healthBarPlace, game.Hud.ImgPlayerHpFront.Transform.Position);
        Assert.Equal(quiet, game.Hud.GetAllInChildren<Graphic>().Length);
        Assert.Equal((0, 0), (game.Hud.GrenadeWhiteScreenGroup.Alpha, game.Hud.ChangeBattleAreaGroup.Alpha));
    }

    [Fact]
    public void The_dormant_buttons_flip_their_flags_and_the_grenade_button_is_a_place_to_cancel_a_throw()
    {
        using var game = TestYard.At<RangeStation>();
        // The setting may start either way, so the test remembers it and expects its opposite.
        var (hud, wasScoping) = (game.Hud, UserData.IsAutoScope);
        // The renderer starts disabled, so the first cull click leaves it off and the second one
        // visibly turns it on.
        var culled = GameWorld.Instance.Renderers[1] = new SceneObject().Add<MeshRenderer>(renderer =>
            renderer.Enabled = false
        );

        hud.OnClickZoom();
        hud.OnClickBtnCameraCull();
        Assert.Equal((!wasScoping, false), (UserData.IsAutoScope, culled.Enabled));
        hud.OnClickBtnCameraCull();
        Assert.True(culled.Enabled);

        var onButton = hud.GrenadeBar.BackgroundRect.Rect.ScreenRect.Center;
        // The same point is tried before and after a grenade is in hand, which shows that the
        // place alone does not cancel a throw.
        Assert.False(game.Menu.CheckCancelGrenade(onButton));
        game.Player.HasGrenadeInHand = true;
        Assert.Equal(
            (true, false),
            (game.Menu.CheckCancelGrenade(onButton), game.Menu.CheckCancelGrenade(Vector2.Zero))
        );
    }
}
