/*
 * Draws the two currency icons from vector paths and makes them available in two ways: Register
 * publishes them under resource paths, and AddFlights gives them to the icon template used for
 * flying currency. The sprites are created once with the class and shared by all these uses.
 */
using SkiaSharp;

namespace Redoubt.Content;

/// <summary>The coin and the diamond, and the bursts of them that fly to the wallet.</summary>
public static class CurrencyIcons
{
    /// <summary>
    /// Layers are painted in the order given, later ones on top. The first disc lies 2 units lower
    /// than the second, so a dark edge of it shows beneath the coin.
    /// </summary>
    public static Sprite Coin { get; } =
        Painted(
            (0xB8740F, "M3 25a21 21 0 1 0 42 0a21 21 0 1 0 -42 0Z"),
            (0xFFC53D, "M3 23a21 21 0 1 0 42 0a21 21 0 1 0 -42 0Z"),
            (0xE89B17, "M8 23a16 16 0 1 0 32 0a16 16 0 1 0 -32 0Z"),
            (0xFFE9A8, "M24 11L27.4 19L36 19.6L29.4 25.2L31.5 33.6L24 29L16.5 33.6L18.6 25.2L12 19.6L20.6 19Z")
        );

    public static Sprite Diamond { get; } =
        Painted(
            (0x1E93D0, "M13 7H35L46 19L24 44L2 19Z"),
            (0x6FDCFF, "M13 7H35L46 19H2Z"),
            (0x3CCBF4, "M15 19H33L24 44Z"),
            (0xDDF8FF, "M24 7L33 19H15Z")
        );

    public static void Register()
    {
        Resources.Register(Texts.MoneyCoinPath, () => Coin);
        Resources.Register(Texts.MoneyDiamondPath, () => Diamond);
    }

    public static void AddFlights(UiRect canvas)
    {
        // A flight makes its icon 128 units wide, which is for a phone held upright.
        var root = UiParts.NewTemplate("Flying currency");
        var image = root.AddPicture();
        // A smaller size would be overwritten by the flight, so the scale does the shrinking: 128
        // × 0.35 = 44.8 units.
        image.Transform.LocalScale = Vector3.One * 0.35f;
        var icon = root.SceneObject.Add<DiamondSpawner>();
        (icon.ImgIcon, icon.SpriteCoin, icon.SpriteDiamond, icon.SpriteExp) = (
            image.Sized(128),
            Coin,
            Diamond,
            Icons.Star
        );
        canvas
            .AddArea("Flying currency")
            .SceneObject.Add<EasyDiamondMove>(flights => flights.DiamondSpawnerTemplate = icon);
    }

    /// <summary>
    /// Paths use the coordinates of the 48 by 48 canvas, with y pointing down, and are filled in a
    /// single colour each.
    /// </summary>
    private static Sprite Painted(params (int Rgb, string Path)[] layers) => Sprite.Painted(48, 48, canvas =>
        {
            foreach (var (rgb, pathData) in layers)
            {
                // The colours are written without an alpha byte, which SKColor reads as fully
                // transparent, so alpha has to be set to 255 here. Paint and path hold native
                // memory and are released after each layer.
                using var paint = new SKPaint
                {
                    Color = new SKColor((uint)rgb).WithAlpha(byte.MaxValue),
                    IsAntialias = true,
                };
                using var path = SKPath.ParseSvgPathData(pathData);
                canvas.DrawPath(path, paint);
            }
        });
}
