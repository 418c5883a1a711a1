/*
 * Plays a landing dip as a coroutine that offsets the camera from where it stood when the routine
 * began. Initialize or SetCamera must supply the camera before PlayEffect is run.
 */
namespace TavrinFPSRuntime;

/// <summary>Dips the camera's holder on landing, the deeper the longer the fall.</summary>
public class CameraLandingEffect
{
    public RangedFloat amountLimit = new(0.1f, 0.4f, 0, 3);
    public float amountPersent = 0.5f;
    public float duration = 0.35f;
    public Curve curve = new((0, 0), (0.2f, -1), (1, 0));

    private Transform camera = null!;

    public virtual void Initialize(Transform camera) => this.camera = camera;

    public virtual IEnumerator PlayEffect(float inAirTime)
    {
        var rest = camera.LocalPosition;
        // Half a second in the air gives 0.5 * 0.5 = 0.25 before the limits apply.
        var landAmount = AMath.Clamp(inAirTime * amountPersent, amountLimit);
        for (var time = 0f; time < 1; )
        {
            // A duration of zero or less finishes in one step instead of dividing by it. Time
            // advances before the curve is read, so the last pass samples at 1 or beyond, where
            // the default curve is back at 0.
            time += duration > 0 ? Time.Delta / duration : 1;
            camera.LocalPosition = rest + Vector3.Up * (curve.Evaluate(time) * landAmount);
            yield return null;
        }
    }

    public RangedFloat GetAmountLimit() => amountLimit;

    public void SetAmountLimit(RangedFloat value) => amountLimit = value;

    public float GetAmountPercent() => amountPersent;

    public void SetAmountPercent(float value) => amountPersent = value;

    public float GetDuration() => duration;

    public void SetDuration(float value) => duration = value;

    public Curve GetCurve() => curve;

    public void SetCurve(Curve value) => curve = value;

    public Transform GetCamera() => camera;

    public void SetCamera(Transform value) => camera = value;
}
