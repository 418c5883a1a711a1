/*
 * Receives calls by name or clip and passes them to the camera shake and the audio source, both
 * fetched at creation and replaceable through setters.
 */
namespace TavrinFPSRuntime;

/// <summary>Lets a weapon's animation clips shake the camera and play sounds.</summary>
public class WeaponAnimationEventHandler : Component
{
    public ShakeMapping? shakePropertiesMapping;

    private CameraShake shakeCamera = null!;
    private AudioSource? audioSource;

    public virtual void AddShakeProperty(string name)
    {
        // A name absent from the mapping, or a missing mapping, causes no shake and no error.
        if (shakePropertiesMapping != null && shakePropertiesMapping.TryGetValue(name, out var shake))
            shakeCamera.AddShake(shake);
    }

    public virtual void PlaySound(AudioClip clip) => audioSource?.PlayOneShot(clip);

    public ShakeMapping? GetShakePropertiesMapping() => shakePropertiesMapping;

    public void SetShakePropertiesMapping(ShakeMapping? value) => shakePropertiesMapping = value;

    public CameraShake GetShakeCameraInstance() => shakeCamera;

    public void SetShakeCameraInstance(CameraShake value) => shakeCamera = value;

    public AudioSource? GetAudioSource() => audioSource;

    public void SetAudioSource(AudioSource? value) => audioSource = value;

    protected override void OnCreated()
    {
        // Read once, so a later change of CameraShake.Instance is not noticed here;
        // SetShakeCameraInstance has to pass it on.
        shakeCamera = CameraShake.Instance;
        audioSource = Get<AudioSource>();
    }
}
