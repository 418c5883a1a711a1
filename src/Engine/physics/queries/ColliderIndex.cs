using Jitter2.Collision;
using BitOperations = System.Numerics.BitOperations;

namespace Redoubt.Engine;

/// <summary>A question asked of one piece at a time.</summary>
internal interface IPieceTest
{
    bool Passes(ColliderPiece piece);
}

internal enum ColliderShelf
{
    None,
    Arriving,
    Scenery,
    Listed,
}

/// <summary>Where the index keeps one collider.</summary>
internal struct ColliderFiling
{
    public ColliderShelf Shelf;
    public bool Moves;
    public List<Collider>? List;
    public int Place;
    public ColliderPiece[]? PiecesInTree;
    public int LayerInTree;
}

[Flags]
internal enum ColliderKinds
{
    Scenery = 1,
    Movers = 2,
    Triggers = 4,
    Solids = Scenery | Movers,
    All = Solids | Triggers,
}

/// <summary>
/// Finds the colliders near a place. Scenery sits in a tree. Triggers, and whatever has moved, sit in plain lists by
/// layer: moving them costs nothing, and a query never touches the layers that it does not ask about.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree scenery = new((_, _) => false);
    private readonly List<Collider> arriving = [];
    private readonly List<Collider>[] solids = ListsByLayer();
    private readonly List<Collider>[] triggers = ListsByLayer();
    private readonly List<IDynamicTreeProxy> proxies = [];
    private readonly Stack<int> nodesToVisit = new();
    private ulong lastPieceId;

    /// <summary>The layers that the tree holds. A wide search for fighters need not walk it once they have all moved.</summary>
    private int sceneryLayers;
    private readonly int[] plantedByLayer = new int[CollisionMatrix.LayerCount];

    public int Count =>
        arriving.Count + solids.Sum(list => list.Count) + triggers.Sum(list => list.Count) + plantedByLayer.Sum();

    public ColliderPiece[] MakePieces(Collider collider, int count)
    {
        var pieces = new ColliderPiece[count];
        for (int i = 0; i < count; i++)
            pieces[i] = new ColliderPiece(collider, ++lastPieceId);
        return pieces;
    }

    /// <summary>A new collider is filed by the next query, so it can still be put in its place without counting as moving.</summary>
    public void Add(Collider collider) => List(collider, arriving, ColliderShelf.Arriving);

    public void Remove(Collider collider)
    {
        ref ColliderFiling filing = ref collider.Filing;
        foreach (ColliderPiece piece in filing.PiecesInTree ?? [])
            scenery.RemoveProxy(piece);
        if (filing.Shelf == ColliderShelf.Scenery && --plantedByLayer[filing.LayerInTree] == 0)
            sceneryLayers &= ~(1 << filing.LayerInTree);
        if (filing.List is { } list)
        {
            list[filing.Place] = list[^1];
            list[filing.Place].Filing.Place = filing.Place;
            list.RemoveAt(list.Count - 1);
        }
        filing = new ColliderFiling { Moves = filing.Moves };
    }

    public void Refile(Collider collider)
    {
        Remove(collider);
        Add(collider);
    }

    public void StartMoving(Collider collider)
    {
        collider.Filing.Moves = true;
        Refile(collider);
    }

    /// <summary>Fills <paramref name="found"/> with the pieces whose bounds meet a region.</summary>
    public void Gather(in Extent region, int layers, ColliderKinds kinds, List<ColliderPiece> found)
    {
        GatherListed(region, layers, kinds, found);
        if ((kinds & ColliderKinds.Scenery) == 0 || (layers & sceneryLayers) == 0)
            return;
        scenery.Query(proxies, region.ToSolver());
        TakeProxies(region, layers, found);
    }

    /// <summary>Fills <paramref name="found"/> with the pieces that a ray may hit.</summary>
    public void GatherAlong(
        Vector3 origin,
        Vector3 direction,
        float reach,
        int layers,
        ColliderKinds kinds,
        List<ColliderPiece> found
    )
    {
        Extent region = Extent.Between(origin, origin + direction * reach).Grown(Convex.SurfaceTolerance);
        GatherListed(region, layers, kinds, found);
        if ((layers & sceneryLayers) == 0)
            return;
        scenery.Query(proxies, (origin - direction * Convex.SurfaceTolerance).ToSolver(), direction.ToSolver());
        TakeProxies(region, layers, found);
    }

    /// <summary>
    /// Whether <paramref name="test"/> holds for any piece that a ray may hit within its reach. Unlike
    /// <see cref="GatherAlong"/>, it walks no scenery beyond the reach, and it stops at the first piece that passes.
    /// It tries the pieces in an order of its own, so it serves questions that only ask whether anything is hit.
    /// </summary>
    public bool AnyWithin<TTest>(
        Vector3 origin,
        Vector3 direction,
        float reach,
        int layers,
        ColliderKinds kinds,
        List<ColliderPiece> scratch,
        TTest test
    )
        where TTest : IPieceTest
    {
        Extent region = Extent.Between(origin, origin + direction * reach).Grown(Convex.SurfaceTolerance);
        GatherListed(region, layers, kinds, scratch);
        foreach (ColliderPiece piece in scratch)
        {
            if (test.Passes(piece))
                return true;
        }
        if ((layers & sceneryLayers) == 0 || scenery.Root == DynamicTree.NullNode)
            return false;

        var probe = new SegmentProbe(
            origin - direction * Convex.SurfaceTolerance,
            direction,
            reach + 2 * Convex.SurfaceTolerance
        );
        var nodes = scenery.Nodes;
        nodesToVisit.Clear();
        nodesToVisit.Push(scenery.Root);
        while (nodesToVisit.TryPop(out int index))
        {
            ref readonly DynamicTree.Node node = ref nodes[index];
            if (!probe.Meets(node.ExpandedBox))
                continue;
            if (!node.IsLeaf)
            {
                nodesToVisit.Push(node.Right);
                nodesToVisit.Push(node.Left);
                continue;
            }

            var piece = (ColliderPiece)node.Proxy!;
            if (IsOnLayers(piece, layers) && piece.Extent.Overlaps(region) && test.Passes(piece))
                return true;
        }
        return false;
    }

    private static List<Collider>[] ListsByLayer() =>
        [.. Enumerable.Range(0, CollisionMatrix.LayerCount).Select(_ => new List<Collider>())];

    private static void List(Collider collider, List<Collider> list, ColliderShelf shelf)
    {
        collider.Filing.Shelf = shelf;
        collider.Filing.List = list;
        collider.Filing.Place = list.Count;
        list.Add(collider);
    }

    private static void GatherFrom(List<Collider> colliders, in Extent region, List<ColliderPiece> found)
    {
        foreach (Collider collider in colliders)
        {
            if (!collider.Extent.Overlaps(region))
                continue;
            foreach (ColliderPiece piece in collider.Pieces)
            {
                if (piece.Extent.Overlaps(region))
                    found.Add(piece);
            }
        }
    }

    private void GatherListed(in Extent region, int layers, ColliderKinds kinds, List<ColliderPiece> found)
    {
        FileArrivals();
        found.Clear();
        for (uint left = (uint)layers; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            if ((kinds & ColliderKinds.Movers) != 0)
                GatherFrom(solids[layer], region, found);
            if ((kinds & ColliderKinds.Triggers) != 0)
                GatherFrom(triggers[layer], region, found);
        }
    }

    private void TakeProxies(in Extent region, int layers, List<ColliderPiece> found)
    {
        foreach (IDynamicTreeProxy proxy in proxies)
        {
            var piece = (ColliderPiece)proxy;
            if (IsOnLayers(piece, layers) && piece.Extent.Overlaps(region))
                found.Add(piece);
        }
        proxies.Clear();
    }

    private static bool IsOnLayers(ColliderPiece piece, int layers) =>
        (layers & (1 << piece.Collider.SceneObject.Layer)) != 0;

    private void FileArrivals()
    {
        foreach (Collider collider in arriving)
        {
            collider.Filing.Moves |= collider is CharacterController || collider.Body != null;
            if (collider.IsTrigger || collider.Filing.Moves)
                List(
                    collider,
                    (collider.IsTrigger ? triggers : solids)[collider.SceneObject.Layer],
                    ColliderShelf.Listed
                );
            else
                Plant(collider);
        }
        arriving.Clear();
    }

    private void Plant(Collider collider)
    {
        int layer = collider.SceneObject.Layer;
        sceneryLayers |= 1 << layer;
        plantedByLayer[layer]++;
        collider.Filing = new ColliderFiling
        {
            Shelf = ColliderShelf.Scenery,
            PiecesInTree = collider.Pieces,
            LayerInTree = layer,
        };
        foreach (ColliderPiece piece in collider.Pieces)
            scenery.AddProxy(piece, active: false);
    }
}
