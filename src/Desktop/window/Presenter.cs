using System.Collections.Concurrent;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>
/// Finishes frames and puts them on the window from a thread and an OpenGL context of its own. With a software
/// renderer, the game's thread would wait for the last pixel of its scene before it could smooth its edges, and again
/// before it could show it; with this, it hands the scene and the interface over and goes on with the next frame.
/// </summary>
internal sealed unsafe class Presenter : IDisposable
{
    private const ulong NoTimeLimit = ulong.MaxValue;

    /// <summary>How long a frame waits for the next one's shadows, as when the game stops to load a map.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(8);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gameGl;
    private readonly SemaphoreSlim isFree = new(1);
    private readonly ManualResetEventSlim mayFinish = new(true);
    private readonly BlockingCollection<(FrameToFinish Frame, nint Done)> handed = new(1);
    private readonly Thread thread;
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
    /// Lets the last frame handed over be finished. It is held until then, up to a few milliseconds, because the
    /// software renderer draws what both contexts give it in one queue: the game's next frame waits for its own
    /// shadows before it draws anything that they fall on, and should not wait behind this frame's finish as well.
    /// </summary>
    public void LetFinish() => mayFinish.Set();

    /// <summary>
    /// Waits until the last frame handed over is on the window, after which the game may write again into what the
    /// frame before it was finished from. The game waits only once its next scene is drawn, by when the last frame
    /// has usually been shown.
    /// </summary>
    public void WaitUntilFree()
    {
        LetFinish();
        isFree.Wait();
        ThrowIfFailed();
    }

    /// <summary>
    /// Hands over a frame, after <see cref="WaitUntilFree"/>; it is finished and shown once the commands that the
    /// game's context was given so far are done.
    /// </summary>
    public void Show(FrameToFinish frame)
    {
        var done = gameGl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gameGl.Flush();
        mayFinish.Reset();
        handed.Add((frame, done));
    }

    /// <summary>Waits until every picture handed over is on the window.</summary>
    public void WaitUntilShown()
    {
        LetFinish();
        isFree.Wait();
        isFree.Release();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        LetFinish();
        handed.CompleteAdding();
        thread.Join();
        SDL_GL_DestroyContext(context);
    }

    private void ThrowIfFailed()
    {
        if (failure != null)
            throw new InvalidOperationException("The window could not show the game's pictures.", failure);
    }

    /// <summary>
    /// The swap has read the window's picture, so the frame is drawn; this makes it certain, in the terms of the
    /// contexts' shared objects, before the game may draw into what it was finished from.
    /// </summary>
    private static void WaitUntilDrawn(GL gl)
    {
        var drawn = gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        gl.ClientWaitSync(drawn, SyncObjectMask.Bit, NoTimeLimit);
        gl.DeleteSync(drawn);
    }

    private void Run()
    {
        try
        {
            if (!SDL_GL_MakeCurrent(window, context))
                throw new InvalidOperationException(SDL_GetError());
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var finisher = new FrameFinisher(gl, new ShaderCache(gl));
            bool? isWaiting = null;
            foreach (var (frame, done) in handed.GetConsumingEnumerable())
            {
                var shouldWait = waitsForDisplay;
                if (isWaiting != shouldWait)
                {
                    SDL_GL_SetSwapInterval(shouldWait ? 1 : 0);
                    isWaiting = shouldWait;
                }
                mayFinish.Wait(LongestHold);
                gl.ClientWaitSync(done, 0u, NoTimeLimit);
                gl.DeleteSync(done);
                finisher.Draw(frame, destination: 0);
                SDL_GL_SwapWindow(window);
                WaitUntilDrawn(gl);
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
