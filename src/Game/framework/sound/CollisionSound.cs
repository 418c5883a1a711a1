namespace TavrinFPSRuntime;

/// <summary>Plays an impact sound that suits the speed of a collision.</summary>
public class CollisionSound : Component, IContactListener
{
    /// <summary>The last entry whose velocity lies below the impact's plays, so list them slowest first.</summary>
    public KickSound[] kickSounds = [];

    private AudioSource? audioSource;

    public void OnContact(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length;
        AudioClip? clip = null;
        foreach (var kick in kickSounds)
        {
            if (kick.velocity < speed)
                clip = kick.sound;
        }
        audioSource?.PlayOneShot(clip);
    }

    public KickSound[] GetKickSounds() => kickSounds;

    public void SetKickSounds(KickSound[] value) => kickSounds = value;

    protected override void OnCreated() => audioSource = Get<AudioSource>();

    /// <summary>A clip for impacts faster than a speed.</summary>
    public record struct KickSound(AudioClip? sound, float velocity);
}
