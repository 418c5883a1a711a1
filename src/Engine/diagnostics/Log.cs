using System.Globalization;

namespace Redoubt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The engine's log: kept in a size-capped file, and readable while the engine runs.</summary>
public static class Log
{
    /// <summary>Raised for every entry, for as long as the current engine runs.</summary>
    public static event Action<LogEntry> Written
    {
        add => Runtime.Service<Book>().Written += value;
        remove => Runtime.Service<Book>().Written -= value;
    }

    /// <summary>The latest entries, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Recent => Runtime.Service<Book>().Recent;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => Exception(exception.ToString());

    /// <summary>For a caller that caught an exception and words the report itself.</summary>
    public static void Exception(string report) => Write(LogLevel.Exception, report);

    private static void Write(LogLevel level, string text) => Runtime.Service<Book>().Add(new LogEntry(level, text));

    private sealed class Book
    {
        private const int EntriesKept = 500;
        private const string FileName = "redoubt.log";

        private readonly CappedFile file = new(FileName);

        public Action<LogEntry>? Written;

        public Queue<LogEntry> Recent { get; } = new();

        public void Add(LogEntry entry)
        {
            lock (Recent)
            {
                if (Recent.Count == EntriesKept)
                    Recent.Dequeue();
                Recent.Enqueue(entry);
                if (file.IsKept)
                    file.AppendLine(Format(entry));
                Written?.Invoke(entry);
            }
        }

        private static string Format(LogEntry entry) =>
            string.Create(CultureInfo.InvariantCulture, $"{Calendar.Now:s} {entry.Level}: {entry.Text}");
    }
}
