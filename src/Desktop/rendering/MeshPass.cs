/*
 * Meshes are filtered by view, put in drawing order and drawn with a matching shader variant.
 * Choose fills two lists of indices into the draw list's meshes, and DrawSolid and DrawSeeThrough
 * walk them, so both need the same unchanged list and view that Choose was given. Each draw goes
 * through SetUp, which hands a shader program the view's values once per view serial and the
 * mesh's own values each time. GetReadyFor takes the same path ahead of time with a draw that
 * shows nothing.
 */
using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>Draws the meshes that a view sees: solid ones nearest first, see-through ones farthest first.</summary>
internal sealed class MeshPass(Gpu gpu, ShadowMap shadows)
{
    /// <summary>
    /// Draw turns this into the mesh's own units: where a pixel spans 0.01 world units and the mesh
    /// is scaled by 2, the allowed error is 2.5 * 0.01 / 2 = 0.0125.
    /// </summary>
    private const float PixelsOfLostDetail = 2.5f;

    private readonly List<(float Order, int Index)> solid = [];
    /// <summary>
    /// Tuples compare field by field, so the renderer's sorting key outranks distance, and the
    /// index settles ties the same way each time.
    /// </summary>
    private readonly List<((int, int) Sorting, float Order, int Index)> seeThrough = [];
    private readonly Lamps lamps = new();

    /// <summary>The aiming of the view that was chosen for last.</summary>
    public int ChosenFor { get; private set; }

    /// <summary>Starts choosing the triangles of the scenery that a view will draw, while its shadows are drawn.</summary>
    public void Foresee(DrawList list, View view)
    {
        foreach (ref readonly var item in list.Meshes)
        {
            // The same test of scenery decides in Draw whether DrawScenery is called, so only
            // meshes that will be drawn that way are announced.
            if (item.IsScenery && IsSeen(item, view))
                gpu.Foresee(item.Mesh);
        }
        // Started only after the loop, when all of the view's scenery has been announced.
        gpu.Foresight.Start(view);
    }

    public void Choose(DrawList list, View view)
    {
        ChosenFor = view.Serial;
        solid.Clear();
        seeThrough.Clear();
        for (var index = 0; index < list.Meshes.Length; index++)
        {
            ref readonly var item = ref list.Meshes[index];
            if (!IsSeen(item, view))
                continue;

            // Counting the size puts the ground and the skyline after what stands in front of them.
            var distance = Vector3.Distance(item.Bounds.Center, view.Position);
            // Ground centred 10 away with extents 50 long gets 60 and so follows a crate 20 away
            // with extents 1 long, which gets 21.
            if (item.IsSolid)
                solid.Add((distance + item.Bounds.Extents.Length, index));
            else
                seeThrough.Add((item.Renderer.SortingKey, -distance, index));
        }
        // Both sorts ascend; the negated distance makes a pane 30 away (-30) come before one 5
        // away (-5), as blending needs.
        solid.Sort();
        seeThrough.Sort();
        lamps.Choose(list.Lights, view);
    }

    public void DrawSolid(DrawList list, View view)
    {
        foreach (var (_, index) in solid)
            Draw(list.Meshes[index], view);
    }

    public void DrawSeeThrough(DrawList list, View view)
    {
        foreach (var (_, _, index) in seeThrough)
            Draw(list.Meshes[index], view);
    }

    private static bool IsSeen(in PlacedMesh item, View view) =>
        view.Layers.Contains(item.Renderer.SceneObject.Layer) && view.Sees(item.Bounds);

    /// <summary>
    /// Builds on the skinning choice of the placed mesh and adds what its material and renderer
    /// call for; the result selects the variant of the "surface" program.
    /// </summary>
    private ShaderOptions OptionsFor(in PlacedMesh item)
    {
        var material = item.Material;
        var options = item.Options;
        if (material.Texture != null)
            options |= material.Texture.Layers > 1 ? ShaderOptions.Stacked : ShaderOptions.Textured;
        if (!item.IsSolid)
            options |= ShaderOptions.Blended;
        if (material.Blending == Blending.Cutout)
            options |= ShaderOptions.Cutout;
        // Leaves early, so an unlit material never asks for the per-pixel or fine shadow variants.
        if (!material.IsLit)
            return options | ShaderOptions.Unlit;
        if (!item.Renderer.IsStatic || material.TextureGlow > 0f)
            options |= ShaderOptions.PerPixel;
        return gpu.IsSoftware ? options : options | ShaderOptions.FineShadows;
    }

    /// <summary>
    /// Draws a triangle of no size with each renderer's mesh, in the state that it is drawn in, so that the renderer
    /// has made all it needs for them before they are first shown.
    /// </summary>
    public void GetReadyFor(List<Renderer> renderers, View view)
    {
        // Runs over renderers rather than a draw list, so those that are gone, are effects or have
        // no triangles must be passed over here.
        foreach (var renderer in renderers)
        {
            if (
                !renderer.Exists()
                || DrawList.IsEffect(renderer)
                || renderer is not MeshRenderer { Mesh: { TriangleCount: > 0 } mesh } shown
            )
                continue;
            var item = new PlacedMesh(shown, mesh);
            // Depth writing and blending are set as each kind of mesh needs them, because the
            // state at the time of the draw is part of what is being prepared.
            gpu.Gl.DepthMask(item.IsSolid);
            gpu.Switch(EnableCap.Blend, !item.IsSolid);
            SetUp(item, view);
            gpu.DrawNoTriangle(mesh);
        }
        // Puts back depth writing and no blending, since the last renderer may have been a
        // see-through one.
        gpu.Gl.DepthMask(true);
        gpu.Gl.Disable(EnableCap.Blend);
    }

    private void Draw(in PlacedMesh item, View view)
    {
        SetUp(item, view);
        // Static meshes keep full detail; others may lose as much as stays within the pixel
        // allowance at their distance.
        var coarse = item.Renderer.IsStatic
            ? item.Mesh
            : CoarseMeshes.For(item.Mesh, PixelsOfLostDetail * view.PixelSizeAt(item.Bounds) / item.Scale);
        // Skinning is tested first, so a skinned mesh takes this branch even if its renderer is
        // static; in that case coarse is the full mesh.
        if (item.Skin != null)
            gpu.DrawSkinned(coarse, item.Skin, view);
        else if (!item.Renderer.IsStatic)
            gpu.Draw(coarse);
        else if (item.IsScenery)
            gpu.DrawScenery(item.Mesh, view);
        else
            gpu.Draw(item.Mesh);
    }

    private void SetUp(in PlacedMesh item, View view)
    {
        var material = item.Material;
        var program = gpu.Use("surface", OptionsFor(item));
        // A program keeps its values between uses, so the view's are set just once per serial. A
        // view changed without a new serial would not reach programs that have already had its
        // values.
        if (program.ViewSerial != view.Serial)
            Apply(view, program);

        var glow = material.GetFloat(Material.Emission, fallback: 1f);
        var (offset, scale) = (material.TextureOffset, material.TextureScale);
        // Only meshes that are not static ask for lamplight, at the centre of their bounds; static
        // ones, or an atmosphere without the callback, get zero below.
        var lamplight = item.Renderer.IsStatic ? null : view.Atmosphere.LamplightAt?.Invoke(item.Bounds.Center);
        program.Set("tint", material.Color);
        program.Set("uvPlacement", new Vector4(offset.X, offset.Y, scale.X, scale.Y));
        program.Set("glowScale", glow);
        program.Set("textureGlow", material.TextureGlow);
        program.Set("coverage", material.Blending == Blending.Additive ? 0f : 1f);
        // A half distance of 200 gives a density of 0.005, and zero switches fog off for this
        // material.
        program.Set("fogDensity", material.IsFogged ? 1f / view.Atmosphere.FogHalfDistance : 0f);
        program.Set("nearbyLamplight", lamplight ?? Vector3.Zero);
        item.Place(program);
        if (material.Texture != null)
            gpu.Copy(material.Texture, blended: !item.IsSolid).Bind();

        // A negative determinant means the matrix mirrors the mesh and reverses its winding, and
        // an upside-down view reverses it again. With neither or both, clockwise is the front;
        // with just one, counter-clockwise is, so that culling still removes the back faces.
        var isMirrored = item.ToWorld.GetDeterminant() < 0f;
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gpu.Gl.FrontFace(isMirrored == view.IsUpsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private void Apply(View view, ShaderProgram program)
    {
        var air = view.Atmosphere;
        // Recorded per program, as each shader variant holds its own copy of these values.
        program.ViewSerial = view.Serial;
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Position);
        program.Set("toSun", air.ToSun.Normalized);
        program.Set("sunLight", air.SunColor.Linear() * air.SunStrength);
        program.Set("skyLight", air.SkyLight.Linear());
        program.Set("bounceLight", air.BounceLight.Linear());
        program.Set("horizonLight", air.Horizon.Linear());
        program.Set("fogColor", air.Horizon.Rgb());
        // Read when a program is first used for a view, so the shadow map must be updated before
        // that; a later update would not reach the program until the serial changes.
        program.Set("worldToShadow", shadows.WorldToShadow);
        program.Set("shadowOffset", shadows.SurfaceOffset);
        lamps.Apply(program);
    }
}
