/*
 * Feeds the shared footstep logic with the core's velocity and a constant grounded state.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Footsteps for a bot, which never jumps or lands.</summary>
public class AIFootstepSoundSystem : FootstepSoundSystem
{
    private AICore core = null!;

    public override Vector3 GetVelocity() => core.GetVelocity();

    public override bool IsGrounded() => true;

    public override bool IsJumped() => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        core = Get<AICore>()!;
        // Steps fall silent with the mind and resume with it.
        core.OnEnabledCallback += enabled => Enabled = enabled;
    }
}
