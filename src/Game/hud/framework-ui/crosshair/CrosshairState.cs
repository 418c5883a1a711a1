namespace TavrinFPSRuntime.UI;

/// <summary>The spread that a crosshair takes while the controller is in exactly this state.</summary>
public record struct CrosshairState(ControllerState state, CrosshairSpread crosshairSpread)
{
    public static CrosshairState none => new(ControllerState.None, CrosshairSpread.none);

    public ControllerState GetState() => state;

    public void SetState(ControllerState value) => state = value;

    public CrosshairSpread GetCrosshairSpread() => crosshairSpread;

    public void SetCrosshairSpread(CrosshairSpread value) => crosshairSpread = value;
}
