namespace TavrinFPSRuntime;

/// <summary>The player's footsteps.</summary>
public class FPFootstepSoundSystem : FootstepSoundSystem
{
    private FPController controller = null!;

    // A controller switched off in the frame of a jump goes on reporting that jump.
    public override bool IsJumped() => controller.IsEnabled() && controller.IsJumped();

    public override bool IsGrounded() => controller.IsGrounded();

    public override Vector3 GetVelocity() => controller.IsEnabled() ? controller.GetVelocity() : Vector3.Zero;

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Require<FPController>();
    }
}
