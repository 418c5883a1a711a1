using System.Diagnostics;
using System.Globalization;
using static SDL.SDL3;

namespace Redoubt.Desktop;

/// <summary>Runs the current engine in a window, in real time: events in, picture and sound out.</summary>
public sealed class GameLoop : IDisposable
{
    private const int IdleMilliseconds = 250;

    private readonly GameWindow window;
    private readonly AudioDevice audio = new(Runtime.Service<AudioMixer>());
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private readonly Action draw;
    private readonly Action letLastFrameFinish;
    private bool keepsScreenAwake = true;
    private bool hasShownMenu;

    /// <summary>Raised once, after the first frame that shows the menu.</summary>
    public event Action? MenuShown;

    public GameLoop(GameWindow window)
    {
        this.window = window;
        events = new WindowEvents(window, audio);
        draw = () => window.Show(Graphics.World);
        letLastFrameFinish = window.LetLastFrameFinish;
        Graphics.World.IsDrawn = true;
        FitScreen();
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        window.WaitForDisplay(true);
        while (!App.QuitRequested)
        {
            if (App.IsPaused)
            {
                WindowEvents.WaitForOne(IdleMilliseconds);
                events.Pump();
                pacer.Restart();
            }
            else
            {
                // A game that has time to spare shows its last frame at once, rather than with the next one's shadows.
                var rate = App.TargetFrameRate > 0 ? App.TargetFrameRate : window.RefreshRate;
                Frame(pacer.WaitForNextFrame(rate, letLastFrameFinish));
            }
        }
    }

    /// <summary>Takes the window's events, then runs and shows one frame of the given length.</summary>
    public void Frame(float seconds)
    {
        events.Pump();
        FitScreen();
        Runtime.Current.Step(seconds, App.IsPaused ? null : draw);
        if (!hasShownMenu && !App.IsPaused && GameMenu.Instance is { isStarted: true })
            NoteMenuShown();
        window.CapturesMouse = Input.CursorLocked && App.HasFocus && !Input.MouseActsAsFinger;
        if (keepsScreenAwake != App.KeepScreenAwake)
        {
            keepsScreenAwake = App.KeepScreenAwake;
            _ = keepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose() => audio.Dispose();

    /// <summary>How long a player waits for the menu, for whoever reads the log.</summary>
    private void NoteMenuShown()
    {
        hasShownMenu = true;
        var waited = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"The menu was shown {waited.TotalSeconds:0.000} s after the start."
            )
        );
        MenuShown?.Invoke();
    }

    private void FitScreen()
    {
        var (width, height) = window.PixelSize;
        Graphics.World.Resize(width, height);
    }
}
