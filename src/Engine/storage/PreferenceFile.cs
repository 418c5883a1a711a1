/*
 * Keeps a flat set of int, float and string preferences as one JSON object. Write puts each save
 * into a temporary file, turns the current file into the previous copy and then gives the new one
 * its name; Read tries those two in the same order. A file that fails to read is renamed instead
 * of overwritten, and no save goes through until that has succeeded.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Redoubt.Engine;

/// <summary>
/// The preferences on disk. Whenever the process dies, the file or its previous copy holds a whole save.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string previous = Path.Combine(folder, "preferences.previous.json");
    private readonly string pending = Path.Combine(folder, "preferences.json.tmp");

    /// <summary>Files that could not be read nor yet be moved out of the way; no save may replace them.</summary>
    private readonly List<string> unreadable = [];

    private int refusedFiles;

    /// <summary>Whether the last read found saved values on disk but could read neither the file nor its copy.</summary>
    public bool WasUnreadable { get; private set; }

    public Dictionary<string, object> Read()
    {
        var values = TryRead(current) ?? TryRead(previous);
        // A missing file is not counted as refused, so a first run gives false; so does a damaged
        // current file with a readable previous copy.
        WasUnreadable = values is null && refusedFiles > 0;
        return values ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        // A path leaves the list only after its move. If the move throws, no save has been written
        // and the next Write tries again.
        while (unreadable.Count > 0)
        {
            SetAside(unreadable[0]);
            unreadable.RemoveAt(0);
        }

        using (var stream = File.Create(pending))
        {
            Serialize(values, stream);
            // The contents must reach the disk before the renames, or a power cut could leave the
            // final name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        // Between the two moves only the previous copy exists for Read to find. With no current
        // file, as after it was set aside, the previous copy stays untouched.
        if (File.Exists(current))
            File.Move(current, previous, overwrite: true);
        File.Move(pending, current, overwrite: true);
    }

    private static void Serialize(Dictionary<string, object> values, Stream stream)
    {
        // Disposal on return empties the writer's buffer into the stream, before Write flushes
        // that to disk.
        using var json = new Utf8JsonWriter(stream, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is float number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }

    private static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value)
                values[entry.Name] = value;
        }
        return values;
    }

    /// <summary>
    /// The int test comes first: 3 gives an int, while 2.5 and 3000000000, too large for an int,
    /// give floats. Other kinds, such as true or an array, give null, and Parse drops just that
    /// entry.
    /// </summary>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => TextOf(element),
            JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
            _ => null,
        };

    private static string? TextOf(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException error)
        {
            // Half a surrogate pair is valid JSON but no text; it must not cost the rest of the file.
            Log.Warning($"A stored text is unreadable and was ignored: {error.Message}");
            return null;
        }
    }

    private static void SetAside(string path)
    {
        if (!File.Exists(path))
            return;
        var number = 1;
        // With damaged-1 taken, the file becomes damaged-2, so earlier damaged files survive.
        while (File.Exists($"{path}.damaged-{number}"))
            number++;
        File.Move(path, $"{path}.damaged-{number}");
    }

    private Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;
        string fault;
        try
        {
            // A root that is not an object throws InvalidOperationException, and an empty file
            // JsonException; both count as unreadable.
            return Parse(File.ReadAllText(path));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            fault = error.Message;
        }
        refusedFiles++;

        try
        {
            SetAside(path);
            Log.Warning($"{Path.GetFileName(path)} cannot be read and is set aside: {fault}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            unreadable.Add(path);
            Log.Warning($"{Path.GetFileName(path)} cannot be read, and stays until it can be set aside: {fault}");
        }
        return null;
    }
}
