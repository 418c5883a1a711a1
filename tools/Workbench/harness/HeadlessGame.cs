namespace Redoubt.Workbench;

/// <summary>The whole game without a window, fresh from its start, on a clock that its caller steps.</summary>
public partial class HeadlessGame : IDisposable
{
    private static readonly StaticSnapshot PristineStatics = new(typeof(GameLoader).Assembly, typeof(Host).Assembly);

    private readonly List<string> exceptions = [];
    private readonly List<AnalyticsRecord> analytics = [];
    private TimeSpan calendarOffset;

    public HeadlessGame(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        Boot();
    }

    public GameSetup Setup { get; }

    public Runtime Engine { get; private set; } = null!;

    /// <summary>Real seconds that have been stepped, over all restarts.</summary>
    public double Seconds { get; private set; }

    /// <summary>The exceptions that the engine has logged, with their stacks.</summary>
    public IReadOnlyList<string> Exceptions => exceptions;

    /// <summary>What the event analytics service was told.</summary>
    public IReadOnlyList<AnalyticsRecord> Analytics => analytics;

    /// <summary>Quits whatever engine is running, and puts the game's statics back as they are when the program starts.</summary>
    public static void ForgetPreviousGame()
    {
        new Runtime().Dispose();
        PristineStatics.Restore();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepFor(Setup.FrameSeconds);
    }

    /// <summary>One frame of any length.</summary>
    public void StepFor(float seconds, Action? draw = null)
    {
        Seconds += seconds;
        Engine.Step(seconds, draw);
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Setup.FrameSeconds));

    /// <summary>Steps until the condition holds, and says whether it came to hold in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        double deadline = Seconds + withinSeconds;
        while (!condition())
        {
            if (Seconds >= deadline)
                return false;
            Step();
        }
        return true;
    }

    public void RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        if (!TryRunUntil(condition, withinSeconds))
            throw new TimeoutException($"It did not happen within {withinSeconds} s. {exceptions.FirstOrDefault()}");
    }

    /// <summary>Moves the calendar on, without any frame passing.</summary>
    public void SkipCalendar(TimeSpan time) => calendarOffset += time;

    /// <summary>Quits and starts again. Only what is in the data folder survives.</summary>
    public void Restart() => Boot();

    /// <summary>The exceptions logged so far, which are then forgotten.</summary>
    public string[] TakeExceptions()
    {
        string[] taken = [.. exceptions];
        exceptions.Clear();
        return taken;
    }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Boot()
    {
        ForgetPreviousGame();
        Engine = new Runtime(
            new RuntimeOptions
            {
                Seed = Setup.Seed,
                DataFolder = Setup.DataFolder,
                Calendar = () => Setup.Date.AddSeconds(Seconds) + calendarOffset,
            }
        );
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                exceptions.Add(entry.Text);
        };
        AnalyticsJournal.Current.Written += record =>
        {
            if (Setup.KeepsAnalytics && record.Service == EventAnalyticsService.Name)
                analytics.Add(record);
        };

        GameContent.Install(Setup.Options);
        Setup.BeforeStart?.Invoke();
        Scenes.LoadAloneNow(Setup.Scene);
    }
}

/// <summary>How a <see cref="HeadlessGame"/> starts. The defaults give a new player the shipped build.</summary>
public sealed record GameSetup
{
    public LaunchOptions Options { get; init; } = new();
    public int Seed { get; init; }
    public float FrameSeconds { get; init; } = 1f / 60f;
    public DateTime Date { get; init; } = new(2030, 3, 4, 10, 0, 0);
    public string Scene { get; init; } = GameContent.PersistentScene;

    /// <summary>Where the game saves. Without a folder, nothing survives a restart.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs when the content is registered and no scene is loaded yet: the place to replace a resource.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Off for long runs, in which the list would be the one thing that grows.</summary>
    public bool KeepsAnalytics { get; init; } = true;
}
