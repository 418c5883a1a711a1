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
    public static Func<float, SoldierPose> Through(params (float Time, SoldierPose Pose)[] keys) =>
        time =>
        {
            Vector3 Path(Func<SoldierPose, Vector3> part) =>
                new KeyedPath([.. keys.Select(key => (key.Time, part(key.Pose)))]).At(time);

            return new SoldierPose
            {
                Hips = Path(pose => pose.Hips),
                HipsTurn = Path(pose => pose.HipsTurn),
                LeftFoot = Path(pose => pose.LeftFoot),
                LeftFootTurn = Path(pose => pose.LeftFootTurn),
                RightFoot = Path(pose => pose.RightFoot),
                RightFootTurn = Path(pose => pose.RightFootTurn),
                Lean = Path(pose => pose.Lean),
                ChestTurn = Path(pose => pose.ChestTurn),
                HeadTurn = Path(pose => pose.HeadTurn),
                Rifle = Path(pose => pose.Rifle),
                RifleTurn = Path(pose => pose.RifleTurn),
                LeftHand = Path(pose => pose.LeftHand),
                Magazine = Path(pose => pose.Magazine),
            };
        };
}
