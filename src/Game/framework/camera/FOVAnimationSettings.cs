/*
 * Pairs a field of view with the duration and curve that CameraControl uses to reach it.
 */
namespace TavrinFPSRuntime;

/// <summary>A field of view, and how the camera gets there.</summary>
public class FOVAnimationSettings(float fieldOfView, float duration, Curve curve)
{
    private const float ShortestDuration = 0.01f;

    public float fieldOfView = fieldOfView;
    /// <summary>
    /// A duration of zero or less becomes 0.01 here; SetDuration and the field itself take a value
    /// as it is.
    /// </summary>
    public float duration = duration > 0 ? duration : ShortestDuration;
    public Curve curve = curve;

    public FOVAnimationSettings()
        : this(60, Curve.Linear(0, 0, 1, 1)) { }

    public FOVAnimationSettings(float fieldOfView, Curve curve)
        : this(fieldOfView, 0.25f, curve) { }

    /// <summary>
    /// Takes the finished share of the duration, not seconds; the last step of an animation may
    /// pass more than 1.
    /// </summary>
    public float EvaluateCurve(float time) => curve.Evaluate(time);

    public float GetFieldOfView() => fieldOfView;

    public void SetFieldOfView(float value) => fieldOfView = value;

    public float GetDuration() => duration;

    public void SetDuration(float value) => duration = value;

    public Curve GetCurve() => curve;

    public void SetCurve(Curve value) => curve = value;
}
