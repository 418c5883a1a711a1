namespace Redoubt.Content;

/// <summary>A station of a tube, written <c>(position, radius)</c> or <c>(position, halfWidth, halfHeight)</c>.</summary>
public readonly record struct PathPoint(Vector3 Position, float HalfWidth, float HalfHeight)
{
    public static implicit operator PathPoint((Vector3 Position, float Radius) point) =>
        new(point.Position, point.Radius, point.Radius);

    public static implicit operator PathPoint((Vector3 Position, float HalfWidth, float HalfHeight) point) =>
        new(point.Position, point.HalfWidth, point.HalfHeight);
}
