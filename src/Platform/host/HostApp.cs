/*
 * Holds remote values as text by key, starting from built-in defaults that the settings' own
 * values replace or add to.
 */
using System.Globalization;

namespace Redoubt.Platform;

/// <summary>The host's app class, which answers for the remote values.</summary>
internal sealed class HostApp
{
    private readonly Dictionary<string, string?> values = new()
    {
        ["inter_bcount"] = "0",
        ["wp_trail"] = "true",
        ["wp_trail_interval"] = "2",
    };

    public HostApp()
    {
        // Invariant formatting keeps 0.5 from turning into "0,5" under another culture.
        foreach ((string key, object value) in PlatformSettings.Current.RemoteValues)
            values[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// An unknown key gives null, not an exception.
    /// </summary>
    public string? GetConfigValue(string key) => values.GetValueOrDefault(key);

    internal void SetConfigValue(string key, string value) => values[key] = value;
}
