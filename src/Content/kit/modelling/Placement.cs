namespace Redoubt.Content;

/// <summary>Where the builder's shapes go: an origin and three axes, which may be scaled or mirrored.</summary>
internal readonly record struct Placement(Vector3 Origin, Vector3 X, Vector3 Y, Vector3 Z)
{
    public static readonly Placement Identity = new(Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Forward);

    public Vector3 Scale => new(X.Length, Y.Length, Z.Length);

    public Vector3 Point(Vector3 local) => Origin + Direction(local);

    public Vector3 Direction(Vector3 local) => X * local.X + Y * local.Y + Z * local.Z;

    public Vector3 Normal(Vector3 local) =>
        Unit(X * (local.X / X.LengthSquared) + Y * (local.Y / Y.LengthSquared) + Z * (local.Z / Z.LengthSquared));

    public Placement Nest(Vector3 position, Quaternion rotation, Vector3 scale) =>
        new(
            Point(position),
            Direction(rotation * Vector3.Right) * scale.X,
            Direction(rotation * Vector3.Up) * scale.Y,
            Direction(rotation * Vector3.Forward) * scale.Z
        );

    /// <summary>Normalises without the cut-off for short vectors: a gun's screws have very small faces.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared > 1e-30f ? vector / vector.Length : Vector3.Up;
}
