namespace Redoubt.Platform;

/// <summary>The host's main activity. What the game reports to it goes to the log.</summary>
internal sealed class HostActivity
{
    public void LogEvent(string name, string parameters) => Log.Info($"Host event {name}: {parameters}");

    public void SetCustomHeader(int level, int sceneId, int sceneLevel) =>
        Log.Info($"Host header: level {level}, scene {sceneId}, scene level {sceneLevel}");
}

/// <summary>The host's class that runs the engine, and knows the activity that it runs in.</summary>
internal sealed class HostPlayer
{
    public HostActivity CurrentActivity { get; } = new();
}
