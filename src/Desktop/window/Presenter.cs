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
    private bool? swapWaits;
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

    /// <summary>Whose turn it is in the renderer, which the game's thread shares with this one.</summary>
    public RendererTurns Turns { get; } = new();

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
    /// frame before it was finished from. The game waits only once its next scene is drawn, which is when the last
    /// frame is swapped onto the window.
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
    /// Waits for all that was queued before a fence, which needs no turn in the renderer: waiting reads nothing of
    /// what either context draws.
    /// </summary>
    private static void WaitAndDelete(GL gl, nint fence)
    {
        gl.ClientWaitSync(fence, 0u, NoTimeLimit);
        gl.DeleteSync(fence);
    }

    private static nint Fence(GL gl) => gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);

    private void Run()
    {
        try
        {
            Turns.EnterAsGuest();
            GL gl;
            FrameFinisher finisher;
            try
            {
                if (!SDL_GL_MakeCurrent(window, context))
                    throw new InvalidOperationException(SDL_GetError());
                gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
                finisher = new FrameFinisher(gl, new ShaderCache(gl));
            }
            finally
            {
                Turns.Leave();
            }

            foreach (var (frame, done) in handed.GetConsumingEnumerable())
            {
                var shouldWait = waitsForDisplay;
                mayFinish.Wait(LongestHold);
                WaitAndDelete(gl, done);
                Finish(gl, finisher, frame, shouldWait);

                // The swap waits for all that either context has queued: this picture, and as much of the game's next
                // scene as has been queued. Much of that wait is had here, out of turn. This context has nothing
                // queued since its flush, so making its fence reads nothing of the other's.
                WaitAndDelete(gl, Fence(gl));
                WaitAndDelete(gl, Swap(gl));
                isFree.Release();
            }

            Turns.EnterAsGuest();
            SDL_GL_MakeCurrent(window, null);
            Turns.Leave();
        }
        catch (Exception error)
        {
            failure = error;
            isFree.Release();
        }
    }

    /// <summary>Smooths the scene's edges and draws the interface, between two of the game's draws.</summary>
    private void Finish(GL gl, FrameFinisher finisher, FrameToFinish frame, bool shouldWait)
    {
        Turns.EnterAsGuest();
        try
        {
            if (swapWaits != shouldWait)
            {
                SDL_GL_SetSwapInterval(shouldWait ? 1 : 0);
                swapWaits = shouldWait;
            }
            finisher.Draw(frame, destination: 0);
            gl.Flush();
        }
        finally
        {
            Turns.Leave();
        }
    }

    /// <summary>
    /// Puts the picture on the window, once the game's thread has drawn its scene: the swap waits for all that is
    /// queued, which would hold that thread up for as long if it were let in between two draws. Once the fence that
    /// it gives is passed, the frame is drawn, in the terms of the contexts' shared objects, and the game may draw
    /// into what it was finished from.
    /// </summary>
    private nint Swap(GL gl)
    {
        Turns.Enter();
        try
        {
            SDL_GL_SwapWindow(window);
            return Fence(gl);
        }
        finally
        {
            Turns.Leave();
        }
    }
}
