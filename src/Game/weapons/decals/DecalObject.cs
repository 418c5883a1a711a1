/*
 * Gives a mark a random turn about one axis, a random scale and a random sound each time it is
 * enabled, and restores its rest pose after a timed return. The random values start from
 * originalScale and originalRotation, not from the current transform, so repeated use of one copy
 * does not add up. OnEnabled goes through the virtual Apply methods, where a subclass can change
 * the look.
 */
namespace TavrinFPSRuntime;

/// <summary>A pooled mark that varies its look and plays an impact sound each time it is laid.</summary>
public class DecalObject : PoolObject
{
    /// <summary>
    /// The order matters: each value is used as an index into a Vector3, with X as 0.
    /// </summary>
    public enum RotationAxis
    {
        X,
        Y,
        Z,
    }

    public Vector3 originalScale = Vector3.One;
    public Vector3 originalRotation;

    /// <summary>The range of what is added to the rest scale.</summary>
    public float minRandomScale = 0.5f;
    public float maxRandomScale = 1f;
    public bool randomizeScale = true;
    public RotationAxis rotationAxis = RotationAxis.X;
    public float minRandomRotation = -180f;
    public float maxRandomRotation = 180f;
    public bool randomizeRotation = true;
    public AudioClip[] sounds = [];

    private AudioSource? audioSource;

    /// <summary>
    /// One draw is added to all three axes. With a rest scale of 1 and the range 0.5 to 1, each
    /// axis ends between 1.5 and 2.
    /// </summary>
    public Vector3 GetRandomScale() => originalScale + Vector3.One * Rng.Range(minRandomScale, maxRandomScale);

    public virtual void ApplyRandomScale() => Transform.LocalScale = GetRandomScale();

    public Vector3 GetRandomRotation()
    {
        Vector3 angles = originalRotation;
        // Replaces the angle of the chosen axis and keeps the other two: for X, a rest of (10, 20,
        // 30) and a draw of 45 give (45, 20, 30).
        angles[(int)rotationAxis] = Rng.Range(minRandomRotation, maxRandomRotation);
        return angles;
    }

    public virtual void ApplyRandomRotation() => Transform.EulerAngles = GetRandomRotation();

    public void PlayRandomSound()
    {
        // A mark without clips or without an audio source stays silent.
        if (sounds.Length > 0)
            audioSource?.PlayOneShot(sounds[Rng.Range(0, sounds.Length)]);
    }

    public void ResetTransform()
    {
        Transform.EulerAngles = originalRotation;
        Transform.LocalScale = originalScale;
    }

    public Vector3 GetOriginalScale() => originalScale;

    public void SetOriginalScale(Vector3 value) => originalScale = value;

    public Vector3 GetOriginalRotation() => originalRotation;

    public void SetOriginalRotation(Vector3 value) => originalRotation = value;

    public RotationAxis GetRotationAxis() => rotationAxis;

    public void SetRotationAxis(RotationAxis value) => rotationAxis = value;

    public float GetMinRandomRotation() => minRandomRotation;

    public void SetMinRandomRotation(float value) => minRandomRotation = value;

    public float GetMaxRandomRotation() => maxRandomRotation;

    public void SetMaxRandomRotation(float value) => maxRandomRotation = value;

    public float GetMinRandomScale() => minRandomScale;

    public void SetMinRandomScale(float value) => minRandomScale = value;

    public float GetMaxRandomScale() => maxRandomScale;

    public void SetMaxRandomScale(float value) => maxRandomScale = value;

    public AudioClip[] GetSounds() => sounds;

    public void SetSounds(AudioClip[] value) => sounds = value;

    public bool RandomizeRotation() => randomizeRotation;

    public void RandomizeRotation(bool value) => randomizeRotation = value;

    public bool RandomizeScale() => randomizeScale;

    public void RandomizeScale(bool value) => randomizeScale = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        audioSource = Get<AudioSource>();
    }

    // An override rather than a listener, which would be a new delegate for each copy when it is first shown.
    protected override void AfterTimedReturn() => ResetTransform();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // With a flag off, that part of the transform is left as it stands when the mark is shown.
        if (randomizeRotation)
            ApplyRandomRotation();
        if (randomizeScale)
            ApplyRandomScale();
        PlayRandomSound();
    }
}
