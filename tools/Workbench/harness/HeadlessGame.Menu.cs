namespace Redoubt.Workbench;

// Finding one's way round the menu, and into and out of a battle, by the controls that a player would use.
public partial class HeadlessGame
{
    private const float SettleSeconds = 0.3f;
    private const int MostPanels = 8;

    public GameMenu Menu => GameMenu.Instance;

    public BattleHUDPanel Hud => Menu.BattleHUDPanel;

    /// <summary>The player has spawned and the battle has not been decided.</summary>
    public bool IsInBattle => Menu.state == GameState.Playing && Hud.SceneObject.IsActive;

    public MapItem MapCard(int index) => Menu.mapItems[index];

    /// <summary>The frontmost button of that name that can be clicked now. Worded buttons are named in English.</summary>
    public UiButton Button(string name) =>
        Scenes.FindAll<UiButton>().FirstOrDefault(button => button.Name == name && CanClick(button))
        ?? throw new InvalidOperationException($"No button named \"{name}\" can be clicked.");

    /// <summary>Clicks a button by name, and lets whatever it opens ease in.</summary>
    public void Click(string buttonName)
    {
        Click(Button(buttonName));
        Settle();
    }

    public void Settle() => Run(SettleSeconds);

    /// <summary>Closes the sign-in, and every other panel and popup, with Esc.</summary>
    public void ClosePanels()
    {
        RunUntil(() => Menu.isStarted);
        Step();
        for (var closed = 0; closed < MostPanels && ClosesOnEscape.Topmost is not null; closed++)
            Tap(Key.Escape);
        Settle();
    }

    /// <summary>Records wins on the maps before this one, as if they had been played and announced.</summary>
    public void OpenMap(int mapId)
    {
        var maps = GameDataManager.BigMapInfos;
        foreach (var earlier in maps.TakeWhile(map => map.Id != mapId))
            UserData.LevelPassCountDic.TryAdd(earlier.Id, 1);
        if (!UserData.NewMapUnlockTips.Contains(mapId))
            UserData.NewMapUnlockTips.Add(mapId);
        Menu.OnUpdateMapMenu();
        Menu.OnRefreshMainMenu();
    }

    /// <summary>From the menu: opens the map if it is locked, clicks it, and waits until the player can move.</summary>
    public void StartBattle(int mapId = 1)
    {
        ClosePanels();
        OpenMap(mapId);
        var index = GameDataManager.BigMapInfos.FindIndex(map => map.Id == mapId);
        if (mapId == GameDataManager.StrongholdMapId)
        {
            Click(Button("STRONGHOLD"));
        }
        else
        {
            Menu.MapScrollView.SetCenterChild(index);
            Settle();
            Click(MapCard(index));
        }
        RunUntil(() => IsInBattle && !Menu.ChangeScenesLoading.SceneObject.IsActive);
    }

    /// <summary>Goes back to the menu from a running or decided battle. Notices and offers are left open.</summary>
    public void LeaveBattle()
    {
        var quitType = Menu.state switch
        {
            GameState.LevelUp => GameMenu.QuitWon,
            GameState.Lost => GameMenu.QuitLost,
            _ => GameMenu.QuitUnfinished,
        };
        Hud.OnClickBackToMain(quitType);
        Settle();
    }
}
