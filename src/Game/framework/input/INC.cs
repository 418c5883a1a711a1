/*
 * Defines the strings that callers pass to input queries and that DefaultInputMapping uses as
 * table keys, so both sides agree by sharing a constant. The text itself is the key: a table saved
 * with the old text stops answering once a constant's value changes.
 */
namespace TavrinFPSRuntime;

/// <summary>The names by which axes and buttons are asked for.</summary>
public static class INC
{
    public const string CharVertical = "Character Vertical";
    public const string CharHorizontal = "Character Horizontal";
    public const string CamVertical = "Camera Vertical";
    public const string CamHorizontal = "Camera Horizontal";
    public const string MouseWheel = "Mouse ScrollWheel";

    public const string Sprint = "Sprint";
    public const string LightWalk = "Light Walk";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    /// <summary>
    /// The key is "Fire", not "Attack", so a table filled by hand must use that text.
    /// </summary>
    public const string Attack = "Fire";
    public const string AutoAttack = "AutoFire";
    public const string ChangeFireMode = "Change Fire Mode";
    public const string Zoom = "Zoom";
    public const string Reload = "Reload";
    public const string Grab = "Grab";
    public const string Drop = "Drop";
    public const string LeftTilt = "Left Tilt";
    public const string RightTilt = "Right Tilt";

    /// <summary>
    /// Kept by hand: a new axis constant is listed only once it is added here.
    /// </summary>
    public static readonly string[] Axes = [CharVertical, CharHorizontal, CamVertical, CamHorizontal, MouseWheel];

    public static readonly string[] Buttons =
    [
        Crouch,
        Sprint,
        Attack,
        AutoAttack,
        Reload,
        Zoom,
        Grab,
        ChangeFireMode,
        LightWalk,
        Jump,
        Drop,
        LeftTilt,
        RightTilt,
    ];
}
