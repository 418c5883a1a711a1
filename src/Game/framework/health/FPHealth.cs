namespace TavrinFPSRuntime;

/// <summary>The player's health: death stops the controller and changes the camera, and hard landings hurt.</summary>
public class FPHealth : CharacterHealth
{
    public CameraSwitcher onDeadCameraSwitcher = new StandardCameraSwitcher();
    public CameraSwitcher onWakeUpCameraSwitcher = new StandardCameraSwitcher();

    private FPController controller = null!;
    private float verticalSpeed;
    private float earlierVerticalSpeed;

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Require<FPController>();
        OnDeadCallback += (_, _) => controller.SetEnabled(false);
        OnWakeUpCallback += () => controller.SetEnabled(true);
        onDeadCameraSwitcher.Initialize(this);
        onWakeUpCameraSwitcher.Initialize(this);
        OnDeadCallback += (_, _) => onDeadCameraSwitcher.OnSwitch();
        OnWakeUpCallback += onWakeUpCameraSwitcher.OnSwitch;
        controller.OnMoveCallback += velocity =>
            (earlierVerticalSpeed, verticalSpeed) = (verticalSpeed, Maths.Abs(velocity.Y));
        controller.OnGroundedCallback += ControllerVelocityDamage;
    }

    // The move that meets the ground is cut short by it, so the move before may be the one that tells the speed.
    protected virtual void ControllerVelocityDamage() =>
        VelocityDamageHandler(Maths.Max(verticalSpeed, earlierVerticalSpeed), Transform.Position);
}
