namespace TavrinFPSRuntime.AI;

/// <summary>Does nothing but wait for one of its transitions.</summary>
public class AIIdleBehaviour : AIBehaviour;
