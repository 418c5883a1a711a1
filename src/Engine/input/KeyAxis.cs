namespace Redoubt.Engine;

/// <summary>An axis from -1 to 1 that two pairs of keys push, with a raw and an eased reading.</summary>
internal sealed class KeyAxis(Key positive, Key otherPositive, Key negative, Key otherNegative)
{
    private const float UnitsPerSecond = 3f;

    public float Raw { get; private set; }
    public float Smoothed { get; private set; }

    public void Advance(InputState input, float seconds)
    {
        Raw = Push(input, positive, otherPositive) - Push(input, negative, otherNegative);
        var from = Raw * Smoothed < 0 ? 0 : Smoothed;
        var reach = UnitsPerSecond * seconds;
        Smoothed = from + Math.Clamp(Raw - from, -reach, reach);
    }

    private static float Push(InputState input, Key one, Key other) => input.IsHeld(one) || input.IsHeld(other) ? 1 : 0;
}
