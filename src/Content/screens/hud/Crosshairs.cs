/*
 * Configures a Crosshair component in code. Lines and Ring each build a preset for the resting
 * shape and hand it to Configure, which sets the spread for firing and for the movement states,
 * then the hit and kill marks. Cross and Element build the shared parts. The marks use
 * HitMarkPreset, which plays its sound when its spread grows, so drawing a mark also sounds it.
 */
namespace Redoubt.Content;

/// <summary>Sets up a weapon's crosshair: its shape, how it opens with movement, and its hit and kill marks.</summary>
public static class Crosshairs
{
    private const float SettleSpeed = 12f;
    private const int RingPixels = 128;

    /// <summary>
    /// Static fields are set in the order written, so keep this above the ring, which paints with
    /// it.
    /// </summary>
    private static readonly Color Outline = Theme.Ink.WithAlpha(0.55f);

    // How much wider than at rest each way of moving makes it.
    private static readonly (ControllerState State, float Widening)[] Stances =
    [
        (ControllerState.Idle, 0),
        (ControllerState.Walking, 6),
        (ControllerState.Running, 10),
        (ControllerState.Sprinting, 22),
        (ControllerState.InAir, 26),
        (ControllerState.Crouched, -3),
        (ControllerState.Crouched | ControllerState.Idle, -3),
        (ControllerState.Crouched | ControllerState.InAir, 22),
    ];

    private static readonly Texture RingPicture = Painter.Picture("Crosshair ring", RingPixels, RingPixels, painter =>
    {
        var centre = Vector2.One * RingPixels / 2;
        // The dark stroke of 8 under the white one of 4 leaves 2 pixels of outline on either side,
        // and the two discs do the same. The outline is part of the picture because Element sets
        // the drawn one to 0.
        painter.Circle(centre, 58, 8, Outline).Circle(centre, 58, 4, Color.White);
        painter.Disc(centre, 5.5f, Outline).Disc(centre, 3.5f, Color.White);
    });

    // Soft-edged, so that it stays smooth when it is drawn at a slant.
    private static readonly Texture Tick = Painter.Picture("Crosshair tick", 32, 32, painter =>
        painter.Rectangle((7, 7), (18, 18), Color.White, softness: 2));

    /// <summary>Four lines and a dot, this many pixels apart at rest.</summary>
    public static void Lines(Crosshair crosshair, float restSpread)
    {
        var line = Element(Texture.White, 2, 8, Color.White) with { outlineAmount = 1 };
        var preset = Cross(new DefaultCrosshairPreset(), line);
        // Must follow Cross, which hides the centre point. The line is 2 wide, so a height of 2
        // makes a square dot.
        preset.centerPoint = line with { height = 2 };
        Configure(crosshair, preset, restSpread);
    }

    /// <summary>A ring for a weapon that scatters.</summary>
    public static void Ring(Crosshair crosshair) =>
        Configure(crosshair, new ShotgunCrosshairPreset { element = Element(RingPicture, 48, 48, Color.White) }, restSpread: 8);

    private static void Configure(Crosshair crosshair, CrosshairPreset preset, float restSpread)
    {
        preset.hideState = ControllerState.Zooming;
        crosshair.crosshairPreset = preset;
        crosshair.spreadUpdateFunction = Crosshair.SpreadUpdateFunction.Lerp;
        crosshair.spread = restSpread;
        crosshair.fireSpread = new CrosshairSpread(restSpread + 36, speed: 26);
        // Each stance is entered with and without Zooming, and Zooming alone is added, which makes
        // 17 states. With a rest of 8, sprinting opens to 30 and crouching closes to 5; a rest
        // under 3 would go negative when crouched.
        crosshair.crosshairStates =
        [
            .. from stance in Stances
            from aim in new[] { ControllerState.None, ControllerState.Zooming }
            select new CrosshairState(stance.State | aim, new CrosshairSpread(restSpread + stance.Widening, SettleSpeed)),
            new CrosshairState(ControllerState.Zooming, new CrosshairSpread(restSpread, SettleSpeed)),
        ];

        crosshair.hitPreset = Cross(new HitMarkPreset { Sound = Sounds.HitMarker }, Element(Tick, 5, 18, Color.White));
        (crosshair.hitSpread, crosshair.hitHideValue) = (new CrosshairSpread(22, speed: 9), 9);
        crosshair.killPreset = Cross(new HitMarkPreset { Sound = Sounds.Kill }, Element(Tick, 7, 28, Theme.Enemy));
        (crosshair.killSpread, crosshair.killHideValue) = (new CrosshairSpread(30, speed: 7.5f), 9);
    }

    private static CrosshairElement Element(Texture texture, float width, float height, Color color) =>
        new(texture, width, height) { color = color, outlineAmount = 0, outlineColor = Outline };

    private static DefaultCrosshairPreset Cross(DefaultCrosshairPreset preset, CrosshairElement line)
    {
        preset.upElement = preset.downElement = preset.leftElement = preset.rightElement = line;
        preset.centerPoint = line with { visible = false };
        return preset;
    }
}
