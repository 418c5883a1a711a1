using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>What the drawing passes share: OpenGL, the shaders, and the GPU's copies of meshes and textures.</summary>
internal sealed class Gpu
{
    public const int ShadowUnit = 1;

    private static readonly int[] NoTriangle = [0, 0, 0];

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> solidTextures;
    private readonly GpuCache<Texture, GpuTexture> blendedTextures;
    private readonly ChosenTriangles chosenNow = new();
    private readonly uint indexStream;
    private readonly uint noVertices;
    private long uploadedBytes;
    private bool isDrawingOnce;

    public Gpu(GL gl)
    {
        Gl = gl;
        Shaders = new ShaderCache(gl);
        indexStream = gl.GenBuffer();
        noVertices = gl.GenVertexArray();
        // Scenery drawn for good is left to its copy here, which is then kept; one drawn for a photograph keeps its own.
        meshes = new(mesh => Counted(new GpuMesh(gl, mesh, keepsOnlyCopy: !isDrawingOnce)), IsLeftToCopy);
        // A painted picture keeps no pixels once uploaded: freeing its copy for a while unused would mean painting it
        // again in the frame that next shows it, as at the first explosion after a quiet spell.
        solidTextures = new(texture => Counted(new GpuTexture(gl, texture, premultiplied: false)), IsPaintedOnce);
        blendedTextures = new(texture => Counted(new GpuTexture(gl, texture, premultiplied: true)), IsPaintedOnce);
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Photographs are costly to take again, so they are kept for good.</summary>
    public Dictionary<Texture, GpuTexture> Photographs { get; } = [];

    public ShaderCache Shaders { get; }

    /// <summary>The scenery triangles of the screen's view, chosen while its shadows are drawn.</summary>
    public SceneryForesight Foresight { get; } = new();

    /// <summary>Called after each draw: see <see cref="FrameRenderer.BetweenDraws"/>.</summary>
    public Action? BetweenDraws { get; set; }

    public ShaderProgram Use(string shader, ShaderOptions options = ShaderOptions.None) => Shaders.Use(shader, options);

    public bool AwaitsPhotograph(Texture texture) => texture.Photo != null && !Photographs.ContainsKey(texture);

    public GpuTexture Copy(Texture texture, bool blended) =>
        Photographs.GetValueOrDefault(texture)
        ?? (blended || texture.IsTarget ? blendedTextures : solidTextures)[texture];

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    public void Draw(Mesh mesh)
    {
        meshes[mesh].Draw();
        Count(mesh.TriangleCount);
    }

    /// <summary>Draws a mesh's triangles for their depth alone: see <see cref="ShapeIndices"/>.</summary>
    public void DrawShape(Mesh mesh)
    {
        meshes[mesh].DrawShape();
        Count(mesh.TriangleCount);
    }

    /// <summary>A triangle of no size, made of the mesh's first vertex: it leaves no pixel.</summary>
    public void DrawNoTriangle(Mesh mesh) => meshes[mesh].Draw(NoTriangle, indexStream);

    /// <summary>Draws what a view can see of a mesh that is modelled in the world's own space.</summary>
    public void DrawScenery(Mesh mesh, View view)
    {
        var copy = meshes[mesh];
        if (!Foresight.TryTake(copy.Cells, view, out var chosen))
        {
            chosenNow.Indices.Clear();
            copy.Cells.Select(view, chosenNow);
            chosen = CollectionsMarshal.AsSpan(chosenNow.Indices);
        }
        if (chosen.Length == 0)
            return;
        copy.Draw(chosen, indexStream);
        Count(chosen.Length / 3);
    }

    /// <summary>Draws the runs of a skinned mesh's triangles that its bones may bring into a view's sight.</summary>
    public void DrawSkinned(Mesh mesh, SkinnedMeshRenderer skin, View view)
    {
        var copy = meshes[mesh];
        chosenNow.Indices.Clear();
        if (copy.SkinRuns?.Select(view, skin, chosenNow.Indices) != true)
        {
            copy.Draw();
            Count(mesh.TriangleCount);
            return;
        }
        if (chosenNow.Indices.Count == 0)
            return;
        copy.Draw(CollectionsMarshal.AsSpan(chosenNow.Indices), indexStream);
        Count(chosenNow.Indices.Count / 3);
    }

    /// <summary>Lets the foresight choose from a scenery mesh's triangles for the view that it is started for.</summary>
    public void Foresee(Mesh scenery) => Foresight.Add(meshes[scenery].Cells);

    /// <summary>One triangle that covers everything; the shader makes up its corners.</summary>
    public void FillScreen()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        DrawTriangles(0, 3);
    }

    /// <summary>Two triangles over a rectangle that the shader places from the vertex numbers.</summary>
    public void FillRectangle()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        DrawTriangles(0, 6);
    }

    public void DrawTriangles(int firstVertex, int vertexCount)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, firstVertex, (uint)vertexCount);
        Count(vertexCount / 3);
    }

    /// <summary>
    /// Draws something that is seldom drawn again, as a photograph, and frees the copies that were made for it alone,
    /// so that a map's card does not keep the whole map in memory.
    /// </summary>
    public void DrawOnce(Action draw)
    {
        var (heldMeshes, heldSolids, heldBlended) = (meshes.Held(), solidTextures.Held(), blendedTextures.Held());
        isDrawingOnce = true;
        try
        {
            draw();
        }
        finally
        {
            isDrawingOnce = false;
        }
        meshes.FreeAllBut(heldMeshes);
        solidTextures.FreeAllBut(heldSolids);
        blendedTextures.FreeAllBut(heldBlended);
    }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>How much has been copied to the GPU since the last call.</summary>
    public long TakeUploadedBytes()
    {
        var bytes = uploadedBytes;
        uploadedBytes = 0;
        return bytes;
    }

    public void FreeUnused()
    {
        meshes.Sweep();
        solidTextures.Sweep();
        blendedTextures.Sweep();
    }

    private void Count(int triangles)
    {
        const int TrianglesPerBatch = 6000;
        var batch = Triangles / TrianglesPerBatch;
        (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

        // A software renderer's other threads can then fill these while this one works on the next vertices.
        if (IsSoftware && Triangles / TrianglesPerBatch != batch)
            Gl.Flush();
        BetweenDraws?.Invoke();
    }

    private static bool IsPaintedOnce(Texture texture) => texture.CanRepaint;

    private static bool IsLeftToCopy(Mesh mesh) => !mesh.HasVertices;

    private TCopy Counted<TCopy>(TCopy copy)
        where TCopy : IGpuCopy
    {
        uploadedBytes += copy.Bytes;
        return copy;
    }
}
