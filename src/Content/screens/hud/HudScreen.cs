namespace Redoubt.Content;

/// <summary>Builds everything that is shown over a battle, back to front.</summary>
public static class HudScreen
{
    public static void Register() =>
        Resources.Register(tk_MobileInputSettings.ResourcePath, () =>
            new tk_MobileInputSettings { detectRate = 1, waitBeforeFire = 0.15f, viewDetectionRange = 45 });

    /// <summary>Adds the hidden HUD and the auto-fire detector to a canvas, and hands their parts to the menu.</summary>
    public static void Build(UiRect canvas, GameMenu menu)
    {
        var touch = LaunchOptions.Current.Touch;
        var root = canvas.AddArea("Battle HUD").Hidden();
        var hud = menu.BattleHUDPanel = root.SceneObject.Add<BattleHUDPanel>();
        root.Animated(new UiClip("PanelClose"));

        var controls = root.AddArea("Touch controls");
        HudOverlays.AddWashes(root, hud);
        HudMarkers.Build(root);
        HudScore.Build(root, hud);
        HudHealth.Build(root, hud);
        HudWeapons.Build(root, hud, touch);
        HudButtons.Build(root, hud, touch);
        HudOverlays.AddBanners(root, hud);
        HudPanels.Build(root, hud, touch);

        var waitRing = root.AddShape(UiShapes.ThickRing, Theme.Amber).Named("Auto-fire wait").Sized(44).Hidden();
        AddAutoFire(canvas, waitRing);
        if (touch)
            TouchLayout.Build(controls, hud);
        menu.TouchJoystickPanel = controls.SceneObject;
        menu.GrenadeArea = hud.GrenadeBar.Transform.Parent!.SceneObject;
    }

    // Outside the HUD, because weapons and the camera look for it while the HUD is still hidden.
    private static void AddAutoFire(UiRect canvas, Image waitRing)
    {
        waitRing.Fill = ImageFill.Clockwise;
        canvas.AddArea("Auto fire").SceneObject.Add<tk_AutoFire>(detector =>
        {
            detector.detectionLayers = LayerNames.Mask("HitArea");
            detector.fillBarMethod = tk_AutoFire.FillBarMethod.ImageFill;
            (detector.waitProgressUI, detector.waitProgressBar) = (waitRing.SceneObject, waitRing);
        });
    }
}
