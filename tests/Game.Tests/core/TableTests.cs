/*
 * Checks how the game's tables are loaded and what is derived from them, without starting a game.
 * The constructor prepares a bare runtime and registers the shipped tables; Supply then replaces
 * single tables with short JSON texts, and LoadStaticDatas turns them into the static collections
 * of GameDataManager. Supply therefore has to come before the load. One test replaces nothing and
 * checks the shipped tables against each other and against the installed content.
 */
namespace Redoubt.Tests;

public sealed class TableTests : IDisposable
{
    private readonly Runtime engine;

    public TableTests()
    {
        // GameDataManager and its like are static, so what an earlier test left behind has to go
        // before a new runtime is set up.
        HeadlessGame.ForgetPreviousGame();
        engine = new Runtime();
        Tables.Register();
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The expected numbers fit a single-precision product that is rounded up. With a factor of
    /// 0.6, an attack of 100 comes out a little above 60 and becomes 61, while 1000 rounds to
    /// exactly 600 and stays there. For the rare weapon, 25 × 1.5 × 1.2 gives 45.
    /// </summary>
    [Theory]
    [InlineData(WeaponGrade.Special, "1", 100, 61, 85)]
    [InlineData(WeaponGrade.Special, "1", 1000, 600, 85)]
    [InlineData(WeaponGrade.Rare, "1.5", 25, 45, 120)]
    [InlineData(WeaponGrade.Legendary, "1", 25, 43, 172)]
    public void Level_rows_are_scaled_by_grade_in_single_precision(
        WeaponGrade grade,
        string factor,
        int attack,
        int scaledAttack,
        int scaledCoins
    )
    {
        // The factor is passed as text, so that no culture can put a decimal comma into the JSON.
        Supply("Weapons", $$"""[{"ID": 1, "Grade": {{(int)grade}}, "AttackFactor": {{factor}}}]""");
        // Weapon 2 has levels but no row in Weapons; its 9999 must not reach WeaponMaxAttack.
        Supply(
            "WeaponLvUp",
            $$"""{"1": [{"LV": 60, "Attack": {{attack}}, "Coins": 100, "Ammo": 7}, {"LV": 61, "Ammo": 7}], "2": [{"Attack": 9999}]}"""
        );

        GameDataManager.LoadStaticDatas();

        var levels = GameDataManager.WeaponLevelInfos[1];
        Assert.Equal((scaledAttack, scaledCoins, 7), (levels[0].Attack, levels[0].Coins, levels[0].Ammo));
        // Ammo accumulates over the rows: 7 from the first and 7 from the second make 14.
        Assert.Equal((14, 7), (levels[1].Ammo, levels[1].ExitReloadAmmo));
        Assert.Equal(scaledAttack, GameDataManager.WeaponMaxAttack);
    }

    [Fact]
    public void Rows_keep_their_defaults_ignore_strange_keys_and_read_vectors()
    {
        Supply("Actors", """{"101": {}, "110": {"Id": 7, "Odd": 1}, "21": {}, "31": {}, "1101": {}}""");
        Supply(
            "Weapons",
            """[{"ID": 1, "FeatureMask": 1, "Features": [2, 8], "BulletSpawnInfos": [[{"Position": {"x": 1, "y": 2, "z": 3}}]]}]"""
        );

        GameDataManager.LoadStaticDatas();

        // The ids decide the groups: 110 and 1101 are friends and 21 is an enemy, while 101 and 31
        // appear in neither list.
        Assert.Equal([110, 1101], GameDataManager.FriendIds);
        Assert.Equal([21], GameDataManager.EnemyIds);
        // The row's "Id" of 7 is not taken over, so the property keeps its default 0, just as
        // ForceScale keeps 1.
        Assert.Equal((0, 1f), (GameDataManager.ActorInfos[110].Id, GameDataManager.ActorInfos[110].ForceScale));
        var copy = GameDataManager.Clone(GameDataManager.WeaponInfoDic[1]);
        Assert.NotSame(GameDataManager.WeaponInfoDic[1], copy);
        // The listed features are merged into the mask: 1 | 2 | 8 = 11.
        Assert.Equal((11, new Vector3(1, 2, 3)), (copy.FeatureMask, copy.BulletSpawnInfos![0][0].Position));
    }

    /// <summary>
    /// With maps of 10, 10 and 20 waves, 25 passes the first two and leaves 5 on map 3. A progress
    /// of exactly 10 is the end of map 1, or with containsEqual the start of map 2 at level 0.
    /// Beyond the total of 40 the last map goes on counting: 60 - 20 = 40.
    /// </summary>
    [Theory]
    [InlineData(25, false, 3, 5)]
    [InlineData(10, false, 1, 10)]
    [InlineData(10, true, 2, 0)]
    [InlineData(60, false, 3, 40)]
    public void The_progress_level_runs_through_the_maps(int progress, bool containsEqual, int map, int level)
    {
        Supply(
            "BigMapData",
            """[{"Id": 1, "WaveCount": 10}, {"Id": 2, "WaveCount": 10}, {"Id": 3, "WaveCount": 20}]"""
        );
        GameDataManager.LoadStaticDatas();

        var levelInMap = GameDataManager.ExchangeTotalLevelToBigSub(progress, containsEqual, out var mapNumber);

        Assert.Equal((map, level), (mapNumber, levelInMap));
    }

    [Fact]
    public void The_shipped_tables_name_only_what_exists_and_every_weapon_can_be_won()
    {
        GameContent.Install(new LaunchOptions());
        GameDataManager.LoadStaticDatas();
        var signInIds = StaticDatas.LoginRewards.Select(reward => reward.WeaponId).ToList();

        // What remains after Except are ids without a weapon row, so a failure lists the offending
        // ids.
        Assert.Empty(
            signInIds
                .Concat(StaticDatas.FixedTrialWeaponIds)
                .Concat(StaticDatas.DefaultWeaponIdDic.Values)
                .Except(GameDataManager.WeaponIds)
        );
        Assert.All(GameDataManager.WeaponInfos, weapon =>
        {
            Assert.True(Resources.Has(Texts.WeaponPath + weapon.PrefabName) && Resources.Has(weapon.IconPath));
            Assert.NotEmpty(GameDataManager.WeaponLevelInfos[weapon.ID]);
            // Compares both ways: a signed-in reward must have this unlock type, and no other
            // weapon may have it.
            Assert.Equal(signInIds.Contains(weapon.ID), weapon.UnlockType == WeaponUnlockType.LoginReward);
            // A weapon shown in the library needs a way to be won: as a login reward, or through
            // adverts with no level required. Hidden weapons are excused.
            Assert.True(
                weapon.NoShowInLib
                    || signInIds.Contains(weapon.ID)
                    || weapon is { UnlockType: WeaponUnlockType.ADTimes, UnlockLevel: 0 }
            );
        });
        Assert.All(GameDataManager.ActorInfos.Values, actor =>
            Assert.True(Resources.Has(Texts.AvatarPath + actor.Prefab))
        );
        Assert.All(StaticDatas.GuideStaticDatas, step =>
            Assert.NotNull(Resources.Load<SceneObject>(step.GuideDisplayPath))
        );
    }

    /// <summary>
    /// The bars separate the grades and the commas the wave indexes. By entries the waves count 2,
    /// 1 and 6, so only the last moves up a grade. By bosses they count 3, 9 and 0, since the 9 of
    /// actor 101 in the first wave are no bosses, and the second wave ends up in the top grade.
    /// </summary>
    [Theory]
    [InlineData(true, "0,1|2|")]
    [InlineData(false, "0,2||1")]
    public void Boss_waves_are_graded_by_their_entries_or_by_their_bosses(bool byEntries, string libraries)
    {
        Supply("Actors", """{"101": {}, "301": {"IsBoss": true}}""");
        Supply(
            "Boss",
            """
            [{"SpawnInfos": [{"Actor": 301, "Total": 3}, {"Actor": 101, "Total": 9}]},
             {"SpawnInfos": [{"Actor": 301, "Total": 9}]},
             {"SpawnInfos": [{"Actor": 101}, {"Actor": 101}, {"Actor": 101}, {"Actor": 101}, {"Actor": 101}, {"Actor": 101}]}]
            """
        );
        StaticDatas.IsBossGradeByTotal = byEntries;

        GameDataManager.LoadStaticDatas();
        GameDataManager.LoadBossLevelInfos();

        Assert.Equal(
            libraries,
            string.Join('|', GameDataManager.RandomBossLevelLibrary!.Select(waves => string.Join(',', waves)))
        );
    }

    [Fact]
    public void The_endless_map_borrows_any_other_map_of_its_length_and_keeps_its_identity()
    {
        Supply(
            "BigMapData",
            """
            [{"Id": 1, "WaveCount": 5, "SceneName": "A"}, {"Id": 2, "WaveCount": 9},
             {"Id": 3, "WaveCount": 5}, {"Id": 4, "WaveCount": 5, "Infinity": true}]
            """
        );
        GameDataManager.LoadStaticDatas();
        var endless = GameDataManager.BigMapInfos[^1];

        // Select is lazy, so the draws happen in the assertion below, after the clone; the endless
        // map has 5 waves either way. Forty draws make it very likely that both candidates turn
        // up.
        var drawn = Enumerable.Range(0, 40).Select(_ => GameDataManager.GetInfinityRandomBigMapIndex());
        endless.CloneBigMap(GameDataManager.BigMapInfos[0]);

        // Index 1 is out because of its 9 waves, and index 3 is the endless map itself.
        Assert.Equal([0, 2], drawn.Distinct().Order());
        Assert.Equal((4, true, "A"), (endless.Id, endless.Infinity, endless.SceneName));
    }

    private static void Supply(string table, string json) =>
        Resources.Register("Datas/" + table, () => new TextAsset(json));
}
