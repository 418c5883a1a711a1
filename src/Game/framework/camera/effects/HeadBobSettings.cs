/*
 * Holds the tuning values that CameraHeadBobEffect reads on each step. The effect multiplies the
 * amplitudes and frequencies here by those of the gait that MultiplierFor picks from the
 * controller state. Sprinting, running and walking must match the state exactly, while crouching
 * and zooming are tested as flags afterwards. A state with both flags therefore gets the crouch
 * multiplier.
 */
namespace TavrinFPSRuntime;

/// <summary>The size, pace and shape of the head bob, and how each gait scales them.</summary>
public class HeadBobSettings : Asset
{
    /// <summary>
    /// One wave is 2 units long and ends at the value it starts with, so looping causes no jump.
    /// </summary>
    public static readonly Curve DefaultCurve = new((0, 0), (0.5f, 1), (1, 0), (1.5f, -1), (2, 0)) { Loops = true };

    public float xAmplitude = 0.05f;
    public float yAmplitude = 0.1f;
    public float xFrequency = 2;
    /// <summary>
    /// Twice xFrequency, so with the shared default curve the head goes through two vertical waves
    /// for each sideways one.
    /// </summary>
    public float yFrequency = 4;
    public Curve xCurve = DefaultCurve;
    public Curve yCurve = DefaultCurve;
    /// <summary>
    /// Multiplied by the frame time to give the share of the gap to the target closed in a frame,
    /// so it is a rate and not a distance.
    /// </summary>
    public float speed = 10;
    /// <summary>
    /// Amplitude first, then frequency, both applied to both axes: walking peaks at 0.1 * 0.5 =
    /// 0.05 vertically.
    /// </summary>
    public Multiplier walkMultiplier = new(0.5f, 0.75f);
    public Multiplier runMultiplier = new(0.5f, 0.75f);
    public Multiplier sprintMultiplier = new(1, 1.25f);
    public Multiplier crouchMultiplier = new(0.2f, 1);
    public Multiplier zoomMultiplier = new(0.1f, 0.5f);

    /// <summary>Null for a state in which the head does not bob.</summary>
    public Multiplier? MultiplierFor(ControllerState state) =>
        state switch
        {
            ControllerState.Sprinting => sprintMultiplier,
            ControllerState.Running => runMultiplier,
            ControllerState.Walking => walkMultiplier,
            _ when (state & ControllerState.Crouched) != 0 => crouchMultiplier,
            _ when (state & ControllerState.Zooming) != 0 => zoomMultiplier,
            _ => null,
        };

    public float GetAmplitudeX() => xAmplitude;

    public void SetAmplitudeX(float value) => xAmplitude = value;

    public float GetAmplitudeY() => yAmplitude;

    public void SetAmplitudeY(float value) => yAmplitude = value;

    public float GetFrequencyX() => xFrequency;

    public void SetFrequencyX(float value) => xFrequency = value;

    public float GetFrequencyY() => yFrequency;

    public void SetFrequencyY(float value) => yFrequency = value;

    public Curve GetCurveX() => xCurve;

    public void SetCurveX(Curve value) => xCurve = value;

    public Curve GetCurveY() => yCurve;

    public void SetCurveY(Curve value) => yCurve = value;

    public float GetSpeed() => speed;

    public void SetSpeed(float value) => speed = value;

    /// <summary>
    /// Multiplier is a struct, so this returns a copy; a change to the copy takes effect only when
    /// passed to SetWalkMultiplier. The same holds for the other gaits.
    /// </summary>
    public Multiplier GetWalkMultiplier() => walkMultiplier;

    public void SetWalkMultiplier(Multiplier value) => walkMultiplier = value;

    public Multiplier GetRunMultiplier() => runMultiplier;

    public void SetRunMultiplier(Multiplier value) => runMultiplier = value;

    public Multiplier GetSprintMultiplier() => sprintMultiplier;

    public void SetSprintMultiplier(Multiplier value) => sprintMultiplier = value;

    public Multiplier GetCrouchMultiplier() => crouchMultiplier;

    public void SetCrouchMultiplier(Multiplier value) => crouchMultiplier = value;

    public Multiplier GetZoomMultiplier() => zoomMultiplier;

    public void SetZoomMultiplier(Multiplier value) => zoomMultiplier = value;

    /// <summary>How one gait scales the bob.</summary>
    public record struct Multiplier(float amplitude, float frequency)
    {
        public readonly float GetAmplitude() => amplitude;

        /// <summary>
        /// Changes the instance it is called on, which is the stored one only when called on the
        /// field itself.
        /// </summary>
        public void SetAmplitude(float value) => amplitude = value;

        public readonly float GetFrequency() => frequency;

        public void SetFrequency(float value) => frequency = value;
    }
}
