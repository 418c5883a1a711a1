/*
 * Builds the health plate and gives its fill image to the panel. HealthBarLook gets the same fill
 * and follows it each frame, draining the loss bar toward it and colouring it and the cross.
 */
namespace Redoubt.Content;

/// <summary>The player's health, at the bottom left.</summary>
internal static class HudHealth
{
    private const int Segments = 10;

    public static void Build(UiRect root, BattleHUDPanel hud)
    {
        var place = root.AddArea("Health")
            .Sized(280, 40)
            .At(Alignment.BottomLeft, Theme.ScreenMargin, Theme.ScreenMargin);

        // A shake ends at the parent's pivot, so the parent has it in the middle.
        var plate = place.AddArea("Rest").AddShape(UiShapes.SmallPlate, ButtonLook.Glass.Face);
        plate.SceneObject.Add<EasyUIShaker>();
        plate.AddShape(UiShapes.SmallFrame, Theme.Line);
        var cross = plate.AddIcon(Icons.Health, 22).At(Alignment.Left, 12);

        var track = plate.AddShape(null, Color.White.WithAlpha(0.12f)).Named("Track").Stretched(44, 13, 16, 13);
        // Added before the fill so that it lies behind and shows where the fill has drawn back.
        var loss = track.AddShape(null, Theme.Enemy.Shaded(0.7f)).Named("Loss");
        hud.ImgPlayerHpFront = track.AddShape(null, Theme.Text).Named("Fill");
        // Starts at 1, so nine lines split the track in ten with none at its ends. Each spans no
        // width and is widened by 1 on both sides, to 2.
        for (var i = 1; i < Segments; i++)
        {
            var across = (float)i / Segments;
            track.AddShape(null, Theme.Panel).Spanning((across, 0), (across, 1), new Insets(-1, 0, -1, 0));
        }
        plate.SceneObject.Add<HealthBarLook>(look =>
            (look.Fill, look.Loss, look.Cross) = (hud.ImgPlayerHpFront, loss, cross)
        );
    }
}
