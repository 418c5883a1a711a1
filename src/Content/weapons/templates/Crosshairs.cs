/*
 * Fills in a Crosshair for a weapon, as lines or as a ring. Each entry method builds its own
 * preset and passes it to Configure, which sets what both share: hiding while zoomed, a spread for
 * each stance, the jump at a shot, and the hit and kill marks. The stances come from Recoil, so
 * the crosshair opens by the same unsteadiness that scatters the shots.
 */
namespace Redoubt.Content;

/// <summary>Sets up a weapon's crosshair and its hit and kill marks. Sizes are pixels.</summary>
internal static class Crosshairs
{
    private const float SettleSpeed = 14;
    private const float Diagonal = 45;
    private static readonly Color Outline = Color.Black.WithAlpha(0.45f);

    /// <summary>
    /// Each dark shape is drawn before a narrower white one, which leaves an edge of 1.5 on either
    /// side of the ring. Ring shows the 128 pixel picture at 52, so its white line of 3 ends up
    /// about 1.2 pixels wide.
    /// </summary>
    private static readonly Texture RingPicture = Painter.Picture("Crosshair ring", 128, 128, ring =>
        ring.Circle((64, 64), 60, 6, Outline)
            .Circle((64, 64), 60, 3, Color.White)
            .Disc((64, 64), 4.5f, Outline)
            .Disc((64, 64), 3, Color.White)
    );

    /// <summary>Four lines round a dot, standing apart by as much as the weapon strays.</summary>
    public static void Lines(Crosshair crosshair, float restSpread)
    {
        var lines = Cross(length: 8, thickness: 2, Color.White);
        // Cross hides its centre, so the dot has to be put in here.
        lines.centerPoint = Stroke(2, 2, Color.White);
        Configure(crosshair, lines, restSpread);
    }

    /// <summary>A circle that the pellets fall within.</summary>
    public static void Ring(Crosshair crosshair)
    {
        // The outline is already painted into the picture.
        var element = new CrosshairElement(RingPicture, 52, 52) { outlineAmount = 0 };
        Configure(crosshair, new ShotgunCrosshairPreset { element = element }, restSpread: 10);
    }

    private static void Configure(Crosshair crosshair, CrosshairPreset preset, float restSpread)
    {
        preset.hideState = ControllerState.Zooming;
        crosshair.crosshairPreset = preset;
        crosshair.spread = restSpread;
        // Two fifths of the spread are fixed, so a steady stance narrows the crosshair without
        // closing it. At a rest spread of 10, Idle gives 10, Sprinting 10 * (0.4 + 0.6 * 2.6) =
        // 19.6, and Crouched with Idle 7.6.
        crosshair.crosshairStates =
        [
            .. Recoil.Stances.Select(stance => new CrosshairState(
                stance.State,
                new CrosshairSpread(restSpread * (0.4f + 0.6f * stance.Unsteadiness), SettleSpeed)
            )),
        ];
        // The fixed 16 keeps a shot visible on a weapon with hardly any spread: 0 gives 16, and 10
        // gives 36.
        crosshair.fireSpread = new CrosshairSpread(restSpread * 2f + 16, 0.45f);

        crosshair.hitPreset = Cross(length: 9, thickness: 2, Color.White, Diagonal);
        crosshair.hitSpread = new CrosshairSpread(30, 9);
        crosshair.hitHideValue = 14;
        crosshair.killPreset = Cross(length: 14, thickness: 3, Color.Hex(0xFF4A3A), Diagonal);
        crosshair.killSpread = new CrosshairSpread(42, 7);
        crosshair.killHideValue = 16;
    }

    private static DefaultCrosshairPreset Cross(float length, float thickness, Color color, float angle = 0)
    {
        // The four arms share one element. The centre is a changed copy, so hiding it leaves them
        // visible.
        var line = Stroke(thickness, length, color);
        return new DefaultCrosshairPreset
        {
            upElement = line,
            downElement = line,
            leftElement = line,
            rightElement = line,
            centerPoint = line with { visible = false },
            angle = angle,
        };
    }

    private static CrosshairElement Stroke(float width, float height, Color color) =>
        new(Texture.White, width, height) { color = color, outlineColor = Outline };
}
