/*
 * Runs the ragdoll as a small state machine. StartRagdoll starts a coroutine that may first play a
 * dying animation, then switches the animator off, frees the bodies and ends in Radolled.
 * OnLateFrame watches for a body at rest and starts the delayed get-up, which calls StartAnimator;
 * it also advances the blend back to Animated. OnCreated must come first, since it gathers the
 * bones, bodies and coroutine objects the rest depends on, and ties death and waking up to these
 * paths.
 */
namespace TavrinFPSRuntime;

public interface IDynamicRagdoll
{
    void StartRagdoll(Vector3 force);

    void StartAnimator(bool restore);
}

/// <summary>A ragdoll driven by health: death drops the body, and revival snaps it back to its animation.</summary>
public partial class DynamicRagdoll : Component, IDynamicRagdoll
{
    private const float RestingSpeed = 0.1f;

    public float animToRagdollBlendTime = 1.25f;
    /// <summary>
    /// The lying pose loses weight evenly over this time: 0.1 s into 0.25 s it still counts for
    /// 0.6. At zero the blend is over in the first late frame.
    /// </summary>
    public float ragdollToAnimBlendTime = 0.25f;
    public AnimatorState getUpFromBelly = "FromBelly";
    public AnimatorState getUpFromBack = "FromBack";
    public AnimatorState blendAnimation = AnimatorState.none;
    public bool autoGetUp = true;
    public float autoGetUpDelay = 1;

    private Transform ragdollTransfrom = null!;
    private Animator animator = null!;
    private Collider? collider;
    private RigidBody[] rigidbodies = [];
    private Transform hipsTransform = null!;
    private RigidBody hipsRigidbody = null!;
    private State state;

    private CoroutineObject<Vector3> blendingToRagdollCoroutineObject = null!;

    private CoroutineObject<float> autoGetUpDelayCoroutineObject = null!;

    public event Action? OnStartRagdollCallback;
    public event Action? OnStartAnimatorCallback;
    /// <summary>
    /// Raised at the end of both blends, into the ragdoll and back to the animation, so a handler
    /// that cares which one must check the state.
    /// </summary>
    public event Action? OnBlendCompleteCallback;

    /// <summary>Only the answer of the condition added last counts.</summary>
    public event Func<bool>? CanAutoGetUp;

    public enum State
    {
        Animated,
        Radolled,
        BlendingToAnimation,
        BlendingToRagdoll,
    }

    public bool StateIs(State value) => state == value;

    public bool RagdollStabilized() => hipsRigidbody.Velocity.Length <= RestingSpeed;

    public void StartRagdoll(Vector3 force)
    {
        // A request in another state, or during a fall already under way, is dropped along with
        // its force and not queued.
        if (state == State.Animated && !blendingToRagdollCoroutineObject.IsProcessing())
            blendingToRagdollCoroutineObject.Start(BlendingToRagdoll, force);
    }

    /// <summary>
    /// Replaces the velocity of each body, so it has to come before AddForce, as in
    /// BlendingToRagdoll; the other way round could wipe out the impulse.
    /// </summary>
    public void AddVelocity(Vector3 velocity)
    {
        foreach (var body in rigidbodies)
            body.Velocity = velocity;
    }

    /// <summary>
    /// Each body receives the full impulse, not a share of it, so light bones gain more speed: a
    /// force of 10 adds 5 to a mass of 2 and 10 to a mass of 1.
    /// </summary>
    public void AddForce(Vector3 force)
    {
        foreach (var body in rigidbodies)
            body.AddForce(force, PushKind.Impulse);
    }

    protected override void OnCreated()
    {
        // The three Copy methods are the points where a subclass picks another skeleton. They run
        // first because the bones, bodies and hips below are looked up through their results.
        CopyAnimator(out animator);
        CopyRagdollTransform(out ragdollTransfrom);
        CopyRootCollider(out collider);
        // Records the local pose of each transform now, before any fall, because this is the pose
        // StartAnimator(true) restores.
        bonesTransform = [.. ragdollTransfrom.GetAllInChildren<Transform>().Select(bone => new BoneTransform(bone))];
        rigidbodies = ragdollTransfrom.GetAllInChildren<RigidBody>();
        hipsTransform = animator.GetBone(HumanBone.Hips)!;
        hipsRigidbody = hipsTransform.Require<RigidBody>();
        blendingToRagdollCoroutineObject = new CoroutineObject<Vector3>(this);
        autoGetUpDelayCoroutineObject = new CoroutineObject<float>(this);
        BonesKinematic(true);
        CanAutoGetUp += () => autoGetUp;
        InitializeHealthExtension(Get<ObjectHealth>());
    }

    protected override void OnLateFrame()
    {
        // Done in the late frame so that the blend starts from the pose the animator has already
        // written for this frame.
        if (state == State.BlendingToAnimation)
            BlendToAnimation();
        else if (state == State.Radolled && MayGetUp() && RagdollStabilized())
            autoGetUpDelayCoroutineObject.Start(AutoGetUpDelay, autoGetUpDelay);
    }

    protected virtual void CopyAnimator(out Animator animator) => animator = Require<Animator>();

    protected virtual void CopyRagdollTransform(out Transform ragdollTransform) => ragdollTransform = Transform;

    protected virtual void CopyRootCollider(out Collider? collider) => collider = Get<Collider>();

    protected virtual void DependentComponents(bool enabled)
    {
        animator.Enabled = enabled;
        collider?.Enabled = enabled;
    }

    protected virtual void BonesKinematic(bool enabled)
    {
        foreach (var body in rigidbodies)
            body.IsKinematic = enabled;
    }

    protected virtual void InitializeHealthExtension(ObjectHealth? objectHealth)
    {
        if (objectHealth == null)
            return;
        objectHealth.OnWakeUpCallback += StartAnimatorForce;
        objectHealth.OnDeadCallback += (_, force) => StartRagdoll(force);
        CanAutoGetUp += objectHealth.IsAlive;
    }

    private bool MayGetUp() => CanAutoGetUp?.Invoke() ?? false;

    private IEnumerator BlendingToRagdoll(Vector3 force)
    {
        // Without a named blend animation there is no wait, and the body goes loose straight away.
        if (!string.IsNullOrEmpty(blendAnimation.GetName()))
        {
            state = State.BlendingToRagdoll;
            animator.CrossFadeInFixedTime(blendAnimation);
            yield return Wait.Seconds(animToRagdollBlendTime);
        }

        OnStartRagdollCallback?.Invoke();
        DependentComponents(false);
        BonesKinematic(false);
        AddVelocity(animator.Velocity);
        AddForce(force);
        state = State.Radolled;
        OnBlendCompleteCallback?.Invoke();
    }

    private IEnumerator AutoGetUpDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        // Checked again because the wait leaves time for a revival to change the state or for the
        // conditions to turn false.
        if (state == State.Radolled && MayGetUp())
            StartAnimator(false);
    }
}
