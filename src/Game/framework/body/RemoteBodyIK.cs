/*
 * Supplies the base IK system with the controller's velocity and this component's animator.
 */
namespace TavrinFPSRuntime;

/// <summary>The IK of the player's full-body model. It leaves the player's capsule alone.</summary>
public class RemoteBodyIK : CharacterIKSystem
{
    private FPController controller = null!;
    private Animator? animator;

    public override Vector3 GetVelocity() => controller.GetVelocity();

    public override Animator? GetAnimator() => animator;

    public override CapsuleCollider? GetCapsuleCollider() => null;

    public void SetAnimator(Animator value) => animator = value;

    public FPController GetController() => controller;

    public void SetController(FPController value) => controller = value;

    protected override void OnCreated()
    {
        // The controller is required on the root of the hierarchy, whereas the animator may be
        // missing, in which case GetAnimator returns null.
        controller = Transform.Root.Require<FPController>();
        animator = Get<Animator>();
    }
}
