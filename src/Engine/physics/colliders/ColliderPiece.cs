using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Redoubt.Engine;

/// <summary>One convex part of a collider, placed in the world. A mesh has one for each triangle.</summary>
internal sealed class ColliderPiece(Collider collider, ulong id) : IDynamicTreeProxy
{
    public readonly Collider Collider = collider;
    public readonly ulong Id = id;
    public Convex Shape;
    public Extent Extent;

    public int NodePtr { get; set; } = DynamicTree.NullNode;
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => Extent.ToSolver();
}
