/*
 * Turns richer values into the ints and strings that Preferences holds, and back again. Simple
 * values and arrays are written with the invariant culture, and objects go through JSON. The
 * getters for dates, doubles and objects answer unreadable data with the caller's fallback, and
 * GetArray answers it with an empty array, so loading can go on. A getter must match the setter
 * that wrote the key, since no type is stored beside the value.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Game;

/// <summary>Keeps flags, dates, arrays and whole objects in the preference store, in forms that no locale changes.</summary>
public static class PreferenceObjects
{
    private const char Separator = '|';
    /// <summary>
    /// Keeps whole seconds and no time zone, so fractions and the DateTime kind are lost on the way
    /// through the store.
    /// </summary>
    private const string DateFormat = "yyyy-MM-dd'T'HH:mm:ss";

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Any stored number other than 0 counts as true, not just the 1 that SetBool writes.
    /// </summary>
    public static bool GetBool(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) != 0;

    public static void SetDate(string key, DateTime value) =>
        Preferences.SetString(key, value.ToString(DateFormat, Invariant));

    public static DateTime GetDate(string key, DateTime fallback) =>
        DateTime.TryParseExact(Preferences.GetString(key), DateFormat, Invariant, DateTimeStyles.None, out var date)
            ? date
            : fallback;

    public static void SetDouble(string key, double value) => Preferences.SetString(key, value.ToString(Invariant));

    /// <summary>
    /// The finite check is needed because texts such as NaN and Infinity parse successfully as
    /// doubles.
    /// </summary>
    public static double GetDouble(string key, double fallback) =>
        double.TryParse(Preferences.GetString(key), NumberStyles.Float, Invariant, out var value)
        && double.IsFinite(value)
            ? value
            : fallback;

    /// <summary>Returns false, and leaves the key as it was, when the object has no JSON form.</summary>
    public static bool SetObject(string key, object? obj)
    {
        try
        {
            // The JSON is built before SetString is called, so a failed conversion cannot touch
            // the stored value.
            Preferences.SetString(key, GameHelper.ToJson(obj));
            return true;
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"\"{key}\" was not saved: {error.Message}");
            return false;
        }
    }

    public static T? GetObject<T>(string key, T? fallback = default)
    {
        if (!Preferences.Has(key))
            return fallback;

        try
        {
            return GameJson.Read<T>(Preferences.GetString(key));
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved \"{key}\" is unreadable and was ignored: {error.Message}");
            return fallback;
        }
    }

    /// <summary>Stores numbers, flags or texts as one text. Returns false for a text that holds the separator.</summary>
    public static bool SetArray<T>(string key, params T[] values)
        where T : IConvertible
    {
        // All elements are converted and checked before anything is written, so a refused array
        // leaves the key alone. The values 1.5 and 2 become 1.5|2.
        var texts = values.Select(value => value.ToString(Invariant)).ToList();
        if (texts.Any(text => text.Contains(Separator)))
            return false;
        Preferences.SetString(key, string.Join(Separator, texts));
        return true;
    }

    /// <summary>The stored array; an empty one when there is none or an element does not parse.</summary>
    public static T[] GetArray<T>(string key)
        where T : IParsable<T>
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return [];

        List<T> values = [];
        foreach (var element in text.Split(Separator))
        {
            // One bad element discards the whole array, so positions never shift: 1|x|3 read as
            // ints gives an empty array, not 1 and 3.
            if (!T.TryParse(element, Invariant, out var value))
                return [];
            values.Add(value);
        }
        return [.. values];
    }

    public static void SetVector3(string key, Vector3 vector) => SetArray(key, vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Needs exactly three elements; fewer, more or an unparsable one gives the fallback.
    /// </summary>
    public static Vector3 GetVector3(string key, Vector3 fallback = default) =>
        GetArray<float>(key) is [var x, var y, var z] ? new Vector3(x, y, z) : fallback;

    public static byte[] ToBytes(object? obj) => Encoding.UTF8.GetBytes(GameHelper.ToJson(obj));

    /// <summary>
    /// Nothing is caught here, so unlike GetObject, a parse failure reaches the caller.
    /// </summary>
    public static T? FromBytes<T>(byte[] bytes) => GameJson.Read<T>(Encoding.UTF8.GetString(bytes));
}
