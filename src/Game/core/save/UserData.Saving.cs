/*
 * Writes the player's state to the preference store, with a fixed key for each value. GameLauncher
 * calls SaveUserData when the app loses focus, and it hands over to four helpers that divide the
 * fields by kind. The helpers only read the shared static fields and write separate keys, so none
 * depends on another having run first. State meant for the current run, such as
 * AccumulativeBattleTime, is not written.
 */
namespace Game;

// Writing the state to the preference store.
public static partial class UserData
{
    /// <summary>Does nothing until loading has finished, so that a failed start cannot erase the player's progress.</summary>
    public static void SaveUserData()
    {
        // GameLoader catches a TableException from setup and stays alive, so a loss of focus can
        // still lead here while the fields hold defaults such as Coin 0 and empty lists. Writing
        // those would replace the stored values.
        if (!isLoaded)
            return;

        SaveDates();
        SaveNumbers();
        SaveSettings();
        SaveCollections();
    }

    private static void SaveDates()
    {
        PreferenceObjects.SetBool(Texts.PPKey_IsNewUser, IsNewUser);
        PreferenceObjects.SetDate(Texts.PPKey_RegisterTime, RegisterTime);
        // The last-login key takes CurrentLoginDate, so that a later start can find this run's
        // date as the previous login. LastLoginDate is not written back; StartAnalytics compares
        // it with today to decide on the login event.
        PreferenceObjects.SetDate(Texts.PPKey_LastLoginDate, CurrentLoginDate);
        PreferenceObjects.SetDate(Texts.PPKey_LastLoginRewardData, LastLoginRewardData);
        PreferenceObjects.SetDouble(Texts.PPKey_LastEarningCycleTime, LastEarningCycleTime);
    }

    private static void SaveNumbers()
    {
        Preferences.SetInt(Texts.PPKey_LoginRewardTimes, LoginRewardTimes);
        Preferences.SetInt(Texts.CoinCount, Coin);
        Preferences.SetInt(Texts.DiamondCount, Diamond);
        Preferences.SetInt(Texts.PPKey_TotalGetDiamondCount, TotalGetDiamondCount);
        Preferences.SetInt(Texts.PPKey_GrandTotalEarning, GrandTotalEarning);
        Preferences.SetInt(Texts.AdditionalLevel, AdditionalLevel);
        Preferences.SetInt(Texts.PPKey_InfinityBigMapIndex, InfinityBigMapIndex);
        Preferences.SetInt(Texts.PPKey_LastLevelEnemyCount, LastLevelEnemyCount);
        Preferences.SetInt(Texts.PPKey_TotalNormalKillEnemyCount, TotalNormalKillEnemyCount);
        Preferences.SetInt(Texts.PPKey_TotalHeadKillEnemyCount, TotalHeadKillEnemyCount);
        Preferences.SetInt(Texts.PPKey_ContinuousDeathTimes, ContinuousDeathTimes);
        Preferences.SetInt(Texts.PPKey_TrialWeaponShownTimes, TrialWeaponShownTimes);
        Preferences.SetInt(Texts.PPKey_currentItemUniqueId, currentItemUniqueId);
        Preferences.SetInt(Texts.PPKey_TouchMoveFactor, TouchMoveFactor);
        Preferences.SetInt(Texts.NewRatePanelShowTimes, NewRatePanelShowTimes);
        Preferences.SetInt(Texts.PPKey_SelectedActorId, SelectedActorId);
        Preferences.SetInt(Texts.PPKey_CurrentSelectedSlotId, CurrentSelectedSlotId);
        // An id of zero or below leaves the key untouched: with 7 stored and LastPlayMapId at 0,
        // the store still holds 7.
        if (LastPlayMapId > 0)
            Preferences.SetInt(Texts.PPKey_LastPlayMapId, LastPlayMapId);
    }

    private static void SaveSettings()
    {
        PreferenceObjects.SetBool(Texts.IsEnableVoice, EnableVoice);
        PreferenceObjects.SetBool(Texts.IsEnableShake, EnableShake);
        PreferenceObjects.SetBool(Texts.IsEnableSound, EnableSound);
        PreferenceObjects.SetBool(Texts.IsGDPRAgreed, IsGDPRAgreed);
        // The key says Score while the value is IsAutoScope. The key's text has to stay the same,
        // or a value stored by an earlier run is no longer found.
        PreferenceObjects.SetBool(Texts.PPKey_IsAutoScore, IsAutoScope);
        PreferenceObjects.SetBool(Texts.PPKey_HasChangedAUTOFire, HasChangedAUTOFire);
        PreferenceObjects.SetBool(Texts.PPKey_ChangedTouchFactor, ChangedTouchFactor);
        PreferenceObjects.SetBool(Texts.IsNewRateShown, IsNewRateShown);
        // Until HasChangedAUTOFire is set, this key is skipped, so a default held in memory is not
        // stored as if the player had chosen it.
        if (HasChangedAUTOFire)
            PreferenceObjects.SetBool(Texts.PPKey_IsAUTOFire, IsAUTOFire);
    }

    /// <summary>
    /// Each collection is stored whole under one key, so an entry removed in memory is also gone
    /// from the store after the next save. When UpdateInventory moves a weapon from slot 0 to slot
    /// 2, for example, only the entry for slot 2 is written.
    /// </summary>
    private static void SaveCollections()
    {
        PreferenceObjects.SetObject(Texts.PPKey_LevelPassCount, LevelPassCountDic);
        PreferenceObjects.SetObject(Texts.PPKey_LevelPassTime, LevelPassTimeDic);
        PreferenceObjects.SetObject(Texts.PPKey_NewMapUnlockTips, NewMapUnlockTips);
        PreferenceObjects.SetObject(Texts.PPKey_GuideInfoDic, GuideInfoDic);
        PreferenceObjects.SetObject(Texts.PPKey_UnlockedWeaponIds, UnlockedWeaponIds);
        PreferenceObjects.SetObject(Texts.PPKey_NewWeaponNoBattleIds, NewWeaponNoBattleIds);
        PreferenceObjects.SetObject(Texts.PPKey_NewUnlockWeaponIds, NewUnlockWeaponIds);
        PreferenceObjects.SetObject(Texts.PPKey_HasShownCanUnlockWeaponIds, HasShownCanUnlockWeaponIds);
        PreferenceObjects.SetObject(Texts.PPKey_WeaponLevelDic, WeaponLevelDic);
        PreferenceObjects.SetObject(Texts.PPKey_WeaponVideoSeenCountDic, WeaponVideoSeenCountDic);
        PreferenceObjects.SetObject(Texts.PPKey_CharacterInventorysDict, CharacterInventorys);
        PreferenceObjects.SetObject(Texts.PPKey_SlotOwnedList, SlotOwnedList);
    }
}
