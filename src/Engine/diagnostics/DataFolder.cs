namespace Redoubt.Engine;

/// <summary>The folder that holds what outlives a run. It may not exist yet, and may refuse to be written.</summary>
public sealed class DataFolder(string path)
{
    private bool warned;

    public string Path { get; } = path;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Warns once a run, however many files fail: one cause is usually behind them all.</summary>
    public void ReportFailedWrite(Exception error)
    {
        if (warned)
            return;
        warned = true;
        Log.Warning($"The data folder {Path} cannot be written, so progress may not be kept: {error.Message}");
    }
}
