namespace Redoubt.Content;

/// <summary>Offers the JSON files of this folder, which are embedded in the assembly, as text resources.</summary>
public static class Tables
{
    private const string Folder = "Datas/";

    public static void Register()
    {
        foreach (
            var path in typeof(Tables)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
        )
            Resources.Register(path, () => Read(path));
    }

    /// <summary>Builds the JSON readers of the tables' rows on another thread, while the window opens.</summary>
    public static void RehearseInBackground() => Task.Run(() => GameDataManager.RehearseTables(TextOf));

    private static TextAsset Read(string path) => new(TextOf(path));

    private static string TextOf(string path)
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
