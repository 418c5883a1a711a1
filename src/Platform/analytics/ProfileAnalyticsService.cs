namespace Redoubt.Platform;

/// <summary>The analytics service that keeps a player's profile beside the events. It is local too.</summary>
public static class ProfileAnalyticsService
{
    public const string Name = "profile";

    /// <summary>The same on every machine: the records never leave it, so there is nobody to tell apart.</summary>
    public const string DeviceId = "local";

    public static void Init(string appId, string channel) => Record("service_start", "channel", channel);

    public static AnalyticsProfile CreateProfile(string id)
    {
        Record("profile", "id", id);
        return new AnalyticsProfile();
    }

    public static void Event(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        AnalyticsJournal.Current.Add(Name, name, parameters);

    /// <summary>Tells the service that the program ends.</summary>
    public static void End() => Event("service_end");

    internal static void Record(string name, string key, object value) =>
        Event(name, new Dictionary<string, object> { [key] = value });
}

/// <summary>The player, as the profile service knows them.</summary>
public sealed class AnalyticsProfile
{
    internal AnalyticsProfile() { }

    public void SetType(ProfileType type) => ProfileAnalyticsService.Record("profile_type", "type", type);

    public void SetLevel(int level) => ProfileAnalyticsService.Record("profile_level", "level", level);
}

/// <summary>How a player is known to the profile service.</summary>
public enum ProfileType
{
    Anonymous,
}
