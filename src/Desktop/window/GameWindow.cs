using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>The desktop window, with the OpenGL context and the renderer that draw into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;

    private const float UsualRefreshRate = 60f;
    private const string NoDisplay = "There is no display to open the game's window on.";
    private const string NoOpenGl = "The game needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly Presenter? presenter;
    private (int Width, int Height) handedSize;

    private GameWindow(string title, int width, int height, SDL_WindowFlags flags, bool isSeen)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
        {
            Dispose();
            throw new CannotStartException(NoOpenGl);
        }

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new FrameRenderer(gl);
        if (isSeen && Renderer.IsSoftware)
            presenter = Presenter.TryCreate(handle, context, gl);
        Renderer.HandsOverFrames = presenter != null;
        if (presenter != null)
        {
            Renderer.ShadowsQueued = presenter.LetFinish;
            Renderer.BetweenDraws = presenter.Turns.LetGuestIn;
        }
    }

    public FrameRenderer Renderer { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to each unit in which the mouse is reported: more than 1 on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Pictures a second that the window's display shows.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode != null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public bool IsFullscreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(handle, value);
    }

    /// <summary>While captured, the cursor is hidden and the mouse reports raw motion.</summary>
    public bool CapturesMouse
    {
        get => SDL_GetWindowRelativeMouseMode(handle);
        set
        {
            if (value != CapturesMouse)
                SDL_SetWindowRelativeMouseMode(handle, value);
        }
    }

    public static GameWindow Open(string title, int width, int height, bool fullscreen)
    {
        // With no display SDL would fall back on a driver that shows nothing, and the game would run unseen.
        var wasChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != null;
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!wasChosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new CannotStartException(NoDisplay);
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GameWindow(
            title,
            width,
            height,
            fullscreen ? flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : flags,
            isSeen: true
        );
    }

    /// <summary>A window that nobody sees, for taking pictures. It needs no display.</summary>
    public static GameWindow OpenUnseen(int width = SmallestWidth, int height = SmallestHeight)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException(NoDisplay);
        return new GameWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN, isSeen: false);
    }

    /// <summary>Asks that showing a frame wait for the display. Not every driver obeys.</summary>
    public void WaitForDisplay(bool wait)
    {
        if (presenter != null)
            presenter.WaitForDisplay(wait);
        else
            SDL_GL_SetSwapInterval(wait ? 1 : 0);
    }

    /// <summary>
    /// Draws the frame and puts it on the window. With a software renderer the scene is finished and shown while the
    /// game goes on with the next frame.
    /// </summary>
    public void Show(GraphicsWorld world)
    {
        if (presenter == null)
        {
            Renderer.Draw(world);
            SDL_GL_SwapWindow(handle);
            return;
        }

        // A new size makes new pictures, and the old ones go: not while the last frame is still finished from one.
        var size = (world.ScreenWidth, world.ScreenHeight);
        if (size != handedSize)
            presenter.WaitUntilShown();
        handedSize = size;

        // The presenter is let into the renderer between draws, and swaps once the scene is drawn.
        presenter.Turns.Enter();
        try
        {
            Renderer.DrawScene(world, isInRealTime: true);
        }
        finally
        {
            presenter.Turns.Leave();
        }

        presenter.WaitUntilFree();
        presenter.Turns.Enter();
        try
        {
            presenter.Show(Renderer.TakeFinish(world));
        }
        finally
        {
            presenter.Turns.Leave();
        }
    }

    /// <summary>Lets the window show the last frame handed over without waiting for the next one's shadows.</summary>
    public void LetLastFrameFinish() => presenter?.LetFinish();

    /// <summary>Waits until every frame drawn so far is on the window.</summary>
    public void WaitUntilShown() => presenter?.WaitUntilShown();

    public void SetIcon(Engine.Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var pitch = icon.Width * Engine.Texture.BytesPerPixel;
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                pitch
            );
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        presenter?.Dispose();
        Renderer?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (handle != null)
            SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(handle) & flags) != 0;
}
