/*
 * Describes what to spawn when a weapon is thrown away, and does the spawning. InstantiateAndThrow
 * clones the template ahead of the thrower, pushes it if it has a rigid body and plays the sound
 * from the clone. Equality and hashing go through Template, so a template that no longer exists
 * counts as none.
 */
namespace TavrinFPSRuntime;

/// <summary>The pick-up that is thrown into the scene when an item leaves the hand. Equal when the templates are the same.</summary>
public struct DropObject(SceneObject? dropObject, float force, AudioClip? soundEffect, float distance, Vector3 rotation)
    : IEquatable<DropObject>
{
    /// <summary>
    /// Has no template, so throwing it does nothing.
    /// </summary>
    public static readonly DropObject none = new(null);

    public SceneObject? dropObject = dropObject;
    public float force = force;
    public AudioClip? soundEffect = soundEffect;

    /// <summary>How far in front of the thrower the pick-up appears.</summary>
    public float distance = distance;
    public Vector3 rotation = rotation;

    public DropObject(SceneObject? dropObject)
        : this(dropObject, force: 25f, soundEffect: null, distance: 2f, Vector3.Zero) { }

    /// <summary>
    /// Turns a reference whose object is gone into a plain null, which the throw, Equals and
    /// GetHashCode all rely on.
    /// </summary>
    private readonly SceneObject? Template => dropObject.Exists() ? dropObject : null;

    public static bool operator ==(DropObject left, DropObject right) => left.Equals(right);

    public static bool operator !=(DropObject left, DropObject right) => !left.Equals(right);

    public readonly void InstantiateAndThrow(Vector3 origin, Vector3 direction)
    {
        // From origin (0, 1, 0) along (0, 0, 1) with distance 2, the clone appears at (0, 1, 2).
        // The direction's length scales both this offset and the push.
        if (Template?.Clone(origin + direction * distance, Quaternion.Euler(rotation)) is not { } pickUp)
            return;

        if (pickUp.Get<RigidBody>() is { } body)
        {
            body.AddForce(direction * force, PushKind.Impulse);
            // The same vector serves as torque, so the pick-up spins about the line it is thrown
            // along.
            body.AddTorque(direction * force, PushKind.Impulse);
        }
        // Played on the clone's own audio source; a pick-up without one is silent.
        if (soundEffect != null)
            pickUp.Get<AudioSource>()?.PlayOneShot(soundEffect);
    }

    /// <summary>
    /// Force, sound, distance and rotation are left out, so two drops with the same template but
    /// different force are equal.
    /// </summary>
    public readonly bool Equals(DropObject other) => Template == other.Template;

    public override readonly bool Equals(object? obj) => obj is DropObject other && Equals(other);

    /// <summary>
    /// Uses the same Template as Equals, so equal values share a hash; no template gives 0.
    /// </summary>
    public override readonly int GetHashCode() => Template?.GetHashCode() ?? 0;

    public SceneObject? GetDropObject() => dropObject;

    public void SetDropObject(SceneObject? value) => dropObject = value;

    public float GetForce() => force;

    public void SetForce(float value) => force = value;

    public AudioClip? GetSoundEffect() => soundEffect;

    public void SetSoundEffect(AudioClip? value) => soundEffect = value;

    public float GetDistance() => distance;

    public void SetDistance(float value) => distance = value;

    public Vector3 GetRotation() => rotation;

    public void SetRotation(Vector3 value) => rotation = value;
}
