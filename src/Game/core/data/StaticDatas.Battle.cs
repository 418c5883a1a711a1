/*
 * Static values set the pace of a battle, the growth of enemies and the limits of the screen; they
 * are not constants, so code can change them while the program runs. Two tables, one of aiming
 * settings and one of roll settings for special enemies, are built at class initialisation by the
 * helpers Scope and Roll.
 */
namespace Game;

// The tuning of a battle and of its screen.
public static partial class StaticDatas
{
    public static float ReviveTime = 5f;
    public static int BattleKillCount = 20;
    public static float EnemySpawnIntervalMin = 0.05f;
    public static float BoomProb = 0.5f;
    public static int BoomWeaponInfoId = 668;
    /// <summary>
    /// Read when GameDataManager loads the boss waves: true grades a wave by its number of spawn
    /// entries, false by its number of bosses. A change after that load has no effect until the
    /// next, since the libraries are built then.
    /// </summary>
    public static bool IsBossGradeByTotal = true;

    // How enemies grow with the progress level
    public static int GeneralFormulaGrowDan = 20;
    public static float EnemyAttackGrowFactor = 0.5f;
    public static int EnemyHPLevelSection = 20;
    public static float EnemyBossHPFactor = 20f;
    public static float EnemyHPFactor = 5f;
    public static float EnemyHpDynamicFactor = 1.5f;

    // The battle screen
    public static bool OpenGreenBlood = true;
    public static float LowHpAttackedWarning = 0.1f;
    public static float EnemyTipDistanceMax = 20f;
    public static float EnemyTipDistanceMin = 3f;
    public static float EnemyTipScaleMax = 1.5f;
    public static float EnemyTipScaleMin = 0.5f;
    public static float ZoomingMoveFactor = 0.5f;
    public static bool IsCameraCull;

    /// <summary>
    /// The keys have gaps, such as 5 and 7, so indexing with an unchecked number can throw. As the
    /// key rises the field of view narrows, from 45 down to 6, and from 8 on the mode is Scope,
    /// with no offset and no lock speed.
    /// </summary>
    public static Dictionary<int, ScopeInfo> ScopeInfos = new()
    {
        [1] = Scope(ScopeMode.Zoom, fov: 45f, back: 0.28f, shake: 20f, lockSpeed: 3f),
        [2] = Scope(ScopeMode.Zoom, fov: 40f, back: 0.3f, shake: 15f, lockSpeed: 3f),
        [3] = Scope(ScopeMode.Zoom, fov: 35f, back: 0.3f, shake: 10f, lockSpeed: 3.25f),
        [4] = Scope(ScopeMode.Zoom, fov: 30f, back: 0.3f, shake: 10f, lockSpeed: 3.5f),
        [6] = Scope(ScopeMode.Lock, fov: 20f, back: 0.3f, shake: 3f, lockSpeed: 4f),
        [8] = Scope(ScopeMode.Scope, fov: 15f, back: 0f, shake: 15f, lockSpeed: 0f),
        [12] = Scope(ScopeMode.Scope, fov: 10f, back: 0f, shake: 15f, lockSpeed: 0f),
        [14] = Scope(ScopeMode.Scope, fov: 8f, back: 0f, shake: 15f, lockSpeed: 0f),
        [16] = Scope(ScopeMode.Scope, fov: 6f, back: 0f, shake: 15f, lockSpeed: 0f),
    };

    public static List<ActorRollInfo> SpecialEnemyRollInfos =
    [
        Roll(EnemyType.Fly, startLevel: 5, factor: 0.0007f, min: 0.0135f),
        Roll(EnemyType.Bomb, startLevel: 5, factor: 0.0008f, min: 0.008f),
        Roll(EnemyType.Propeller, startLevel: 10, factor: 0.00075f, min: 0.012f),
    ];

    /// <summary>
    /// A row gives back as a positive distance and the sign is turned here: 0.28 becomes -0.28 on
    /// the z axis.
    /// </summary>
    private static ScopeInfo Scope(ScopeMode mode, float fov, float back, float shake, float lockSpeed) =>
        new()
        {
            Mode = mode,
            Fov = fov,
            AimOffset = new Vector3(0f, 0f, -back),
            ShakeForce = shake,
            LockSpeed = lockSpeed,
        };

    /// <summary>
    /// Step and Max are the same for each row, so min has to stay at or below 0.08.
    /// </summary>
    private static ActorRollInfo Roll(EnemyType type, int startLevel, float factor, float min) =>
        new()
        {
            Type = type,
            StartLV = startLevel,
            Step = 1,
            Factor = factor,
            Min = min,
            Max = 0.08f,
        };
}
