/*
 * Collects the names by which code finds content, so that a moved or renamed resource is corrected
 * in one place. The compiler can't check these texts against the content: a wrong one shows up
 * only when something is looked up at run time. Paths carry no file extension. The single names
 * are constants, while the lists and colours are built once, when the class is initialised, from
 * literals and constants alone. That matters because C# leaves the order of static initialisers
 * across the files of a partial class undefined, so a new one should not read a static field
 * declared in another of them.
 */
namespace Game;

// Resource paths, tags and other names of content. A path that ends in a slash is a folder.
public static partial class Texts
{
    /// <summary>
    /// Ends in a slash so that a name can be appended directly: "Avatars/" and "X" give
    /// "Avatars/X". Without the slash the two would run together.
    /// </summary>
    public const string AvatarPath = "Avatars/";
    public const string WeaponPath = "Weapons/";
    public const string WeaponIconDirPath = "UIAssets/WeaponIcons/";
    /// <summary>
    /// The spelling dimond belongs to the name that is looked up. Change it only together with the
    /// resource.
    /// </summary>
    public const string MoneyDiamondPath = "UIAssets/Main/dimond_icon";
    public const string MoneyCoinPath = "UIAssets/NewUI/MainMenu/home_currency1";
    public const string EnablePersonalizedImg = "UIAssets/setting_on";
    public const string DisenablePersonalizedImg = "UIAssets/setting_off";
    public const string GrayUIMatPath = "UIPrefab/UIGray";
    public const string TransparentMaterialPath = "Avatars/TransparentMat";
    public const string FrozenMaterialPath = "Effects/RawArts/Textures/wenli/Materials/Skill_1087";
    public const string HologramMaterialPath = "Effects/RawArts/Textures/wenli/Materials/Hologram";
    public const string SniperModeBulletCameraPath = "ScenePrefabs/SniperModeBulletCamera";
    public const string EnemySpawnEffectPath = "Effects/RawArts/Zombie/effects_Drill_01";
    public const string UIAvatarPath = "UIAvatars/";
    public const string UIWeaponPath = "UIWeapons/";
    public const string EnableVoiceImg = "UIAssets/settings_voiced";
    public const string DisableVoiceImg = "UIAssets/settings_silence";
    public const string EnableShakeImg = "UIAssets/settings_vibrates";
    public const string DisableShakeImg = "UIAssets/settings_vibrates_off";
    public const string WaterSprayPathSmall = "Effects/RawArts/Zombie/effects_Splash_01";
    public const string WaterSprayPathBig = "Effects/RawArts/Zombie/effects_Splash_02";
    public const string WaterRipplePathSmall = "Effects/RawArts/Zombie/effects_Ripple_01";
    public const string WaterRipplePathBig = "Effects/RawArts/Zombie/effects_Ripple_02";
    public const string PropWeaponPath = "Props/Weapons/";
    /// <summary>
    /// The beginning of a name, not a folder, hence no slash at the end. Put after PropWeaponPath
    /// it gives "Props/Weapons/Prop_WP_", still to be completed.
    /// </summary>
    public const string PropWeaponPrefix = "Prop_WP_";
    public const string EnemyHPPath = "ScenePrefabs/HPCanvas";
    public const string PlayerLevelUpEffectPath = "Effects/RawArts/common/effects_level";
    public const string TargetArrowEffectPath = "Effects/RawArts/Common/effects_TargetArrow";
    public const string ImgBtnPlayUnLockPath = "UIAssets/Main/New/button_1";
    public const string ImgBtnPlayLockPath = "UIAssets/Main/New/button_2";
    public const string GrenadeTipsPath = "Effects/RawArts/common/effects_GrenadeTips";
    public const string SurvivalCagePath = "Effects/Temp/effects_cage";
    public const string SurvivalFeaturePath = "Effects/Temp/effects_survival_feature";
    public const string SurvivalHeadTipPath = "Effects/Temp/SurvivalHeadTip";
    public const string EnemyForceDeadEffectPath = "Effects/RawArts/Weapon/1062/effects_1062_04";
    public const string SurvivalHpPath = "UIPrefab/SurvivalHp";
    public const string WeaponDropModelPath = "WeaponDropModel/";

    /// <summary>
    /// Munescene, like mune in SoundPathBtnMenuClose, is part of the path and has to match the name
    /// of the sound.
    /// </summary>
    public const string SoundPathMenuBGM = "Audio/MunesceneBGM";
    public const string SoundPathCoin = "Audio/coin";
    public const string SoundPathWin = "Audio/win";
    public const string SoundPathFailed = "Audio/failed";
    public const string SoundPathBtnNormal = "Audio/UI_Button_Tap";
    public const string SoundPathBtnMenuClose = "Audio/UI_mune_close";
    public const string SoundPathAreaClear = "Audio/Area_Clear";
    public const string SoundPathOptionsSelect = "Audio/UI_Options_select";
    public const string SoundPathEquipEquip = "Audio/UI_Equip_Equip";
    public const string SoundPathEquipUnequip = "Audio/UI_Equip_Unequip";
    public const string SoundPathBossWarning = "Audio/BossWarning";
    public const string SoundPathWeaponLevelUp = "Audio/weaponlevelup";
    public const string SoundPathBtnMainMenu = "Audio/UI_main_menu";
    public const string SoundPathWeaponStarUp = "Audio/StarUp";

    public const string TagPlayer = "Player";
    public const string TagPlayerSpawnPoint = "PlayerSpawnPoint";
    public const string LayerUI = "UI";
    public const string BattleSceneName = "Battle";
    public const string AnimationDiamondScale = "DiamondScale";
    /// <summary>
    /// Equal to MaterialIndexEnemySelected at present, but the two are independent, so changing one
    /// doesn't move the other.
    /// </summary>
    public const int MaterialIndexPlayerHurt = 1;
    public const int MaterialIndexEnemySelected = 1;

    /// <summary>
    /// readonly protects only the reference. The elements can still be overwritten, and every
    /// reader shares this one array, so treat it as fixed.
    /// </summary>
    public static readonly string[] HeadShotPaths =
    [
        "Effects/RawArts/Zombie/effects_HeadShot_01",
        "Effects/RawArts/Zombie/effects_HeadShot_02",
        "Effects/RawArts/Zombie/effects_HeadShot_03",
    ];

    /// <summary>
    /// Range takes a start and a count, so the numbers run from 1 to 8 and the paths from
    /// ZombieSound_01 to ZombieSound_08. The zero is a literal, not padding: a tenth sound would
    /// come out as ZombieSound_010. The spread runs the query once and stores the finished strings.
    /// </summary>
    public static readonly string[] SoundPathsZombie =
    [
        .. Enumerable.Range(1, 8).Select(number => $"Audio/Zombie/ZombieSound_0{number}"),
    ];

    /// <summary>
    /// The f makes this a float division, about 0.69 here; with whole numbers 176 / 255 would be 0.
    /// The three colours go from green through orange to red.
    /// </summary>
    public static readonly Color PlayerHpNormal = new(176 / 255f, 1f, 113 / 255f, 1f);
    public static readonly Color PlayerHpMiddleWarning = new(1f, 157 / 255f, 70 / 255f, 1f);
    public static readonly Color PlayerHpLessWarning = new(1f, 85 / 255f, 70 / 255f, 1f);
}
