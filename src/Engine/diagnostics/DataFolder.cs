namespace Redoubt.Engine;

/// <summary>The folder that holds what outlives a run. It may not exist yet, and may refuse to be written.</summary>
public sealed class DataFolder(string path)
{
    private const string TrialFileName = "write-check.tmp";

    private bool warned;

    public string Path { get; } = path;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>
    /// Makes the folder if it is missing and writes a small file there, which goes again at once, so that a folder
    /// that would refuse every save is known before anything is played. A refusal is reported like any failed write.
    /// </summary>
    public bool CanBeWritten()
    {
        try
        {
            Directory.CreateDirectory(Path);
            using var trial = new FileStream(
                PathOf(TrialFileName),
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1,
                FileOptions.DeleteOnClose
            );
            // An empty file needs no space, and a full disk would pass.
            trial.WriteByte(0);
            trial.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportFailedWrite(error);
            return false;
        }
    }

    /// <summary>Warns once a run, however many files fail: one cause is usually behind them all.</summary>
    public void ReportFailedWrite(Exception error)
    {
        if (warned)
            return;
        warned = true;
        Log.Warning($"The data folder {Path} cannot be written, so progress may not be kept: {error.Message}");
    }
}
