/*
 * Moves the object from the pose of Eyes to a fixed resting pose near its parent's origin.
 * Enabling it records the start and resets the age, so each death falls afresh; every late frame
 * then blends the two.
 */
namespace Redoubt.Content;

/// <summary>The view of a dying player: from where the eyes were, it keels over to the ground.</summary>
public sealed class FallingView : Component
{
    private const float FallSeconds = 0.7f;

    private static readonly Vector3 RestingPlace = (0.1f, 0.35f, -0.05f);
    private static readonly Quaternion RestingTilt = Quaternion.Euler(-12, 0, -28);
    /// <summary>
    /// Reaches the ground at 0.65 of the time, about 0.46 s, lifts back to 0.95 and settles: a
    /// small bounce.
    /// </summary>
    private static readonly Curve Fall = new(
        new Keyframe(0, 0),
        new Keyframe(0.65f, 1, InSlope: 3, OutSlope: -0.6f),
        (0.8f, 0.95f),
        (1, 1)
    );

    private Vector3 startPlace;
    private Quaternion startTilt;
    private float age;

    public Transform Eyes { get; set; } = null!;

    protected override void OnEnabled()
    {
        // The world pose must be set first, because the local pose read next is the start of the
        // blend.
        Transform.SetPose(Eyes.Position, Eyes.Rotation);
        (startPlace, startTilt, age) = (Transform.LocalPosition, Transform.LocalRotation, 0);
    }

    protected override void OnLateFrame()
    {
        age += Time.Delta;
        var fallen = Fall.Evaluate(age / FallSeconds);
        Transform.SetLocalPose(
            Vector3.Lerp(startPlace, RestingPlace, fallen),
            Quaternion.Slerp(startTilt, RestingTilt, fallen)
        );
    }
}
