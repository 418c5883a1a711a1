namespace Game;

/// <summary>The names of the behaviour trees and state machines of an actor.</summary>
public sealed class AIConfig
{
    public List<string>? BTNames { get; set; }
    public List<string>? FSMNames { get; set; }
}
