/*
 * Compares this step's overlaps with the last step's and calls enter, stay or exit accordingly.
 * Step searches around the colliders that share an object with a listener, stores pairs as (own,
 * other), and only then sends messages, exits first. A pair has a direction, so the other object
 * hears of the overlap only if a listener of its own leads to the reverse pair.
 */
namespace Redoubt.Engine;

/// <summary>Finds trigger overlaps, starting from the listeners: an overlap that nobody would hear of is never tested.</summary>
internal sealed class TriggerWatch(ColliderIndex colliders, CollisionMatrix matrix)
{
    private readonly PairHistory<Collider> overlaps = new();
    private readonly List<ITriggerListener> listeners = [];
    private readonly List<Collider> ownColliders = [];
    private readonly List<ColliderPiece> candidates = [];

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
                    FindOverlaps(own, listener.HeardLayers);
            }
        }

        foreach (var pair in overlaps.Before)
        {
            if (!overlaps.Now.Contains(pair))
                Tell(pair.Item1, pair.Item2, static (listener, other) => listener.OnTriggerExit(other));
        }
        foreach (var pair in overlaps.Now)
        {
            if (overlaps.Before.Contains(pair))
                Tell(pair.Item1, pair.Item2, static (listener, other) => listener.OnTriggerStay(other));
            else
                Tell(pair.Item1, pair.Item2, static (listener, other) => listener.OnTriggerEnter(other));
        }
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

    private void FindOverlaps(Collider own, int heardLayers)
    {
        // One side has to be a trigger: a trigger looks for triggers and movers, a solid for
        // triggers alone.
        ColliderKinds kinds = own.IsTrigger ? ColliderKinds.Triggers | ColliderKinds.Movers : ColliderKinds.Triggers;
        colliders.Gather(own.Extent, matrix.MaskOf(own.SceneObject.Layer) & heardLayers, kinds, candidates);
        foreach (ColliderPiece piece in candidates)
        {
            Collider other = piece.Collider;
            // Gather files new arrivals first, so Moves is settled for both colliders by the time
            // it is read here.
            if (!own.Filing.Moves && !other.Filing.Moves)
                continue;
            // Colliders under one rigid body share a HitTransform, so this passes over parts of
            // the same body, and the collider itself.
            if (other.HitTransform != own.HitTransform && !own.Ignores(other) && Touches(own, piece))
                overlaps.Now.Add((own, other));
        }
    }

    private void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> tell)
    {
        listeners.Clear();
        own.SceneObject.GetAll(listeners);
        foreach (ITriggerListener listener in listeners)
        {
            // Checked before each call, because the listener before may have switched either
            // collider off.
            if (!own.IsInWorld || !other.IsInWorld)
                return;
            Guarded.Call(listener, other, tell);
        }
    }
}
