using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a log-out into an ordinary quit, so that the player's state is saved.</summary>
internal sealed class EndSignals : IDisposable
{
    // A game that hangs still ends, the way the signal would have ended it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly TaskCompletionSource hasQuit = new();
    private readonly PosixSignalRegistration[] registrations;

    public EndSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public void Dispose()
    {
        hasQuit.TrySetResult();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        WindowEvents.PostQuit();
        context.Cancel = hasQuit.Task.Wait(Patience);
    }
}
