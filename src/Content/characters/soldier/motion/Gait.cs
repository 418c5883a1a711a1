namespace Redoubt.Content;

/// <summary>
/// One way of going: a stride that can be aimed in any direction. A planted foot moves back under the body at exactly
/// the gait's speed, so it stands still on the ground.
/// </summary>
/// <param name="Seconds">The time of two steps.</param>
/// <param name="Contact">The share of that time for which a foot is planted.</param>
/// <param name="Lift">How high a swinging foot rises.</param>
/// <param name="Bounce">How far the hips dip over a planted foot; in a walk they rise instead.</param>
internal sealed record Gait(
    float Speed,
    float Seconds,
    float Contact,
    float HipHeight,
    float Lift,
    float Bounce,
    float Lean
)
{
    public static readonly Gait Walk = new(1.4f, 0.9f, 0.56f, 0.915f, Lift: 0.1f, Bounce: -0.014f, Lean: 4);
    public static readonly Gait Run = new(3.5f, 0.66f, 0.34f, 0.895f, Lift: 0.27f, Bounce: 0.028f, Lean: 8);
    public static readonly Gait Creep = new(1.4f, 0.8f, 0.58f, 0.66f, Lift: 0.08f, Bounce: 0.008f, Lean: 14);

    private const float HalfTrack = 0.11f;
    private const float PushOffDegrees = 42;
    private const float PushOffFrom = 0.55f;
    private const float HipSwingDegrees = 7;

    private static readonly Vector3 AnkleFromToe = (0, 0.1f, -0.15f);

    // The hips open toward a sideways step, and away from it once he is going backward.
    private static readonly (float Heading, float HipYaw)[] Headings =
    [
        (0, 8),
        (45, 40),
        (90, 66),
        (135, -22),
        (180, 12),
        (225, 42),
        (270, -48),
        (315, -26),
    ];

    /// <summary>A clip for each of eight directions, placed at its sideways and forward speed.</summary>
    public IEnumerable<(Vector2 At, AnimationClip Clip)> Clips()
    {
        foreach (var (heading, hipYaw) in Headings)
        {
            Vector3 way = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
            var clip = new AnimationClip(Seconds, loops: true) { RootVelocity = way * Speed };
            yield return (
                new Vector2(way.X, way.Z) * Speed,
                PoseSolver.Bake(clip, time => Pose(time / Seconds, way, hipYaw))
            );
        }
    }

    private SoldierPose Pose(float phase, Vector3 way, float hipYaw)
    {
        var left = Foot(phase % 1, way, hipYaw, -HalfTrack);
        var right = Foot((phase + 0.5f) % 1, way, hipYaw, HalfTrack);
        float overLeftFoot = (phase - Contact / 2) * MathF.Tau;
        float swing = MathF.Sin(overLeftFoot) * way.Z;
        return SoldierPose.Ready with
        {
            Hips = (0, HipHeight - Bounce * MathF.Cos(2 * overLeftFoot), 0),
            HipsTurn = (Lean / 2, hipYaw - swing * HipSwingDegrees, -2 * MathF.Cos(overLeftFoot)),
            Lean = (Lean * (0.6f + 0.4f * way.Z), swing * 2, -way.X * Lean * 0.4f),
            LeftFoot = left.Ankle,
            LeftFootTurn = left.Turn,
            RightFoot = right.Ankle,
            RightFootTurn = right.Turn,
        };
    }

    // The foot is steered by its toe, about which the heel lifts.
    private (Vector3 Ankle, Vector3 Turn) Foot(float phase, Vector3 way, float hipYaw, float side)
    {
        Quaternion facing = Quaternion.Euler(0, hipYaw, 0);
        bool isForward = Vector3.Dot(facing * Vector3.Forward, way) > 0;
        var (along, height, heel) =
            phase < Contact
                ? Planted(phase / Contact, isForward)
                : Swinging((phase - Contact) / (1 - Contact), isForward);

        Vector3 turn = (heel * PushOffDegrees, hipYaw, 0);
        Vector3 track = Vector3.ProjectOnPlane(facing * Vector3.Right, way).Normalized * side;
        Vector3 toe = track + facing * new Vector3(0, 0, -AnkleFromToe.Z - 0.07f) + way * along + Vector3.Up * height;
        return (toe + Quaternion.Euler(turn) * AnkleFromToe, turn);
    }

    private float HalfStride => Speed * Seconds * Contact / 2;

    private (float Along, float Height, float Heel) Planted(float t, bool isForward) =>
        (
            HalfStride * (1 - 2 * t),
            0,
            Maths.SmoothStep(0, 1, ((isForward ? t : 1 - t) - PushOffFrom) / (1 - PushOffFrom))
        );

    private (float Along, float Height, float Heel) Swinging(float t, bool isForward)
    {
        // It leaves and lands still moving backward, so neither moment is a jerk.
        float carry = -0.9f * HalfStride * (1 - Contact) / Contact * t * (1 - t) * (1 - 2 * t);
        float along = Maths.SmoothStep(-HalfStride, HalfStride, t) + carry;
        float fromBehind = isForward ? t : 1 - t;
        float height = Lift * (isForward ? 1 : 0.6f) * MathF.Sin(MathF.PI * MathF.Pow(fromBehind, 0.8f));
        return (along, height, Maths.SmoothStep(1, 0, (fromBehind - 0.25f) / 0.7f));
    }
}
