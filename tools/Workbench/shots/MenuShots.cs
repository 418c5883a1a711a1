/*
 * Plays through the front end in a HeadlessGame and photographs it on the way. The steps from
 * FirstVisit to Progress share one game and build on what the earlier ones left behind, such as
 * claimed rewards, added quests and passed maps, so moving one can change later pictures.
 * SavingTrouble, Sizes and Tutorial each work on games started for them. Start replaces the shared
 * game field, and Shoot and ShootAndClose pass its screens to the studio.
 */
namespace Redoubt.Workbench;

/// <summary>Every screen and popup of the front end, reached as a player reaches them wherever a player can.</summary>
public sealed class MenuShots : IShotSet
{
    private const int SubmachineGun = 1005;
    private const int RocketLauncher = 1071;

    // The smallest window the menu is made for, a 1280x720 screen less a title bar, and the largest.
    private static readonly (int Width, int Height)[] WindowSizes = [(1024, 576), (1278, 695), (2560, 1440)];

    /// <summary>
    /// Take sets the studio and Start the game, so both must have run before any step. Look panels
    /// and buttons up afresh through game, since each Start puts another game in its place.
    /// </summary>
    private Studio studio = null!;
    private HeadlessGame game = null!;

    /// <summary>
    /// The steps run whatever pictures were asked for, because each screen depends on the clicks
    /// before it; the studio merely leaves unwanted ones undrawn. Only the battle in Tutorial is
    /// skipped.
    /// </summary>
    public void Take(Studio taker)
    {
        studio = taker;
        Start(new GameSettings());
        FirstVisit();
        Armoury();
        Settings();
        Quests();
        Offers();
        Progress();
        SavingTrouble();
        Sizes();

        Start(new GameSettings { CloseGuide = false });
        Tutorial();
    }

    /// <summary>
    /// A new game brings a new engine, so FitScreen is passed along to give it the pictures' size
    /// and to hook its log, from which the studio counts exceptions.
    /// </summary>
    private void Start(GameSettings settings, string? dataFolder = null)
    {
        var options = new LaunchOptions { English = studio.Options.English, Settings = settings };
        game = new HeadlessGame(
            new GameSetup
            {
                Options = options,
                DataFolder = dataFolder,
                BeforeStart = studio.FitScreen,
            }
        );
    }

    /// <summary>
    /// Settling first shows a screen at rest. To catch one in motion, call studio.Shoot directly,
    /// as AtSize does.
    /// </summary>
    private void Shoot(string name)
    {
        game.Settle();
        studio.Shoot(name);
    }

    private void ShootAndClose(string name)
    {
        Shoot(name);
        game.ClosePanels();
    }

    private void FirstVisit()
    {
        Shoot("sign-in");
        game.Click("CLAIM");
        ShootAndClose("new-weapon");
        Shoot("main");
        game.Click("SIGN-IN");
        ShootAndClose("sign-in-claimed");
        game.Click("Next map");
        game.Click("Stronghold lock");
        Shoot("tip");
        game.Run(1f);
    }

    private void Armoury()
    {
        game.Click("WEAPONS");
        Shoot("weapons");
        game.Click(game.Menu.WeaponListPanel.cachedItems[3]);
        Shoot("weapons-locked");
        game.Click(game.Menu.WeaponListPanel.cachedItems[0]);
        // The weapon is taken off first so that it can be equipped again, which brings up the
        // slots; the click on slot 0 below finishes the move.
        game.Click("UNEQUIP");
        game.Click("EQUIP");
        Shoot("weapons-slots");
        game.Click(game.Menu.WeaponListPanel.Slots[0]);
        game.ClosePanels();

        game.Click("SKINS");
        game.Click(game.Menu.WeaponStorePanel.cachedItems[1]);
        ShootAndClose("skins");
    }

    private void Settings()
    {
        game.Click("SETTINGS");
        game.Click("Switch");
        Shoot("settings");
        // The prompt is closed without being confirmed, so the later steps keep their progress.
        game.Click("WIPE SAVED DATA");
        ShootAndClose("wipe");
    }

    private void Quests()
    {
        game.Click("QUESTS");
        ShootAndClose("quests-empty");

        QuestRewardInfo diamonds = new() { Type = RewardType.Diamond, Count = 5 };
        QuestRewardInfo coins = new() { Type = RewardType.Coin, Count = 100 };
        QuestRewardInfo weapon = new() { Type = RewardType.Weapon, Id = SubmachineGun };
        AddQuest(
            CompleteType.NormalKill,
            Theme.Say("击败3名敌人", "Defeat 3 enemies"),
            goal: 3,
            diamonds,
            coins,
            weapon
        );
        AddQuest(CompleteType.NormalKill, Theme.Say("击败10名敌人", "Defeat 10 enemies"), goal: 10, weapon);
        AddQuest(CompleteType.HeadKill, Theme.Say("完成5次爆头", "Land 5 head shots"), goal: 5, diamonds);
        game.Click("QUESTS");
        // Four kills pass the goal of 3 but not that of 10, and do not count as head shots, so the
        // list shows a finished quest beside unfinished ones and CLAIM has something to act on.
        QuestsManager.Instance.Check(CompleteType.NormalKill, additionalCount: 4);
        Shoot("quests");
        game.Click("CLAIM");
        ShootAndClose("quest-reward");
        game.Run(2f);
    }

    private static void AddQuest(CompleteType type, string text, int goal, params QuestRewardInfo[] rewards)
    {
        // Ids follow the length of the list: with none there, the three quests get 1, 2 and 3.
        var quest = new QuestsStaticData
        {
            Id = GameDataManager.QuestsStaticDatas.Count + 1,
            Desc = text,
            CompleteType = type,
            CompleteCount = goal,
            CompleteParam1 = -1,
            CompleteParam2 = -1,
            Rewards = [.. rewards],
        };
        // The list and the dictionary must both hold the quest, so that it is found by walking
        // through them as well as by id.
        GameDataManager.QuestsStaticDatas.Add(quest);
        GameDataManager.QuestsStaticDataDic[quest.Id] = quest;
    }

    private void Offers()
    {
        GameDataManager.CurrentWeaponTrailInterval = StaticDatas.WeaponTrailInterval;
        game.Menu.TriggerWeaponTrial();
        Shoot("trial");
        game.Click("TRY IT");
        Shoot("main-with-trial");

        // Setting the seen count to the weapon's own UnlockADTimes keeps this step in line with
        // the weapon data. The id must be a key of WeaponInfoDic, or the lookup throws.
        UserData.WeaponVideoSeenCountDic[RocketLauncher] = GameDataManager.WeaponInfoDic[RocketLauncher].UnlockADTimes;
        game.Menu.TriggerQuickUnlockWeapon();
        ShootAndClose("quick-unlock");
        EventDispatcher.TriggerEvent(Texts.EventShowWeaponUpgradeOverPanel, SubmachineGun);
        ShootAndClose("upgraded");
    }

    private void Progress()
    {
        game.Menu.ShowLoading(true);
        Shoot("loading");
        // Loading is switched off by the call that switched it on, or it would still be up in the
        // pictures that follow.
        game.Menu.ShowLoading(false);

        UserData.PassBigMap(GameDataManager.BigMapInfos[0]);
        game.Menu.OnRefreshMainMenu();
        ShootAndClose("map-notice");
        // The second map is passed without a picture, and its panels are closed so that they don't
        // mix with the stronghold notice after the third.
        UserData.PassBigMap(GameDataManager.BigMapInfos[1]);
        game.Menu.OnRefreshMainMenu();
        game.ClosePanels();
        UserData.PassBigMap(GameDataManager.BigMapInfos[2]);
        game.Menu.OnRefreshMainMenu();
        ShootAndClose("stronghold-notice");
        UserData.LastPlayMapId = GameDataManager.BigMapInfos[1].Id;
        game.OpenMap(GameDataManager.StrongholdMapId);
        Shoot("main-all-open");
        game.Click("Next map");
        Shoot("main-last-map");
    }

    /// <summary>The notices of a save that neither copy restores, and of a data folder that takes no files.</summary>
    private void SavingTrouble()
    {
        using var scratch = new ScratchFolder();
        // A lone brace is unfinished JSON, so the preferences can't be parsed.
        File.WriteAllText(Path.Combine(scratch.Path, "preferences.json"), "{");
        Start(new GameSettings(), scratch.Path);
        Shoot("save-lost");

        // A plain file stands where a parent folder is needed, so the data folder below it can't
        // be created.
        var blocker = Path.Combine(scratch.Path, "a file");
        File.WriteAllText(blocker, "");
        Start(new GameSettings(), Path.Combine(blocker, "data"));
        Shoot("save-not-kept");
        // The game is disposed before the scratch folder, which is released as the method returns.
        // The next step has to call Start before it touches game.
        game.Dispose();
    }

    /// <summary>The menu and its fullest screens in each window size, to judge that nothing is cut or covered.</summary>
    private void Sizes()
    {
        // The size holds only while the action runs, so each game is started and photographed
        // inside it.
        foreach (var (width, height) in WindowSizes)
            studio.AtSize(width, height, () => AtSize($"{width}x{height}"));
    }

    private void AtSize(string size)
    {
        Start(new GameSettings());
        Shoot($"{size}-sign-in");
        game.ClosePanels();
        Shoot($"{size}-main");

        // Halfway along, the card that leaves the centre is vanishing at the edge of the rules.
        game.Click(game.Button("Next map"));
        game.Run(0.1f);
        // Called without Settle, which would let the slide come to rest.
        studio.Shoot($"{size}-sliding");

        game.OpenMap(GameDataManager.StrongholdMapId);
        game.ClosePanels();
        game.Click("Next map");
        game.Click("Next map");
        Shoot($"{size}-last-map");

        game.Click("WEAPONS");
        game.Click(game.Menu.WeaponListPanel.cachedItems[3]);
        ShootAndClose($"{size}-weapons");
        game.Click("SKINS");
        game.Click(game.Menu.WeaponStorePanel.cachedItems[1]);
        ShootAndClose($"{size}-skins");
        game.Click("SETTINGS");
        ShootAndClose($"{size}-settings");

        GameDataManager.CurrentWeaponTrailInterval = StaticDatas.WeaponTrailInterval;
        game.Menu.TriggerWeaponTrial();
        Shoot($"{size}-trial");
    }

    private void Tutorial()
    {
        game.Run(2f);
        Shoot("tutorial-play");
        // Entering a battle is slow to stage, so it is left out unless its picture is wanted:
        // asking for "menu-tutorial-play" stops here.
        if (!studio.Wants("tutorial-fire"))
            return;

        game.ClickAt(game.Menu.BtnPlay.Require<UiRect>().ScreenRect.Center);
        game.RunUntil(() => game.IsInBattle);
        game.Run(1f);
        Shoot("tutorial-fire");
    }
}
