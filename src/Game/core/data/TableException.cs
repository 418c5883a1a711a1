namespace Game;

/// <summary>A configuration table is missing or malformed, so the game cannot start.</summary>
public sealed class TableException(string table, string reason, Exception? cause = null)
    : Exception($"The table \"{table}\" cannot be read: {reason}", cause);
