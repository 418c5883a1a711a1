/*
 * Describes each icon as SVG-style path text and turns it into a sprite. The properties are set
 * once, when the class is initialised, so callers share the same sprites. Their strings go to
 * Icon, which fills the first and strokes the second. Dot and Cog write path text for circles and
 * the gear; each result is a closed outline starting with its own M, so it can be joined to other
 * paths with +. In the paths, y grows downward.
 */
namespace Redoubt.Content;

/// <summary>The theme's icons: white vector paths on a grid of 24, part filled and part stroked.</summary>
public static class Icons
{
    /// <summary>
    /// The path numbers are written for this size, so changing it alone would not rescale them;
    /// only Cog works out its centre from it.
    /// </summary>
    private const float Grid = 24;

    public static Sprite Close { get; } = Icon(line: "M6 6L18 18M18 6L6 18", width: 2.6f);
    public static Sprite Left { get; } = Icon(line: "M15 4.5L7.5 12L15 19.5", width: 3);
    public static Sprite Right { get; } = Icon(line: "M9 4.5L16.5 12L9 19.5", width: 3);
    public static Sprite Check { get; } = Icon(line: "M4.5 12.5L9.5 17.5L19.5 6.5", width: 3);
    public static Sprite Plus { get; } = Icon(line: "M12 5V19M5 12H19", width: 2.6f);
    public static Sprite Play { get; } = Icon("M7 4L20 12L7 20Z");
    public static Sprite Pause { get; } = Icon("M6 4.5h4.2v15H6ZM13.8 4.5H18v15h-4.2Z");
    public static Sprite Pointer { get; } = Icon("M12 3L21 20L12 15.5L3 20Z");
    public static Sprite Exit { get; } = Icon(line: "M12 4H4.5V20H12M10 12H21M17 8L21 12L17 16");
    /// <summary>
    /// The half-unit strokes at x 4 are the bullets, and the long ones from x 9 are the rows.
    /// </summary>
    public static Sprite List { get; } = Icon(line: "M4 6h.5M9 6H20M4 12h.5M9 12H20M4 18h.5M9 18H20", width: 2.4f);
    public static Sprite Info { get; } = Icon(Dot(12, 7.5f, 1.4f), Dot(12, 12, 9.5f) + "M12 11.5V17");
    /// <summary>
    /// The bar and the dot run the same way round as the triangle about them, so they show as holes
    /// only under an even-odd fill. Other solid icons with nested outlines, such as Video, need the
    /// same.
    /// </summary>
    public static Sprite Warning { get; } = Icon("M12 2L23 21H1ZM10.9 8.5h2.2v6.5h-2.2ZM10.9 16.4h2.2v2.2h-2.2Z");
    public static Sprite Gear { get; } = Icon(Cog(teeth: 8) + Dot(12, 12, 3.6f));
    public static Sprite Lock { get; } =
        Icon("M4.5 10.5h15V21.5h-15ZM11 14h2v4h-2Z", "M8 10.5V7a4 4 0 0 1 8 0V10.5", 2.3f);
    public static Sprite Trash { get; } =
        Icon(line: "M4 6.5H20M9 6V3.5H15V6M6 7L7 21H17L18 7M10 11V17M14 11V17", width: 1.9f);
    public static Sprite Video { get; } = Icon("M2 4.5h20v15H2ZM9.5 8L16 12L9.5 16Z");
    public static Sprite Music { get; } =
        Icon(Dot(6.5f, 18, 3.3f) + Dot(17.5f, 16, 3.3f), "M8.8 18V5.5L19.8 3.5V16M9 8.5L19.5 6.5");
    public static Sprite Speaker { get; } =
        Icon("M2.5 9H7L12.5 4V20L7 15H2.5Z", "M15.7 9a4.2 4.2 0 0 1 0 6M18.5 6a8.4 8.4 0 0 1 0 12");
    public static Sprite Vibration { get; } =
        Icon(line: "M8 3.5h8v17H8ZM4 7L2 10L4 13L2 16M20 7L22 10L20 13L22 16", width: 1.8f);
    public static Sprite Mouse { get; } = Icon("M11 6h2v5h-2Z", "M6 9a6 6 0 0 1 12 0v6a6 6 0 0 1 -12 0Z");
    /// <summary>
    /// A quadratic curve gets only halfway to its control point: the lids aim at y 0.5 and 23.5 but
    /// turn at 6.25 and 17.75, which leaves room around the pupil, from 8.7 to 15.3.
    /// </summary>
    public static Sprite Eye { get; } = Icon(Dot(12, 12, 3.3f), "M2 12Q12 0.5 22 12Q12 23.5 2 12Z");

    public static Sprite Star { get; } =
        Icon("M12 1.8L15 8.6L22.4 9.4L16.9 14.3L18.4 21.6L12 17.9L5.6 21.6L7.1 14.3L1.6 9.4L9 8.6Z");
    /// <summary>
    /// Nested outlines alternate between filled and empty: a rim from radius 10 to 7.6, a gap to
    /// 6.4, then a filled disc with a square hole.
    /// </summary>
    public static Sprite Coin { get; } =
        Icon(Dot(12, 12, 10) + Dot(12, 12, 7.6f) + Dot(12, 12, 6.4f) + "M10 10h4v4h-4Z");
    public static Sprite Diamond { get; } = Icon("M6.5 3.5h11L22 8.7H2ZM2.3 10.2H21.7L12 21.5Z");
    public static Sprite Gift { get; } =
        Icon(
            "M2.5 7.5H11v4H2.5ZM13 7.5h8.5v4H13ZM4 13h7v8.5H4ZM13 13h7v8.5H13Z",
            "M12 6.5C9 0 4 4 8.5 6.5H15.5C20 4 15 0 12 6.5",
            1.6f
        );
    public static Sprite Calendar { get; } =
        Icon("M3.5 5h17v4.5h-17Z", "M3.5 5h17v16h-17ZM8 2.5V5M16 2.5V5M8.5 15L11 17.5L15.8 12.7", 1.9f);
    public static Sprite Trophy { get; } =
        Icon(
            "M6.5 3h11v6.5a5.5 5.5 0 0 1 -4.3 5.4V18.5H17V21.5H7V18.5H10.8V14.9A5.5 5.5 0 0 1 6.5 9.5Z",
            "M6.5 5.5H3Q3 11 7.5 11.5M17.5 5.5H21Q21 11 16.5 11.5",
            1.6f
        );
    public static Sprite Brush { get; } =
        Icon("M20 2L22 4L13.5 15L9.5 11.5ZM8.3 13L12 16.3C12 21 6 22.5 2 21C5.5 19 3.5 13.5 8.3 13Z");
    public static Sprite Map { get; } =
        Icon(line: "M3 6L9 4L15 6.5L21 4.5V18L15 20L9 17.5L3 19.5ZM9 4V17.5M15 6.5V20", width: 1.8f);
    public static Sprite Flag { get; } = Icon("M6 3H21L17.5 8L21 13H6Z", "M5.5 3V21.5");

    public static Sprite Rifle { get; } =
        Icon(
            "M0 9.5H5.5L6.5 8H9V6.7H13V8H19.5V6.5H20.7V9H24V10.5H19V11.7H14.5L15.7 16.5L13 17.3L11.6 12.5H9.3L8.3 16.3H6L6.7 12L0 14.3Z"
        );
    public static Sprite Bullet { get; } =
        Icon("M12 1.5Q15.3 5 15.3 9H8.7Q8.7 5 12 1.5ZM8.5 10.2h7V19.5h-7ZM7.8 20.5h8.4v2H7.8Z");
    /// <summary>
    /// The cap ends at y 7.5 and the body begins at 15 - 6.8 = 8.2, so a thin gap parts them.
    /// </summary>
    public static Sprite Grenade { get; } =
        Icon(Dot(11, 15, 6.8f) + "M8.5 4h5v3.5h-5Z", "M13.5 5Q20 5.5 20.5 14", 1.8f);
    public static Sprite Sight { get; } =
        Icon(Dot(12, 12, 1.7f), Dot(12, 12, 7.5f) + "M12 1.5V7M12 17V22.5M1.5 12H7M17 12H22.5", 1.8f);
    /// <summary>
    /// The arc's flags, 1 and 0, choose the long way round, counterclockwise over the top and the
    /// left, so the opening is on the right, by the arrowhead.
    /// </summary>
    public static Sprite Reload { get; } = Icon("M21.5 3V10.5H14Z", "M18 7.2A7.7 7.7 0 1 0 19.3 14.5", 2.5f);
    public static Sprite Health { get; } = Icon("M8.5 2.5h7v6h6v7h-6v6h-7v-6h-6v-7h6Z");
    public static Sprite Shield { get; } = Icon("M12 2L20.5 5V12Q20.5 18.5 12 22.3Q3.5 18.5 3.5 12V5Z");
    public static Sprite Burst { get; } =
        Icon(
            "M12 1L14.3 7.5L20.5 4L17.3 10.2L23 13L16.7 14.5L18.5 21.5L12.5 17L8 22.5L7.7 15.7L1 16L6 11.5L2.5 5.5L9.3 7.7Z"
        );
    public static Sprite Skull { get; } =
        Icon(
            "M3.5 11a8.5 8.8 0 0 1 17 0V15L17 17.5V22H14.7V19.5H13.2V22H10.8V19.5H9.3V22H7V17.5L3.5 15ZM12 14L13.4 16.8H10.6Z"
                + Dot(8.3f, 11.7f, 2.3f)
                + Dot(15.7f, 11.7f, 2.3f)
        );
    public static Sprite Team { get; } =
        Icon(
            Dot(8.5f, 7.5f, 3.8f)
                + Dot(17.3f, 8.7f, 2.9f)
                + "M1.5 20.5a7 7.5 0 0 1 14 0ZM17 20.5Q17 16 14.5 13.8Q22.5 11.5 23 20.5Z"
        );
    public static Sprite Run { get; } =
        Icon(
            Dot(15.5f, 4, 2.3f),
            "M6 9.5L9.5 7.3L13.7 8.3L16.5 12H20M13.3 8.7L10.5 14L14.5 16.5L13.5 21.5M10.5 14L8.5 17.5H4",
            2.3f
        );
    public static Sprite Jump { get; } = Icon(line: "M6 9.5L12 3.5L18 9.5M6 15.5L12 9.5L18 15.5M7 21H17", width: 2.4f);
    public static Sprite Crouch { get; } =
        Icon(Dot(12.5f, 4.7f, 2.4f), "M11 9L8 15.5L15 15V21M11 9.2L14.5 11.5L20 10M8 15.5L9.5 20.7H4", 2.4f);

    /// <summary>
    /// Fills first and strokes second, so the line lies over the solid where they meet. A part that
    /// is not given is skipped, which is why icons made of strokes alone name the line argument.
    /// </summary>
    private static Sprite Icon(string solid = "", string line = "", float width = 2) =>
        Sprite.Painted(Grid, Grid, canvas =>
        {
            if (solid != "")
                UiShapes.Draw(canvas, solid);
            if (line != "")
                UiShapes.Draw(canvas, line, width);
        });

    /// <summary>
    /// Goes from the leftmost point to the rightmost and back in two half circles, since an arc
    /// that ends where it starts draws nothing. Dot(12, 12, 10) starts at "M2 12", moves 20 across
    /// and then -20. Invariant formatting keeps a decimal comma of the player's culture out of the
    /// path.
    /// </summary>
    private static string Dot(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z"
        );

    /// <summary>
    /// Turn is a corner's angle as a share of one tooth's step, and the corners must stay in rising
    /// order or the outline would cross itself. With 8 teeth a step is 45 degrees, so a tooth is 27
    /// degrees wide at its root, 17.1 at its tip, and 18 from the next.
    /// </summary>
    private static string Cog(int teeth)
    {
        (float Turn, float Radius)[] tooth = [(-0.3f, 7.8f), (-0.19f, 10.6f), (0.19f, 10.6f), (0.3f, 7.8f)];
        var corners = Enumerable
            .Range(0, teeth)
            .SelectMany(index =>
                tooth.Select(corner =>
                {
                    // The first tooth is centred on angle 0, pointing right; its last corner lies
                    // at 0.3 / 8 of a turn, or 13.5 degrees.
                    var (sin, cos) = MathF.SinCos((index + corner.Turn) / teeth * MathF.Tau);
                    return FormattableString.Invariant(
                        $"{Grid / 2 + cos * corner.Radius} {Grid / 2 + sin * corner.Radius}"
                    );
                })
            );
        // The L between corners draws the flanks, tips and gaps alike, and Z closes the last gap
        // back to the first tooth.
        return $"M{string.Join('L', corners)}Z";
    }
}
