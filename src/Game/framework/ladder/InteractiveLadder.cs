namespace TavrinFPSRuntime;

/// <summary>Marks a collider as a ladder. Its forward axis points out at the climber.</summary>
public class InteractiveLadder : Component
{
    /// <summary>Shifts the line that the climber is pulled to.</summary>
    public Vector3 centerOffset;

    /// <summary>Turns the range in which the climber may look.</summary>
    public Vector3 rotationOffset;
}
