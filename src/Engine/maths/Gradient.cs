/*
 * Sorts the stops by time once, then finds the first pair whose later stop lies ahead of the given
 * time and blends across it.
 */
namespace Redoubt.Engine;

/// <summary>A colour that changes over time, blending linearly between stops.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    private readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            // Before the first stop the blend factor clamps to 0, which holds the first colour.
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
