namespace Redoubt.Engine;

/// <summary>A shape that queries find, and that stops bodies and characters unless it is a trigger.</summary>
public abstract class Collider : Component
{
    [NotCloned]
    private ColliderPiece[] pieces = [];

    [NotCloned]
    private bool isFresh;

    [NotCloned]
    private Extent extent;

    [NotCloned]
    private List<Collider>? ignored;

    [NotCloned]
    private ColliderIndex? index;

    [NotCloned]
    internal ColliderFiling Filing;

    /// <summary>The moving body that this collider is part of, as of the last physics step.</summary>
    [NotCloned]
    internal RigidBody? SimulatedBody;

    private bool isTrigger;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            Refile();
        }
    }

    public PhysicMaterial? Material { get; set; }

    /// <summary>The rigid body on this object or the nearest one above it.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    public Bounds Bounds => new((Extent.Min + Extent.Max) * 0.5f, Extent.Max - Extent.Min);

    internal bool IsInWorld => index != null;

    /// <summary>The transform that a hit on this collider names.</summary>
    internal Transform HitTransform => Body?.Transform ?? Transform;

    internal Extent Extent
    {
        get
        {
            Refresh();
            return extent;
        }
    }

    internal ColliderPiece[] Pieces
    {
        get
        {
            Refresh();
            return pieces;
        }
    }

    private protected virtual int PieceCount => 1;

    private protected Vector3 WorldScale => Vector3.Abs(Transform.WorldScale);

    /// <summary>The nearest point of the collider; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 best = Transform.Position;
        float least = float.PositiveInfinity;
        foreach (ColliderPiece piece in Pieces)
        {
            Vector3 candidate = piece.Shape.ClosestPoint(point);
            float distance = (candidate - point).LengthSquared;
            if (distance < least)
                (best, least) = (candidate, distance);
        }
        return best;
    }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Vector3.Max(Extent.Min, Vector3.Min(Extent.Max, point));

    /// <summary>Adds the surface in world space, three corners to a triangle; Cross(b - a, c - a) points outward.</summary>
    public void AppendTriangles(List<Vector3> corners)
    {
        foreach (ColliderPiece piece in Pieces)
            piece.Shape.AppendTriangles(corners);
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true || other.ignored?.Contains(this) == true;

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored?.RemoveAll(static collider => collider.IsDestroyed);
        ignored?.Remove(other);
        other.ignored?.Remove(this);
        if (ignore)
            (ignored ??= []).Add(other);
    }

    protected override void OnEnabled()
    {
        isFresh = false;
        index = Runtime.Service<PhysicsWorld>().Colliders;
        index.Add(this);
        Transform.Moved += Invalidate;
        SceneObject.LayerChanged += Refile;
        Body?.Reshape();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= Invalidate;
        SceneObject.LayerChanged -= Refile;
        index?.Remove(this);
        index = null;
        SimulatedBody?.Reshape();
    }

    private protected abstract Convex PlacePiece(int piece);

    /// <summary>Stores a new value of something that the shape depends on.</summary>
    private protected void Resize<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
        SimulatedBody?.Reshape();
    }

    private void Invalidate()
    {
        isFresh = false;
        if (Filing.Shelf == ColliderShelf.Scenery)
            index!.StartMoving(this);
    }

    private void Refile() => index?.Refile(this);

    /// <summary>Shapes are placed only when something looks at them, so an animated bone costs nothing until then.</summary>
    private void Refresh()
    {
        if (isFresh)
            return;

        if (pieces.Length != PieceCount)
            pieces = Runtime.Service<PhysicsWorld>().Colliders.MakePieces(this, PieceCount);
        for (int i = 0; i < pieces.Length; i++)
        {
            ColliderPiece piece = pieces[i];
            piece.Shape = PlacePiece(i);
            piece.Extent = piece.Shape.Extent;
            extent = i == 0 ? piece.Extent : extent.Joined(piece.Extent);
        }

        // Outside the world nobody tells us about moves.
        isFresh = IsInWorld;
    }
}
