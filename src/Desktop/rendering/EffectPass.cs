/*
 * Draws a view's effects in as few draws as their order allows. Draw sorts the visible ones, turns
 * each into textured triangles in one shared list, joins neighbours of the same texture and
 * blending into runs, then uploads the list once and draws run by run. The lists and the batch are
 * reused from call to call. Draw leaves blending and depth writes to its caller, whereas
 * GetReadyFor sets and resets them itself.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>Draws particles, lines, sprites and marks, one draw for each texture that they wear.</summary>
internal sealed class EffectPass(Gpu gpu)
{
    /// <summary>
    /// Two triangles share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    private static readonly EffectVertex[] NoTriangle = new EffectVertex[3];

    private readonly VertexStream<EffectVertex> stream = new(gpu.Gl, dimensions: 3);
    private readonly EffectBatch batch = new();
    /// <summary>
    /// Tuples compare item by item, so this field order is the drawing order: distance counts only
    /// between effects of equal sorting, stage and texture, and the index settles ties.
    /// </summary>
    private readonly List<((int, int) Sorting, int Stage, int Texture, float Nearness, int Index)> order = [];
    private readonly List<EffectVertex> triangles = [];
    private readonly List<Run> runs = [];

    public void Draw(DrawList list, View view)
    {
        Sort(list, view);
        triangles.Clear();
        runs.Clear();
        foreach (var entry in order)
            Add(list.Effects[entry.Index], view);
        if (runs.Count == 0)
            return;

        gpu.Gl.Disable(EnableCap.CullFace);
        stream.Fill(CollectionsMarshal.AsSpan(triangles));
        var program = gpu.Use("flat", ShaderOptions.Textured);
        program.Set("viewProjection", view.ViewProjection);
        foreach (var run in runs)
        {
            // No blend function changes between runs; this number alone tells additive effects
            // from see-through ones.
            program.Set("coverage", run.IsAdditive ? 0f : 1f);
            gpu.Copy(run.Texture, blended: true).Bind();
            gpu.DrawTriangles(run.First, run.Count);
        }
    }

    /// <summary>
    /// Draws a triangle of no size in each effect's texture, in the state that effects are drawn in: see
    /// <see cref="MeshPass.GetReadyFor"/>.
    /// </summary>
    public void GetReadyFor(List<Renderer> renderers, View view)
    {
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Enable(EnableCap.Blend);
        stream.Fill(NoTriangle);
        var program = gpu.Use("flat", ShaderOptions.Textured);
        program.Set("viewProjection", view.ViewProjection);
        foreach (var renderer in renderers)
        {
            if (!renderer.Exists() || !DrawList.IsEffect(renderer))
                continue;
            var material = renderer.SharedMaterial;
            program.Set("coverage", material.Blending == Blending.Additive ? 0f : 1f);
            gpu.Copy(material.Texture ?? Texture.White, blended: true).Bind();
            gpu.DrawTriangles(0, NoTriangle.Length);
        }
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.Gl.DepthMask(true);
    }

    /// <summary>Marks lie on surfaces, so they go under smoke; light is added over both.</summary>
    private void Sort(DrawList list, View view)
    {
        order.Clear();
        for (var index = 0; index < list.Effects.Count; index++)
        {
            var effect = list.Effects[index];
            if (!view.Layers.Contains(effect.SceneObject.Layer))
                continue;

            var material = effect.SharedMaterial;
            var stage =
                material.Blending == Blending.Additive ? 2
                : effect is EffectRenderer ? 1
                : 0;
            var distance = Vector3.DistanceSquared(effect.Transform.Position, view.Position);
            // The distance is negated so that the farthest comes first: squares of 100 and 4 sort
            // as -100, -4. The hash only groups equal textures; a null one counts as 0, and a
            // collision can only split runs, since Add compares the textures themselves.
            order.Add((effect.SortingKey, stage, RuntimeHelpers.GetHashCode(material.Texture), -distance, index));
        }
        order.Sort();
    }

    private void Add(Renderer renderer, View view)
    {
        batch.Begin(view.Position, view.Rotation);
        if (renderer is EffectRenderer effect)
            effect.Draw(batch);
        else
            AddQuad(renderer.Transform.LocalToWorld);

        var material = renderer.SharedMaterial;
        var first = triangles.Count;
        Span<EffectVertex> dressed = stackalloc EffectVertex[4];
        for (var quad = 0; quad < batch.Vertices.Length; quad += 4)
        {
            // The material's colour goes in before the test below, so a quad that the material
            // fades out is dropped too.
            for (var corner = 0; corner < dressed.Length; corner++)
                dressed[corner] = Dressed(batch.Vertices[quad + corner], material);
            if (IsClear(dressed))
                continue;
            foreach (var corner in QuadCorners)
                triangles.Add(dressed[corner]);
        }

        var run = new Run(
            material.Texture ?? Texture.White,
            material.Blending == Blending.Additive,
            first,
            triangles.Count - first
        );
        // Only the last run may grow, since joining an earlier one would change the drawing order.
        // Its vertices lie directly before these, so First stays: First 0, Count 6 and another 6
        // become First 0, Count 12. An effect with nothing left adds no run, so it does not part
        // its neighbours.
        if (runs.Count > 0 && runs[^1].Texture == run.Texture && runs[^1].IsAdditive == run.IsAdditive)
            runs[^1] = runs[^1] with { Count = runs[^1].Count + run.Count };
        else if (run.Count > 0)
            runs.Add(run);
    }

    /// <summary>
    /// The first two matrix rows are the quad's world axes with their scale; half of each reaches
    /// from the centre to an edge, so a scale of 2 gives 1. White leaves the material's colour
    /// unchanged.
    /// </summary>
    private void AddQuad(in Matrix4x4 toWorld) =>
        batch.Quad(
            toWorld.Translation,
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13) * 0.5f,
            new Vector3(toWorld.M21, toWorld.M22, toWorld.M23) * 0.5f,
            Color.White
        );

    /// <summary>A quad that has faded out at every corner adds nothing to the picture, but would still be filled.</summary>
    private static bool IsClear(ReadOnlySpan<EffectVertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.Color.A > 0)
                return false;
        }
        return true;
    }

    private static EffectVertex Dressed(in EffectVertex vertex, Material material)
    {
        var (r, g, b, a) = vertex.Color;
        // Scale comes before offset: a coordinate of 1 with scale 0.5 and offset 0.25 gives 0.75.
        var uv = vertex.Uv * material.TextureScale + material.TextureOffset;
        return new EffectVertex(vertex.Position, uv, Color.FromBytes(r, g, b, a) * material.Color);
    }

    /// <summary>
    /// First and Count are in vertices, so Count is a multiple of 6.
    /// </summary>
    private readonly record struct Run(Texture Texture, bool IsAdditive, int First, int Count);
}
