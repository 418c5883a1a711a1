namespace Redoubt.Engine;

/// <summary>One running engine. It owns all engine state, so a new one starts from nothing.</summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? current;
    private static int serviceTypeCount;

    private readonly List<object> servicesByAge = [];
    private object?[] servicesByType = [];

    /// <summary>Starts an engine and makes it the current one. An engine that was still running quits first.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        current?.Dispose();
        current = this;
        Options = options ?? new RuntimeOptions();
        Random = new Random(Options.Seed);
        DataFolder = Options.DataFolder is null ? null : new DataFolder(Options.DataFolder);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No engine is running.");

    public RuntimeOptions Options { get; }

    /// <summary>The one source of chance for the game, so that a seed repeats a run.</summary>
    public Random Random { get; }

    /// <summary>Where files are kept between runs, or null when nothing is kept.</summary>
    public DataFolder? DataFolder { get; }

    internal Clock Clock { get; } = new();

    /// <summary>The current engine's one instance of a service, made on first use and disposed with the engine.</summary>
    public static T Service<T>()
        where T : class, new()
    {
        object?[] services = Current.servicesByType;
        int index = ServiceIndex<T>.Value;
        return index < services.Length && services[index] is T service ? service : Current.AddService<T>();
    }

    /// <summary>Quits: components hear of the lost focus, then of the quit, and then everything is destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        App.SetFocus(false);
        Service<ComponentScheduler>().Notify(Callback.AppQuit);
        Service<SceneSet>().UnloadEverything();
        for (int i = servicesByAge.Count - 1; i >= 0; i--)
            (servicesByAge[i] as IDisposable)?.Dispose();
        current = null;
    }

    internal bool IsService(object candidate) => servicesByAge.Contains(candidate);

    private T AddService<T>()
        where T : class, new()
    {
        var service = new T();
        int index = ServiceIndex<T>.Value;
        if (index >= servicesByType.Length)
            Array.Resize(ref servicesByType, index + 1);
        servicesByType[index] = service;
        servicesByAge.Add(service);
        return service;
    }

    private static class ServiceIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref serviceTypeCount) - 1;
    }
}

/// <summary>What the caller of an engine owns: chance, the calendar and the place for files.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; }

    /// <summary>The folder for preferences and logs. Without one, nothing outlives the engine.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local date and time. Without it, the calendar runs with the engine's clock from a fixed day.</summary>
    public Func<DateTime>? Calendar { get; init; }
}
