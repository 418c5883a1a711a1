using Silk.NET.OpenGL;
using Texture = Redoubt.Engine.Texture;

namespace Redoubt.Desktop;

/// <summary>Turns the engine's graphics world into a picture: photographs, cameras by depth, then the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 1200;
    private const long UploadWorthGivingBack = 1 << 20;

    /// <summary>
    /// The front of the depth range, in which the cameras drawn over the first one put their solid things. The first
    /// camera reaches into it only within a sixtieth of its near distance; the slice leaves the gun in the hands 18 of
    /// the 24 bits of depth, a twentieth of a millimetre at half a metre.
    /// </summary>
    private const float FrontShare = 1f / 64f;

    private readonly Gpu gpu;
    private readonly ViewPainter painter;
    private readonly FrameFinisher finisher;
    private readonly GpuCache<Texture, Framebuffer> textureBuffers;
    private readonly DrawList list = new();
    private readonly View view = new();
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> fronts = [];
    private readonly SceneBuffer scene;
    private readonly FrameToFinish[] toFinish = [new(), new()];
    private readonly Photographer photographer;
    private int frame;
    private bool hasScene;

    internal FrameRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        scene = new SceneBuffer(gpu);
        painter = new ViewPainter(gpu);
        photographer = new Photographer(gpu, painter);
        finisher = new FrameFinisher(gl, gpu.Shaders);
        textureBuffers = new(texture => new Framebuffer(gl, texture.Width, texture.Height, samples: 0));
    }

    public bool IsSoftware => gpu.IsSoftware;
    public int DrawCalls => gpu.DrawCalls;
    public int Triangles => gpu.Triangles;

    /// <summary>
    /// Whether each frame, once its scene is drawn, is handed to another context to be finished, while this one
    /// draws the next scene. Each frame then keeps its scene and its interface until the one after next.
    /// </summary>
    internal bool HandsOverFrames
    {
        get => scene.KeepsTwo;
        set => scene.KeepsTwo = value;
    }

    /// <summary>
    /// Called once a frame's shadows are queued for drawing, before anything that they fall on: a frame finished by
    /// another context is best queued after them.
    /// </summary>
    internal Action? ShadowsQueued { get; set; }

    /// <summary>Called after each draw, where another thread may have a turn in the renderer.</summary>
    internal Action? BetweenDraws
    {
        set => gpu.BetweenDraws = value;
    }

    /// <summary>
    /// Draws into the window, or into a framebuffer of the screen's size. A frame drawn in real time takes only the
    /// photographs that keep it smooth.
    /// </summary>
    public void Draw(GraphicsWorld world, uint destination = 0, bool isInRealTime = true)
    {
        DrawScene(world, isInRealTime);
        finisher.Draw(TakeFinish(world), destination);
    }

    /// <summary>
    /// The first part of a frame: photographs, shadows and the cameras, into a picture of its own. When frames are
    /// handed over, the picture is the one that the frame before last was finished from.
    /// </summary>
    internal void DrawScene(GraphicsWorld world, bool isInRealTime)
    {
        gpu.ResetCounts();
        photographer.TakeWanted(world, isInRealTime);
        hasScene = DrawCameras(world);
    }

    /// <summary>
    /// What the rest of the frame needs: its scene and its interface, whose textures are uploaded now. A context that
    /// shares this one's textures can finish it once the commands given so far are done.
    /// </summary>
    internal FrameToFinish TakeFinish(GraphicsWorld world)
    {
        var taken = toFinish[scene.Turn];
        taken.Scene = hasScene ? scene.Current : null;
        (taken.Width, taken.Height) = (world.ScreenWidth, world.ScreenHeight);
        taken.Overlay.Take(world.Overlay, gpu);
        if (++frame % FramesBetweenSweeps == 0)
        {
            gpu.FreeUnused();
            textureBuffers.Sweep();
        }

        // A frame that copied much to the GPU, as the first of a battle or one that took photographs, leaves its
        // scratch and the photographs' freed copies in the C heap.
        if (gpu.TakeUploadedBytes() >= UploadWorthGivingBack)
            NativeHeap.GiveBackFree();
        return taken;
    }

    /// <summary>Stops the thread that culls scenery; the GPU's objects go with the context.</summary>
    public void Dispose() => gpu.Foresight.Dispose();

    /// <summary>Draws off the screen and returns the picture's bytes, top row first.</summary>
    public byte[] Capture(GraphicsWorld world)
    {
        var (width, height) = (world.ScreenWidth, world.ScreenHeight);
        using var buffer = new Framebuffer(gpu.Gl, width, height, samples: 0);
        Draw(world, buffer.Handle, isInRealTime: false);

        var row = width * Texture.BytesPerPixel;
        var pixels = new byte[row * height];
        for (var y = 0; y < height; y++)
            gpu.Gl.ReadPixels(
                0,
                height - 1 - y,
                (uint)width,
                1,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                pixels.AsSpan(y * row, row)
            );
        return pixels;
    }

    /// <summary>Says whether there was a camera that draws on the screen.</summary>
    private bool DrawCameras(GraphicsWorld world)
    {
        var buffer = scene.Next(world.ScreenWidth, world.ScreenHeight);
        SortCameras(world);
        list.Gather(world.Renderers, world.Lights);
        view.Atmosphere = world.Atmosphere;

        var main = cameras.Find(static camera => camera.Target == null);
        if (main == null)
        {
            buffer.Bind();
            return false;
        }

        Aim(main);
        painter.ForeseeScenery(list, view);
        try
        {
            painter.CastShadows(list, view);
            if (ShadowsQueued is { } queued)
            {
                gpu.Gl.Flush();
                queued();
            }
            DrawInTextures();
            if (world.ToGetReadyFor.Count > 0)
                GetReadyFor(world.ToGetReadyFor, main, buffer);
            DrawOnScreen(main, buffer);
        }
        finally
        {
            gpu.Foresight.Close();
        }
        return true;
    }

    /// <summary>In the screen's picture, as what is not shown yet will be drawn there; the picture is cleared after.</summary>
    private void GetReadyFor(List<Renderer> renderers, Camera main, Framebuffer buffer)
    {
        Aim(main);
        painter.Begin(view, buffer, isFirst: true);
        painter.GetReadyFor(renderers, view);
        renderers.Clear();
    }

    private void DrawInTextures()
    {
        foreach (var camera in cameras)
        {
            if (camera.Target == null)
                continue;
            Aim(camera);
            var target = textureBuffers[camera.Target];
            painter.Paint(list, view, target, isFirst: true);
            target.CopyTo(gpu.Copy(camera.Target, blended: true));
        }
    }

    /// <summary>
    /// The screen's cameras after the first, such as the one of the gun in the hands, keep its picture and clear only
    /// its depth. Their solid things are drawn first, in the front slice of the depth range, so that what they cover
    /// of the first camera's picture fails the depth test and is never shaded; what they show through is drawn last,
    /// over it. The first camera keeps the whole depth range, so its own picture is drawn exactly as before.
    /// </summary>
    private void DrawOnScreen(Camera main, Framebuffer buffer)
    {
        var gl = gpu.Gl;
        fronts.Clear();
        for (var at = cameras.IndexOf(main) + 1; at < cameras.Count; at++)
        {
            if (cameras[at].Background != CameraBackground.Keep)
            {
                DrawOneByOne(main, buffer);
                return;
            }
            fronts.Add(cameras[at]);
        }
        if (fronts.Count == 0)
        {
            DrawOneByOne(main, buffer);
            return;
        }

        Aim(main);
        painter.Begin(view, buffer, isFirst: true);
        for (var slice = 0; slice < fronts.Count; slice++)
        {
            Aim(fronts[slice]);
            UseFrontSlice(slice);
            painter.PaintSolid(list, view);
        }

        Aim(main);
        gl.DepthRange(0.0, 1.0);
        painter.PaintSolid(list, view);
        painter.PaintRest(list, view);

        for (var slice = 0; slice < fronts.Count; slice++)
        {
            Aim(fronts[slice]);
            UseFrontSlice(slice);
            painter.PaintRest(list, view);
        }
        gl.DepthRange(0.0, 1.0);
    }

    /// <summary>Each later camera takes a thinner slice nearer the front than the one before.</summary>
    private void UseFrontSlice(int slice)
    {
        var sliceOf = (double)FrontShare / fronts.Count;
        var far = FrontShare - slice * sliceOf;
        gpu.Gl.DepthRange(far - sliceOf, far);
    }

    private void DrawOneByOne(Camera main, Framebuffer buffer)
    {
        for (var at = cameras.IndexOf(main); at < cameras.Count; at++)
        {
            Aim(cameras[at]);
            painter.Paint(list, view, buffer, isFirst: cameras[at] == main);
        }
    }

    /// <summary>Cameras that fill textures come first, because the others show those textures.</summary>
    private void SortCameras(GraphicsWorld world)
    {
        cameras.Clear();
        cameras.AddRange(world.Cameras);
        cameras.Sort(static (a, b) => (a.Target == null, a.Depth).CompareTo((b.Target == null, b.Depth)));
    }

    private void Aim(Camera camera)
    {
        var lens = new Lens(camera.FieldOfView, camera.PixelWidth, camera.PixelHeight, camera.NearClip, camera.FarClip);
        view.Layers = camera.CullingMask;
        view.Aim(
            camera.Transform.Position,
            camera.Transform.Rotation,
            lens,
            camera.Target != null,
            Graphics.World.Occluders
        );
        view.Background = camera.Background;
        view.BackgroundColor = camera.BackgroundColor;
    }
}
