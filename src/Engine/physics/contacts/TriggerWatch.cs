namespace Redoubt.Engine;

/// <summary>Finds trigger overlaps, starting from the listeners: an overlap that nobody would hear of is never tested.</summary>
internal sealed class TriggerWatch(ColliderIndex colliders, CollisionMatrix matrix)
{
    private readonly PairHistory<Collider> overlaps = new();
    private readonly List<ITriggerListener> listeners = [];
    private readonly List<Collider> ownColliders = [];
    private readonly List<ColliderPiece> candidates = [];

    private enum Change
    {
        Enter,
        Stay,
        Exit,
    }

    public void Step()
    {
        overlaps.BeginStep();
        listeners.Clear();
        Scenes.FindAll(listeners);
        foreach (ITriggerListener listener in listeners)
        {
            ownColliders.Clear();
            ((Component)listener).SceneObject.GetAll(ownColliders);
            foreach (Collider own in ownColliders)
            {
                if (own.IsInWorld)
                    FindOverlaps(own);
            }
        }

        foreach (var pair in overlaps.Before)
        {
            if (!overlaps.Now.Contains(pair))
                Tell(pair.Item1, pair.Item2, Change.Exit);
        }
        foreach (var pair in overlaps.Now)
            Tell(pair.Item1, pair.Item2, overlaps.Before.Contains(pair) ? Change.Stay : Change.Enter);
    }

    private static bool Touches(Collider collider, ColliderPiece other)
    {
        foreach (ColliderPiece piece in collider.Pieces)
        {
            if (piece.Extent.Overlaps(other.Extent) && piece.Shape.SeparationFrom(other.Shape).Gap <= 0f)
                return true;
        }
        return false;
    }

    private void FindOverlaps(Collider own)
    {
        ColliderKinds kinds = own.IsTrigger ? ColliderKinds.Triggers | ColliderKinds.Movers : ColliderKinds.Triggers;
        colliders.Gather(own.Extent, matrix.MaskOf(own.SceneObject.Layer), kinds, candidates);
        foreach (ColliderPiece piece in candidates)
        {
            Collider other = piece.Collider;
            if (!own.Filing.Moves && !other.Filing.Moves)
                continue;
            if (other.HitTransform != own.HitTransform && !own.Ignores(other) && Touches(own, piece))
                overlaps.Now.Add((own, other));
        }
    }

    private void Tell(Collider own, Collider other, Change change)
    {
        listeners.Clear();
        own.SceneObject.GetAll(listeners);
        foreach (ITriggerListener listener in listeners)
        {
            if (!own.IsInWorld || !other.IsInWorld)
                return;
            try
            {
                if (change == Change.Enter)
                    listener.OnTriggerEnter(other);
                else if (change == Change.Stay)
                    listener.OnTriggerStay(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
