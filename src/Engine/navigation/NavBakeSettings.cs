namespace Redoubt.Engine;

/// <summary>The body that a navigation mesh is baked for.</summary>
public sealed record NavBakeSettings
{
    /// <summary>The least distance kept from walls and ledges.</summary>
    public float Clearance { get; init; } = 0.3f;
    public float Headroom { get; init; } = 1.75f;
    public float StepHeight { get; init; } = 0.4f;
    public float MaxSlope { get; init; } = 45f;

    /// <summary>How many cells wide the clearance is. More is finer, and costs by the square.</summary>
    public int CellsPerClearance { get; init; } = 2;

    internal float CellSize => Clearance / CellsPerClearance;
}
