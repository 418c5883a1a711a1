using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class RendererTurnsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The game's thread holds the renderer through many draws and never leaves it; a guest gets in between two of
    /// them each time it asks, and the two are never inside at once.
    /// </summary>
    [Fact]
    public async Task A_guest_gets_its_turns_between_draws_and_is_never_in_with_the_holder()
    {
        const int GuestTurns = 200;
        var turns = new RendererTurns();
        var (inside, overlaps, guestDone) = (0, 0, false);

        void Use()
        {
            if (Interlocked.Increment(ref inside) != 1)
                Interlocked.Increment(ref overlaps);
            Thread.SpinWait(50);
            Interlocked.Decrement(ref inside);
        }

        var guest = Task.Run(() =>
        {
            for (var turn = 0; turn < GuestTurns; turn++)
            {
                turns.EnterAsGuest();
                Use();
                turns.Leave();
            }
            Volatile.Write(ref guestDone, true);
        });

        turns.Enter();
        var started = DateTime.UtcNow;
        while (!Volatile.Read(ref guestDone) && DateTime.UtcNow - started < Patience)
        {
            Use();
            turns.LetGuestIn();
        }
        turns.Leave();

        Assert.True(Volatile.Read(ref guestDone), "The guest was kept out while the holder drew.");
        await guest;
        Assert.Equal(0, overlaps);
    }
}
