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
        first.Rewards = [new() { Type = RewardType.Coin, Count = 100 }, new() { Type = RewardType.Diamond, Count = 5 }, new() { Type = RewardType.Weapon, Id = 1005 }];
        Supply(2, CompleteType.HeadKill, goal: 1).AcceptType = AcceptType.OtherComplete;
        game.Click("QUESTS");
        Quests.Check(CompleteType.NormalKill, additionalCount: 9);
        Assert.Equal("9/10", Assert.Single(Scenes.FindAll<QuestsItem>()).TextProgress.Text);

        Quests.Check(CompleteType.NormalKill);
        game.Step();
        game.Click("CLAIM");
        game.Menu.QuestsPanel.QuestRewardPanel.OnClickBtnDouble();
        game.Click("COLLECT");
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
        Supply(1, CompleteType.PassTimer, goal: 120);
        Supply(2, CompleteType.PassScene, goal: 0).CompleteParams = [7, 8, 9];
        Supply(3, CompleteType.PassWeapon, goal: 2).CompleteParam1 = 1005;
        Quests.Init();

        Quests.Check(CompleteType.PassTimer, overrideCount: 130);
        Assert.Equal(QuestsState.Doing, Quests.GetQuestsDynamicInfo(1)!.QuestsState);
        Quests.Check(CompleteType.PassTimer, overrideCount: 95);
        foreach (var scene in new[] { 7, 7, 9, 4 })
            Quests.Check(CompleteType.PassScene, completeParams: scene);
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
        Supply(1, CompleteType.HeadKill, goal: 1).ActiveCount = -1;
        Quests.Init();
        Quests.Check(CompleteType.HeadKill);

        Quests.Reward(1, Vector3.Zero);

        Assert.True(Quests.GetQuestsDynamicInfo(1) is { Progress: 0, QuestsState: QuestsState.Doing });
    }

    private static QuestsStaticData Supply(int id, CompleteType type, int goal)
    {
        var quest = new QuestsStaticData { Id = id, CompleteType = type, CompleteCount = goal, CompleteParam1 = -1, CompleteParam2 = -1 };
        GameDataManager.QuestsStaticDatas.Add(quest);
        return GameDataManager.QuestsStaticDataDic[id] = quest;
    }
}
