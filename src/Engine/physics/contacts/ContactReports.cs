/*
 * Turns the touches found in a physics step into OnContact calls on both sides of each newly met
 * pair of colliders. BeginStep has to come first, since it moves the last step's pairs into
 * Before, against which Add judges what is new. Add only queues; the listeners run in Deliver,
 * which then empties the queue.
 */
namespace Redoubt.Engine;

/// <summary>Collects the touches of a physics step and tells both sides about those that are new.</summary>
internal sealed class ContactReports
{
    private readonly PairHistory<Collider> touches = new();
    private readonly List<(Collider Own, Contact Contact)> begun = [];
    private readonly List<IContactListener> listeners = [];

    public void BeginStep()
    {
        touches.BeginStep();

        // Sleeping bodies are not examined, but they still touch what they lie on.
        foreach (var pair in touches.Before)
        {
            if (pair.Item1.SimulatedBody is { IsSleeping: true } body && pair.Item2.IsInWorld)
            {
                // Keeping the pair in Now means that a body which wakes in place finds it known
                // and reports no fresh contact.
                touches.Now.Add(pair);
                if (
                    pair.Item2.Filing.Moves
                    && !pair.Item1.Extent.Grown(ContactFinder.Margin).Overlaps(pair.Item2.Extent)
                )
                    body.WakeUp();
            }
            else if (!pair.Item2.IsInWorld)
            {
                pair.Item1.SimulatedBody?.WakeUp();
            }
        }
    }

    public void Add(Collider own, in Contact contact)
    {
        Collider other = contact.Collider;
        // Either collider may have been the finder last step, so (A, B) then and (B, A) now count
        // as one lasting touch.
        bool known = touches.Before.Contains((own, other)) || touches.Before.Contains((other, own));
        if (touches.Now.Add((own, other)) && !known)
            begun.Add((own, contact));
    }

    /// <summary>A body that comes back from its pool starts without old acquaintances.</summary>
    public void Forget(Collider own)
    {
        foreach (var pair in touches.Now)
        {
            if (pair.Item1 == own)
                touches.Now.Remove(pair);
        }
    }

    public void Deliver()
    {
        foreach (var (own, contact) in begun)
        {
            // A listener called earlier in this loop may have taken either collider out of the
            // world.
            if (!own.IsInWorld || !contact.Collider.IsInWorld)
                continue;
            Tell(own, contact);
            Tell(contact.Collider, new Contact(own, contact.Point, -contact.Normal, -contact.RelativeVelocity));
        }
        begun.Clear();
    }

    private void Tell(Collider own, in Contact contact)
    {
        SceneObject receiver = own.HitTransform.SceneObject;
        listeners.Clear();
        receiver.GetAll(listeners);
        foreach (IContactListener listener in listeners)
        {
            if (!receiver.IsActiveInScene)
                return;
            Guarded.Call(listener, contact, static (hearer, touch) => hearer.OnContact(touch));
        }
    }
}
