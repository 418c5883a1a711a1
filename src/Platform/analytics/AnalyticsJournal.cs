/*
 * Records analytics events. Add copies the parameters into a record, appends it to the capped file
 * as one line of JSON if that file is kept, and then raises Written.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Redoubt.Platform;

/// <summary>One thing that an analytics service was told.</summary>
public sealed record AnalyticsRecord(
    DateTime Time,
    string Service,
    string Event,
    IReadOnlyDictionary<string, string>? Parameters
);

/// <summary>Where both analytics services put their records: a size-capped local file of JSON lines.</summary>
public sealed class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonWriterOptions Readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly CappedFile file = new(FileName);

    public event Action<AnalyticsRecord>? Written;

    public static AnalyticsJournal Current => Runtime.Service<AnalyticsJournal>();

    /// <summary>The parameters are copied, because callers reuse their maps.</summary>
    internal void Add<TValue>(string service, string name, IEnumerable<KeyValuePair<string, TValue>>? parameters)
    {
        // Values become culture-independent text, so 1.5 is "1.5" on a German system too, and a
        // null value becomes empty text. A repeated key throws. Null parameters stay null.
        var copy = parameters?.ToDictionary(pair => pair.Key, pair => FormattableString.Invariant($"{pair.Value}"));
        var record = new AnalyticsRecord(Calendar.Now, service, name, copy);
        if (file.IsKept)
            file.AppendLine(ToJson(record));
        // Subscribers run inside this call, and hear of the record even when no file is kept.
        Written?.Invoke(record);
    }

    private static string ToJson(AnalyticsRecord record)
    {
        using var bytes = new MemoryStream();
        // The inner block ends before the bytes are read, because disposing the writer flushes its
        // buffer into the stream.
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", record.Time);
            json.WriteString("service", record.Service);
            json.WriteString("event", record.Event);
            // Null leaves the property out, while an empty map is written as an empty object.
            if (record.Parameters is not null)
            {
                json.WriteStartObject("parameters");
                foreach ((string key, string value) in record.Parameters)
                    json.WriteString(key, value);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(bytes.ToArray());
    }
}
