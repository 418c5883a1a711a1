namespace Redoubt.Workbench;

/// <summary>A throw-away folder, deleted with all in it when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("redoubt-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
