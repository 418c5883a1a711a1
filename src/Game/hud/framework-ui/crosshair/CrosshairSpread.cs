namespace TavrinFPSRuntime.UI;

/// <summary>A spread in pixels, and the rate at which it is approached.</summary>
public record struct CrosshairSpread(float value, float speed)
{
    public static CrosshairSpread none => new(0, 0);

    public float GetValue() => value;

    public void SetValue(float value) => this.value = value;

    public float GetSpeed() => speed;

    public void SetSpeed(float value) => speed = value;
}
