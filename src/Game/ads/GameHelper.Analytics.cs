using System.Globalization;

namespace Game.Orvel;

// The only way to send analytics: every event goes to both services.
public static partial class GameHelper
{
    // Reused for every event; the services copy what they are given.
    private static readonly Dictionary<string, string> parameters = [];
    private static readonly Dictionary<string, object> infos = [];
    private static readonly Dictionary<string, object> objects = [];

    // Kept for reports that this build does not send.
    public static float lastRewardTime = -100f;
    public static int _max_lev;
    public static int _max_scene_id;
    public static int _max_scene_lev;

    private static int _lev;
    private static int _scene_id;
    private static int _scene_lev;

    /// <summary>Sets what <see cref="LogHeaderEvent"/> adds to later events. A negative value is left out of them.</summary>
    public static void SetEventHeader(int level, int scene_id, int scene_lev) =>
        (_lev, _max_lev, _scene_id, _scene_lev) = (level, level, scene_id, scene_lev);

    /// <param name="kvs">Keys and values in turn.</param>
    public static void LogEvent(string eventName, params object?[]? kvs)
    {
        if (GameDataManager.SuperGame)
            return;

        if (kvs is null or [])
        {
            EventAnalyticsService.Event(eventName);
            ProfileAnalyticsService.Event(eventName);
            return;
        }

        FillMaps(infos, kvs);
        EventAnalyticsService.Event(eventName, parameters);
        ProfileAnalyticsService.Event(eventName, infos);
    }

    /// <summary>Sends an event that also carries the player's level and place on the maps.</summary>
    public static void LogHeaderEvent(string eventName, params object?[]? kvs)
    {
        if (GameDataManager.SuperGame)
            return;

        FillMaps(objects, kvs ?? []);
        AddHeaderValue("lev", _lev);
        AddHeaderValue("scene_id", _scene_id);
        AddHeaderValue("scene_lev", _scene_lev);
        EventAnalyticsService.Event(eventName, parameters);
        ProfileAnalyticsService.Event(eventName, objects);
    }

    private static void FillMaps(Dictionary<string, object> profileMap, object?[] kvs)
    {
        parameters.Clear();
        profileMap.Clear();
        for (int i = 0; i + 1 < kvs.Length; i += 2)
        {
            if (kvs[i + 1] is { } value)
                profileMap[TextOf(kvs[i])] = parameters[TextOf(kvs[i])] = TextOf(value);
        }
    }

    private static void AddHeaderValue(string key, int value)
    {
        if (value >= 0)
            objects[key] = parameters[key] = TextOf(value);
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
