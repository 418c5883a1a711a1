/*
 * Lays out the touch controls in the layer HudScreen.Build passes in, which it does only when
 * touch is on. The look area goes in first and fills the layer, and the stick and buttons lie over
 * it and take the touches that land on them. AddButton and AddStick use clear shapes as touch
 * targets, with the visible parts as children that can move or shrink on their own.
 */
namespace Redoubt.Content;

/// <summary>The on-screen stick, look area and buttons for a touch screen.</summary>
public static class TouchLayout
{
    private const float LookSensitivity = 3.5f;

    private static readonly Color Resting = Color.White.WithAlpha(0.8f);
    /// <summary>
    /// Sink takes a pressed button's face from full size to 0.9. Swell grows the running icon
    /// slowly up to 0.85, then jumps to 1.15 over the last twentieth, so reaching the end is easy
    /// to notice.
    /// </summary>
    private static readonly Curve Sink = new((0, 1), (1, 0.9f));
    private static readonly Curve Swell = new((0, 0.6f), (0.95f, 0.85f), (1, 1.15f));

    public static void Build(UiRect layer, BattleHUDPanel hud)
    {
        layer.SceneObject.Add<TouchSettingsLink>(link => (link.Hud, link.NeutralSensitivity) = (hud, LookSensitivity));
        // The shape is invisible but still needed, because it is what receives the touches. Added
        // after the buttons, it would lie over them and take theirs.
        layer.AddShape(null, Color.Clear).Named("Look area").Blocking().SceneObject.Add<tk_CameraJoystick>();
        AddStick(layer);

        // The stick's touch area reaches 384 above the bottom edge, so this button at 416 stays 32
        // clear of it. Its name differs from the right-hand one because buttons register by name.
        AddButton(layer, "Fire", Icons.Bullet, 88).At(Alignment.BottomLeft, 56, 416);
        AddButton(layer, "Right Fire", Icons.Bullet, 128).At(Alignment.BottomRight, -144, 136);
        AddButton(layer, "Aim", Icons.Sight, 88).At(Alignment.BottomRight, -64, 296);
        AddButton(layer, "Jump", Icons.Jump, 80).At(Alignment.BottomRight, -32, 160);
        AddButton(layer, "Crouch", Icons.Crouch, 80).At(Alignment.BottomRight, -104, 32);
        AddButton(layer, "Reload", Icons.Reload, 72).At(Alignment.BottomRight, -272, 64);
    }

    /// <summary>A round button that registers under its name. Give it a place.</summary>
    public static Image AddButton(UiRect layer, string name, Sprite icon, float size)
    {
        // The clear root is the touch target and keeps its full size. Only the face inside it
        // shrinks on a press, so a finger near the rim does not slip off the button.
        var root = layer.AddShape(null, Color.Clear).Named(name).Blocking().Sized(size);
        var face = root.AddShape(UiShapes.Disc, Theme.Panel.WithAlpha(0.5f));
        // Only the ring and the icon take the touch colour; the disc behind them keeps its own.
        List<Graphic?> lit =
        [
            face.AddShape(UiShapes.Ring, Color.White.WithAlpha(0.7f)),
            face.AddIcon(icon, size * 0.5f),
        ];
        root.SceneObject.Add<tk_MobileButton>(button =>
        {
            (button.ButtonName, button.blockTouchPad, button.buttonGraphics) = (name, true, lit);
            (button.normalColor, button.touchColor, button.transitionDuration) = (Resting, Theme.Amber, 0.08f);
            (button.animatedChild, button.animationCurve) = (face.Transform, Sink);
        });
        return root;
    }

    private static void AddStick(UiRect layer)
    {
        var area = layer
            .AddShape(null, Color.Clear)
            .Named("Stick")
            .Blocking()
            .Sized(352, 320)
            .At(Alignment.BottomLeft, 0, 64);
        area.AddShape(UiShapes.Disc, Theme.Panel.WithAlpha(0.4f))
            .Sized(176)
            .AddShape(UiShapes.Ring, Color.White.WithAlpha(0.4f));

        // A push of one whole base is full speed, so the base is half as wide as the ring round it.
        var stickBase = area.AddShape(UiShapes.Ring, Color.White.WithAlpha(0.3f)).Named("Base").Sized(88);
        var knob = stickBase.AddShape(UiShapes.Disc, Color.White.WithAlpha(0.85f)).Named("Knob").Sized(64);
        // The icon stands 120 above the stick's centre, 14 clear of the outer ring, whose radius
        // is 88. Its group starts at alpha 0, so it is unseen until the movement joystick raises
        // that value.
        var runner = area.AddIcon(Icons.Run, 36, Theme.Amber).At(Alignment.Centre, 0, 120).Shadowed();
        var runnerFade = runner.SceneObject.Add<UiGroup>(group => group.Alpha = 0);

        area.SceneObject.Add<tk_TouchBloquer>();
        // The joystick must be made before the movement component, which takes it as its source.
        var stick = area.SceneObject.Add<tk_JoystickArea>(stick =>
        {
            (stick.joystickRoot, stick.StickRect, stick.areaRect, stick.stickArea) = (
                stickBase.Rect,
                knob.Rect,
                area.Rect,
                0.75f
            );
            (stick.idleColor, stick.activeColor, stick.Duration) = (Resting, Theme.Amber, 0.1f);
        });
        area.SceneObject.Add<tk_MovementJoystick>(movement =>
        {
            (movement.sourceJoystick, movement.stickRect, movement.RunningOnMagnitudeOf) = (stick, knob.Rect, 0.9f);
            (movement.runningIndicator, movement.runningAlpha, movement.runningIconScale) = (
                runner.Rect,
                runnerFade,
                Swell
            );
        });
    }
}
