/*
 * Moves a transform's local position along two curves while the character moves, and back to a
 * rest position when it stops. Initialize must come first, since it supplies the transform and
 * takes its current position as rest. Each ScrollHeadBob call then advances the two curve phases,
 * works out a target in finalOffset and glides part of the way there. Null settings, or a moving
 * state without a multiplier, leave the position and phases as they are.
 */
namespace TavrinFPSRuntime;

/// <summary>Sways the camera's holder in step with the character's gait.</summary>
public class CameraHeadBobEffect
{
    public HeadBobSettings? settings;

    private Transform transform = null!;
    private float moveBackwardsMultiplier;
    private float moveSideMultiplier;
    private float xScroll;
    private float yScroll;
    private Vector3 finalOffset;
    private Vector3 defaultPosition;

    public void Initialize(Transform transform, float moveBackwardsMultiplier, float moveSideMultiplier)
    {
        this.transform = transform;
        this.moveBackwardsMultiplier = moveBackwardsMultiplier;
        this.moveSideMultiplier = moveSideMultiplier;
        defaultPosition = finalOffset = transform.LocalPosition;
    }

    public void ScrollHeadBob(Vector2 movementInput, ControllerState state)
    {
        if (settings is null)
            return;
        if (movementInput == Vector2.Zero)
        {
            // Zeroing the phases makes the next walk start at the beginning of both curves.
            xScroll = yScroll = 0;
            finalOffset = defaultPosition;
        }
        else if (settings.MultiplierFor(state) is { } gait)
        {
            // With the default settings, walking advances this by 2 * 0.75 = 1.5 curve units per
            // second, and yScroll by 4 * 0.75 = 3.
            xScroll += Time.Delta * settings.xFrequency * gait.frequency;
            yScroll += Time.Delta * settings.yFrequency * gait.frequency;
            var size = DirectionFactor(movementInput) * gait.amplitude;
            finalOffset.X = size * settings.xAmplitude * settings.xCurve.Evaluate(xScroll);
            finalOffset.Y = size * settings.yAmplitude * settings.yCurve.Evaluate(yScroll) + defaultPosition.Y;
        }
        else
            return;
        // The factor is a share of the remaining gap: speed 10 and a 0.02 s frame close a fifth of
        // it.
        transform.LocalPosition = Vector3.Lerp(transform.LocalPosition, finalOffset, settings.speed * Time.Delta);
    }

    public void SetDefaultPosition(Vector3 value) => defaultPosition = value;

    public void SetCameraHeight(float value) => defaultPosition.Y = value;

    public HeadBobSettings? GetSettings() => settings;

    public void SetSettings(HeadBobSettings? value) => settings = value;

    public Vector3 GetFinalOffset() => finalOffset;

    public void SetFinalOffset(Vector3 value) => finalOffset = value;

    public float GetMoveBackwardsMultiplier() => moveBackwardsMultiplier;

    public void SetMoveBackwardsMultiplier(float value) => moveBackwardsMultiplier = value;

    public float GetMoveSideMultiplier() => moveSideMultiplier;

    public void SetMoveSideMultiplier(float value) => moveSideMultiplier = value;

    /// <summary>
    /// The match is exact: (1, 0) is sideways and (0, -1) backwards, but (0.7, -0.7) falls through
    /// to 1.
    /// </summary>
    private float DirectionFactor(Vector2 movementInput) =>
        movementInput switch
        {
            (not 0, 0) => moveSideMultiplier,
            (_, -1) => moveBackwardsMultiplier,
            _ => 1,
        };
}
