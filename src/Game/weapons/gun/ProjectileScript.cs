/*
 * Lets physics move a projectile but finds its hits with rays of its own, which is why Init turns
 * the collider off. Init picks the look, launches the body, starts the life timer, readies homing
 * and penetration, and sweeps once. From then on OnPhysicsStep first homes and then sweeps ahead,
 * and Sweep passes what it meets to OnHitTriggerEnter. In sniper mode the launch waits for OnFrame
 * and a camera rides along until DoDestroy lets it go and restores normal time. After isDespawned
 * is set, the object may remain for a while so that its trail can fade, but it strikes nothing
 * more.
 */
namespace Game;

/// <summary>
/// A bullet, rocket or arrow that finds what it strikes by a ray along each step of its flight. Its maker sets the
/// weapon row, the owner, the side and the template, places it, and calls <see cref="Init"/>. It changes no health.
/// </summary>
public partial class ProjectileScript : Component
{
    private const string EffectPrefix = "effect";
    private const int EndlessPenetration = 9999;
    private const float TrailFadeSeconds = 2f;

    public bool DisableCollisionExplosion;

    /// <summary>Sticks in what stops it.</summary>
    public bool isArrow;

    /// <summary>The launch force, and the push of a hit unless <see cref="UseTransmitForce"/> is set.</summary>
    public float force = 5000f;
    public bool UseTransmitForce;
    public float TransmitForce;
    public float despawnTime = 30f;
    public float radius = 50f;
    public float power = 250f;

    /// <summary>Left on the ground below an explosion, such as a fire.</summary>
    public SceneObject? ExplosionSummonTemplate;
    public AudioClip? ExplosionSoundClip;

    /// <summary>Physics steps until the smoke trail is shown.</summary>
    public int smokeDelayCount = 2;
    public Transform? baseEffect;

    /// <summary>
    /// Re-aims left, drawn by chance in PrepareHoming and spent by Reaim.
    /// </summary>
    private int remainTraceTimes;
    private bool isTracking;
    private Actor? trackingTarget;
    private int remainPenetrateTimes;
    /// <summary>
    /// Set by an explosion and not by a plain hit, so that a projectile explodes only once when it
    /// is shot at.
    /// </summary>
    private bool isHitted;
    private RigidBody? rb;
    private Hit currentHitStruct;
    private bool isSplit;
    private bool isDespawned;
    /// <summary>
    /// The visible body within the chosen look. Without it DoDestroy removes the object at once.
    /// </summary>
    private Transform? bullet;
    private Transform? smoke;
    /// <summary>
    /// Where the latest sweep began; Impact derives the direction of the hit from it.
    /// </summary>
    private Vector3 lastPos;
    /// <summary>
    /// True once the sniper launch has been given, so that OnFrame does not repeat it.
    /// </summary>
    private bool setVelocityOver;

    /// <summary>What the halves of a split are made from.</summary>
    public SceneObject? OriginTemplate { get; set; }

    [field: NotCloned]
    public WeaponInfo WeaponInfo { get; set; } = null!;

    /// <summary>Without one, the features that depend on a level do nothing.</summary>
    [field: NotCloned]
    public WeaponLevelInfo? WeaponLevelInfo { get; set; }
    public Actor? lastHitTarget { get; set; }

    /// <summary>Actors of this side are never struck.</summary>
    public int GroupId { get; set; }
    public Actor Owner { get; set; } = null!;

    public bool IsDespawned => isDespawned;

    internal bool CanBeSetOff => !isHitted && WeaponInfo.ExplodeOnHit;

    private static bool IsSniperMode => GameWorld.Instance.IsSniperMode;

    private static SceneObject? BulletCamera =>
        IsSniperMode && GameWorld.Instance.SniperModeBulletCamera is { IsDestroyed: false } camera ? camera : null;

    public void Init(Hit hitStruct)
    {
        GameHelper.SetLayer(SceneObject, Owner.IsPlayer ? Layers.PlayerBulletLayer : Layers.BulletLayer, true);
        // A player's projectile takes the row of the player's current level, replacing any that
        // the maker set. For others the maker's row stands.
        if (Owner.IsPlayer)
            WeaponLevelInfo = GameDataManager.GetWeaponLevelInfo(WeaponInfo.ID, UserData.GetWeaponLevel(WeaponInfo.ID));
        setVelocityOver = false;
        ChooseEffect();

        rb = Require<RigidBody>();
        if (!IsSniperMode)
            rb.AddForce(Transform.Forward * force);
        Get<Collider>()?.Enabled = false;
        StartRoutine(DestroyTimer());

        // Stored ahead of the sweep below, because a target within the first step already needs
        // it.
        currentHitStruct = hitStruct;
        if (radius > 0f)
            currentHitStruct.IsExplosion = false;
        // Homing and penetration must be ready before Sweep, which may strike and spend their
        // counts.
        PrepareHoming();
        PreparePenetration();
        Sweep(rb);
        // Comes after the sweep, which may already have ended the flight; the camera is then left
        // alone.
        CarryBulletCamera();
    }

    public void DoDestroy()
    {
        if (IsSniperMode)
        {
            // Detached first, because a camera that is still a child would be destroyed together
            // with the projectile.
            BulletCamera?.Transform.SetParent(null);
            BulletCamera?.SetActive(false);
            BulletTime.End();
        }

        isDespawned = true;
        if (bullet == null)
        {
            SceneObject.Destroy();
            return;
        }
        // Only the body is hidden and the motion frozen; the smoke stays for TrailFadeSeconds
        // before the object goes.
        bullet.SceneObject.SetActive(false);
        rb?.IsKinematic = true;
        SceneObject.Destroy(TrailFadeSeconds);
    }

    protected override void OnCreated() => lastPos = Transform.Position;

    protected override void OnFrame()
    {
        if (!IsSniperMode || setVelocityOver || rb == null)
            return;

        // As a force it would act for one of bullet time's tiny steps, and the bullet would never arrive.
        rb.AddForce(Transform.Forward * (force * StaticDatas.DefualtFixedDeltaTime), PushKind.Impulse);
        setVelocityOver = true;
    }

    protected override void OnPhysicsStep()
    {
        if (isDespawned || rb == null)
            return;

        // A count of 2 shows the smoke at the second step. The test for exactly zero makes this
        // happen once.
        if (smoke != null && smokeDelayCount > 0 && --smokeDelayCount == 0)
            smoke.SceneObject.SetActive(true);
        // A body at rest gives no direction to look in, so it keeps its rotation.
        if (rb.Velocity != Vector3.Zero)
            rb.Rotation = Quaternion.LookRotation(rb.Velocity);
        // Homing goes first, so that the ray follows the new course and not the old one.
        Home(rb);
        Sweep(rb);
    }

    private IEnumerator DestroyTimer()
    {
        yield return Wait.Seconds(despawnTime);
        DoDestroy();
    }

    private bool Has(WeaponFeatureType feature) => GameHelper.IsFeature(WeaponInfo, (int)feature);

    /// <summary>Keeps the look for this side, or else the plain one.</summary>
    private void ChooseEffect()
    {
        // For side 2 this looks for a child named effect2 and then for effect. With neither, the
        // children stay as they are and there is no body or smoke to manage.
        if ((Transform.Find(EffectPrefix + GroupId) ?? Transform.Find(EffectPrefix)) is not { } chosen)
            return;
        foreach (Transform child in Transform.Children)
        {
            if (child != chosen && child.Name.StartsWith(EffectPrefix, StringComparison.Ordinal))
                child.SceneObject.SetActive(false);
        }
        bullet = chosen.Find("bullet");
        smoke = chosen.Find("smoke");
        // Hidden until OnPhysicsStep has counted down smokeDelayCount.
        smoke?.SceneObject.SetActive(false);
    }

    private void PrepareHoming()
    {
        // Each possible re-aim is drawn separately: with a maximum of 3 and a probability of 0.5,
        // anything from 0 to 3 comes out, 1.5 on average.
        if (WeaponInfo.CanTraceOther && Has(WeaponFeatureType.TrackAnother) && WeaponLevelInfo is { } level)
            remainTraceTimes = Enumerable
                .Range(0, level.BulletTraceMaxTimes)
                .Count(_ => Rng.Value <= level.BulletTraceProb);
        // The owner's own ability guarantees one re-aim even when the draws all fail.
        if (WeaponInfo.CanTraceOther && Owner.IsTrackAnother)
            remainTraceTimes = Math.Max(remainTraceTimes, 1);

        isTracking = WeaponInfo.TraceTarget;
        if (!isTracking)
            return;
        // A round of the player's side seeks the enemy that lies closest to its heading, while
        // other sides go straight for the current player.
        GameWorld world = GameWorld.Instance;
        trackingTarget =
            GroupId == GameHelper.GroupPlayerId ? world.FindAngleClosestEnemy(Transform, true) : world.CurrentPlayer;
    }

    private void PreparePenetration()
    {
        // The weapon's feature may replace this number below, but PassesThrough does not ask such
        // an owner for a count.
        if (Owner is { IsPlayer: true, IsThroughBullet: true })
            remainPenetrateTimes = EndlessPenetration;
        if (!Has(WeaponFeatureType.Through) || WeaponLevelInfo is not { } level)
            return;
        // A PenetrateCount of 2 gives 3, so three strikes pass through and the fourth stops the
        // round.
        remainPenetrateTimes = level.PenetrateCount + 1;
        Transform.LocalScale = Vector3.One * level.PenetrateRadius;
        GetInChildren<TrailRenderer>()?.WidthMultiplier *= level.PenetrateRadius;
    }

    private void CarryBulletCamera()
    {
        if (isDespawned || BulletCamera is not { } camera)
            return;
        camera.Transform.SetParent(Transform);
        camera.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        camera.Get<UiAnimation>()?.Sample(0f);
        camera.SetActive(true);
    }

    private void Home(RigidBody body)
    {
        // A lost or dead target ends the homing, and the round flies straight on until Reaim gives
        // it a new one.
        if (!isTracking || trackingTarget is not { IsDestroyed: false, IsAliving: true })
        {
            isTracking = false;
            return;
        }
        Transform.LookAt(trackingTarget.BodyPosition);
        // Turns the flight without changing its speed.
        body.Velocity = Transform.Forward * body.Velocity.Length;
    }

    private void Sweep(RigidBody body)
    {
        lastPos = Transform.Position;
        // Exactly the way covered in one physics step: 200 metres per second at a step of 0.02
        // seconds gives 4 metres. Consecutive rays therefore join up, and a fast round cannot skip
        // a thin target. In bullet time the reach shrinks with the step.
        float reach = body.Velocity.Length * Time.PhysicsStep;
        LayerMask layers = WeaponInfo.TargetLayers(Owner);
        if (!Physics.Raycast(lastPos, body.Velocity, out RayHit hit, reach, layers, Triggers.Ignore))
            return;

        // Moved before the strike is handled, because explosions and split halves start from this
        // position. If the strike is ignored, the flight goes on from here.
        Transform.Position = hit.Point;
        OnHitTriggerEnter(hit);
    }
}
