namespace Redoubt.Content;

/// <summary>A light that never moves or changes. Its colour is linear.</summary>
internal sealed record BakedLamp(Vector3 Position, Vector3 Color, float Range)
{
    private const float FittingRadius = 0.45f;

    /// <summary>What it gives a surface; with a zero normal, what it gives on average to a thing standing there.</summary>
    public Vector3 LightOn(Vector3 point, Vector3 normal, VoxelGrid scenery)
    {
        var toLamp = Position - point;
        var reach = 1f - toLamp.LengthSquared / (Range * Range);
        if (reach <= 0f)
            return Vector3.Zero;

        var (distance, direction) = (toLamp.Length, toLamp.Normalized);
        var facing = 0.4f + 0.6f * Vector3.Dot(normal, direction);
        if (facing <= 0f)
            return Vector3.Zero;

        // What is shaded still gets a little, as it would from light that bounces.
        var isShaded = scenery.DistanceToHit(point, direction, distance - FittingRadius) != null;
        return Color * (reach * reach * facing * (isShaded ? 0.25f : 1f));
    }
}
