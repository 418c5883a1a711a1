/*
 * Loads game tables from resources and keeps a small store of files under DataPath. Tables are
 * checked strictly, and a bad one ends in a TableException that names it, whereas a missing store
 * file simply yields the default value. Writing and reading the store both go through StoreFile,
 * which confines names to the folder.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Game.Orvel;

// Reading resources and tables, and a small store of JSON files.
public static partial class GameHelper
{
    /// <summary>The folder of the file store, within the game's data folder.</summary>
    public static string DataPath =>
        Path.Combine(Runtime.Current.DataFolder?.Path ?? AppContext.BaseDirectory, "Data")
        + Path.DirectorySeparatorChar;

    public static T? GetResAsset<T>(string? path)
        where T : class => Resources.Load<T>(path);

    public static SceneObject? GetPrefab(string path) => Resources.Load<SceneObject>(path);

    public static string ToJson(object? value) => GameJson.Write(value);

    /// <exception cref="TableException">The text resource is missing or is not JSON of that shape.</exception>
    public static T ReadDataServiceRequest<T>(string dataName)
    {
        var table = Resources.Load<TextAsset>(dataName) ?? throw new TableException(dataName, "it is missing.");
        try
        {
            var rows = GameJson.Read<T>(table.Text) ?? throw new TableException(dataName, "it holds nothing.");
            // An empty table passes; only null entries are refused, so callers needn't test each
            // row.
            return HasNullRow(rows) ? throw new TableException(dataName, "one of its rows is null.") : rows;
        }
        catch (JsonException error)
        {
            throw new TableException(dataName, error.Message, error);
        }
    }

    public static T[] ReadDataArrayServiceRequest<T>(string dataName) => ReadDataServiceRequest<T[]>(dataName);

    /// <summary>
    /// Replaces the whole file with the Base64 form of the data's bytes.
    /// </summary>
    public static void WriteUserDataServiceRequest<T>(string dataName, T data)
    {
        var path = StoreFile(dataName);
        // The name may contain subfolders, so the file's own folder is created, not just Data.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Convert.ToBase64String(PreferenceObjects.ToBytes(data)));
    }

    /// <summary>Reads a file of the store, whether it holds Base64 or plain JSON.</summary>
    public static T? ReadUserDataServiceRequest<T>(string dataName)
    {
        var path = StoreFile(dataName);
        // For a value type the default looks like stored data: a missing int reads as 0.
        if (!File.Exists(path))
            return default;

        var text = File.ReadAllText(path);
        // Braces, brackets and quotes lie outside the Base64 alphabet, so a JSON object, array or
        // string is read as it stands. Parsing errors reach the caller, as nothing here catches
        // them.
        return GameJson.Read<T>(Base64.IsValid(text) ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : text);
    }

    /// <summary>
    /// Searches nested collections too, so [[1],[null]] counts as having a null row, but doesn't
    /// look into an object's properties. The dictionary case must come first: a Dictionary is also
    /// an ICollection, whose items are key-value pairs and never null.
    /// </summary>
    private static bool HasNullRow(object? rows) =>
        rows switch
        {
            null => true,
            IDictionary byId => HasNullRow(byId.Values),
            ICollection list => list.Cast<object?>().Any(HasNullRow),
            _ => false,
        };

    private static string StoreFile(string dataName)
    {
        var folder = Path.GetFullPath(DataPath);
        var path = Path.GetFullPath(folder + dataName);
        // The folder keeps its trailing separator, so "../Data2/x" is refused although its path
        // also starts with the letters of Data. Resolving both paths first lets "a/../b" through
        // as plain "b".
        if (!path.StartsWith(folder, StringComparison.Ordinal))
            throw new ArgumentException($"\"{dataName}\" lies outside the file store.", nameof(dataName));
        return path;
    }
}
