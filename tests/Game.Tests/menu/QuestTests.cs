/*
 * Follows quests from acceptance through progress to reward, both in the QuestsManager and in the
 * quest panel. Supply puts a quest definition into the game data, and Quests.Init or opening the
 * panel turns it into a running quest. Quests.Check then reports progress, and a claim pays into
 * UserData, through the reward popup or directly by Quests.Reward. Definitions are therefore
 * completed before the quest is started.
 */
namespace Redoubt.Tests;

public sealed class QuestTests
{
    private static QuestsManager Quests => QuestsManager.Instance;

    [Fact]
    public void A_quest_is_taken_finished_and_paid_and_then_opens_its_successor()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("QUESTS");
        Assert.True(game.Menu.QuestsPanel.GroupEmpty.IsActive);
        game.Click("Close");

        var first = Supply(1, CompleteType.NormalKill, goal: 10);
        first.OpenOtherIds = [2];
        first.Rewards =
        [
            new() { Type = RewardType.Coin, Count = 100 },
            new() { Type = RewardType.Diamond, Count = 5 },
            new() { Type = RewardType.Weapon, Id = 1005 },
        ];
        // The second quest is accepted on completion of another, so it must stay out of the list
        // until quest 1, which names it in OpenOtherIds, has been claimed.
        Supply(2, CompleteType.HeadKill, goal: 1).AcceptType = AcceptType.OtherComplete;
        game.Click("QUESTS");
        // Nine kills leave the quest one short at 9/10; the single report further down finishes
        // it.
        Quests.Check(CompleteType.NormalKill, additionalCount: 9);
        Assert.Equal("9/10", Assert.Single(Scenes.FindAll<QuestsItem>()).TextProgress.Text);

        Quests.Check(CompleteType.NormalKill);
        game.Step();
        game.Click("CLAIM");
        game.Menu.QuestsPanel.QuestRewardPanel.OnClickBtnDouble();
        game.Click("COLLECT");
        // The rewards fly to the wallet over some time. The wait lets the amounts arrive and the
        // spawner remove itself, which the last assertion checks.
        game.Run(2f);

        Assert.Equal((100, 5), (UserData.Coin, UserData.Diamond));
        Assert.Contains(1005, UserData.UnlockedWeaponIds);
        Assert.Equal(2, Assert.Single(Scenes.FindAll<QuestsItem>()).CurrentInfo.Id);
        Assert.Empty(Scenes.FindAll<DiamondSpawner>());
    }

    [Fact]
    public void Each_kind_of_goal_counts_its_reports_in_its_own_way()
    {
        using var game = TestGame.AtMainMenu();
        // A timed goal is met by staying within it: 130 against 120 leaves the quest running, 95
        // finishes it and is kept as its progress.
        Supply(1, CompleteType.PassTimer, goal: 120);
        Supply(2, CompleteType.PassScene, goal: 0).CompleteParams = [7, 8, 9];
        Supply(3, CompleteType.PassWeapon, goal: 2).CompleteParam1 = 1005;
        Quests.Init();

        Quests.Check(CompleteType.PassTimer, overrideCount: 130);
        Assert.Equal(QuestsState.Doing, Quests.GetQuestsDynamicInfo(1)!.QuestsState);
        Quests.Check(CompleteType.PassTimer, overrideCount: 95);
        // Scenes count once each and only if listed: of 7, 7, 9 and 4, the repeat and the unlisted
        // 4 are dropped, which gives 2 of 3.
        foreach (var scene in new[] { 7, 7, 9, 4 })
            Quests.Check(CompleteType.PassScene, completeParams: scene);
        // The report for weapon 1001 does not match the quest's 1005 and must not count, so
        // progress is 1 of 2.
        Quests.Check(CompleteType.PassWeapon, completeParam1: 1001);
        Quests.Check(CompleteType.PassWeapon, completeParam1: 1005);

        Assert.Equal(
            [(95, QuestsState.Finished), (2, QuestsState.Doing), (1, QuestsState.Doing)],
            UserData.QuestsDynamicInfoDic.Values.Select(quest => (quest.Progress, quest.QuestsState))
        );
    }

    [Fact]
    public void A_repeatable_quest_starts_afresh_when_it_is_claimed()
    {
        using var game = TestGame.AtMainMenu();
        // An ActiveCount of -1 makes the quest repeatable: the claim puts it back to Doing with
        // progress 0 instead of ending it.
        Supply(1, CompleteType.HeadKill, goal: 1).ActiveCount = -1;
        Quests.Init();
        Quests.Check(CompleteType.HeadKill);

        Quests.Reward(1, Vector3.Zero);

        Assert.True(Quests.GetQuestsDynamicInfo(1) is { Progress: 0, QuestsState: QuestsState.Doing });
    }

    [Fact]
    public void A_row_names_its_weapon_and_a_doubled_reward_counts_up_and_pays_twice()
    {
        using var game = TestGame.AtMainMenu();
        // A goal of 0 is met from the start, so the reward can be claimed without a Check.
        Supply(1, CompleteType.HeadKill, goal: 0).Rewards =
        [
            new() { Type = RewardType.Weapon, Id = 1005 },
            new() { Type = RewardType.Diamond, Count = 5 },
        ];
        game.Click("QUESTS");
        var row = Scenes.Find<QuestsItem>()!;
        game.Click(row.RewardItems[0]);
        Assert.True(row.TextRewardName[0].SceneObject.IsActiveInScene);
        Assert.Equal(GameDataManager.WeaponInfoDic[1005].RealName, row.TextRewardName[0].Text);

        game.Click("CLAIM");
        var popup = game.Menu.QuestsPanel.QuestRewardPanel;
        popup.UpdateGroupDouble();
        // The doubled number is animated: it still reads 5 after 0.4 and has reached 10 after 0.8.
        // The wallet is checked later, when the diamonds have arrived.
        game.Run(0.4f);
        Assert.Equal("5", popup.TextRewardCount[1].Text);
        game.Run(0.4f);
        Assert.Equal("10", popup.TextRewardCount[1].Text);

        game.Click("OK");
        game.Run(1.5f);
        Assert.Equal(10, UserData.Diamond);
    }

    [Fact]
    public void A_coin_shows_as_a_coin_and_the_popup_of_an_unknown_quest_shows_and_pays_nothing()
    {
        using var game = TestGame.AtMainMenu();
        Supply(1, CompleteType.HeadKill, goal: 0).Rewards =
        [
            new() { Type = RewardType.Weapon, Id = 1005 },
            new() { Type = RewardType.Diamond, Count = 5 },
        ];
        Supply(2, CompleteType.HeadKill, goal: 0).Rewards = [new() { Type = RewardType.Coin, Count = 100 }];
        game.Click("QUESTS");
        var popup = game.Menu.QuestsPanel.QuestRewardPanel;

        // The slot showed a weapon just before.
        EventDispatcher.TriggerEvent(Texts.EventOpenQuestRewardPanel, 1);
        // Quest 2 reuses the first slot, so both its icon and its count must be replaced; a
        // leftover weapon picture would fail the sprite check.
        EventDispatcher.TriggerEvent(Texts.EventOpenQuestRewardPanel, 2);
        Assert.Equal("100", popup.TextRewardCount[0].Text);
        Assert.Same(Resources.Load<Sprite>(Texts.MoneyCoinPath), popup.IngRewardIcon[0].Sprite);

        EventDispatcher.TriggerEvent(Texts.EventOpenQuestRewardPanel, 1);
        // Quest 1 is opened just before the unknown 99, so its weapon and 5 diamonds are what
        // would show or be paid if the popup kept old rewards. Its slots must be hidden, and
        // COLLECT must still close it.
        EventDispatcher.TriggerEvent(Texts.EventOpenQuestRewardPanel, 99);
        Assert.Contains(Log.Recent, entry => entry.Level == LogLevel.Warning && entry.Text == "quest 99 not exits");
        Assert.All(popup.QuestRewardItem, slot => Assert.False(slot.IsActive));
        Assert.Equal((true, false), (popup.BtnGet.IsActive, popup.BtnNormal.IsActive));
        game.Step();
        game.Click("COLLECT");
        game.Run(2);

        Assert.Equal(0, UserData.Diamond);
        Assert.False(popup.SceneObject.IsActive);
    }

    [Fact]
    public void A_daily_quest_starts_again_once_a_day_and_has_a_list_of_its_own()
    {
        using var game = TestGame.AtMainMenu();
        var daily = Supply(1, CompleteType.HeadKill, goal: 2);
        daily.AcceptType = AcceptType.Daily;
        // Returns the running quest itself, so the later assertions on it see the changes made by
        // Check and by the daily reset.
        var quest = Quests.AddQuestDynamicInfo(daily);
        game.SkipCalendar(TimeSpan.FromDays(1));
        game.Click("QUESTS");
        Quests.Check(CompleteType.HeadKill, additionalCount: 2);
        Assert.Equal(QuestsState.Finished, quest.QuestsState);
        // The daily quest is finished but must not appear in the ordinary list; InitDaily switches
        // the panel to the list that shows it.
        Assert.Empty(Scenes.FindAll<QuestsItem>());

        game.SkipCalendar(TimeSpan.FromDays(1));
        // A day after the quest was finished, the update sets it back to Doing and its progress
        // from 2 to 0.
        Quests.UpdateDailyQuests();
        game.Menu.QuestsPanel.InitDaily();

        Assert.Equal((QuestsState.Doing, 0), (quest.QuestsState, quest.Progress));
        Assert.True(Assert.Single(Scenes.FindAll<QuestsItem>()).GroupExchangeLock.IsActiveInScene);
    }

    /// <summary>
    /// Stores the same object in the list and in the dictionary and returns it, so a caller can
    /// still set rewards or the accept type and both see the change. Ids must differ within a test:
    /// a repeated one would replace the dictionary entry but stay twice in the list.
    /// </summary>
    private static QuestsStaticData Supply(int id, CompleteType type, int goal)
    {
        var quest = new QuestsStaticData
        {
            Id = id,
            CompleteType = type,
            CompleteCount = goal,
            CompleteParam1 = -1,
            CompleteParam2 = -1,
        };
        GameDataManager.QuestsStaticDatas.Add(quest);
        return GameDataManager.QuestsStaticDataDic[id] = quest;
    }
}
