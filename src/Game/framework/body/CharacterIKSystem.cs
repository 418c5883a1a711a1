/*
 * Runs on two paths. OnIkPass sets the animator's goals for feet, head and hands, while OnFrame
 * adjusts the capsule's height. They meet in leftFootY and rightFootY: PlantFoot writes the
 * planted heights, and HandleColliderOffset shortens the capsule by their difference. Subclasses
 * supply the velocity, animator and collider.
 */
namespace TavrinFPSRuntime;

/// <summary>Plants a character's feet on the ground, turns its head to a target and puts its hands on two more.</summary>
public abstract partial class CharacterIKSystem : Component, IIkHandler
{
    private const float StandingSpeed = 0.1f;
    /// <summary>
    /// Keeps the divisor in GetLegDistance above zero: at rest the reach is 1 / 0.8 = 1.25, and at
    /// speed 4.2 it is 1 / 5 = 0.2.
    /// </summary>
    private const float ProbeSpeedBias = 0.8f;
    private const float ProbeHeadroom = 0.25f;

    public bool ikIsActive = true;
    public Transform? leftFoot;
    public Transform? rightFoot;
    public LayerMask groundLayer = 1;
    public float footOffset = 0.125f;
    public float deltaAmplifier = 1.75f;
    public float colliderSmooth = 17.5f;
    public bool processFootRotation;
    public Transform? lookTarget;
    public float weight = 1;
    public float bodyWeight = 1;
    public float headWeight = 1;
    public float eyesWeight = 1;
    public float clampWeight = 1;
    public Transform? leftHandTarget;
    public Transform? rightHandTarget;
    public float handIKSmooth = 7;

    /// <summary>
    /// World heights of the last planted goals. A probe that misses leaves its value unchanged.
    /// </summary>
    private float leftFootY;
    private float rightFootY;
    private float storedColliderHeight;
    private float handWeight;

    public abstract Vector3 GetVelocity();

    public abstract Animator? GetAnimator();

    public abstract CapsuleCollider? GetCapsuleCollider();

    public virtual void OnIkPass(int layer)
    {
        // The animator is checked once here; the steps below rely on that when they use
        // GetAnimator()!.
        if (!ikIsActive || !GetAnimator().Exists())
            return;
        FootIKProcessing();
        UpperBodyIKProcessing();
        HandsIKProcessing();
    }

    /// <summary>The reach of the foot probes: long at rest, and short at speed so that strides leave the ground.</summary>
    public float GetLegDistance() => 1 / (GetHorizontalVelocity() + ProbeSpeedBias);

    /// <summary>
    /// Vertical speed is dropped, so jumping or falling does not shorten the probes.
    /// </summary>
    public float GetHorizontalVelocity() => GetVelocity().WithY(0).Length;

    public Vector3 GetFootPosition(Vector3 point) => point + Vector3.Up * footOffset;

    public Vector3 GetFootOrigin(Vector3 footPosition, float legDistance) =>
        footPosition + Vector3.Up * (legDistance + ProbeHeadroom);

    /// <summary>
    /// With a reach of 1.25 the probe runs from 1.5 above the foot to 0.625 below it.
    /// </summary>
    public Vector3 GetFootTarget(Vector3 footPosition, float legDistance) =>
        footPosition - Vector3.Up * (legDistance / 2);

    public float GetFootDelta() => Maths.Abs(leftFootY - rightFootY);

    public Quaternion GetFootRotation(Transform foot, Vector3 normal)
    {
        // Facing is laid onto the ground plane with the normal as up, which gives pitch and roll.
        // The yaw is then replaced by the foot's own, so its heading survives.
        Vector3 slope = Quaternion.LookRotation(Vector3.ProjectOnPlane(Transform.Forward, normal), normal).EulerAngles;
        return Quaternion.Euler(slope.WithY(foot.EulerAngles.Y));
    }

    /// <summary>
    /// Every later height is computed from this one, so an override must call the base.
    /// </summary>
    protected override void OnFirstFrame() => storedColliderHeight = GetCapsuleCollider()?.Height ?? 0;

    protected override void OnFrame()
    {
        if (ikIsActive && GetAnimator().Exists() && GetCapsuleCollider().Exists())
            HandleColliderOffset();
    }

    protected virtual void HandleColliderOffset()
    {
        // Feet 0.2 apart in height shorten the capsule by 0.2 * 1.75 = 0.35 while standing; from
        // speed 0.1 upwards it has its full height.
        float shortening = GetHorizontalVelocity() < StandingSpeed ? GetFootDelta() * deltaAmplifier : 0;
        // Subtracts from the stored height, not the current one, so shortening does not add up
        // over frames.
        GetCapsuleCollider()!.Height = storedColliderHeight - shortening;
    }

    protected virtual void FootIKProcessing()
    {
        PlantFoot(leftFoot, IkGoal.LeftFoot, ref leftFootY);
        PlantFoot(rightFoot, IkGoal.RightFoot, ref rightFootY);
    }

    protected virtual void UpperBodyIKProcessing()
    {
        if (!lookTarget.Exists())
            return;
        Animator animator = GetAnimator()!;
        animator.SetLookAtPosition(lookTarget.Position);
        animator.SetLookAtWeight(weight, bodyWeight, headWeight, eyesWeight, clampWeight);
    }

    protected virtual void HandsIKProcessing()
    {
        // The goal is 1 only while both targets exist. With one gone, PlaceHand skips it and still
        // places the other with the shared weight.
        float goal = leftHandTarget.Exists() && rightHandTarget.Exists() ? 1 : 0;
        handWeight = Maths.SmoothStep(handWeight, goal, handIKSmooth * Time.Delta);
        PlaceHand(leftHandTarget, IkGoal.LeftHand);
        PlaceHand(rightHandTarget, IkGoal.RightHand);
    }

    private void PlantFoot(Transform? foot, IkGoal goal, ref float footY)
    {
        if (!foot.Exists())
            return;
        float legDistance = GetLegDistance();
        Vector3 origin = GetFootOrigin(foot.Position, legDistance);
        // Without ground in reach, this pass sets no goal for the foot.
        if (
            !Physics.Linecast(
                origin,
                GetFootTarget(foot.Position, legDistance),
                out var hit,
                groundLayer,
                Triggers.Ignore
            )
        )
            return;

        Animator animator = GetAnimator()!;
        Vector3 planted = GetFootPosition(hit.Point);
        animator.SetIkPositionWeight(goal, 1);
        animator.SetIkPosition(goal, planted);
        // Includes footOffset, which cancels out in GetFootDelta as both feet carry it.
        footY = planted.Y;
        if (!processFootRotation)
            return;
        animator.SetIkRotationWeight(goal, 1);
        animator.SetIkRotation(goal, GetFootRotation(foot, hit.Normal));
    }

    private void PlaceHand(Transform? target, IkGoal goal)
    {
        if (!target.Exists())
            return;
        Animator animator = GetAnimator()!;
        animator.SetIkPositionWeight(goal, handWeight);
        animator.SetIkPosition(goal, target.Position);
        animator.SetIkRotationWeight(goal, handWeight);
        animator.SetIkRotation(goal, target.Rotation);
    }
}
