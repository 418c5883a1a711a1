using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>A corner of a flat triangle, in pixels from the window's top left.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, PackedColor Color)
{
    public OverlayVertex(Vector2 position, Vector2 uv, Color color)
        : this(position, uv, PackedColor.From(color)) { }
}

/// <summary>Consecutive triangles that are drawn in one go.</summary>
public readonly record struct OverlayRun(Texture Texture, Rect? Clip, bool IsGrey, int FirstVertex, int VertexCount);

/// <summary>The flat triangles drawn over the cameras' pictures, back to front.</summary>
public sealed class OverlayBatch
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayRun> runs = [];

    /// <summary>The pixels, counted from the top left, to which what is added next is confined.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether what is added next loses its hue.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<OverlayRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Clip = null;
        IsGrey = false;
    }

    /// <summary>Without a texture the triangle is plain colour.</summary>
    public void Triangle(Texture? texture, in OverlayVertex a, in OverlayVertex b, in OverlayVertex c) =>
        Add(texture ?? Texture.White, [a, b, c]);

    /// <summary>Four corners, in order round the edge.</summary>
    public void Quad(
        Texture? texture,
        in OverlayVertex a,
        in OverlayVertex b,
        in OverlayVertex c,
        in OverlayVertex d
    ) => Add(texture ?? Texture.White, [a, b, c, a, c, d]);

    private void Add(Texture texture, ReadOnlySpan<OverlayVertex> corners)
    {
        // Fully faded shapes (a fade or flash at rest) would still cost a software renderer their whole area. A
        // photograph is still asked for, so that it is ready before it fades in.
        if (texture.Photo == null && IsClear(corners))
            return;
        if (
            runs.Count > 0
            && runs[^1] is var last
            && last.Texture == texture
            && last.IsGrey == IsGrey
            && last.Clip == Clip
        )
            runs[^1] = last with { VertexCount = last.VertexCount + corners.Length };
        else
            runs.Add(new OverlayRun(texture, Clip, IsGrey, vertices.Count, corners.Length));
        vertices.AddRange(corners);
    }

    private static bool IsClear(ReadOnlySpan<OverlayVertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color.A > 0)
                return false;
        }
        return true;
    }
}
