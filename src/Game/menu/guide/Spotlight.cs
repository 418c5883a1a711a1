namespace Game;

/// <summary>Darkens everything outside a circle, whose centre and radius in canvas units its material holds.</summary>
public sealed class Spotlight : Graphic
{
    public const string Centre = "_Center";
    public const string Radius = "_Silder";

    private const int Segments = 64;
    private const float BeyondTheScreen = 8000f;

    [NotCloned]
    public readonly Material Material = new("Spotlight");

    protected override void Paint(UiPainter painter)
    {
        var place = Material.GetVector(Centre);
        var centre = new Vector2(place.X, place.Y);
        var radius = Material.GetFloat(Radius);
        var plain = painter.PatchOf(null, 1f);
        var units = new Rect(0f, 0f, 1f, 1f);
        for (var i = 0; i < Segments; i++)
        {
            var from = Direction(i);
            var to = Direction(i + 1);
            painter.Triangle(
                plain,
                units,
                centre + from * radius,
                centre + from * BeyondTheScreen,
                centre + to * BeyondTheScreen
            );
            painter.Triangle(plain, units, centre + from * radius, centre + to * BeyondTheScreen, centre + to * radius);
        }
    }

    private static Vector2 Direction(int segment)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (segment % Segments) / Segments);
        return new Vector2(cos, sin);
    }
}
