namespace TavrinFPSRuntime;

/// <summary>A spent casing: it flies, clinks when it lands, and goes back to the pool.</summary>
public class BulletShell : PoolObject, IContactListener
{
    public AudioClip? sound;

    /// <summary>The least squared speed of a knock that makes a sound.</summary>
    public float relativeVelocity = 2f;

    private AudioSource? audioSource;
    private RigidBody rigidbody = null!;

    public virtual void Throw(Vector3 direction, float force)
    {
        rigidbody.AddForce(direction * force, PushKind.Impulse);
        rigidbody.AddTorque(direction * force, PushKind.Impulse);
    }

    public void OnContact(Contact contact)
    {
        if (sound != null && contact.RelativeVelocity.LengthSquared >= relativeVelocity)
            audioSource?.PlayOneShot(sound);
    }

    public AudioClip? GetSound() => sound;

    public void SetSound(AudioClip? value) => sound = value;

    public float GetRelativeVelocity() => relativeVelocity;

    public void SetRelativeVelocity(float value) => relativeVelocity = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Get<Collider>() is { } own && Scenes.FindByTag(TNC.Player)?.Get<Collider>() is { } player)
            Physics.IgnoreCollision(own, player);
        audioSource = Get<AudioSource>();
        rigidbody = Get<RigidBody>()!;
    }
}
