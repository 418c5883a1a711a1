/*
 * Switches the bot between animation and ragdoll by two routes: OnContact reacts to a hard
 * collision, and OnFrame to a high vertical speed. Both end in RagdollIn, while OnFrame alone
 * calls GetUp. Callbacks hooked up on the first frame keep the bot's own collider and the time of
 * the fall in step with these changes.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Lets a bot go limp after a hard impact or a fast fall, and get up again once it lies still.</summary>
public class AIAdaptiveRagdoll : CharacterRagdoll, IContactListener
{
    /// <summary>The speed that knocks the bot over.</summary>
    public float relativeVelocityLimit = 10f;

    /// <summary>The least time that it stays down.</summary>
    public float standDelay = 1.5f;

    private AICore controller = null!;
    private Collider controllerCollider = null!;
    private NavAgent navMeshAgent = null!;
    private CharacterHealth? health;

    /// <summary>When the bot last went limp; zero before the first time.</summary>
    private float storedDelayTime;

    public event Action<Contact>? OnCollisionHitCallback;

    /// <summary>
    /// With a standDelay of 1.5, a fall at 20 s lets this hold from 21.5 s; the zero check keeps it
    /// false before the first fall.
    /// </summary>
    public bool DelayElapsed() => storedDelayTime > 0 && Time.Now - storedDelayTime >= standDelay;

    /// <summary>
    /// A bot without a health component counts as alive, so it can still get up.
    /// </summary>
    public bool HealthCondition() => health?.IsAlive() ?? true;

    public virtual void OnContact(Contact contact)
    {
        // Only an animated bot can be knocked over, so contacts made while it is already limp
        // neither restart the fall nor raise the event.
        if (
            !Enabled
            || !RagdollStateIs(RagdollState.Animated)
            || contact.RelativeVelocity.Length < relativeVelocityLimit
        )
            return;

        RagdollIn();
        OnCollisionHitCallback?.Invoke(contact);
    }

    public override Vector3 GetControllerVelocity() => navMeshAgent.Velocity;

    public override Animator GetBodyAnimator() => Get<Animator>()!;

    public override Transform GetBodyTransform() => Transform;

    public float GetRelativeVelocityLimit() => relativeVelocityLimit;

    public void SetRelativeVelocityLimit(float value) => relativeVelocityLimit = value;

    public float GetStandDelay() => standDelay;

    public void SetStandDelay(float value) => standDelay = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Get<AICore>()!;
        controllerCollider = Get<Collider>()!;
        navMeshAgent = Get<NavAgent>()!;
        health = Get<CharacterHealth>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BeforeRagdollCallback += () => controllerCollider.Enabled = false;
        OnGetUpCallback += () => controllerCollider.Enabled = true;
        OnRagdollCallback += () => storedDelayTime = Time.Now;
    }

    protected override void OnFrame()
    {
        // Only the vertical part counts, so fast running on the level does not trip it; Abs makes
        // a rise count like a fall.
        if (RagdollStateIs(RagdollState.Animated) && Maths.Abs(navMeshAgent.Velocity.Y) >= relativeVelocityLimit)
            RagdollIn();
        else if (IsStablePosition() && DelayElapsed() && HealthCondition())
            GetUp();
    }

    protected override void SwitchComponentsEnabled(bool enabled)
    {
        base.SwitchComponentsEnabled(enabled);
        // The mind goes on and off with the other components, so it does not steer a limp body.
        controller.Enabled(enabled);
    }
}
