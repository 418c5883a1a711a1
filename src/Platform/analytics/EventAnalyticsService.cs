namespace Redoubt.Platform;

/// <summary>The analytics service that counts named events. It is local: nothing leaves the machine.</summary>
public static class EventAnalyticsService
{
    public const string Name = "events";

    /// <summary>Whether each event's name also goes to the engine's log.</summary>
    public static bool LogEnabled { get; set; }

    public static void Init(string appKey, string channel) =>
        Event("service_start", new Dictionary<string, string> { ["channel"] = channel });

    public static void SetUserLevel(int level) =>
        AnalyticsJournal.Current.Add(Name, "user_level", [KeyValuePair.Create("level", level)]);

    public static void Event(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        if (LogEnabled)
            Log.Info($"Analytics event: {name}");
        AnalyticsJournal.Current.Add(Name, name, parameters);
    }
}
