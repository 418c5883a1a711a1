/*
 * Keeps CurrentBigMapInfo, the map that Play loads, in step with the saved choice and the player's
 * dragging. OnUpdateMapMenu restores the choice and rebuilds the cards, and OnScrollViewEndDrag
 * decides whether the start button shows. PlayMap and PlayStronghold choose a map and start it in
 * one step. CheckTriggerMapUnlockTips runs when the main menu is refreshed and records in UserData
 * what it has announced.
 */
namespace Game;

// The chosen map, the list of map cards and the notices of newly opened maps.
public sealed partial class GameMenu
{
    private const int StrongholdMapIndex = 3;

    public readonly List<MapItem> mapItems = [];
    public BigMapInfo CurrentBigMapInfo = null!;

    private static bool IsStrongholdOpen =>
        GameHelper.CheckModuleOpen(ModuleType.BattleStronghold, GameDataManager.StrongholdMapId);

    public void PlayStronghold()
    {
        if (IsStrongholdOpen)
            PlayMap(GameDataManager.BigMapInfos[StrongholdMapIndex]);
    }

    /// <summary>Chooses a map and starts a battle on it, unless one is under way.</summary>
    public void PlayMap(BigMapInfo map)
    {
        // Checked before the assignment as well as in Play, because a running battle still reads
        // CurrentBigMapInfo when it ends.
        if (!CanPlay)
            return;
        CurrentBigMapInfo = map;
        Play();
    }

    public void OnUpdateMapMenu()
    {
        var maps = GameDataManager.BigMapInfos;
        CurrentBigMapInfo = maps.Find(map => map.Id == UserData.LastPlayMapId) ?? maps[0];
        if (CurrentBigMapInfo.Infinity)
        {
            // Zero counts as not drawn yet. A nonzero index stays in UserData, so later calls
            // reuse the same map.
            if (UserData.InfinityBigMapIndex == 0)
                UserData.InfinityBigMapIndex = GameDataManager.GetInfinityRandomBigMapIndex();
            CurrentBigMapInfo.CloneBigMap(maps[UserData.InfinityBigMapIndex]);
        }

        RebuildMapCards();
        if (MapScrollView.IsStarted)
        {
            // Being shown again is what centres the list on the chosen map.
            MapScrollView.UpdateChildren();
            MapScrollView.SceneObject.SetActive(false);
            MapScrollView.SceneObject.SetActive(true);
        }
        if (isStarted)
            MapScrollView.SceneObject.SetActive(true);
    }

    public void OnScrollViewEndDrag(int index)
    {
        var maps = GameDataManager.BigMapInfos;
        var centred = maps[Math.Min(index, maps.Count - 1)];
        if (GameDataManager.SuperGame && CanPlay)
        {
            CurrentBigMapInfo = centred;
            // Play subtracts UnlockLevel from this level, so the battle starts at sub-level 0: for
            // an UnlockLevel of 20, 20 - 20.
            UserData.AdditionalLevel = centred.UnlockLevel;
        }
        BtnStartGame.SetActive(centred == CurrentBigMapInfo);
    }

    private void RebuildMapCards()
    {
        SceneObjectUtils.DestroyChildren(MapContent);
        mapItems.Clear();
        foreach (var (index, map) in GameDataManager.BigMapInfos.Index())
        {
            if (map.GameMode != GameMode.TeamDeath)
                continue;
            var card = MapItemTemplate.Clone(MapContent);
            // The index is the row in BigMapInfos, not the place in mapItems: if row 0 is skipped,
            // row 1 becomes mapItems[0] but gets Init(1).
            card.Init(index);
            mapItems.Add(card);
        }
    }

    /// <summary>Announces at most one newly opened map, after any popup that is open or waiting.</summary>
    private void CheckTriggerMapUnlockTips()
    {
        if (IsNews(GameDataManager.StrongholdMapId, ModuleType.BattleStronghold))
            Announce(GameDataManager.StrongholdMapId, Texts.String_BattleStrongholdUnlockedTips);
        else if (GameDataManager.BigMapInfos.Find(row => IsNews(row.Id, ModuleType.BattleTeamDeath)) is { } map)
            Announce(map.Id, string.Format(Texts.String_BattleTeamDeathUnlockedTips, map.RealShowName));
    }

    private static bool IsNews(int mapId, ModuleType mode) =>
        !UserData.NewMapUnlockTips.Contains(mapId)
        && GameHelper.CheckModuleOpen(mode, mapId)
        && !UserData.LevelPassCountDic.ContainsKey(mapId);

    private static void Announce(int mapId, string notice)
    {
        // Once recorded, the id fails IsNews, so of two maps that open together the second waits
        // for a later check.
        UserData.NewMapUnlockTips.Add(mapId);
        MenuFeedback.ShowMessage(notice);
    }
}
