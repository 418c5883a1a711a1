using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>
/// Puts finished pictures on the window from a thread and an OpenGL context of its own. A software renderer's swap
/// waits until the last pixel of the frame is drawn; with this, the game's thread hands its picture over and goes on
/// with the next frame while the picture is finished and shown.
/// </summary>
internal sealed unsafe class Presenter : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gameGl;
    private readonly SemaphoreSlim isFree = new(1);
    private readonly BlockingCollection<nint> handed = new(1);
    private readonly Thread thread;
    private Framebuffer? picture;
    private volatile bool waitsForDisplay;
    private Exception? failure;

    private Presenter(SDL_Window* window, SDL_GLContextState* context, GL gameGl)
    {
        this.window = window;
        this.context = context;
        this.gameGl = gameGl;
        thread = new Thread(Run) { Name = "Presenter", IsBackground = true };
        thread.Start();
    }

    /// <summary>
    /// Makes a second context that shares the game's textures, or gives null where the driver will not. The game's
    /// context is current again afterwards.
    /// </summary>
    public static Presenter? TryCreate(SDL_Window* window, SDL_GLContextState* gameContext, GL gameGl)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (context == null)
            return null;

        // Creating it made it current here; it belongs to the presenting thread.
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_MakeCurrent(window, gameContext);
        return new Presenter(window, context, gameGl);
    }

    /// <summary>Asks that showing a picture wait for the display.</summary>
    public void WaitForDisplay(bool wait) => waitsForDisplay = wait;

    /// <summary>
    /// A framebuffer of the given size to draw the next picture into, once the last one is on the window. The game
    /// asks for it only when its scene is drawn, by when the last picture has usually been shown.
    /// </summary>
    public Framebuffer TakePicture(int width, int height)
    {
        isFree.Wait();
        ThrowIfFailed();
        if (picture == null || picture.Width != width || picture.Height != height)
        {
            picture?.Dispose();
            picture = new Framebuffer(gameGl, width, height, samples: 0, hasDepth: false);
        }
        return picture;
    }

    /// <summary>Hands over the picture that the commands given so far draw; it is shown when they are done.</summary>
    public void Show()
    {
        var done = gameGl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gameGl.Flush();
        handed.Add(done);
    }

    /// <summary>Waits until every picture handed over is on the window.</summary>
    public void WaitUntilShown()
    {
        isFree.Wait();
        isFree.Release();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        handed.CompleteAdding();
        thread.Join();
        SDL_GL_DestroyContext(context);
        picture?.Dispose();
    }

    private void ThrowIfFailed()
    {
        if (failure != null)
            throw new InvalidOperationException("The window could not show the game's pictures.", failure);
    }

    private void Run()
    {
        try
        {
            if (!SDL_GL_MakeCurrent(window, context))
                throw new InvalidOperationException(SDL_GetError());
            var screen = new WindowCopy(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
            bool? isWaiting = null;
            foreach (var done in handed.GetConsumingEnumerable())
            {
                var shouldWait = waitsForDisplay;
                if (isWaiting != shouldWait)
                {
                    SDL_GL_SetSwapInterval(shouldWait ? 1 : 0);
                    isWaiting = shouldWait;
                }
                screen.Show(picture!, done);
                SDL_GL_SwapWindow(window);
                isFree.Release();
            }
            SDL_GL_MakeCurrent(window, null);
        }
        catch (Exception error)
        {
            failure = error;
            isFree.Release();
        }
    }
}
