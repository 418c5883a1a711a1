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
        var area = Redoubt.Engine.Rect.FromCenter(new Vector2(place.X, place.Y), Vector2.One * (2f * BeyondTheScreen));
        var hole = Material.GetFloat(Radius) / BeyondTheScreen;
        var plain = painter.PatchOf(null, 1f);
        for (var i = 0; i < Segments; i++)
        {
            painter.Triangle(plain, area, Corner(i, hole), Corner(i, 1f), Corner(i + 1, 1f));
            painter.Triangle(plain, area, Corner(i, hole), Corner(i + 1, 1f), Corner(i + 1, hole));
        }
    }

    /// <summary>A point on a circle within the unit square, where a radius of 1 touches the sides.</summary>
    private static Vector2 Corner(int segment, float radius)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (segment % Segments) / Segments);
        return new Vector2(1f + cos * radius, 1f + sin * radius) / 2f;
    }
}
