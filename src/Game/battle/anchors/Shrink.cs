namespace Game;

/// <summary>A kill zone: any fighter that touches it dies.</summary>
public sealed class Shrink : Component, ITriggerListener, IContactListener
{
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
