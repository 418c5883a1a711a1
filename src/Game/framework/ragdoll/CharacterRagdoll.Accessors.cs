/*
 * Exposes the ragdoll's settings and its get-up state through plain getters and setters. The
 * settings are read when GetUp runs, so changing a state or a stand time afterwards affects the
 * next get-up. The stored hips values belong to the running blend: GetUp overwrites them, and
 * OnLateFrame passes them on each frame until the blend ends.
 */
namespace TavrinFPSRuntime;

public abstract partial class CharacterRagdoll
{
    /// <summary>
    /// GetUp uses only the name hash of this value.
    /// </summary>
    public AnimatorValue GetGetUpFromBellyState() => getUpFromBellyState;

    public void SetGetUpFromBellyState(AnimatorValue value) => getUpFromBellyState = value;

    public AnimatorValue GetGetUpFromBackState() => getUpFromBackState;

    public void SetGetUpFromBackState(AnimatorValue value) => getUpFromBackState = value;

    /// <summary>
    /// GetUp measures the root's shift from this transform, and the test for lying on the back
    /// compares the legs with it.
    /// </summary>
    public Transform GetHipsTransform() => hipsTransform;

    public void SetHipsTransform(Transform value) => hipsTransform = value;

    public RigidBody GetHipsRigidbody() => hipsRigidbody;

    public void SetHipsRigidbody(RigidBody value) => hipsRigidbody = value;

    public float GetBellyStandTime() => bellyStandTime;

    public void SetBellyStandTime(float value) => bellyStandTime = value;

    public float GetBackStandTime() => backStandTime;

    public void SetBackStandTime(float value) => backStandTime = value;

    public EventList OnRagdollEvent() => onRagdollEvent;

    public void OnRagdollEvent(EventList value) => onRagdollEvent = value;

    public EventList OnGetUpEvent() => onGetUpEvent;

    public void OnGetUpEvent(EventList value) => onGetUpEvent = value;

    public EventList OnReadyToGoEvent() => onReadyToGoEvent;

    public void OnReadyToGoEvent(EventList value) => onReadyToGoEvent = value;

    /// <summary>
    /// The time stamped by GetUp, from which the blend weight is measured; it has no setter here.
    /// </summary>
    public float GetRagdollingEndTime() => ragdollingEndTime;

    public Vector3 GetStoredHipsPosition() => storedHipsPosition;

    /// <summary>
    /// Matters only during a blend, because GetUp replaces it with the current hips position.
    /// </summary>
    public void SetStoredHipsPosition(Vector3 value) => storedHipsPosition = value;

    public Vector3 GetStoredHipsPositionPrivAnim() => storedHipsPositionPrivAnim;

    /// <summary>
    /// GetUp resets this to zero, and BlendHips may then change it by reference.
    /// </summary>
    public void SetStoredHipsPositionPrivAnim(Vector3 value) => storedHipsPositionPrivAnim = value;

    public Vector3 GetStoredHipsPositionPrivBlend() => storedHipsPositionPrivBlend;

    public void SetStoredHipsPositionPrivBlend(Vector3 value) => storedHipsPositionPrivBlend = value;
}
