/*
 * Gives each event a string constant whose value is its own identifier, so code that raises an
 * event and code that listens for it can share one spelling through the constant. The names are
 * fields of a single class, and the compiler refuses two fields with the same identifier, so no
 * two of these values can coincide. Nothing here raises or handles an event. Renaming a constant
 * changes its text too, so a name typed out by hand elsewhere must change with it. Constants are
 * copied into the assemblies that use them, so those must be rebuilt after a rename.
 */
namespace Game;

// The names of the events of the event bus.
public static partial class Texts
{
    // Loading, boxes and tips
    public const string EventShowLoading = nameof(EventShowLoading);
    /// <summary>
    /// A new entry should repeat its own identifier inside nameof. Naming another constant there
    /// would still compile, but both entries would then carry the same text.
    /// </summary>
    public const string EventShowMessageBox = nameof(EventShowMessageBox);
    public const string EventOnShowTipMessage = nameof(EventOnShowTipMessage);
    /// <summary>
    /// Closing half of a pair with EventShowChangeScenesLoading. EventShowLoading is a separate
    /// name, and this list has no closing name for it.
    /// </summary>
    public const string EventCloseChangeScenesLoading = nameof(EventCloseChangeScenesLoading);
    public const string EventShowChangeScenesLoading = nameof(EventShowChangeScenesLoading);

    // Wallet, rewards and progress
    public const string EventSpawnUIDiamonds = nameof(EventSpawnUIDiamonds);
    /// <summary>
    /// The text is "EventOnAdditionalLevelChanged", not the preference key "AdditionalLevel". Both
    /// are plain strings in the same class, so the compiler won't notice if one is passed where the
    /// other is meant.
    /// </summary>
    public const string EventOnAdditionalLevelChanged = nameof(EventOnAdditionalLevelChanged);
    /// <summary>
    /// Coins have a change event here, but the list holds no counterpart named after DiamondCount.
    /// </summary>
    public const string EventOnCoinCountChange = nameof(EventOnCoinCountChange);
    public const string EventUpdateBtnSlots = nameof(EventUpdateBtnSlots);
    /// <summary>
    /// A different text from EventNewDayCome further down, so the two are not interchangeable
    /// although both speak of a new day.
    /// </summary>
    public const string EventOnlineNewDay = nameof(EventOnlineNewDay);
    public const string EventSpawnUIExpValues = nameof(EventSpawnUIExpValues);
    /// <summary>
    /// Diamonds and coins each have their own spin event, so the kind of reward is already told by
    /// the name. Another kind would need another constant.
    /// </summary>
    public const string EventSpinRewardDiamond = nameof(EventSpinRewardDiamond);
    public const string EventSpinRewardCoin = nameof(EventSpinRewardCoin);
    public const string EventShowCollectDailyEarnings = nameof(EventShowCollectDailyEarnings);
    public const string EventOnClickUFO = nameof(EventOnClickUFO);
    public const string EventOnUserLevelUp = nameof(EventOnUserLevelUp);
    public const string EventShakeUI = nameof(EventShakeUI);

    // Weapons and slots in the menu
    public const string EventUpdateRedDot = nameof(EventUpdateRedDot);
    public const string EventUpdateWeaponTrial = nameof(EventUpdateWeaponTrial);
    public const string EventUpdateSlotInfoSelected = nameof(EventUpdateSlotInfoSelected);
    public const string EventUpdateWeaponSlotInfo = nameof(EventUpdateWeaponSlotInfo);
    public const string EventOnSelectedWeaponToSlot = nameof(EventOnSelectedWeaponToSlot);
    public const string EventOnWeaponUnlock = nameof(EventOnWeaponUnlock);
    public const string EventShowWeaponReward = nameof(EventShowWeaponReward);
    /// <summary>
    /// Three similar names must be kept apart: this one, EventShowWeaponUpgradeOverPanel, and
    /// EventUpgradeWeapon, which mentions no panel.
    /// </summary>
    public const string EventShowUpgradeWeaponPanel = nameof(EventShowUpgradeWeaponPanel);
    public const string EventShowWeaponUpgradeOverPanel = nameof(EventShowWeaponUpgradeOverPanel);
    public const string EventShowWeaponInfo = nameof(EventShowWeaponInfo);
    public const string EventShowGroupWeaponList = nameof(EventShowGroupWeaponList);
    public const string EventUpdateVideoUnlockWeaponCount = nameof(EventUpdateVideoUnlockWeaponCount);
    public const string EventUpdateSlotUsed = nameof(EventUpdateSlotUsed);

    // Quests
    public const string EventUpdateQuestsPanel = nameof(EventUpdateQuestsPanel);
    public const string EventUpdateQuestsItem = nameof(EventUpdateQuestsItem);
    /// <summary>
    /// Opening half of a pair with EventCloseQuestRewardPanel. Here the opening verb is Open, while
    /// the scene loading pair uses Show, so a partner can't be found by swapping a fixed prefix.
    /// </summary>
    public const string EventOpenQuestRewardPanel = nameof(EventOpenQuestRewardPanel);
    public const string EventCloseQuestRewardPanel = nameof(EventCloseQuestRewardPanel);
    public const string EventUpdateScrollViewCurrentIndex = nameof(EventUpdateScrollViewCurrentIndex);
    public const string EventUpdateQuestsHasFinished = nameof(EventUpdateQuestsHasFinished);

    // Battle and battle screen
    public const string EventUpdateHP = nameof(EventUpdateHP);
    public const string EventOnHPLost = nameof(EventOnHPLost);
    /// <summary>
    /// The partner that ends this is EventCancelLowHpWarning, which drops the word Attacked. Look
    /// the pair up here instead of building one name from the other.
    /// </summary>
    public const string EventLowHpAttackedWarning = nameof(EventLowHpAttackedWarning);
    public const string EventCancelLowHpWarning = nameof(EventCancelLowHpWarning);
    public const string EventOnHeadShot = nameof(EventOnHeadShot);
    public const string EventUpdateStronghold = nameof(EventUpdateStronghold);
    public const string EventOnExitBattle = nameof(EventOnExitBattle);
    public const string EventRecoverTempWeapon = nameof(EventRecoverTempWeapon);
    public const string EventRecoverSuperFireVideo = nameof(EventRecoverSuperFireVideo);
    public const string EventEquipSuperFire = nameof(EventEquipSuperFire);
    /// <summary>
    /// Its counterpart is EventChangeBackSuperFireADIcon. The direction lies in the name, so
    /// swapping the two constants reverses the meaning without a compile error.
    /// </summary>
    public const string EventChangeSuperFireADIcon = nameof(EventChangeSuperFireADIcon);
    public const string EventChangeBackSuperFireADIcon = nameof(EventChangeBackSuperFireADIcon);
    public const string EventOnKill = nameof(EventOnKill);
    public const string EventTouchJoystickRecenter = nameof(EventTouchJoystickRecenter);
    /// <summary>
    /// The triple l is part of the text as well as of the identifier, and EventEndReloadBulllet has
    /// it too. Respelling either one changes the event's text.
    /// </summary>
    public const string EventStartReloadBulllet = nameof(EventStartReloadBulllet);
    public const string EventEnemyNormalDamage = nameof(EventEnemyNormalDamage);
    public const string EventEnemyHighDamageWarning = nameof(EventEnemyHighDamageWarning);
    public const string EventEquipTempWeapon = nameof(EventEquipTempWeapon);
    public const string EventEndReloadBulllet = nameof(EventEndReloadBulllet);
    public const string EventShowBossWarning = nameof(EventShowBossWarning);
    public const string EventOnChangeBattleArea = nameof(EventOnChangeBattleArea);
    public const string EventGrenadeWhiteScreen = nameof(EventGrenadeWhiteScreen);
    public const string EventOnUpdateGrenade = nameof(EventOnUpdateGrenade);
    public const string EventShowBuffUIEffect = nameof(EventShowBuffUIEffect);
    public const string EventOnEnterAim = nameof(EventOnEnterAim);
    public const string EventOnExitAim = nameof(EventOnExitAim);
    /// <summary>
    /// The aim target events form two pairs whose names follow different patterns. Putting Close
    /// before NormalEnemyAimTarget gives the real closing name, but the same step here would give
    /// EventCloseHighDamageEnemyAimTarget, which doesn't exist; the partner is
    /// EventCloseHighEnemyAimTarget.
    /// </summary>
    public const string EventHighDamageEnemyAimTarget = nameof(EventHighDamageEnemyAimTarget);
    public const string EventNormalEnemyAimTarget = nameof(EventNormalEnemyAimTarget);
    public const string EventCloseNormalEnemyAimTarget = nameof(EventCloseNormalEnemyAimTarget);
    public const string EventCloseHighEnemyAimTarget = nameof(EventCloseHighEnemyAimTarget);

    // Reserved
    public const string EventDoFire = nameof(EventDoFire);
    public const string EventShakeCamera = nameof(EventShakeCamera);
    public const string EventRefreshWeaponData = nameof(EventRefreshWeaponData);
    public const string EventOpenDoor = nameof(EventOpenDoor);
    public const string EventAddSelectRewardInfo = nameof(EventAddSelectRewardInfo);
    public const string EventNewDayCome = nameof(EventNewDayCome);
    public const string EventUpdateDailyQuests = nameof(EventUpdateDailyQuests);
    public const string EventShowQuestsPanel = nameof(EventShowQuestsPanel);
    /// <summary>
    /// Spelt with two l's, unlike EventStartReloadBulllet and EventEndReloadBulllet, so a text
    /// search for one spelling misses the other.
    /// </summary>
    public const string EventOnReticleReloadBullet = nameof(EventOnReticleReloadBullet);
    public const string EventOnWaveClear = nameof(EventOnWaveClear);
    public const string EventOnEnterPlayerBigHead = nameof(EventOnEnterPlayerBigHead);
    public const string EventOnExitPlayerBigHead = nameof(EventOnExitPlayerBigHead);
    public const string EventOnEnterPlayerActorScale = nameof(EventOnEnterPlayerActorScale);
    public const string EventOnExitPlayerActorScale = nameof(EventOnExitPlayerActorScale);
    public const string EventUpgradeWeapon = nameof(EventUpgradeWeapon);
    public const string EventOnBuffTimerEnter = nameof(EventOnBuffTimerEnter);
    public const string EventOnBuffTimerExit = nameof(EventOnBuffTimerExit);
    /// <summary>
    /// Success and failure are two separate names, so code that must react to either outcome has to
    /// deal with both constants.
    /// </summary>
    public const string EventOnRescueSucceed = nameof(EventOnRescueSucceed);
    public const string EventOnRescueFailed = nameof(EventOnRescueFailed);
    public const string EventOnRescueLevelUp = nameof(EventOnRescueLevelUp);
    public const string EventShowSurvivalFeature = nameof(EventShowSurvivalFeature);
    public const string EventForceTarget = nameof(EventForceTarget);
}
