namespace Redoubt.Engine;

// The colliders that make up the body, and how its mass is spread over them.
public sealed partial class RigidBody
{
    /// <summary>Thin bodies are treated as at least this thick, or the lightest knock would set them whirling.</summary>
    private const float LeastThickness = 0.1f;

    // Room for the usual one collider, made with the body rather than when a ragdoll first falls in a fight.
    [NotCloned]
    private readonly List<Collider> solids = new(1);

    [NotCloned]
    private bool shapeIsKnown,
        solverKnowsShape;

    [NotCloned]
    private Vector3 localCentre,
        inverseInertia;

    internal List<Collider> Solids => solids;

    internal void Reshape()
    {
        shapeIsKnown = solverKnowsShape = false;
        WakeUp();
    }

    /// <summary>The mass is taken to fill the box around the colliders, in the body's own axes.</summary>
    private void RefreshShape()
    {
        if (shapeIsKnown)
            return;
        shapeIsKnown = true;
        ReleaseSolids();
        CollectSolids(Transform);

        var (left, right) = Span(Transform.Right);
        var (bottom, top) = Span(Transform.Up);
        var (back, front) = Span(Transform.Forward);
        localCentre = new Vector3(left + right, bottom + top, back + front) * 0.5f;
        Vector3 size = Vector3.Max(new Vector3(right - left, top - bottom, front - back), Vector3.One * LeastThickness);
        Vector3 squared = Vector3.Scale(size, size);
        inverseInertia =
            new Vector3(1f / (squared.Y + squared.Z), 1f / (squared.X + squared.Z), 1f / (squared.X + squared.Y))
            * (12f / Mass);
    }

    private void CollectSolids(Transform node)
    {
        foreach (Component component in node.SceneObject.Components)
        {
            if (component is Collider { IsInWorld: true, IsTrigger: false } collider)
                solids.Add(collider);
        }
        foreach (Transform child in node.ChildList)
        {
            if (child.SceneObject.Get<RigidBody>() == null)
                CollectSolids(child);
        }
    }

    private void ReleaseSolids()
    {
        foreach (Collider collider in solids)
            collider.SimulatedBody = null;
        solids.Clear();
    }

    /// <summary>How far the colliders reach along an axis, measured from the object's origin.</summary>
    private (float Low, float High) Span(Vector3 axis)
    {
        float low = float.PositiveInfinity;
        float high = float.NegativeInfinity;
        foreach (Collider collider in solids)
        {
            foreach (ColliderPiece piece in collider.Pieces)
            {
                low = MathF.Min(low, Vector3.Dot(piece.Shape.Furthest(-axis) - Position, axis));
                high = MathF.Max(high, Vector3.Dot(piece.Shape.Furthest(axis) - Position, axis));
            }
        }
        return low <= high ? (low, high) : (-0.5f, 0.5f);
    }
}
