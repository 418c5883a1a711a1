namespace Redoubt.Engine;

/// <summary>What the game and the host that runs it tell each other about the program as a whole.</summary>
public static class App
{
    private static State Current => Runtime.Service<State>();

    /// <summary>Frames a second that the host paces to; zero or less leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => Current.TargetFrameRate;
        set => Current.TargetFrameRate = value;
    }

    public static bool KeepScreenAwake
    {
        get => Current.KeepScreenAwake;
        set => Current.KeepScreenAwake = value;
    }

    public static bool HasFocus => Current.HasFocus;

    /// <summary>True while the program is out of sight: minimised, on a desktop.</summary>
    public static bool IsPaused => Current.IsPaused;

    public static bool QuitRequested => Current.QuitRequested;

    /// <summary>Why the program cannot go on, as one sentence for the player; null while all is well.</summary>
    public static string? Failure => Current.Failure;

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Asks the host to end the program with a sentence and a failing exit code.</summary>
    public static void Fail(string sentence)
    {
        Log.Error(sentence);
        Current.Failure ??= sentence;
        Quit();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        Current.HasFocus = hasFocus;
        Runtime.Service<ComponentScheduler>().Notify(Callback.AppFocus);
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        Current.IsPaused = isPaused;
        Runtime.Service<ComponentScheduler>().Notify(Callback.AppPause);
    }

    private sealed class State
    {
        public int TargetFrameRate;
        public bool KeepScreenAwake;
        public bool HasFocus = true;
        public bool IsPaused;
        public bool QuitRequested;
        public string? Failure;
    }
}
