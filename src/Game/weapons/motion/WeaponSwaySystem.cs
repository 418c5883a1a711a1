/*
 * Computes the next position of a swaying weapon by moving it part of the way towards its rest
 * position, shifted against the look input.
 */
namespace TavrinFPSRuntime;

/// <summary>Makes the weapon model lag behind the player's look.</summary>
public class WeaponSwaySystem
{
    public float amount;
    public float maxAmount;
    public float speed;

    public Vector3 GetSwayPosition(Vector3 current, Vector3 rest)
    {
        Vector3 lag = new(Offset("Camera Horizontal"), Offset("Camera Vertical"), 0f);
        // The caller has to pass the result back in as current; with a speed of 8 and a frame of
        // 0.02 s, each call covers 16% of the remaining way.
        return Vector3.Lerp(current, rest - lag, speed * Time.Delta);
    }

    public float GetAmount() => amount;

    public void SetAmount(float value) => amount = value;

    public float GetMaxAmount() => maxAmount;

    public void SetMaxAmount(float value) => maxAmount = value;

    public float GetSpeed() => speed;

    public void SetSpeed(float value) => speed = value;

    private float Offset(string axis) => Maths.Clamp(AInput.GetAxis(axis) * amount, -maxAmount, maxAmount);
}
