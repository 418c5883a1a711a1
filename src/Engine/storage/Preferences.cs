namespace Redoubt.Engine;

/// <summary>Integers, floats and texts that outlive the run. A missing or wrong-typed value reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Service<PreferenceStore>();

    /// <summary>
    /// Values had been saved, but neither their file nor its previous copy could be read, so this run began without
    /// them. The unreadable files are kept: set aside under names that say they are damaged, or where they are while
    /// the folder refuses that.
    /// </summary>
    public static bool WereLost => Store.WereLost;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Get(key) switch
        {
            float number => number,
            // JSON does not tell 2.0 from 2.
            int whole => whole,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>A value that is not finite cannot be stored, and removes the key.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : null);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes changes now, without waiting for the end of the frame.</summary>
    public static void Save() => Store.Save();
}
