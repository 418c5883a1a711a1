/*
 * Builds two covers of the same look through one helper and hands both to the menu. Build gives
 * the scene-change overlay one clip that holds it opaque as it enters and another that fades it
 * out, then passes its animation to the component that the menu keeps. The mask gets neither clip,
 * and the menu keeps its scene object. Both covers start hidden, and their bars share one looping
 * pulse.
 */
namespace Redoubt.Content;

/// <summary>The loading mask, and the overlay of the same look that takes over from it and fades into the battle.</summary>
public static class LoadingScreens
{
    private const int Bars = 5;
    private const float Beat = 0.14f;

    private static readonly UiClip Pulse = PulseClip();
    private static readonly UiClip Opaque = new UiClip("Opaque").Track(UiProperty.Alpha, (0, 1), (Beat, 1));
    /// <summary>
    /// Starts from the full alpha that Opaque holds, so the overlay goes from solid to clear
    /// without a jump.
    /// </summary>
    private static readonly UiClip FadeOut = new UiClip("ChangeScenesLoadingOut").Track(
        UiProperty.Alpha,
        (0, 1),
        (0.28f, 0)
    );

    public static void Build(UiRect canvas, GameMenu menu)
    {
        var overlay = AddCover(canvas, "Scene change").Entering(Opaque);
        var animation = overlay.Require<UiAnimation>();
        animation.Clips.Add(FadeOut);
        menu.ChangeScenesLoading = overlay.SceneObject.Add<ChangeScenesLoading>(fade => fade.Animation = animation);

        // With nothing bound, Esc closes no panel behind the mask.
        menu.LoadingMask = AddCover(canvas, "Loading").SceneObject.Add<ClosesOnEscape>().SceneObject;
    }

    private static Image AddCover(UiRect canvas, string name)
    {
        var cover = canvas.AddScrim(name, opacity: 1).Hidden();
        cover.AddShape(UiShapes.Glow, Color.Hex(0x35588A, 0.5f));
        MainMenuScreen.AddTitle(
            cover.AddArea("Title").Sized(LaunchOptions.Current.English ? 340 : 290, 80).At(Alignment.Centre, 0, 40)
        );

        var bars = cover.AddArea("Bars").Sized(240, 12).At(Alignment.Centre, 0, -48).AsRow(0).Entering(Pulse);
        for (var bar = 0; bar < Bars; bar++)
            bars.AddShape(UiShapes.Slant, Theme.Amber).Named($"{bar}").Sized(40, 12);
        cover
            .AddLabel("加载中", "LOADING", TextStyle.Caption with { LetterSpacing = 4 })
            .Sized(240, 24)
            .At(Alignment.Centre, 0, -80);
        return cover;
    }

    /// <summary>
    /// Each track finds its bar by the name that AddCover gives it, "0" to "4", so the two loops
    /// must agree. Bar 2 is dim at 0.28, full at 0.42 and dim again at 0.70, while bar 3 peaks at
    /// 0.56.
    /// </summary>
    private static UiClip PulseClip()
    {
        const float Dim = 0.2f;
        var clip = new UiClip("Pulse") { Loops = true };
        for (var bar = 0; bar < Bars; bar++)
            clip.Track($"{bar}", UiProperty.Alpha, (bar * Beat, Dim), ((bar + 1) * Beat, 1), ((bar + 3) * Beat, Dim));
        return clip;
    }
}
