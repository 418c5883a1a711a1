using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>The things that a frame's views choose from.</summary>
internal sealed class DrawList
{
    private readonly List<PlacedMesh> meshes = [];

    public ReadOnlySpan<PlacedMesh> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>Effects, and the see-through unlit quads (such as bullet marks) that are batched with them.</summary>
    public List<Renderer> Effects { get; } = [];
    public List<Light> Lights { get; } = [];

    public void Gather(List<Renderer> renderers, List<Light> lights)
    {
        meshes.Clear();
        Effects.Clear();
        Lights.Clear();
        Lights.AddRange(lights);
        foreach (var renderer in renderers)
        {
            if (IsEffect(renderer))
                Effects.Add(renderer);
            else if (renderer is MeshRenderer { Mesh: { TriangleCount: > 0 } mesh } shown)
                meshes.Add(new PlacedMesh(shown, mesh));
        }
    }

    /// <summary>Whether the renderer is drawn with the effects, rather than as a mesh.</summary>
    public static bool IsEffect(Renderer renderer) => renderer is EffectRenderer || IsFlatQuad(renderer);

    private static bool IsFlatQuad(Renderer renderer) =>
        renderer.SharedMaterial is { IsLit: false, Blending: Blending.SeeThrough or Blending.Additive }
        && (renderer as MeshRenderer)?.Mesh == Mesh.Quad;
}
