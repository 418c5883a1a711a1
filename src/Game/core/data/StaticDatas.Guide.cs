/*
 * Describes the tutorial as a list of steps, each with the event that triggers it, the event that
 * completes it, the prefab to display and, for all but step 112, the object concerned. PreId links
 * a step to the one before it. Step 101 leads to 102, from which branch the chains 103 to 105 and
 * 130 to 132 and the single steps 110, 112, 120, 200 and 201. The chain 1112 to 1114 starts on its
 * own, without a PreId. The code here only holds the data and reacts to no event itself.
 */
namespace Game;

// The steps of the tutorial.
public static partial class StaticDatas
{
    public static int BattleShopGuideMinCoin = 2000;

    /// <summary>
    /// Several steps share a trigger, so an event alone does not pick one out: StartPlay fits 102
    /// and 200, which differ in PreId, while 103, 120 and 130 share both OnMainSlotShown and PreId
    /// 102. Names repeat too, as in 104 and 131, so refer to a step by its Id. The list is not
    /// sorted by Id, as 120 stands before 112. Steps 200 and 201 are one lesson with two triggers,
    /// StartPlay and OnWaveEnter, and for that reason each lists both ids in CloseIds.
    /// </summary>
    public static List<GuideStaticData> GuideStaticDatas =
    [
        new()
        {
            // Ids are repeated as plain numbers in PreId, CloseIds and ClosedByIdOnInit, so
            // renumbering a step means changing each place that names it; the compiler will not
            // notice one left behind. This step names itself in both closing fields. A chain can
            // differ: 103, 104 and 105 all carry ClosedByIdOnInit 103, and only the last has
            // CloseIds, with all three ids. There the first id stands for the whole chain, and the
            // earlier steps list nothing to close.
            Id = 101,
            Name = "点击开始游戏",
            TriggerEvent = GuideEvent.UpdateMainMenu,
            CompleteEvent = GuideEvent.OnClickPlay,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep1",
            GuideObject = GuideObject.PlayBtn,
            CloseIds = [101],
            ClosedByIdOnInit = 101,
        },
        new()
        {
            Id = 102,
            Name = "点击开火",
            PreId = 101,
            TriggerEvent = GuideEvent.StartPlay,
            CompleteEvent = GuideEvent.EnterFire,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep2",
            GuideObject = GuideObject.PlayCtrlPanel,
            CloseIds = [102],
            ClosedByIdOnInit = 102,
        },
        new()
        {
            Id = 103,
            Name = "打开升级武器界面",
            PreId = 102,
            TriggerEvent = GuideEvent.OnMainSlotShown,
            CompleteEvent = GuideEvent.OpenWeaponListToUpgrade,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep3",
            GuideObject = GuideObject.MainWeaponSlot1,
            ClosedByIdOnInit = 103,
        },
        new()
        {
            Id = 104,
            Name = "点击选择武器",
            PreId = 103,
            TriggerEvent = GuideEvent.AtOnce,
            CompleteEvent = GuideEvent.SelectWeapon,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep4",
            GuideObject = GuideObject.FirstWeaponItem,
            ClosedByIdOnInit = 103,
        },
        new()
        {
            Id = 105,
            Name = "点击升级武器",
            PreId = 104,
            TriggerEvent = GuideEvent.AtOnce,
            CompleteEvent = GuideEvent.UpgradeWeapon,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep5",
            GuideObject = GuideObject.UpgradeWeaponBtn,
            CloseIds = [103, 104, 105],
            ClosedByIdOnInit = 103,
        },
        new()
        {
            Id = 110,
            Name = "使用大招",
            PreId = 102,
            TriggerEvent = GuideEvent.EnterLevel5,
            CompleteEvent = GuideEvent.OnClickSuperFire,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep6",
            GuideObject = GuideObject.SuperFireBtn,
            CloseIds = [110],
            ClosedByIdOnInit = 110,
            SpecialAction = GuideSpecialAction.ChangeSuperFireAD,
        },
        new()
        {
            Id = 120,
            Name = "点击解锁槽位",
            PreId = 102,
            TriggerEvent = GuideEvent.OnMainSlotShown,
            CompleteEvent = GuideEvent.UnlockSlot2,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep120",
            GuideObject = GuideObject.MainWeaponSlot2,
            CloseIds = [120],
            ClosedByIdOnInit = 120,
        },
        new()
        {
            Id = 112,
            Name = "营救引导",
            PreId = 102,
            TriggerEvent = GuideEvent.OnSurvivalSpawn,
            CompleteEvent = GuideEvent.OnClickNextGuideStep,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep12",
            CloseIds = [112],
            ClosedByIdOnInit = 112,
        },
        new()
        {
            Id = 130,
            Name = "打开解锁武器界面",
            PreId = 102,
            TriggerEvent = GuideEvent.OnMainSlotShown,
            CompleteEvent = GuideEvent.OpenWeaponListToUnlock,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep130",
            GuideObject = GuideObject.MainWeaponSlot0,
        },
        new()
        {
            Id = 131,
            Name = "点击选择武器",
            PreId = 130,
            TriggerEvent = GuideEvent.AtOnce,
            CompleteEvent = GuideEvent.SelectWeapon,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep131",
            GuideObject = GuideObject.SecondWeaponItem,
        },
        new()
        {
            Id = 132,
            Name = "点击解锁武器",
            PreId = 131,
            TriggerEvent = GuideEvent.AtOnce,
            CompleteEvent = GuideEvent.UnlockWeapon,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep5",
            GuideObject = GuideObject.UnlockWeaponBtn,
            CloseIds = [108, 109, 110],
        },
        new()
        {
            Id = 200,
            Name = "战斗中点击更换武器",
            PreId = 102,
            TriggerEvent = GuideEvent.StartPlay,
            CompleteEvent = GuideEvent.ClickSlot1,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep200",
            GuideObject = GuideObject.WeaponSlot1,
            CloseIds = [200, 201],
            ClosedByIdOnInit = 200,
        },
        new()
        {
            Id = 201,
            Name = "战斗中点击更换武器",
            PreId = 102,
            TriggerEvent = GuideEvent.OnWaveEnter,
            CompleteEvent = GuideEvent.ClickSlot1,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep200",
            GuideObject = GuideObject.WeaponSlot1,
            CloseIds = [200, 201],
            ClosedByIdOnInit = 201,
        },
        new()
        {
            Id = 1112,
            Name = "点击天赋按钮",
            TriggerEvent = GuideEvent.UpdateMainMenu,
            CompleteEvent = GuideEvent.ShowTalentPanelForStudy,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep7",
            GuideObject = GuideObject.TalentBtn,
            ClosedByIdOnInit = 1112,
        },
        new()
        {
            Id = 1113,
            Name = "点击研究标签",
            PreId = 1112,
            TriggerEvent = GuideEvent.AtOnce,
            CompleteEvent = GuideEvent.OnClickStudyTab,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep9",
            GuideObject = GuideObject.TalentStudyBtn,
            ClosedByIdOnInit = 1112,
        },
        new()
        {
            Id = 1114,
            Name = "点击领取研究按钮",
            PreId = 1113,
            TriggerEvent = GuideEvent.AtOnce,
            CompleteEvent = GuideEvent.OnClickStudyGet,
            GuideDisplayPath = "UIPrefab/Guide/GuideStep10",
            GuideObject = GuideObject.StudyGetBtn,
            CloseIds = [1112, 1113, 1114, 1115, 1116],
            ClosedByIdOnInit = 1112,
        },
    ];
}
