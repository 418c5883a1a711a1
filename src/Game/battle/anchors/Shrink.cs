namespace Game;

/// <summary>A kill zone: any fighter that touches it dies.</summary>
public sealed class Shrink : Component, ITriggerListener, IContactListener
{
    /// <summary>Only a fighter dies in it, so the bones of every fighter need not be placed at each step to be tested.</summary>
    public int HeardLayers => 1 << Layers.CharacterLayer;

    public void OnTriggerEnter(Collider other) => DoShrink(other);

    public void OnContact(Contact contact) => DoShrink(contact.Collider);

    public void DoShrink(Collider other)
    {
        if (other.IsTrigger || other.SceneObject.Layer != Layers.CharacterLayer)
            return;

        BodyPart.ActorOf(other.SceneObject)?.Die();
        Log.Info(other.SceneObject.Name + ": shrink");
    }
}
