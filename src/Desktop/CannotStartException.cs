namespace Redoubt.Desktop;

/// <summary>The game cannot start, for a reason that its message gives the player in one sentence.</summary>
public sealed class CannotStartException(string sentence) : Exception(sentence);
