namespace Redoubt.Tests;

/// <summary>Gives each test a fresh engine on a stepped clock, and fails it if the engine logged an exception.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<string> exceptions = [];

    protected EngineTest() => Restart();

    protected Runtime Engine { get; private set; } = null!;

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(exceptions.Count == 0, string.Join("\n\n", exceptions));
    }

    /// <summary>Quits the running engine and starts another.</summary>
    protected void Restart(RuntimeOptions? options = null)
    {
        Engine = new Runtime(options);
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                exceptions.Add(entry.Text);
        };
    }

    protected void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(frameSeconds);
    }

    protected void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    protected void RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            Assert.True(waited < withinSeconds, $"It did not happen within {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    protected string[] TakeExceptions()
    {
        string[] taken = [.. exceptions];
        exceptions.Clear();
        return taken;
    }
}
