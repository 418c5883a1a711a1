/*
 * Builds the HUD's corner controls and hands their parts to BattleHUDPanel, which supplies the
 * click handlers. On touch, the auto-fire switch and a pause button go on the visible root;
 * otherwise the switch joins the controls kept out of sight, and an Esc hint takes the pause
 * button's place. The look-around control is split: its button is out of sight, while its stick
 * sits hidden under the root.
 */
namespace Redoubt.Content;

/// <summary>The HUD's corner buttons, and those that the HUD keeps but that no battle has a use for.</summary>
internal static class HudButtons
{
    private const float Top = -12;

    // The auto-fire switch has one image, so each state is a whole picture.
    private static readonly Sprite AutoFireOn = Switch(
        "M10 2H30a8 8 0 0 1 0 16H10a8 8 0 0 1 0 -16ZM24.5 10a5.5 5.5 0 1 0 11 0a5.5 5.5 0 1 0 -11 0Z",
        ""
    );
    /// <summary>
    /// The track is stroked at 1.5, so its path is inset from 2 to 2.7: the stroke's outer edge
    /// falls at 1.95, level with the filled track of the other state.
    /// </summary>
    private static readonly Sprite AutoFireOff = Switch(
        "M5.5 10a4.5 4.5 0 1 0 9 0a4.5 4.5 0 1 0 -9 0Z",
        "M10 2.7H30a7.3 7.3 0 0 1 0 14.6H10a7.3 7.3 0 0 1 0 -14.6Z"
    );

    public static void Build(UiRect root, BattleHUDPanel hud, bool touch)
    {
        var unused = root.AddArea("Unused controls").OutOfSight();
        AddUnusedButtons(unused, hud);
        AddLookAround(root, unused, hud);
        // The switch is built in either case, so the panel's image and sprites are set even
        // without touch.
        AddAutoFireSwitch(touch ? root : unused, hud);

        if (!touch)
        {
            AddPauseHint(root);
            return;
        }
        var pause = root.AddIconButton("Pause", Icons.Pause, hud.OnClickPauseBattle, ButtonLook.Glass);
        pause.Sized(56, 48).At(Alignment.TopLeft, Theme.ScreenMargin, Top).SceneObject.Add<tk_TouchBloquer>();
    }

    /// <summary>
    /// An empty line means no stroke; otherwise the stroke is drawn after the solid part and lies
    /// over it.
    /// </summary>
    private static Sprite Switch(string solid, string line) => Sprite.Painted(40, 20, canvas =>
        {
            UiShapes.Draw(canvas, solid);
            if (line != "")
                UiShapes.Draw(canvas, line, stroke: 1.5f);
        });

    // The mouse is captured, so a button could not be clicked.
    private static void AddPauseHint(UiRect root)
    {
        var hint = root.AddShape(UiShapes.SmallPlate, Theme.Panel.WithAlpha(0.5f)).Named("Pause hint");
        hint.Sized(72, 28).At(Alignment.TopLeft, Theme.ScreenMargin, Top);
        hint.AddIcon(Icons.Pause, 16).At(Alignment.Left, 10);
        hint.AddLabel("Esc", TextStyle.Caption with { Color = Theme.Text }).Stretched(26, 0, 6, 0);
    }

    private static void AddAutoFireSwitch(UiRect parent, BattleHUDPanel hud)
    {
        var button = parent.AddBlankButton("Auto fire", ButtonLook.Glass, hud.OnClickBtnAUTOFire).WithClickSound();
        button.Sized(168, 48).At(Alignment.TopRight, -Theme.ScreenMargin, Top).SceneObject.Add<tk_TouchBloquer>();
        // The 60 kept free on the right holds the switch picture, 40 wide and 14 from the edge,
        // with 6 to spare.
        button.Face().AddLabel("自动开火", "AUTO FIRE", TextStyle.Strong with { Size = 16 }).Stretched(12, 0, 60, 0);
        hud.BtnAUTOFire = button.Face().AddShape(AutoFireOff, Theme.Amber).Sized(40, 20).At(Alignment.Right, -14);
        // On comes first, then off; the image above starts as off.
        hud.SpriteAUTOFire = [AutoFireOn, AutoFireOff];
    }

    private static void AddUnusedButtons(UiRect unused, BattleHUDPanel hud)
    {
        var reload = unused.AddIconButton("Reload", Icons.Reload, hud.OnClickBtnReloadWeapon);
        hud.ImgReloadWeaponBg = reload.Face();
        hud.ImgReloadWeaponMask = reload.AddShape(UiShapes.ThickRing, Theme.Amber);
        hud.ImgReloadWeaponMask.Fill = ImageFill.Clockwise;

        var zoom = unused.AddBlankButton("Zoom", ButtonLook.Glass, hud.OnClickZoom);
        (hud.BtnZoom, hud.ImgBtnZoom, hud.SpriteZooms) = (
            zoom.SceneObject,
            zoom.AddIcon(Icons.Sight),
            [Icons.Sight, Icons.Eye]
        );
        unused.AddIconButton("Cull", Icons.Eye, hud.OnClickBtnCameraCull);

        var grenade = unused.AddArea("Grenade area").AddCard("Grenade").Sized(64);
        var icon = grenade.AddIcon(Icons.Grenade, 32);
        hud.GrenadeBar = grenade.SceneObject.Add<GrenadeBar>(bar => (bar.BackgroundRect, bar.Icon) = (grenade, icon));
    }

    private static void AddLookAround(UiRect root, UiRect unused, BattleHUDPanel hud)
    {
        var button = unused.AddBlankButton("Look around", ButtonLook.Glass, hud.OnClickSignLookAround);
        (hud.ImgLookAround, hud.SpriteLook) = (button.AddIcon(Icons.Eye), [Icons.Eye, Icons.Close]);

        var group = root.AddArea("Look-around stick").Hidden();
        var pad = group.AddShape(UiShapes.Disc, Theme.Ink).Blocking().Sized(160).At(Alignment.Right, -320);
        pad.Rect.Pivot = Alignment.Centre.ToFraction();
        // The knob is 72 across in a pad of 160, so it can move 44 from the centre before it
        // crosses the rim.
        var knob = pad.AddShape(UiShapes.Disc, Theme.Text).Sized(72);
        // The knob is a child of the pad, so this one group fades both.
        var fade = pad.SceneObject.Add<UiGroup>(fade => fade.Alpha = 0.3f);
        pad.SceneObject.Add<TouchJoyLookAround>(stick =>
            (stick.Group, stick.TouchJoystick, stick.thumb) = (fade, pad.Rect, knob.Rect)
        );
        hud.GroupLookAround = group.SceneObject;
    }
}
