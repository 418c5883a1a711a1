namespace Redoubt.Tests;

/// <summary>
/// A colour where equal distances look about equally different: lightness from 0 to 1 and two axes of hue, green to
/// red and blue to yellow.
/// </summary>
public readonly record struct Oklab(float L, float A, float B)
{
    public static Oklab Of(Color color)
    {
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var l = MathF.Cbrt(0.4122215f * r + 0.5363325f * g + 0.0514460f * b);
        var m = MathF.Cbrt(0.2119035f * r + 0.6806995f * g + 0.1073970f * b);
        var s = MathF.Cbrt(0.0883025f * r + 0.2817188f * g + 0.6299787f * b);
        return new(
            0.2104543f * l + 0.7936178f * m - 0.0040720f * s,
            1.9779985f * l - 2.4285922f * m + 0.4505937f * s,
            0.0259040f * l + 0.7827718f * m - 0.8086758f * s
        );
    }

    /// <summary>
    /// How far apart two colours are in hue and strength, whatever light falls on them. Sun and shade change the
    /// lightness of one wall by half, and its two hue axes with it, so each is taken per unit of lightness. Grey is 0;
    /// the sides' colours are about 0.3 from grey.
    /// </summary>
    public float TintDistanceTo(Oklab other) => Vector2.Distance(Tint, other.Tint);

    private Vector2 Tint => L <= 0f ? Vector2.Zero : new Vector2(A / L, B / L);

    private static float Linear(float srgb) =>
        srgb <= 0.04045f ? srgb / 12.92f : MathF.Pow((Math.Max(srgb, 0f) + 0.055f) / 1.055f, 2.4f);
}
