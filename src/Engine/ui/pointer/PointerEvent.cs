namespace Redoubt.Engine;

/// <summary>The mouse or one finger, as a handler sees it. Positions are pixels from the bottom left.</summary>
public sealed class PointerEvent
{
    /// <summary>The finger's id, or <see cref="Input.MouseId"/>. Never negative.</summary>
    public int Id { get; init; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; set; }
    public float Wheel { get; set; }
}
