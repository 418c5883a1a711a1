using System.Collections.Concurrent;
using SkiaSharp;

namespace Redoubt.Engine;

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>Finds the system typeface for each character. The Chinese one serves Latin too, so that mixed text matches.</summary>
public static class Fonts
{
    internal const int FirstIdeograph = 0x2E80;

    private const float LatinBoldStroke = 0.022f;
    private const int ChineseSample = '据';
    private const float MeasureSize = 64f;
    private const float ItalicSkew = -0.2f;

    private static readonly string[] PreferredFamilies = ["WenQuanYi Micro Hei", "Microsoft YaHei", "PingFang SC"];
    private static readonly Lazy<SKTypeface?> Chinese = new(FindChinese);
    private static readonly ConcurrentDictionary<int, float> Advances = new();
    private static readonly ConcurrentDictionary<int, bool> Drawable = new();

    /// <summary>The typeface of the interface, for painting text into pictures.</summary>
    public static SKTypeface Main => Chinese.Value ?? SKTypeface.Default;

    /// <summary>How far the character moves the pen, as a fraction of the font size.</summary>
    internal static float Advance(int character) => Advances.GetOrAdd(character, Measure);

    /// <summary>Whether some installed typeface has a glyph for the character.</summary>
    public static bool CanDraw(int character) => Drawable.GetOrAdd(character, FindsGlyph);

    /// <summary>
    /// A stroke to add round a bold letter, as a fraction of the font size. The font's own emboldening is as much as an
    /// ideograph can take, but leaves Latin looking thin.
    /// </summary>
    internal static float ExtraWeight(int character, FontStyle style) =>
        (style & FontStyle.Bold) != 0 && character < FirstIdeograph ? LatinBoldStroke : 0;

    internal static SKFont Create(int character, float size, FontStyle style)
    {
        var font = new SKFont(Main, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Embolden = (style & FontStyle.Bold) != 0,
            SkewX = (style & FontStyle.Italic) != 0 ? ItalicSkew : 0,
        };
        if (!font.ContainsGlyph(character))
            font.Typeface = SKFontManager.Default.MatchCharacter(character) ?? Main;
        return font;
    }

    private static bool FindsGlyph(int character)
    {
        using var font = Create(character, MeasureSize, FontStyle.Normal);
        return font.ContainsGlyph(character);
    }

    private static float Measure(int character)
    {
        using var font = Create(character, MeasureSize, FontStyle.Normal);
        return font.MeasureText(char.ConvertFromUtf32(character)) / MeasureSize;
    }

    private static SKTypeface? FindChinese()
    {
        var installed = SKFontManager.Default.GetFontFamilies();
        var family = PreferredFamilies.FirstOrDefault(installed.Contains);
        return family is null ? SKFontManager.Default.MatchCharacter(ChineseSample) : SKTypeface.FromFamilyName(family);
    }
}
