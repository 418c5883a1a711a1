/*
 * Drives the fall and the get-up of a first-person player. OnContact and OnFrame call RagdollIn on
 * a hard hit or a high vertical speed, and OnFrame calls GetUp once the body is at rest, the delay
 * has passed and health allows it. The base class calls back into SwitchComponentsEnabled to swap
 * the visible meshes and the controller. OnFirstFrame subscribes UpdateTransform to the get-up
 * event and the time stamp to the fall event, so DelayElapsed depends on both having run in that
 * order.
 */
namespace TavrinFPSRuntime;

/// <summary>Knocks the player over on a hard hit or a fast fall, shows the body from outside, and stands it up again.</summary>
public class FPAdaptiveRagdoll : CharacterRagdoll, IContactListener
{
    private const string SeenLayer = "Default";
    private const string HiddenLayer = "Remote Body";

    public float relativeVelocityLimit = 10;
    public float standDelay = 1.5f;
    public Transform fullBody = null!;

    /// <summary>How far above the body's feet the player's own origin lies.</summary>
    public float rootAboveBody = 1;
    public SceneObject[] firstPersonMeshes = [];
    public SceneObject[] fullBodyMeshes = [];
    public FreeCamera freeCamera = new();
    public ScreenFadeProperties screenFadeProperties = new(Color.Black, 10, 3);

    private Animator animator = null!;
    private IController controller = null!;
    private IControllerEnabled controllerEnabled = null!;
    private ScreenFade screenFade = null!;
    private CharacterHealth? health;
    private float storedDelayTime;

    public event Action<Contact>? OnCollisionHitCallback;

    public override Vector3 GetControllerVelocity() => controller.GetVelocity();

    public override Animator GetBodyAnimator() => animator;

    public override Transform GetBodyTransform() => fullBody;

    /// <summary>
    /// Zero means that no fall has been timed yet. After a fall at 12.0 with a delay of 1.5, this
    /// turns true at 13.5.
    /// </summary>
    public bool DelayElapsed() => storedDelayTime > 0 && Time.Now - storedDelayTime >= standDelay;

    /// <summary>
    /// A player without a health component may get up, while a dead one stays down until alive
    /// again.
    /// </summary>
    public bool HealthCondition() => health == null || health.IsAlive();

    /// <summary>Brings the player to where the body lies.</summary>
    public void UpdateTransform()
    {
        // The body is the player's child, and would otherwise be moved and turned a second time.
        var (place, facing) = (fullBody.Position, fullBody.Rotation);
        // With rootAboveBody at 1, a body whose origin lies at height 2 puts the player's origin
        // at height 3.
        Transform.SetPose(place + Vector3.Up * rootAboveBody, Quaternion.LookRotation(fullBody.Forward));
        fullBody.SetPose(place, facing);
    }

    public virtual void OnContact(Contact contact)
    {
        // Both sides are squared, which spares a square root: at a limit of 10, a relative
        // velocity of (6, 0, 8) gives 100 against 100 and just counts as hard.
        bool isHard = contact.RelativeVelocity.LengthSquared >= relativeVelocityLimit * relativeVelocityLimit;
        // Contacts during the fall or the blend back are ignored, so a body bouncing on the floor
        // does not restart its own ragdoll or reset the delay.
        if (!Enabled || !RagdollStateIs(RagdollState.Animated) || !isHard)
            return;
        RagdollIn();
        OnCollisionHitCallback?.Invoke(contact);
    }

    public float GetRelativeVelocityLimit() => relativeVelocityLimit;

    public void SetRelativeVelocityLimit(float value) => relativeVelocityLimit = value;

    public float GetStandDelay() => standDelay;

    public void SetStandDelay(float value) => standDelay = value;

    public Transform GetFullBody() => fullBody;

    public void SetFullBody(Transform value) => fullBody = value;

    public SceneObject[] GetFirstPersonMeshes() => firstPersonMeshes;

    public void SetFirstPersonMeshes(SceneObject[] value) => firstPersonMeshes = value;

    public SceneObject[] GetFullBodyMeshes() => fullBodyMeshes;

    public void SetFullBodyMeshes(SceneObject[] value) => fullBodyMeshes = value;

    public FreeCamera GetFreeCamera() => freeCamera;

    public void SetFreeCamera(FreeCamera value) => freeCamera = value;

    public ScreenFadeProperties GetScreenFadeProperties() => screenFadeProperties;

    public void SetScreenFadeProperties(ScreenFadeProperties value) => screenFadeProperties = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken once from fullBody, so SetFullBody at a later time does not change the animator.
        animator = fullBody.Require<Animator>();
        controller = Require<IController>();
        controllerEnabled = Require<IControllerEnabled>();
        health = Get<CharacterHealth>();
        screenFade = ScreenFade.Instance;
    }

    protected override void OnFirstFrame()
    {
        // The base looks up the hips through GetBodyAnimator, which works only because OnCreated
        // has already set the animator.
        base.OnFirstFrame();
        freeCamera.Initialize();
        OnGetUpCallback += UpdateTransform;
        // Tied to the event and not to the callers of RagdollIn, so a fall is timed whatever
        // started it.
        OnRagdollCallback += () => storedDelayTime = Time.Now;
    }

    protected override void OnFrame()
    {
        bool isAnimated = RagdollStateIs(RagdollState.Animated);
        // The absolute value makes a fast rise count like a fast fall: both -10 and 10 reach a
        // limit of 10.
        if (isAnimated && Maths.Abs(controller.GetVelocity().Y) >= relativeVelocityLimit)
            RagdollIn();
        else if (IsStablePosition() && DelayElapsed() && HealthCondition())
            GetUp();
        else if (!isAnimated)
            freeCamera.CameraLook();
    }

    /// <summary>
    /// Swaps the two sets of meshes between the layers: while the player is down, the first-person
    /// meshes go to the hidden layer and the full body to the seen one. The fade plays on both
    /// switches and covers the jump between views.
    /// </summary>
    protected override void SwitchComponentsEnabled(bool enabled)
    {
        base.SwitchComponentsEnabled(enabled);
        firstPersonMeshes.SetLayer(LayerNames.Find(enabled ? SeenLayer : HiddenLayer));
        fullBodyMeshes.SetLayer(LayerNames.Find(enabled ? HiddenLayer : SeenLayer));
        controllerEnabled.SetEnabled(enabled);
        screenFade.PingPongFade(screenFadeProperties);
    }
}
