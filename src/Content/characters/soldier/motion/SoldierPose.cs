namespace Redoubt.Content;

/// <summary>
/// A pose told by where its ends are; <see cref="PoseSolver"/> works out the joints between. Turns are Euler degrees.
/// The rifle and hands are placed relative to the chest, so no blend of the lower body can part them.
/// </summary>
internal sealed record SoldierPose
{
    /// <summary>Standing with the rifle lowered across the body.</summary>
    public static readonly SoldierPose Ready = new();

    /// <summary>Standing with the rifle at the shoulder, pointing straight ahead.</summary>
    public static readonly SoldierPose Aiming = new()
    {
        Rifle = (0.115f, 0.19f, 0.27f),
        RifleTurn = (-4, 0, 0),
        HeadTurn = (5, 0, -9),
    };

    /// <summary>The hips and ankles, measured from the ground between the feet.</summary>
    public Vector3 Hips { get; init; } = (0, 0.945f, 0);
    public Vector3 HipsTurn { get; init; } = (0, 24, 0);
    public Vector3 LeftFoot { get; init; } = (-0.13f, 0.1f, 0.17f);
    public Vector3 LeftFootTurn { get; init; } = (0, 4, 0);
    public Vector3 RightFoot { get; init; } = (0.19f, 0.1f, -0.15f);
    public Vector3 RightFootTurn { get; init; } = (0, 42, 0);

    /// <summary>The lean of everything above the waist, whichever way the hips point.</summary>
    public Vector3 Lean { get; init; } = (4, 0, 0);
    public Vector3 ChestTurn { get; init; }
    public Vector3 HeadTurn { get; init; } = (-2, 0, 0);

    /// <summary>The rifle's grip, measured from the chest along the way he faces.</summary>
    public Vector3 Rifle { get; init; } = (0.13f, 0.03f, 0.2f);
    public Vector3 RifleTurn { get; init; } = (20, -26, 0);

    /// <summary>The left palm and the magazine's shift, in the rifle's space.</summary>
    public Vector3 LeftHand { get; init; } = SoldierRifle.Handguard;
    public Vector3 Magazine { get; init; }

    /// <summary>Smooth motion through timed poses.</summary>
    public static Func<float, SoldierPose> Through(params (float Time, SoldierPose Pose)[] keys)
    {
        // A clip is sampled hundreds of times when it first plays, in mid-battle, so each part's path is made once.
        var paths = new Dictionary<Func<SoldierPose, Vector3>, KeyedPath>();
        KeyedPath PathOf(Func<SoldierPose, Vector3> part) => new([.. keys.Select(key => (key.Time, part(key.Pose)))]);
        Vector3 Path(Func<SoldierPose, Vector3> part, float time) =>
            (paths.TryGetValue(part, out var path) ? path : paths[part] = PathOf(part)).At(time);

        return time => new SoldierPose
        {
            Hips = Path(pose => pose.Hips, time),
            HipsTurn = Path(pose => pose.HipsTurn, time),
            LeftFoot = Path(pose => pose.LeftFoot, time),
            LeftFootTurn = Path(pose => pose.LeftFootTurn, time),
            RightFoot = Path(pose => pose.RightFoot, time),
            RightFootTurn = Path(pose => pose.RightFootTurn, time),
            Lean = Path(pose => pose.Lean, time),
            ChestTurn = Path(pose => pose.ChestTurn, time),
            HeadTurn = Path(pose => pose.HeadTurn, time),
            Rifle = Path(pose => pose.Rifle, time),
            RifleTurn = Path(pose => pose.RifleTurn, time),
            LeftHand = Path(pose => pose.LeftHand, time),
            Magazine = Path(pose => pose.Magazine, time),
        };
    }
}
