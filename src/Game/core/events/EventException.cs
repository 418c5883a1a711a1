namespace Game;

/// <summary>A listener or a raiser does not fit the argument types of an event.</summary>
public sealed class EventException(string message) : Exception(message);
