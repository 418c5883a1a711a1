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

    private static TextAsset Read(string path)
    {
        using var reader = new StreamReader(typeof(Tables).Assembly.GetManifestResourceStream(path)!);
        return new TextAsset(reader.ReadToEnd());
    }
}
