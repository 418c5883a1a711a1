namespace Redoubt.Tests;

/// <summary>
/// The colours that a map's scenery shows, each with the area it covers: a paint as its texture leaves it, before
/// light falls on it. Fighters stand in the same light, so paint against paint is what the eye compares.
/// </summary>
public sealed class ScenePalette
{
    private const float EdgeDepth = 8f;

    private readonly List<(Color Colour, float Area)> surfaces = [];

    private ScenePalette() { }

    public float TotalArea { get; private set; }

    /// <summary>What stands round the fighters: the map's area and its edge, not the skyline beyond.</summary>
    public static ScenePalette Of(MapDesign map)
    {
        var palette = new ScenePalette();
        var round = map.Area.Expanded(EdgeDepth);
        foreach (var chunk in map.Models.Chunks.Where(chunk => chunk.Material.Blending == Blending.Opaque))
            palette.Add(chunk.Mesh, chunk.Material.Texture, round);
        return palette;
    }

    /// <summary>The colour a paint shows once its texture multiplies it.</summary>
    public static Color Seen(Paint paint) => paint.Color * MeanOf(paint.Texture, layer: 0);

    /// <summary>
    /// How near the scenery comes to any of the colours, leaving out the nearest <paramref name="share"/> of its area:
    /// a lamp or a sign may be near, a wall may not.
    /// </summary>
    public float Nearness(IReadOnlyList<Color> colours, float share)
    {
        var marks = colours.Select(Oklab.Of).ToList();
        var (covered, allowed) = (0f, share * TotalArea);
        foreach (
            var (area, distance) in surfaces.Select(s => (s.Area, DistanceTo(marks, s.Colour))).OrderBy(s => s.Item2)
        )
        {
            covered += area;
            if (covered > allowed)
                return distance;
        }
        return float.PositiveInfinity;
    }

    /// <summary>The colours nearer than a distance to any of the colours, roughly grouped, with their shares.</summary>
    public IEnumerable<string> Within(IReadOnlyList<Color> colours, float distance)
    {
        const float Step = 1f / 24f;
        var marks = colours.Select(Oklab.Of).ToList();
        return surfaces
            .Where(surface => DistanceTo(marks, surface.Colour) < distance)
            .GroupBy(surface => new Color(
                Maths.Round(surface.Colour.R / Step) * Step,
                Maths.Round(surface.Colour.G / Step) * Step,
                Maths.Round(surface.Colour.B / Step) * Step
            ))
            .Select(group => (Colour: group.Key, Share: group.Sum(surface => surface.Area) / TotalArea))
            .OrderByDescending(group => group.Share)
            .Select(group => $"#{group.Colour.ToHex()} ({group.Share:P1})");
    }

    private static float DistanceTo(List<Oklab> marks, Color colour)
    {
        var seen = Oklab.Of(colour);
        return marks.Min(mark => mark.TintDistanceTo(seen));
    }

    private void Add(Mesh mesh, Texture? stack, Bounds round)
    {
        var (vertices, indices) = (mesh.Packed ?? Packed(mesh), mesh.Indices);
        var means = new Dictionary<int, Color>();
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var (a, b, c) = (vertices[indices[corner]], vertices[indices[corner + 1]], vertices[indices[corner + 2]]);
            if (!round.Contains(a.Position))
                continue;
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length / 2f;
            var layer = a.BakedAndLayer.A;
            if (!means.TryGetValue(layer, out var texture))
                means[layer] = texture = MeanOf(stack, layer);
            var paint = (Paint(a) + Paint(b) + Paint(c)) * (1f / 3f);
            surfaces.Add((paint * texture, area));
            TotalArea += area;
        }
    }

    private static PackedVertex[] Packed(Mesh mesh)
    {
        var packed = new PackedVertex[mesh.VertexCount];
        PackedVertex.Pack(mesh, packed);
        return packed;
    }

    private static Color Paint(PackedVertex vertex)
    {
        var paint = vertex.Color;
        return new Color(paint.R, paint.G, paint.B, paint.A) * (1f / byte.MaxValue);
    }

    /// <summary>Averaged as light, the way the renderer blends a texture seen from afar.</summary>
    private static Color MeanOf(Texture? texture, int layer)
    {
        if (texture == null)
            return Color.White;

        var pixels = texture.Pixels;
        var size = texture.Width * texture.Height * Texture.BytesPerPixel;
        var (r, g, b) = (0.0, 0.0, 0.0);
        for (var at = layer * size; at < (layer + 1) * size; at += Texture.BytesPerPixel)
        {
            r += pixels[at] * pixels[at];
            g += pixels[at + 1] * pixels[at + 1];
            b += pixels[at + 2] * pixels[at + 2];
        }
        var count = texture.Width * texture.Height;
        return new Color(
            (float)Math.Sqrt(r / count) / 255f,
            (float)Math.Sqrt(g / count) / 255f,
            (float)Math.Sqrt(b / count) / 255f
        );
    }
}
