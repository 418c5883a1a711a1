/*
 * Two depth textures hold the sun's view: one has static casters alone, the other adds the moving
 * ones. Update redraws the first when the atmosphere or the set of static casters changes, copies
 * it over the patches noted by the previous call, then draws moving casters and notes their
 * patches for the next call. The patches are thus state carried from frame to frame. WorldToShadow
 * and SurfaceOffset change only when the scenery is redrawn, and surface shaders take them from
 * here.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>
/// The scene's depth as the sun sees it. Scenery is drawn once and a copy kept; each frame only the patches under
/// moving things are restored from the copy and drawn again.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 2048;

    private const float FarthestMovingCaster = 32f;
    private const float SmallestCaster = 0.25f;
    private const float LongestShadow = 4f;
    /// <summary>
    /// With a shadow box 100 units across, the offset is 1.3 * 100 / 2048, about 0.063 units.
    /// </summary>
    private const float OffsetInTexels = 1.3f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly (uint Texture, uint Framebuffer) scenery;
    private readonly (uint Texture, uint Framebuffer) working;
    /// <summary>
    /// Areas of the working map that differ from the scenery's, in clip units from -1 to 1.
    /// </summary>
    private readonly List<Bounds> patches = [];
    private Matrix4x4 projection;
    private (Atmosphere?, int) drawnScenery;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        // Creating a texture binds it to the active unit, so the working map, made last, is the
        // one left bound to the shadow unit.
        gl.ActiveTexture(TextureUnit.Texture0 + Gpu.ShadowUnit);
        scenery = CreateDepth(isCompared: false);
        working = CreateDepth(isCompared: true);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public Matrix4x4 WorldToShadow { get; private set; }

    /// <summary>How far off a surface its shadow is looked up, so that it does not shade itself.</summary>
    public float SurfaceOffset { get; private set; }

    public void Update(DrawList list, View view)
    {
        gl.Viewport(0, 0, Size, Size);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Casters in front of or behind the box's depth range are flattened onto its ends instead
        // of being cut away.
        gl.Enable(EnableCap.DepthClamp);
        // Pushes drawn depths away from the sun, more on steep slopes, which helps keep surfaces
        // from shading themselves.
        gl.PolygonOffset(1.6f, 3f);

        var wanted = (view.Atmosphere, SceneryFingerprint(list));
        // Must come before the patches are restored, because redrawing the scenery replaces them
        // with one that covers the whole map.
        if (wanted != drawnScenery)
        {
            drawnScenery = wanted;
            DrawScenery(list, view.Atmosphere);
        }
        RestorePatches();
        DrawMovingThings(list, view);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    private static int SceneryFingerprint(DrawList list)
    {
        // A sum does not depend on the list's order. It reflects which static casters are present,
        // not where they stand.
        var sum = 0;
        foreach (ref readonly var item in list.Meshes)
        {
            if (item.Renderer.IsStatic && item.CastsShadow)
                sum += RuntimeHelpers.GetHashCode(item.Renderer);
        }
        return sum;
    }

    /// <summary>
    /// Clip 0 gives texel 1024, and anything past an edge is held to it, so 1.2 gives 2048.
    /// Fractions are cut off, not rounded.
    /// </summary>
    private static int ToTexel(float clip) => Math.Clamp((int)((clip * 0.5f + 0.5f) * Size), 0, Size);

    /// <summary>Exact, as texels are a power of two's share of the map.</summary>
    private static float ToClip(int texel) => texel * (2f / Size) - 1f;

    private void DrawScenery(DrawList list, Atmosphere atmosphere)
    {
        FitTo(atmosphere);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, scenery.Framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Indoors, static casters outside the box's depth are cut away rather than flattened onto
        // it, where they would shade all that lies beneath. Moving things are still drawn with
        // clamping, so it is turned on again below.
        if (atmosphere.IsIndoors)
            gl.Disable(EnableCap.DepthClamp);
        foreach (ref readonly var item in list.Meshes)
        {
            if (item.Renderer.IsStatic && item.CastsShadow)
                Draw(item);
        }
        gl.Enable(EnableCap.DepthClamp);
        patches.Clear();
        // Centred on zero and 2 wide, this spans clip space from -1 to 1, so the whole working map
        // is refreshed.
        patches.Add(new Bounds(Vector3.Zero, Vector3.One * 2f));
    }

    private void FitTo(Atmosphere atmosphere)
    {
        // The inverse of the sun's facing turns the world into its view, where the shadow bounds
        // get an upright box. Centring that box and scaling it to a size of 2 fills clip space
        // exactly.
        var sunView = Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(-atmosphere.ToSun).Inverse.ToNumerics());
        var box = PlacedMesh.Transformed(atmosphere.ShadowBounds, sunView);
        projection =
            sunView
            * Matrix4x4.CreateTranslation(-box.Center.ToNumerics())
            * Matrix4x4.CreateScale(2f / box.Size.X, 2f / box.Size.Y, 2f / box.Size.Z);
        // Moves clip space's -1 to 1 into the 0 to 1 that texture lookups and depth comparisons
        // use.
        WorldToShadow = projection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        SurfaceOffset = OffsetInTexels * MathF.Max(box.Size.X, box.Size.Y) / Size;
    }

    /// <summary>
    /// Copies the scenery's depth back over the patches, by drawing each patch's rectangle. A software renderer copies
    /// a blit on the calling thread, and first waits until every frame still being drawn is done with the working map.
    /// </summary>
    private void RestorePatches()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, working.Framebuffer);
        // The copied depths must arrive unshifted, and they must replace nearer depths left by
        // things that have moved away; the usual depth test would keep those.
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Always);
        var program = gpu.Use("depthcopy");
        gl.BindTexture(TextureTarget.Texture2D, scenery.Texture);
        foreach (var patch in patches)
        {
            var (left, bottom) = (ToTexel(patch.Min.X), ToTexel(patch.Min.Y));
            var (right, top) = (ToTexel(patch.Max.X), ToTexel(patch.Max.Y));
            program.Set("area", new Vector4(ToClip(left), ToClip(bottom), ToClip(right), ToClip(top)));
            gpu.FillRectangle();
        }
        // Emptied so that the moving things drawn next can note their own patches for the
        // following call.
        patches.Clear();
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);
    }

    private void DrawMovingThings(DrawList list, View view)
    {
        const float Margin = 4f / Size;
        // Points level and away from the sun: for a sun towards (0.6, 0.8, 0) it is (-2.4, 0, 0),
        // shorter the higher the sun stands.
        var shadowReach = view.Atmosphere.ToSun.Normalized.WithY(0f) * -LongestShadow;
        foreach (ref readonly var item in list.Meshes)
        {
            var bounds = item.Bounds;
            if (item.Renderer.IsStatic || !item.CastsShadow || !view.Layers.Contains(item.Renderer.SceneObject.Layer))
                continue;
            if (
                bounds.Size.Length < SmallestCaster
                || Vector3.Distance(bounds.ClosestPoint(view.Position), view.Position) > FarthestMovingCaster
            )
                continue;
            // Testing the reach as well keeps a caster that is out of sight but whose shadow may
            // fall into view.
            if (!view.Sees(bounds.Including(bounds.Center + shadowReach)))
                continue;

            Draw(item);
            // Whatever is drawn must be noted, or its shadow would stay behind once it moves. The
            // margin, two texels' worth of clip units, makes up for the fractions that ToTexel
            // cuts off.
            patches.Add(PlacedMesh.Transformed(bounds, projection).Expanded(Margin));
        }
    }

    private void Draw(in PlacedMesh item)
    {
        var program = gpu.Use("shadow", item.Options);
        program.Set("viewProjection", projection);
        item.Place(program);
        // Moving casters may lose detail up to 1.5 times the surface offset: with an offset of
        // 0.06 and a scale of 2, that is 0.045 in the mesh's units.
        if (item.Renderer.IsStatic)
            gpu.Draw(item.Mesh);
        else
            gpu.DrawShape(CoarseMeshes.For(item.Mesh, 1.5f * SurfaceOffset / item.Scale));
    }

    /// <summary>
    /// Leaves the new texture and framebuffer bound. With isCompared, lookups return the result of
    /// a depth comparison; without it they return the depth itself, which the copying shader needs.
    /// </summary>
    private (uint, uint) CreateDepth(bool isCompared)
    {
        const GLEnum Kind = GLEnum.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Kind, texture);
        gl.TexImage2D(
            Kind,
            0,
            InternalFormat.DepthComponent16,
            Size,
            Size,
            0,
            GLEnum.DepthComponent,
            GLEnum.UnsignedShort,
            null
        );
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToBorder);
        // A border at the farthest depth leaves everything outside the map unshadowed.
        gl.TexParameter(Kind, GLEnum.TextureBorderColor, [1f, 1f, 1f, 1f]);
        if (isCompared)
            gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, Kind, texture, 0);
        // There is no colour attachment, so drawing to and reading from colour are switched off
        // for this framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (texture, framebuffer);
    }
}
