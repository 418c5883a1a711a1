/*
 * Shows one entry of GameDataManager.BigMapInfos and starts that map when clicked. Init must come
 * first: it stores the map and its index, fills in the texts and decides whether the card is
 * locked. RefreshMask relies on both stored values and has to be called again when the selection,
 * the chosen map or the progress changes.
 */
namespace Game;

/// <summary>One card of the map list. Clicking an open card starts a battle there.</summary>
public sealed class MapItem : Component
{
    public Image ImgMap = null!;
    public Label TextName = null!;
    public Label TextLockName = null!;
    public Label TextUnlock = null!;
    public SceneObject ImgSelected = null!;
    public SceneObject ImgUnlocked = null!;
    public SceneObject ImgLock = null!;

    private BigMapInfo cacheSceneInfo = null!;
    private bool locked;

    public int cacheIndex { get; private set; }

    public void Init(int index)
    {
        cacheIndex = index;
        cacheSceneInfo = GameDataManager.BigMapInfos[index];
        ImgMap.Sprite = Resources.Load<Sprite>(cacheSceneInfo.MapIconPath);
        TextName.Text = TextLockName.Text = cacheSceneInfo.RealShowName;
        // Only the first required map is named; with no requirement the label keeps its text.
        if (cacheSceneInfo.UnlockPassedSceneIds is [var before, ..])
            TextUnlock.Text = string.Format(
                Texts.String_MapUnlockDesc,
                GameDataManager.BigMapInfoDic[before].RealShowName
            );

        // Worked out only here, so a map that opens later stays closed to clicks until Init runs
        // again. SuperGame opens every card.
        locked =
            !GameDataManager.SuperGame && !GameHelper.CheckModuleOpen(ModuleType.BattleTeamDeath, cacheSceneInfo.Id);
        ImgLock.SetActive(locked);
        ImgUnlocked.SetActive(!locked);
    }

    public void OnClickOpen()
    {
        if (!locked)
            GameMenu.Instance.PlayMap(cacheSceneInfo);
    }

    /// <summary>Sets the two marks by the progress level and by the card's place before the chosen map.</summary>
    public void RefreshMask(int selectedIndex)
    {
        var isReached = UserData.AdditionalLevel >= cacheSceneInfo.UnlockLevel;
        var isBefore = cacheIndex < GameDataManager.BigMapInfos.IndexOf(GameMenu.Instance.CurrentBigMapInfo);
        var isAhead = isReached && !isBefore;
        var isSelected = selectedIndex == cacheIndex;
        // Exactly one of the two conditions must hold. A reached card at or after the chosen map
        // has this mark while it is not selected and loses it when selected; any other card has it
        // only when selected.
        ImgSelected.SetActive(isSelected != isAhead);
        ImgUnlocked.SetActive(!isSelected && !isAhead);
    }
}
