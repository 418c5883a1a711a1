/*
 * Probes upward from the capsule's centre on each physics step and raises OnCrouchCallback when
 * the answer changes; the animator is itself a subscriber, hooked up in OnCreated.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Has the animator crouch while something is just over the bot's head. The capsule keeps its size.</summary>
public class AIAutoCroucher : Component
{
    private const float HeadMargin = 0.1f;

    public AnimatorValue crouchParameter = new("IsCrouching");
    public LayerMask crouchObstacleLayer = LayerMask.All;

    private CapsuleCollider capsuleCollider = null!;
    private bool isCrouching;

    public event Action<bool>? OnCrouchCallback;

    protected override void OnCreated()
    {
        var animator = Get<Animator>()!;
        capsuleCollider = Get<CapsuleCollider>()!;
        OnCrouchCallback += crouching => animator.SetBool(crouchParameter.nameHash, crouching);
    }

    protected override void OnPhysicsStep() => CrouchHandler();

    protected virtual void CrouchHandler()
    {
        // The sphere's centre travels this far, and its surface reaches one radius further: height
        // 1.8 and radius 0.3 give 1.0 of travel and contact up to 1.3 above the centre.
        var reach = capsuleCollider.Height / 2 + HeadMargin;
        var centre = Transform.TransformPoint(capsuleCollider.Center);
        var isLow = Physics.SphereCast(
            centre,
            capsuleCollider.Radius,
            Vector3.Up,
            out _,
            reach,
            crouchObstacleLayer,
            Triggers.Ignore
        );
        // Subscribers hear only of changes, not of every physics step.
        if (isLow == isCrouching)
            return;

        isCrouching = isLow;
        OnCrouchCallback?.Invoke(isCrouching);
    }
}
