/*
 * Fixes the text under which each preference is stored, by making every key equal to its own
 * identifier. Unlike an event name, a key has to outlast the running program: after a rename the
 * store is asked for a new text, and a value saved under the old one is no longer found. A rename
 * therefore needs a step that carries the old value over. The keys share one class with the event
 * names, so the compiler keeps the identifiers, and with them the texts, distinct.
 */
namespace Game;

// The keys of the preference store.
public static partial class Texts
{
    /// <summary>
    /// This key and the others without a prefix are stored just as they stand, as "CoinCount". The
    /// PPKey_ prefix further down is part of the stored text, so adding it here for uniformity
    /// would lose track of the saved value.
    /// </summary>
    public const string CoinCount = nameof(CoinCount);
    public const string DiamondCount = nameof(DiamondCount);
    public const string AdditionalLevel = nameof(AdditionalLevel);
    public const string IsRandomScene = nameof(IsRandomScene);
    public const string IsEnableVoice = nameof(IsEnableVoice);
    public const string IsEnableShake = nameof(IsEnableShake);
    public const string IsEnableSound = nameof(IsEnableSound);
    public const string IsCenterCrosshair = nameof(IsCenterCrosshair);
    public const string IsNewRateShown = nameof(IsNewRateShown);
    public const string NewRatePanelShowTimes = nameof(NewRatePanelShowTimes);
    public const string IsGDPRAgreed = nameof(IsGDPRAgreed);
    /// <summary>
    /// From here the prefix belongs to the key: the stored text is "PPKey_NewWeaponNoBattleIds",
    /// not "NewWeaponNoBattleIds".
    /// </summary>
    public const string PPKey_NewWeaponNoBattleIds = nameof(PPKey_NewWeaponNoBattleIds);
    /// <summary>
    /// Several keys about unlocking weapons differ by only a few words. This one,
    /// PPKey_HasShownCanUnlockWeaponIds and PPKey_UnlockedWeaponIds are three separate entries, and
    /// writing one leaves the others as they were.
    /// </summary>
    public const string PPKey_NewUnlockWeaponIds = nameof(PPKey_NewUnlockWeaponIds);
    public const string PPKey_HasShownCanUnlockWeaponIds = nameof(PPKey_HasShownCanUnlockWeaponIds);
    public const string PPKey_UnlockedWeaponIds = nameof(PPKey_UnlockedWeaponIds);
    public const string PPKey_WeaponLevelDic = nameof(PPKey_WeaponLevelDic);
    public const string PPKey_WeaponVideoSeenCountDic = nameof(PPKey_WeaponVideoSeenCountDic);
    public const string PPKey_SelectedActorId = nameof(PPKey_SelectedActorId);
    public const string PPKey_LastEarningCycleTime = nameof(PPKey_LastEarningCycleTime);
    public const string PPKey_GrandTotalEarning = nameof(PPKey_GrandTotalEarning);
    public const string PPKey_GuideInfoDic = nameof(PPKey_GuideInfoDic);
    public const string PPKey_RegisterTime = nameof(PPKey_RegisterTime);
    public const string PPKey_LoginTimes = nameof(PPKey_LoginTimes);
    public const string PPKey_IsNewUser = nameof(PPKey_IsNewUser);
    /// <summary>
    /// Easily confused with PPKey_LastLoginRewardData: one ends in Date and the other in Data, and
    /// they are separate entries.
    /// </summary>
    public const string PPKey_LastLoginDate = nameof(PPKey_LastLoginDate);
    public const string PPKey_UserLanguage = nameof(PPKey_UserLanguage);
    public const string PPKey_TalentLevelDic = nameof(PPKey_TalentLevelDic);
    public const string PPKey_TalentTrainingDic = nameof(PPKey_TalentTrainingDic);
    public const string PPKey_TalentStudyDic = nameof(PPKey_TalentStudyDic);
    public const string PPKey_LevelPassCount = nameof(PPKey_LevelPassCount);
    public const string PPKey_LevelPassTime = nameof(PPKey_LevelPassTime);
    public const string PPKey_QuestsDynamicInfoDic = nameof(PPKey_QuestsDynamicInfoDic);
    public const string PPKey_ContinuousDeathTimes = nameof(PPKey_ContinuousDeathTimes);
    /// <summary>
    /// The lower-case c is part of the stored text. Strings compare by case, so
    /// "PPKey_CurrentItemUniqueId" would be another key.
    /// </summary>
    public const string PPKey_currentItemUniqueId = nameof(PPKey_currentItemUniqueId);
    public const string PPKey_IsAutoScore = nameof(PPKey_IsAutoScore);
    /// <summary>
    /// Normal kills and head kills are stored under two keys, and this list has no key for a
    /// combined count.
    /// </summary>
    public const string PPKey_TotalNormalKillEnemyCount = nameof(PPKey_TotalNormalKillEnemyCount);
    public const string PPKey_TotalHeadKillEnemyCount = nameof(PPKey_TotalHeadKillEnemyCount);
    public const string PPKey_TotalGetDiamondCount = nameof(PPKey_TotalGetDiamondCount);
    public const string PPKey_LastLevelEnemyCount = nameof(PPKey_LastLevelEnemyCount);
    /// <summary>
    /// Inventorys is spelt this way in the stored text too, so correcting the spelling would change
    /// the key.
    /// </summary>
    public const string PPKey_CharacterInventorysDict = nameof(PPKey_CharacterInventorysDict);
    public const string PPKey_BattleSnapshot = nameof(PPKey_BattleSnapshot);
    public const string PPKey_SlotOwnedList = nameof(PPKey_SlotOwnedList);
    public const string PPKey_ChangedTouchFactor = nameof(PPKey_ChangedTouchFactor);
    public const string PPKey_TouchMoveFactor = nameof(PPKey_TouchMoveFactor);
    public const string PPKey_InfinityBigMapIndex = nameof(PPKey_InfinityBigMapIndex);
    public const string PPKey_CurrentSelectedSlotId = nameof(PPKey_CurrentSelectedSlotId);
    /// <summary>
    /// AUTO in capitals is part of this key and of PPKey_HasChangedAUTOFire.
    /// </summary>
    public const string PPKey_IsAUTOFire = nameof(PPKey_IsAUTOFire);
    public const string PPKey_HasChangedAUTOFire = nameof(PPKey_HasChangedAUTOFire);
    public const string PPKey_LastLoginRewardData = nameof(PPKey_LastLoginRewardData);
    public const string PPKey_LoginRewardTimes = nameof(PPKey_LoginRewardTimes);
    public const string PPKey_TrialWeaponShownTimes = nameof(PPKey_TrialWeaponShownTimes);
    public const string PPKey_RescueIdCountDic = nameof(PPKey_RescueIdCountDic);
    public const string PPKey_RescueIdRewardedDic = nameof(PPKey_RescueIdRewardedDic);
    public const string PPKey_SeenSurvivalTimes = nameof(PPKey_SeenSurvivalTimes);
    public const string PPKey_ShowDropItemTimes = nameof(PPKey_ShowDropItemTimes);
    public const string PPKey_LastPlayMapId = nameof(PPKey_LastPlayMapId);
    public const string PPKey_NewMapUnlockTips = nameof(PPKey_NewMapUnlockTips);

    // Look settings
    public const string YawAngleRate = nameof(YawAngleRate);
    /// <summary>
    /// Yaw and pitch rates have separate keys, and each has a second key ending in Scoping, which
    /// makes four independent entries. PitchAngleLimit has neither a Scoping form nor a yaw
    /// counterpart.
    /// </summary>
    public const string PitchAngleRate = nameof(PitchAngleRate);
    public const string YawAngleRateScoping = nameof(YawAngleRateScoping);
    public const string PitchAngleRateScoping = nameof(PitchAngleRateScoping);
    public const string PitchAngleLimit = nameof(PitchAngleLimit);
    /// <summary>
    /// The X and Y forms are separate entries, here and for FreePerspective, so one axis can be set
    /// without the other.
    /// </summary>
    public const string IgnoreDeltaXOnDrag = nameof(IgnoreDeltaXOnDrag);
    public const string IgnoreDeltaYOnDrag = nameof(IgnoreDeltaYOnDrag);
    public const string FreePerspectiveX = nameof(FreePerspectiveX);
    public const string FreePerspectiveY = nameof(FreePerspectiveY);
}
