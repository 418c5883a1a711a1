/*
 * Rolls the pivot towards a fixed tilt while there is sideways input, and back to level when there
 * is none. Initialize must hand over the pivot before the first CalculateSway.
 */
namespace TavrinFPSRuntime;

/// <summary>Rolls the camera's holder a little while the character strafes.</summary>
public class CameraSideSway
{
    public float swayAmount = 2;
    public float swaySpeed = 3;
    public float returnSpeed = 5;

    private Transform pivot = null!;

    public virtual void Initialize(Transform pivot) => this.pivot = pivot;

    public virtual void CalculateSway(float horizontalInput)
    {
        var isStrafing = horizontalInput != 0;
        // Only the sign of the input counts: 0.3 and 1 both aim at -2 degrees by default, and a
        // negative input at 2.
        var tilt = isStrafing ? -Maths.Sign(horizontalInput) * swayAmount : 0;
        // Pitch and yaw are taken from the pivot as it stands, so the target differs from it in
        // roll alone.
        var target = Quaternion.Euler(pivot.EulerAngles.WithZ(tilt));
        pivot.Rotation = Quaternion.Slerp(pivot.Rotation, target, (isStrafing ? swaySpeed : returnSpeed) * Time.Delta);
    }

    public float GetSwayAmount() => swayAmount;

    public void SetSwayAmount(float value) => swayAmount = value;

    public float GetSwaySpeed() => swaySpeed;

    public void SetSwaySpeed(float value) => swaySpeed = value;

    public float GetReturnSpeed() => returnSpeed;

    public void SetReturnSpeed(float value) => returnSpeed = value;
}
