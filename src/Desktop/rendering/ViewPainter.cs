using Silk.NET.OpenGL;

namespace Redoubt.Desktop;

/// <summary>Draws one view, pass by pass.</summary>
internal sealed class ViewPainter
{
    private readonly GL gl;
    private readonly ShadowMap shadows;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly EffectPass effects;

    public ViewPainter(Gpu gpu)
    {
        gl = gpu.Gl;
        shadows = new ShadowMap(gpu);
        meshes = new MeshPass(gpu, shadows);
        sky = new SkyPass(gpu);
        effects = new EffectPass(gpu);
    }

    public void CastShadows(DrawList list, View view)
    {
        gl.Enable(EnableCap.DepthTest);
        shadows.Update(list, view);
    }

    /// <summary>Starts choosing the scenery that the view will draw, so that it is chosen by the time it is drawn.</summary>
    public void ForeseeScenery(DrawList list, View view) => meshes.Foresee(list, view);

    /// <summary>See <see cref="GraphicsWorld.ToGetReadyFor"/>.</summary>
    public void GetReadyFor(List<Renderer> renderers, View view)
    {
        meshes.GetReadyFor(renderers, view);
        effects.GetReadyFor(renderers, view);
    }

    public void Paint(DrawList list, View view, Framebuffer target, bool isFirst)
    {
        Begin(view, target, isFirst);
        PaintSolid(list, view);
        PaintRest(list, view);
    }

    /// <summary>Binds the target and clears what the view's background asks for.</summary>
    public void Begin(View view, Framebuffer target, bool isFirst)
    {
        target.Bind();
        gl.Enable(EnableCap.DepthTest);
        Clear(view, isFirst);
    }

    public void PaintSolid(DrawList list, View view)
    {
        meshes.Choose(list, view);
        meshes.DrawSolid(list, view);
    }

    /// <summary>The sky, then what is seen through, over the solid things of the view that was last painted.</summary>
    public void PaintRest(DrawList list, View view)
    {
        if (meshes.ChosenFor != view.Serial)
            meshes.Choose(list, view);
        gl.DepthMask(false);
        if (view.Background == CameraBackground.Sky)
            sky.Draw(view);
        gl.Enable(EnableCap.Blend);
        meshes.DrawSeeThrough(list, view);
        effects.Draw(list, view);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void Clear(View view, bool isFirst)
    {
        var (r, g, b, a) = view.BackgroundColor;
        var needsColor =
            view.Background == CameraBackground.Color || (isFirst && view.Background == CameraBackground.Keep);
        gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.DepthBufferBit | (needsColor ? ClearBufferMask.ColorBufferBit : 0));
    }
}
