/*
 * Keeps the ragdoll state and carries out the fall. OnFirstFrame finds the hips, wraps the child
 * bodies in rigidbodyComponents and makes them kinematic. RagdollIn relies on that list and on the
 * coroutine object made there, so it must not run earlier; it frees the bodies and passes the
 * controller's velocity on to them. AddExtraMove pushes the same bodies while the state is
 * Ragdolled.
 */
namespace TavrinFPSRuntime;

public interface ICharacterRagdoll
{
    void RagdollIn();

    void GetUp();
}

/// <summary>Hands an animated human body to physics and stands it up again. Subclasses decide when.</summary>
public abstract partial class CharacterRagdoll : Component, ICharacterRagdoll
{
    public const float BLEND_TIME = 0.5f;
    public const float AIR_SPEED = 5;

    private const float RestingSpeed = 0.1f;
    private const float ExtraMoveShare = 0.01f;

    public AnimatorValue getUpFromBellyState = "FromBelly";
    public AnimatorValue getUpFromBackState = "FromBack";
    public float bellyStandTime = 1;
    public float backStandTime = 1;
    public EventList onRagdollEvent = new();
    public EventList onGetUpEvent = new();
    public EventList onReadyToGoEvent = new();

    private readonly List<RigidbodyComponent> rigidbodyComponents = [];
    private readonly List<TransformComponent> transformComponents = [];
    private float ragdollingEndTime;
    private RagdollState ragdollState;
    private Transform hipsTransform = null!;
    private RigidBody hipsRigidbody = null!;
    private Vector3 storedHipsPosition;
    private Vector3 storedHipsPositionPrivAnim;
    private Vector3 storedHipsPositionPrivBlend;

    private CoroutineObject<float> getUpTimeCompleteCoroutine = null!;

    public event Action? BeforeRagdollCallback;
    public event Action? OnRagdollCallback;
    public event Action? OnGetUpCallback;
    public event Action? OnReadyToGoCallback;

    public enum RagdollState
    {
        /// <summary>
        /// Comes first, so a new component starts in this state, which matches the kinematic bodies
        /// that OnFirstFrame sets up.
        /// </summary>
        Animated,
        Ragdolled,
        BlendToAnim,
    }

    public abstract Vector3 GetControllerVelocity();

    public abstract Animator GetBodyAnimator();

    public abstract Transform GetBodyTransform();

    public bool RagdollStateIs(RagdollState value) => ragdollState == value;

    public bool IsRagdolled() => RagdollStateIs(RagdollState.Ragdolled);

    /// <summary>
    /// Only the hips are measured, so a limb may still be moving when the position counts as
    /// stable.
    /// </summary>
    public bool IsStablePosition() => IsRagdolled() && hipsRigidbody.Velocity.Length < RestingSpeed;

    public virtual void RagdollIn()
    {
        BeforeRagdollCallback?.Invoke();
        // Read before SwitchComponentsEnabled, because an override may switch off the controller
        // this velocity comes from.
        Vector3 velocity = GetControllerVelocity();
        SwitchComponentsEnabled(false);
        ActivateRagdollParts(true);
        GetBodyAnimator().Enabled = false;
        // Set before OnRagdollCallback is raised, so its handlers already find IsRagdolled true.
        ragdollState = RagdollState.Ragdolled;
        ApplyVelocity(velocity);
        getUpTimeCompleteCoroutine.Stop();
        OnRagdollCallback?.Invoke();
    }

    /// <summary>Steers a flying body a little.</summary>
    public void AddExtraMove(Vector3 move)
    {
        if (!IsRagdolled())
            return;
        // The factor is 5 * 0.01 = 0.05, so a move of (1, 2, 0) adds (0.05, 0, 0) to the velocity
        // of each bone; the vertical part is dropped.
        foreach (var bone in rigidbodyComponents)
            bone.GetRigidBody().AddForce(move.WithY(0) * (AIR_SPEED * ExtraMoveShare), PushKind.VelocityChange);
    }

    /// <summary>Switches off whatever else moves the character while it lies, and on again once it stands.</summary>
    protected virtual void SwitchComponentsEnabled(bool enabled) { }

    protected override void OnCreated()
    {
        // The lambda reads the field when the event fires, so a list assigned later is the one
        // invoked, and a null one is skipped.
        OnRagdollCallback += () => onRagdollEvent?.Invoke();
        OnGetUpCallback += () => onGetUpEvent?.Invoke();
        OnReadyToGoCallback += () => onReadyToGoEvent?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        hipsTransform = GetBodyAnimator().GetBone(HumanBone.Hips)!;
        hipsRigidbody = hipsTransform.Require<RigidBody>();
        getUpTimeCompleteCoroutine = new CoroutineObject<float>(this);

        // A body on this very object is left out, so the character's own body is not made
        // kinematic or thrown about with the bones.
        var bones = GetAllInChildren<RigidBody>(includeInactive: true).Where(body => body.SceneObject != SceneObject);
        rigidbodyComponents.Clear();
        rigidbodyComponents.AddRange(bones.Select(body => new RigidbodyComponent(body)));
        transformComponents.Clear();
        transformComponents.AddRange(GetAllInChildren<Transform>().Select(node => new TransformComponent(node)));
        ActivateRagdollParts(false);
    }

    private void ApplyVelocity(Vector3 velocity)
    {
        foreach (var bone in rigidbodyComponents)
            bone.GetRigidBody().Velocity = velocity;
    }
}
