namespace Redoubt.Engine;

/// <summary>A ball, given in its object's own space. It grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override Convex PlacePiece(int piece)
    {
        Vector3 scale = WorldScale;
        return Convex.Sphere(
            Transform.TransformPoint(Center),
            Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
    }
}
