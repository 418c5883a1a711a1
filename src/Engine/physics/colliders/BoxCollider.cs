/*
 * Supplies its base class with one oriented box: the centre goes through the whole transform,
 * while the size takes the absolute world scale, so mirrored objects keep positive half extents.
 */
namespace Redoubt.Engine;

/// <summary>A box, given in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override Convex PlacePiece(int piece) =>
        Convex.Box(
            Transform.TransformPoint(Center),
            Vector3.Abs(Vector3.Scale(Size, WorldScale)) * 0.5f,
            Transform.Rotation
        );
}
