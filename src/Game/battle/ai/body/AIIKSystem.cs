/*
 * Supplies the shared IK logic with the bot's velocity, animator and capsule, all looked up on its
 * own object in OnCreated.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Foot and hand IK for a bot, off while its mind is.</summary>
public class AIIKSystem : CharacterIKSystem
{
    private AICore controller = null!;
    private Animator? animator;
    private CapsuleCollider? capsuleCollider;

    /// <summary>
    /// The velocity comes from the core, so a controller must be present before this is read.
    /// </summary>
    public override Vector3 GetVelocity() => controller.GetVelocity();

    public override Animator? GetAnimator() => animator;

    public override CapsuleCollider? GetCapsuleCollider() => capsuleCollider;

    public void SetAnimator(Animator? value) => animator = value;

    public void SetCapsuleCollider(CapsuleCollider? value) => capsuleCollider = value;

    public AICore GetAIController() => controller;

    public void SetAIController(AICore value) => controller = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Get<AICore>()!;
        animator = Get<Animator>();
        capsuleCollider = Get<CapsuleCollider>();
        // Bound to the core found here; SetAIController does not move the subscription.
        controller.OnEnabledCallback += enabled => Enabled = enabled;
    }
}
