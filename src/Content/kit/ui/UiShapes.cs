using SkiaSharp;

namespace Redoubt.Content;

/// <summary>White shapes that images tint and stretch into the theme's plates, frames and fades.</summary>
public static class UiShapes
{
    private const int FadeResolution = 128;

    /// <summary>A plate with its top left and bottom right corners cut.</summary>
    public static Sprite Plate { get; } = CutPlate(cut: 14);
    public static Sprite PlateFrame { get; } = CutPlate(cut: 14, stroke: 1.5f);
    public static Sprite SmallPlate { get; } = CutPlate(cut: 8);
    public static Sprite SmallFrame { get; } = CutPlate(cut: 8, stroke: 1.5f);
    public static Sprite SelectionFrame { get; } = CutPlate(cut: 8, stroke: 3);

    /// <summary>A small plate that darkens toward its foot.</summary>
    public static Sprite Face { get; } = CutPlate(cut: 8, footShade: 0.76f);

    /// <summary>A parallelogram that leans to the right.</summary>
    public static Sprite Slant { get; } = Slanted("M10 0H32L22 32H0Z");
    public static Sprite BackSlant { get; } = Slanted("M0 0H22L32 32H10Z");

    /// <summary>Narrower at its foot, as if hanging from the edge above.</summary>
    public static Sprite Tab { get; } = Slanted("M0 0H32L22 32H10Z");

    public static Sprite Disc { get; } = Round(stroke: 0);
    public static Sprite Ring { get; } = Round(stroke: 1.5f);
    public static Sprite ThickRing { get; } = Round(stroke: 6);

    /// <summary>A blur to lay behind a plate, reaching 24 units beyond it.</summary>
    public static Sprite Halo { get; } =
        Sprite.Painted(
            100,
            100,
            canvas =>
            {
                using var paint = Brush(stroke: 0);
                paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9);
                canvas.DrawRect(24, 24, 52, 52, paint);
            },
            new Insets(48)
        );

    public static Sprite Glow { get; } = Fade((x, y) => MathF.Pow(Maths.Clamp01(1 - FromCentre(x, y)), 2));
    public static Sprite Vignette { get; } = Fade((x, y) => Maths.SmoothStep(0, 1, (FromCentre(x, y) - 0.68f) / 0.75f));

    /// <summary>Solid at the foot, clear at the top.</summary>
    public static Sprite FadeUp { get; } = Fade((_, y) => Maths.SmoothStep(0, 1, y));

    /// <summary>Solid at the left, clear at the right.</summary>
    public static Sprite FadeRight { get; } = Fade((x, _) => Maths.SmoothStep(1, 0, x));

    /// <summary>Solid in the middle, clear at both ends.</summary>
    public static Sprite Band { get; } = Fade((x, _) => Maths.SmoothStep(0, 1, Math.Min(x, 1 - x) * 3));

    /// <summary>Three leaning bars: the theme's ornament.</summary>
    public static Sprite Stripes { get; } =
        Sprite.Painted(44, 16, canvas => Draw(canvas, "M8 0h8L8 16H0Z M22 0h8L22 16h-8Z M36 0h8L36 16h-8Z"));

    /// <summary>Draws SVG path data in white: filled, or stroked if a width is given.</summary>
    public static void Draw(SKCanvas canvas, string pathData, float stroke = 0)
    {
        using var paint = Brush(stroke);
        using var path = SKPath.ParseSvgPathData(pathData);
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Brush(float stroke) =>
        new()
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static Sprite CutPlate(int cut, float stroke = 0, float footShade = 1)
    {
        const int Side = 48;
        return Sprite.Painted(
            Side,
            Side,
            canvas =>
            {
                using var path = SKPath.ParseSvgPathData($"M{cut} 0H{Side}V{Side - cut}L{Side - cut} {Side}H0V{cut}Z");
                // A stroke of twice the width, clipped to the plate, lies wholly inside it.
                using var paint = Brush(stroke * 2);
                if (stroke > 0)
                    canvas.ClipPath(path, antialias: true);
                var foot = (byte)(footShade * byte.MaxValue);
                paint.Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(0, Side),
                    [SKColors.White, new(foot, foot, foot)],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawPath(path, paint);
            },
            new Insets(cut + 4)
        );
    }

    private static Sprite Slanted(string pathData) =>
        Sprite.Painted(32, 32, canvas => Draw(canvas, pathData), new Insets(12, 0, 12, 0));

    private static Sprite Round(float stroke) => Sprite.Painted(64, 64, canvas =>
        {
            using var paint = Brush(stroke);
            canvas.DrawCircle(32, 32, 31.5f - stroke / 2, paint);
        });

    private static float FromCentre(float x, float y) => new Vector2(x - 0.5f, y - 0.5f).Length * 2;

    private static Sprite Fade(Func<float, float, float> opacityAt) =>
        new(
            new Texture("UI fade", FadeResolution, FadeResolution, () => FadePixels(opacityAt))
            {
                Repeats = false,
                HasMipmaps = false,
            }
        )
        {
            ClearMiddle = ClearMiddleOf(opacityAt),
        };

    /// <summary>The largest square round the middle whose pixels, and so whatever is sampled between them, are clear.</summary>
    private static Rect? ClearMiddleOf(Func<float, float, float> opacityAt)
    {
        const int Last = FadeResolution - 1;
        var first = FadeResolution / 2;
        while (first > 0 && IsClearRing(first - 1))
            first--;
        if (first == FadeResolution / 2)
            return null;

        // A sample is taken from the two pixels whose centres lie either side of it.
        var from = (first + 0.5f) / FadeResolution;
        return Rect.FromMinMax(new Vector2(from, from), new Vector2(1 - from, 1 - from));

        bool IsClearRing(int near)
        {
            var far = Last - near;
            for (var along = near; along <= far; along++)
            {
                if (!IsClear(along, near) || !IsClear(along, far) || !IsClear(near, along) || !IsClear(far, along))
                    return false;
            }
            return true;
        }

        bool IsClear(int column, int row) => Opacity(opacityAt, column, row) == 0;
    }

    private static byte Opacity(Func<float, float, float> opacityAt, int column, int row) =>
        (byte)(opacityAt(column / (float)(FadeResolution - 1), row / (float)(FadeResolution - 1)) * byte.MaxValue);

    private static byte[] FadePixels(Func<float, float, float> opacityAt)
    {
        var pixels = new byte[FadeResolution * FadeResolution * Texture.BytesPerPixel];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < FadeResolution * FadeResolution; i++)
            pixels[i * Texture.BytesPerPixel + 3] = Opacity(opacityAt, i % FadeResolution, i / FadeResolution);
        return pixels;
    }
}
