namespace TavrinFPSRuntime;

/// <summary>The player's health: death stops the controller and changes the camera, and hard landings hurt.</summary>
public class FPHealth : CharacterHealth
{
    public CameraSwitcher onDeadCameraSwitcher = new StandardCameraSwitcher();
    public CameraSwitcher onWakeUpCameraSwitcher = new StandardCameraSwitcher();

    private FPController controller = null!;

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
        controller.OnGroundedCallback += ControllerVelocityDamage;
    }

    protected virtual void ControllerVelocityDamage() =>
        VelocityDamageHandler(Maths.Abs(controller.GetVelocity().Y), Transform.Position);
}
