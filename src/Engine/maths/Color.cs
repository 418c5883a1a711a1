/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Arithmetic works
 * channel by channel, alpha included, and does not clamp, so sums may pass 1 and differences may
 * fall below 0. Values are brought back into range only when written out as hex digits. Both Hex
 * overloads end in FromBytes, the text one by way of TryParseHex.
 */
using System.Globalization;

namespace Redoubt.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Declared as fields in place of the properties the record would generate, so a channel can be
    /// passed by reference.
    /// </summary>
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color Clear => new(0, 0, 0, 0);
    public static Color Black => new(0, 0, 0);
    public static Color White => new(1, 1, 1);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Scales all four channels; <see cref="Shaded"/> leaves alpha alone.</summary>
    public static Color operator *(Color c, float factor) =>
        new(c.R * factor, c.G * factor, c.B * factor, c.A * factor);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; the # is optional.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // A caller that ignores a false result is left with white.
        color = White;
        text = text.TrimStart('#');
        if (
            text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        // With eight digits the lowest byte is alpha, so it is shifted off before the rest is read
        // as RRGGBB. "FF000080" gives red with alpha 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 255) / 255f);
        return true;
    }

    /// <summary>
    /// Relies on unclamped subtraction: a falling channel needs a negative difference.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => a + (b - a) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Darker below 1, brighter above, with the same alpha.</summary>
    public readonly Color Shaded(float factor) => (this * factor).WithAlpha(A);

    /// <summary>"RRGGBB".</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public override readonly string ToString() => $"#{ToHex()}{ToByte(A):X2}";

    /// <summary>
    /// Clamping keeps the result within two hex digits, and adding a half makes the truncating cast
    /// round to nearest: 0.5 becomes 127.5 + 0.5 = 128, or 80.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
