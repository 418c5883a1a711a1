/*
 * Makes the animation clips that do not depend on the kind of weapon. The loops are built once by
 * Swinging and shared, while the others are made for a layout, mostly through Performance, whose
 * key times are fractions of the clip's length. Swinging moves the Gun bone, whereas Sighting
 * moves the stance above it, cancelling the hip pose that WeaponRig sets there. Offsets are
 * written in millimetres and turns in degrees.
 */
namespace Redoubt.Content;

/// <summary>The clips that every weapon plays alike: being drawn, carried, admired and put away.</summary>
internal static class CarryingClips
{
    public const float DrawSeconds = 0.45f;
    public const float PutAwaySeconds = 0.15f;

    private const string Gun = nameof(WeaponBone.Gun);

    /// <summary>
    /// Draw starts from this pose and PutAway ends in it, so a change here keeps the two in step.
    /// </summary>
    private static readonly Vector3 Stowed = (30, -260, -90);
    private static readonly Vector3 StowedTurn = (42, -22, 18);

    /// <summary>
    /// Shift and turn are left at zero, so the weapon breathes about its rest pose by about a
    /// millimetre.
    /// </summary>
    public static AnimationClip Idle { get; } = Swinging(3.6f, default, default, (0.7f, 1.1f, 0), (0.2f, 0.12f, 0.2f));
    public static AnimationClip Walk { get; } =
        Swinging(0.74f, (0, -4, -6), default, (5.5f, 3.2f, 2), (0.5f, 0.7f, 1.1f));
    public static AnimationClip Run { get; } = Swinging(0.56f, (-24, -6, -10), (6, -32, 16), (17, 9, 5), (2.2f, 4, 3));
    public static AnimationClip LowReady { get; } =
        Swinging(3.6f, (-30, -4, -5), (13, -42, 14), (1, 1.5f, 0), (0.3f, 0.2f, 0.2f));

    /// <summary>While aiming, nothing may move the sights off the centre.</summary>
    public static AnimationClip Steady { get; } = new(1f, loops: true);

    /// <summary>
    /// The gun arrives at 0.6 of 0.45 seconds, or 0.27, and the left hand closes on it a little
    /// later, at about 0.32.
    /// </summary>
    public static AnimationClip Draw(WeaponLayout layout) =>
        new Performance(layout, DrawSeconds)
            .Gun((0, Stowed, StowedTurn), (0.6f, (0, 7, 6), (-2.5f, 1, -3)))
            .LeftHand((0, layout.LeftHand.Moved((-40, -70, -50), opening: 35)), (0.7f, layout.LeftHand))
            .Sound(0.02f, Sounds.Draw)
            .Clip;

    /// <summary>
    /// Gives only the final pose, reached just as the clip ends.
    /// </summary>
    public static AnimationClip PutAway(WeaponLayout layout) =>
        new Performance(layout, PutAwaySeconds).Gun((1, Stowed, StowedTurn)).Clip;

    /// <summary>
    /// The keys come in two pairs of nearly equal poses, so the gun drifts slowly while each side
    /// is shown and rolls over quickly between 0.44 and 0.62. The second rustle falls in that roll,
    /// at about 1.6 seconds.
    /// </summary>
    public static AnimationClip Inspect(WeaponLayout layout) =>
        new Performance(layout, 3.4f)
            .Gun(
                (0.15f, (-10, 25, 70), (-12, -52, -14)),
                (0.44f, (-14, 30, 76), (-15, -58, -20)),
                (0.62f, (-60, 20, 60), (-20, 12, 52)),
                (0.84f, (-64, 24, 64), (-23, 16, 58))
            )
            .Sound(0.02f, Sounds.Rustle)
            .Sound(0.48f, Sounds.Rustle)
            .Clip;

    public static AnimationClip GrenadeThrow(WeaponLayout layout)
    {
        var raised = new Hold((-300, 130, 40), Vector3.Right, Vector3.Down);
        // Two equal keys hold the gun low and aside while the left hand throws. The hand goes from
        // (-300, 130, 40) to (-250, 130, 300) in 0.22 of the clip, under 0.2 seconds, with its
        // fingers opening on the way.
        return new Performance(layout, 0.8f)
            .Gun((0.25f, (40, -50, -20), (8, 10, -10)), (0.6f, (40, -50, -20), (8, 10, -10)))
            .LeftHand((0.28f, raised), (0.5f, raised.Moved((50, 0, 260), opening: 60)))
            .Clip;
    }

    /// <summary>Holds the stance that brings a point of the weapon onto the line of sight, some way before the eye.</summary>
    public static AnimationClip Sighting(WeaponLayout layout, Vector3 point, float eyeRelief) =>
        new AnimationClip(1f, loops: true)
            .Move(WeaponRig.Stance, _ => (Vector3.Forward * eyeRelief - point - layout.Hip) * Gunsmith.Millimetre)
            .Turn(WeaponRig.Stance, _ => Quaternion.Euler(layout.HipTurn).Inverse);

    /// <summary>A figure of eight about a pose: once from side to side and twice up and down in each loop.</summary>
    private static AnimationClip Swinging(float seconds, Vector3 shift, Vector3 turn, Vector3 reach, Vector3 rock)
    {
        float Sway(float time, float lag = 0) => MathF.Sin(MathF.Tau * time / seconds - lag);
        // Runs at twice the rate of Sway, and both complete whole cycles, so the loop's end meets
        // its start. A quarter of the way through, Sway is 1 and Bounce is -1: the gun is lowest
        // at the sides and highest as it crosses the middle.
        float Bounce(float time, float lag = 0) => MathF.Cos(2 * MathF.Tau * time / seconds - lag);

        // The lags, in radians, make the rocking trail the movement. A quarter into Walk the
        // offset is (5.5, -4 - 3.2, -6 - 1.08), or about (5.5, -7.2, -7.1) millimetres.
        return new AnimationClip(seconds, loops: true)
            .Move(Gun, time =>
                (shift + Vector3.Scale(reach, (Sway(time), Bounce(time), Bounce(time, 1)))) * Gunsmith.Millimetre
            )
            .Turn(Gun, time =>
                Quaternion.Euler(turn + Vector3.Scale(rock, (Bounce(time, 0.9f), Sway(time, 0.6f), Sway(time, 1.2f))))
            );
    }
}
