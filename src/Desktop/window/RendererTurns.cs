namespace Redoubt.Desktop;

/// <summary>
/// Lets the game's thread and the presenting thread into the software renderer one at a time. Its contexts share
/// one set of drawing threads, and a call in one context can look through what another context is in the middle of
/// changing, which crashes the program now and then. The game's thread holds the renderer while it draws a scene,
/// and lets a guest in between two draws when it asks.
/// </summary>
internal sealed class RendererTurns
{
    private readonly SemaphoreSlim isFree = new(1, 1);
    private readonly ManualResetEventSlim guestIsIn = new(false);
    private volatile bool guestWaits;

    /// <summary>Waits until nobody holds the renderer.</summary>
    public void Enter() => isFree.Wait();

    public void Leave() => isFree.Release();

    /// <summary>
    /// Called by the game's thread, while it holds the renderer, where another thread may come in: lets a waiting
    /// guest have its turn, and takes the renderer back after it.
    /// </summary>
    public void LetGuestIn()
    {
        if (!guestWaits)
            return;
        isFree.Release();
        guestIsIn.Wait();
        isFree.Wait();
    }

    /// <summary>Waits for the renderer, and asks whoever holds it to let this thread in between two draws.</summary>
    public void EnterAsGuest()
    {
        guestIsIn.Reset();
        guestWaits = true;
        isFree.Wait();
        guestWaits = false;
        guestIsIn.Set();
    }
}
