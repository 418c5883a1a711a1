/*
 * Gives its base class one capsule in world space, as a segment between the centres of the round
 * ends plus a radius. Each setter goes through Resize, so the placed shape is worked out anew
 * after a change.
 */
namespace Redoubt.Engine;

/// <summary>The axis of its object along which a capsule lies.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A capsule, given in its object's own space. Its height includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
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
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2f;
    public CapsuleAxis Axis
    {
        get;
        set => Resize(ref field, value);
    } = CapsuleAxis.Y;

    private protected override Convex PlacePiece(int piece)
    {
        Vector3 scale = WorldScale;
        var (direction, lengthScale, widthScale) = Axis switch
        {
            CapsuleAxis.X => (Vector3.Right, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleAxis.Y => (Vector3.Up, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.Forward, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        float radius = Radius * widthScale;
        // The segment reaches half the scaled height less one radius: height 2 and radius 0.5 at
        // scale 1 give 0.5 each way. When the radius exceeds half the height, the clamp to 0
        // leaves a ball.
        Vector3 toEnd = Transform.Rotation * direction * MathF.Max(0f, Height * lengthScale * 0.5f - radius);
        Vector3 centre = Transform.TransformPoint(Center);
        return Convex.Capsule(centre - toEnd, centre + toEnd, radius);
    }
}
