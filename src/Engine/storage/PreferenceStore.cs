namespace Redoubt.Engine;

/// <summary>Holds the preferences and decides when to write them. Without a data folder they stay in memory.</summary>
public sealed class PreferenceStore : IDisposable
{
    private const float RetrySeconds = 5;

    private readonly PreferenceFile? file;
    private readonly Dictionary<string, object> values = [];
    private bool hasChanged;
    private float? failedAt;

    public PreferenceStore()
    {
        if (Runtime.Current.DataFolder is not { } folder)
            return;
        file = new PreferenceFile(folder.Path);
        values = file.Read();
        WereLost = file.WasUnreadable;
    }

    /// <summary>Values had been saved, but neither their file nor its previous copy could be read.</summary>
    public bool WereLost { get; }

    /// <summary>An int, a float, a string or null.</summary>
    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object? value)
    {
        if (Equals(Get(key), value))
            return;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        hasChanged = true;
    }

    public void Clear()
    {
        hasChanged |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!hasChanged || file is null)
            return;
        try
        {
            file.Write(values);
            hasChanged = false;
            failedAt = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Runtime.Current.DataFolder!.ReportFailedWrite(error);
            failedAt = Time.UnscaledNow;
        }
    }

    void IDisposable.Dispose() => Save();

    internal void EndFrame()
    {
        if (failedAt is null || Time.UnscaledNow - failedAt >= RetrySeconds)
            Save();
    }
}
