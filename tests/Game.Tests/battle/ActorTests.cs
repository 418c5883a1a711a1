/*
 * Tests what happens to single actors in battle: credit for kills, summoned followers, health by
 * level, weapon slots and switches, and the markers for enemies out of view. QuietBattle supplies
 * a running battle with known friends and enemies, which the tests hurt, move or initialise
 * directly. Its beforeBattle callback is for saved data that must be in place before the player is
 * built. The last test uses a TestYard instead, because it needs a place away from the world's
 * origin.
 */
namespace Redoubt.Tests;

public sealed class ActorTests
{
    [Fact]
    public void A_kill_is_credited_to_the_killer_and_assists_to_the_others_of_the_last_five_seconds()
    {
        using var game = new QuietBattle();
        var (victim, early, late) = (game.Enemies[0], game.Friends[0], game.Friends[1]);
        var headShots = 0;
        EventDispatcher.AddEventListener<int>(Texts.EventOnHeadShot, _ => headShots++);

        QuietBattle.Hurt(victim, 10, by: early);
        game.Run(1);
        QuietBattle.Hurt(victim, 10, by: late);
        game.Run(4.5f);
        // The kill comes 5.5 seconds after early's hit and 4.5 after late's, so only late is
        // within the five seconds and gets the assist.
        QuietBattle.Hurt(victim, 1, by: game.Player, inTheHead: true);
        QuietBattle.Hurt(game.Enemies[1], 500, by: game.Player);
        QuietBattle.Hurt(game.Enemies[2], 1, by: late, inTheHead: true);

        var player = game.Player.Stats;
        Assert.Equal(
            (2, 1, 0),
            (player[BattleStatType.Kill], player[BattleStatType.HeadKill], player[BattleStatType.Assist])
        );
        Assert.Equal((0, 1), (early.Stats[BattleStatType.Assist], late.Stats[BattleStatType.Assist]));
        // The head hit by late raises no event; only the player's own is counted.
        Assert.Equal(1, headShots);
        Assert.Equal((1, 1), (game.Menu.LevelCacheHeadKillCount, game.Menu.LevelCacheNormalKillCount));
        Assert.Equal((1, 1), (UserData.TotalHeadKillEnemyCount, UserData.TotalNormalKillEnemyCount));
    }

    [Fact]
    public void A_masters_death_kills_those_it_summoned()
    {
        using var game = new QuietBattle();
        var master = game.Enemies[0];
        // The range ends before index 3, so enemies 1 and 2 are the followers and the last two
        // must survive.
        master.SlaveActors.AddRange(game.Enemies[1..3]);
        // The link is kept on both sides, in the master's list and in each follower's Master, so
        // both are set.
        master.SlaveActors.ForEach(slave => slave.Master = master);

        master.Die();

        Assert.Equal([false, false, false, true, true], game.Enemies.Select(enemy => enemy.IsAliving));
        Assert.Empty(master.SlaveActors);
    }

    /// <summary>
    /// All rows start from 100 HP. At level 0 this becomes 158, or 180 for a boss, and level 20
    /// raises the ordinary enemy to 465.
    /// </summary>
    [Theory]
    [InlineData(0, false, 158)]
    [InlineData(0, true, 180)]
    [InlineData(20, false, 465)]
    public void Enemies_grow_with_the_players_level(int level, bool isBoss, int health)
    {
        using var game = new QuietBattle();
        // The level has to be set before Init, which works out the health.
        UserData.AdditionalLevel = level;

        game.Enemies[0].Init(new ActorInfo { HP = 100, IsBoss = isBoss }, null);

        Assert.Equal(health, game.Enemies[0].Health);
    }

    [Fact]
    public void A_trial_weapon_for_an_empty_slot_goes_there_and_displaces_nothing()
    {
        using var game = new QuietBattle(beforeBattle: () =>
        {
            // Slots 0 and 2 are filled and slot 1 is left free for the trial weapon.
            UserData.CharacterInventorys = new() { [0] = 1001, [2] = 1011 };
            var menu = GameMenu.Instance;
            (menu.IsChooseTrialWeapon, menu.ShowingWeaponCanTrialSlotId, menu.ShowingWeaponCanTrialId) = (
                true,
                1,
                1201
            );
        });

        // Ordered by slot, the trial weapon 1201 stands between the two old ones, which kept their
        // places.
        Assert.Equal([1001, 1201, 1011], game.Player.WeaponDic.OrderBy(slot => slot.Key).Select(slot => slot.Value.Id));
    }

    [Fact]
    public void A_switch_puts_the_old_weapon_away_first_and_refuses_another_meanwhile()
    {
        using var game = new QuietBattle(beforeBattle: () => UserData.CharacterInventorys[1] = 1011);
        var player = game.Player;
        // The query is evaluated anew at each use, so it shows the weapons active at that moment.
        IEnumerable<int> InHand() =>
            player.WeaponDic.Values.Where(slot => slot.Instance.SceneObject.IsActive).Select(slot => slot.Id);

        // The HUD writes the new slot at once, long before the switch is over.
        player.CurrentSlotId = 1;
        Assert.True(player.ActivateWeapon(1));
        // The first switch is still under way, so a second is refused and not queued.
        Assert.False(player.ActivateWeapon(0));
        // Single throws if no weapon or more than one is active, so the wait also proves that the
        // two are not shown together whenever it is checked.
        game.RunUntil(() => InHand().Single() == 1011 && !player.IsChangingWeapon);

        // This replaces the weapon in the slot that is in use, so the new one must come to hand
        // without a further call.
        player.AddOneWeapon(1005, replaceSlot: 1, trial: true);
        game.RunUntil(() => !player.IsChangingWeapon);
        Assert.Equal([1005], InHand());
        Assert.Single(game.Analytics, record => record.Event == "qd_item_select");
    }

    [Fact]
    public void Enemies_out_of_view_are_listed_mirrored_and_with_clamped_distances()
    {
        using var game = new QuietBattle();
        var eye = game.World.MainCamera!.Transform;
        foreach (var enemy in game.Enemies)
            enemy.Transform.Position = eye.Position + eye.Forward * 10;
        // This enemy is about 51 units away, behind and to the right; its distance is clamped to
        // 20. The next is about 1.5 away on the left and is raised to 3.
        game.Enemies[1].Transform.Position = eye.Position - eye.Forward * 50 + eye.Right * 10;
        game.Enemies[2].Transform.Position = eye.Position - eye.Right * 1.5f + eye.Forward * 0.1f;

        game.Step();

        Assert.Equal([20, 3], game.World.OutOfViewEnemyDistanceList);
        // A point behind the camera projects to the wrong side, so it must be mirrored back: the
        // right-hand enemy belongs above 0.5.
        Assert.Equal([true, false], game.World.OutOfViewPosList.Select(point => point.X > 0.5f));
    }

    [Theory]
    [InlineData(1005)]
    [InlineData(1031)]
    [InlineData(1071)]
    public void A_gun_taken_in_sits_in_the_hand_from_the_first_frame_it_is_drawn_in_far_from_the_worlds_origin(
        int weaponId
    )
    {
        using var yard = TestYard.At<RangeStation>();
        var row = GameDataManager.WeaponInfoDic[weaponId];
        var template = Resources.Require<SceneObject>(Texts.WeaponPath + row.PrefabName).Transform;
        var gun = yard.Player.AddOneWeapon(weaponId, 1, trial: false).Instance;

        // Taken in by the switch routine, after the frame's own step has run.
        yard.Player.ActivateWeapon(1);
        // The loop stops at the first frame in which the gun is drawn, so a pose corrected one
        // frame later would fail below.
        for (var frame = 0; !gun.SceneObject.IsActiveInScene && frame < 300; frame++)
            yard.Step();

        Assert.Equal(yard.Controller.weaponsContainer, gun.Parent);
        Assert.InRange(Vector3.Distance(template.LocalPosition, gun.LocalPosition), 0, 0.001f);
        Assert.InRange(Quaternion.Angle(template.LocalRotation, gun.LocalRotation), 0, 0.1f);
        // The local pose alone would not show a container in the wrong place, so the distance to
        // the eyes is checked in world space.
        Assert.InRange(Vector3.Distance(yard.Eyes.Position, gun.Position), 0, 1);
    }
}
