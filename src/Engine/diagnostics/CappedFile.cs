namespace Redoubt.Engine;

/// <summary>A file of lines in the data folder that cannot outgrow its cap: a full one becomes "NAME.old".</summary>
public sealed class CappedFile(string name, long maxBytes = 1024 * 1024)
{
    private readonly DataFolder? folder = Runtime.Current.DataFolder;

    /// <summary>False when the engine has no data folder, and lines go nowhere.</summary>
    public bool IsKept => folder is not null;

    /// <summary>Never throws: a line that cannot be written is lost, and the data folder warns of it.</summary>
    public void AppendLine(string line)
    {
        if (folder is null)
            return;

        try
        {
            Directory.CreateDirectory(folder.Path);
            var file = new FileInfo(folder.PathOf(name));
            string path = file.FullName;
            if (file.Exists && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            folder.ReportFailedWrite(error);
        }
    }
}
