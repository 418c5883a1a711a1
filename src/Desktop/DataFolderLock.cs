namespace Redoubt.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's saves.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <summary>
    /// The lock lasts until it is disposed or the process ends, however that happens. A folder that cannot be written
    /// holds nothing to protect, so the game goes on without one.
    /// </summary>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"The game is already running with the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
