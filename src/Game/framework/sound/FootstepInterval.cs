namespace TavrinFPSRuntime;

/// <summary>The seconds between two steps, for a band of squared speed (both ends included).</summary>
public record struct FootstepInterval(float rate, float minVelocity, float maxVelocity)
{
    public static readonly FootstepInterval[] Default =
    [
        new(1.5f, 1.5f, 3.5f),
        new(2.5f, 1.5f, 3),
        new(6.5f, 1.5f, 2),
        new(7.5f, 1.5f, 1.5f),
    ];

    public readonly float GetRate() => rate;

    public void SetRate(float value) => rate = value;

    public readonly float GetMinVelocity() => minVelocity;

    public void SetMinVelocity(float value) => minVelocity = value;

    public readonly float GetMaxVelocity() => maxVelocity;

    public void SetMaxVelocity(float value) => maxVelocity = value;
}
