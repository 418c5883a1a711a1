using System.Text;
using System.Text.Json;

namespace Redoubt.Content;

/// <summary>
/// Finds the first syntax error of a JSON text and words it for a person who edits the file by hand, such as "a comma
/// before '}' on line 3". The reader's own messages speak of its options and of byte positions.
/// </summary>
public static class JsonSyntax
{
    private static readonly JsonReaderOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>What is wrong with the text, or null when it is well-formed JSON.</summary>
    public static string? FindError(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, Reading);
        var open = new Stack<JsonTokenType>();
        var last = JsonTokenType.None;
        try
        {
            while (reader.Read())
            {
                last = reader.TokenType;
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    open.Push(reader.TokenType);
                else if (reader.TokenType is JsonTokenType.EndObject or JsonTokenType.EndArray)
                    open.Pop();
            }
            return null;
        }
        catch (JsonException error)
        {
            var place = new Place(bytes, error.LineNumber ?? 0, error.BytePositionInLine ?? 0, reader.BytesConsumed);
            return Describe(place, last, open.Count == 0 ? null : open.Peek()) + $" on line {place.Line}";
        }
    }

    private static string Describe(Place place, JsonTokenType last, JsonTokenType? container)
    {
        if (place.IsAtEnd)
            return last == JsonTokenType.None ? "there is nothing in it" : "it ends too soon";

        var (found, before) = (place.Found, place.Before);
        if (found is "}" or "]" && before == ',')
            return $"a comma before {Quoted(found)}";
        if (last == JsonTokenType.None)
            return $"{Quoted(found)} where the opening '{{' should be";
        if (container is null)
            return $"{Quoted(found)} after the closing bracket";
        if (place.FollowsName && container == JsonTokenType.StartObject)
            return $"no ':' before {Quoted(found)}";

        var wantsName = last == JsonTokenType.StartObject || (before == ',' && container == JsonTokenType.StartObject);
        if (wantsName)
            return $"{Quoted(found)} where a name in double quotes should be";
        if (IsValue(last) && before != ',')
            return $"no comma before {Quoted(found)}";
        return $"{Quoted(found)} where a value should be";
    }

    private static bool IsValue(JsonTokenType token) =>
        token
            is JsonTokenType.String
                or JsonTokenType.Number
                or JsonTokenType.True
                or JsonTokenType.False
                or JsonTokenType.Null
                or JsonTokenType.EndObject
                or JsonTokenType.EndArray;

    private static string Quoted(string found) => found == "'" ? "\"'\"" : $"'{found}'";

    /// <summary>Where the reader gave up: the word or character that it met there, and what comes before that.</summary>
    private readonly struct Place
    {
        public Place(byte[] bytes, long lineIndex, long byteInLine, long consumed)
        {
            Line = lineIndex + 1;
            var at = Math.Min(LineStart(bytes, lineIndex) + (int)byteInLine, bytes.Length);
            IsAtEnd = bytes.AsSpan(at).Trim(Blanks).IsEmpty;
            if (IsAtEnd)
                return;

            // A misspelt word or number is reported at one of its letters or just after it, but one that was read
            // whole belongs to the token before the fault.
            var (start, end) = (at, at);
            while (start > consumed && IsWordByte(bytes[start - 1]))
                start--;
            while (end < bytes.Length && IsWordByte(bytes[end]))
                end++;
            if (start == end)
            {
                Rune.DecodeFromUtf8(bytes.AsSpan(at), out _, out var length);
                end = at + length;
            }
            Found = Encoding.UTF8.GetString(bytes, start, end - start);

            var previous = bytes.AsSpan(0, start).TrimEnd(Blanks);
            Before = previous.IsEmpty ? '\0' : (char)previous[^1];
            FollowsName = Before == '"' && OpensName(previous[..^1]);
        }

        public long Line { get; }
        public bool IsAtEnd { get; }
        public string Found { get; } = "";
        public char Before { get; }

        /// <summary>Whether what comes before is a text in quotes where only a name can stand.</summary>
        public bool FollowsName { get; }

        private static ReadOnlySpan<byte> Blanks => " \t\r\n"u8;

        private static int LineStart(byte[] bytes, long lineIndex)
        {
            var start = 0;
            for (long line = 0; line < lineIndex; line++)
                start = Array.IndexOf(bytes, (byte)'\n', start) + 1;
            return start;
        }

        private static bool OpensName(ReadOnlySpan<byte> insideText)
        {
            var quote = insideText.LastIndexOf((byte)'"');
            while (quote > 0 && IsEscaped(insideText, quote))
                quote = insideText[..quote].LastIndexOf((byte)'"');
            var previous = insideText[..Math.Max(quote, 0)].TrimEnd(Blanks);
            return quote >= 0 && !previous.IsEmpty && previous[^1] is (byte)'{' or (byte)',';
        }

        private static bool IsEscaped(ReadOnlySpan<byte> text, int at)
        {
            var backslashes = 0;
            while (at - backslashes > 0 && text[at - backslashes - 1] == '\\')
                backslashes++;
            return backslashes % 2 == 1;
        }

        private static bool IsWordByte(byte b) =>
            char.IsAsciiLetterOrDigit((char)b) || b is (byte)'.' or (byte)'-' or (byte)'+';
    }
}
