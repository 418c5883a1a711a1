namespace Redoubt.Content;

/// <summary>Builds everything that is shown over a battle, back to front.</summary>
public static class HudScreen
{
    public static void Register() =>
        Resources.Register(tk_MobileInputSettings.ResourcePath, () => new tk_MobileInputSettings
            {
                detectRate = 1,
                waitBeforeFire = 0.15f,
                viewDetectionRange = 45,
            });

    /// <summary>Adds the hidden HUD and the auto-fire detector to a canvas, and hands their parts to the menu.</summary>
    public static void Build(UiRect canvas, GameMenu menu)
    {
        var touch = LaunchOptions.Current.Touch;
        var root = canvas.AddArea("Battle HUD").Hidden();
        var hud = menu.BattleHUDPanel = root.SceneObject.Add<BattleHUDPanel>();
        root.Animated(new UiClip("PanelClose"));

        var instruments = root.AddArea("Instruments");
        var controls = instruments.AddArea("Touch controls");
        HudOverlays.AddWashes(instruments, hud);
        HudMarkers.Build(instruments);
        HudPanels.AddRelive(instruments, hud);
        HudScore.Build(instruments, hud);
        HudHealth.Build(instruments, hud);
        HudWeapons.Build(instruments, hud, touch);
        HudButtons.Build(instruments, hud, touch);
        HudOverlays.AddBanners(instruments, hud);
        var waitRing = instruments.AddShape(UiShapes.ThickRing, Theme.Amber).Named("Auto-fire wait").Sized(44).Hidden();

        HudPanels.AddPause(root, hud, touch);
        HudPanels.AddResults(root, hud, instruments.SceneObject.Add<UiGroup>());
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
        canvas
            .AddArea("Auto fire")
            .SceneObject.Add<tk_AutoFire>(detector =>
            {
                detector.detectionLayers = LayerNames.Mask("HitArea");
                detector.fillBarMethod = tk_AutoFire.FillBarMethod.ImageFill;
                (detector.waitProgressUI, detector.waitProgressBar) = (waitRing.SceneObject, waitRing);
            });
    }
}
