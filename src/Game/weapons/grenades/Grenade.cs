/*
 * Takes a grenade from throw to explosion. Fly starts the motion and Activate the fuse, at once or
 * after a delay; the two are independent, and OnFrame advances the delay, the fuse and the flight
 * in that order. The fuse's end, a living enemy in reach or OnHit can call explode, which does
 * nothing until the fuse is lit. Lighting the fuse also enters the grenade in GrenadeList, and
 * disabling it takes it out.
 */
namespace Game.Shooter;

/// <summary>A grenade with a computed flight, a fuse that starts when it is activated, and a marker of its blast area.</summary>
public partial class Grenade : Component
{
    private const float TargetRadius = 0.5f;

    public int WeaponId;

    /// <summary>
    /// Looked up by WeaponId on the first frame, so a copy finds its own row.
    /// </summary>
    [NotCloned]
    public WeaponInfo? WeaponInfo;
    public bool WhiteScreen;
    public SceneObject? Explosion;
    public float ExplosionPreviewRadius = 6f;
    public float ExplosionRadius = 6f;
    public float CenterDamage = 150f;
    public bool IgnorePlayerDamage;
    public float Bounciness = 0.3f;
    public float Timer = 3f;
    public float ShakeDuration = 0.5f;
    public float ShakeIntensity = 100f;
    public SceneObject? ExplosionPreview;

    /// <summary>Seconds from activation until the marker is shown.</summary>
    public float PreviewTime;
    public float ExplosionForce;

    /// <summary>Goes off in flight as soon as a living enemy is within the blast.</summary>
    public bool ExplodeOnCollision;

    private bool _hasExploded;
    private bool _isActivated;
    private bool _isActivating;
    private float _activateTimer;
    private Actor? _attacker;
    private float _timer;
    private bool _isFlying;
    private Vector3 _velocity;
    private float _gravity;
    private SceneObject? _preview;

    public Actor? Attacker => _attacker;

    public void Fly(Vector3 position, Vector3 velocity, float gravity)
    {
        _isFlying = true;
        Transform.Position = position;
        SceneObject.Layer = Layers.MissileLayer;
        SceneObject.Add<SphereCollider>(target => target.Radius = TargetRadius);
        if (Resources.Load<SceneObject>(Texts.GrenadeTipsPath)?.Clone(Transform) is { } tip)
        {
            tip.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            tip.Transform.LocalScale = Vector3.One;
        }
        _velocity = velocity;
        _gravity = gravity;
        // Taken out again by explode, just before the object is destroyed.
        GameWorld.Instance.FlyingGrenade.Add(SceneObject);
    }

    public void Activate(Actor attacker, float delay = 0f)
    {
        _attacker = attacker;
        _activateTimer = delay;
        // A delay of zero or less lights the fuse within this call; otherwise OnFrame counts it
        // down.
        _isActivating = delay > 0f;
        if (!_isActivating)
            LightFuse();
    }

    public void OnHit() => explode();

    protected override void OnFirstFrame()
    {
        // For an unknown weapon the radius and force set on the component stay in use, and
        // WeaponInfo is not set.
        if (!GameDataManager.WeaponInfoDic.TryGetValue(WeaponId, out WeaponInfo? row))
            return;
        WeaponInfo = row;
        ExplosionRadius = row.ExplodeRadius;
        ExplosionForce = row.ExplodeForce;
    }

    protected override void OnEnabled()
    {
        // Covers a grenade that is shown again with its fuse already lit; the first entry is made
        // by LightFuse.
        if (_isActivated)
            GrenadeList.Register(this);
    }

    protected override void OnDisabled()
    {
        // The marker is cloned without a parent, so it has to be removed here or it would outlast
        // the grenade.
        RemoveMarker();
        GrenadeList.Unregister(this);
    }

    protected override void OnFrame()
    {
        if (_isActivating)
        {
            _activateTimer -= Time.Delta;
            if (_activateTimer <= 0f)
                LightFuse();
        }
        // Comes after the delay, so a fuse lit in this frame starts to burn in the same frame.
        if (_isActivated)
            BurnFuse();
        if (_isFlying)
            FlyOn();
    }

    private void LightFuse()
    {
        _isActivated = true;
        _isActivating = false;
        _timer = Timer;
        GrenadeList.Register(this);
    }

    private void BurnFuse()
    {
        _timer -= Time.Delta;
        // With a Timer of 3 and a PreviewTime of 1, the marker stays hidden until fewer than 2
        // seconds are left.
        if (_timer >= Timer - PreviewTime)
            RemoveMarker();
        else
            ShowMarker();
        if (_timer <= 0f)
            explode();
    }

    private void FlyOn()
    {
        Vector3 position = Transform.Position;
        // Position and velocity are passed by reference, so the velocity that the step leaves
        // behind carries into the next frame.
        GrenadePath.Step(ref position, ref _velocity, Time.Delta, _gravity, Bounciness);
        Transform.Position = position;
        // The fuse may have set the grenade off earlier in this frame, hence the check before the
        // search for enemies.
        if (ExplodeOnCollision && !_hasExploded && IsLivingEnemyInReach())
            explode();
    }

    private void ShowMarker()
    {
        // Cloned once, then moved along with the grenade each frame. Without a template there is
        // no marker.
        _preview ??= ExplosionPreview?.Clone();
        if (!_preview.Exists())
            return;
        _preview.SetActive(true);
        // The scale is a diameter: a radius of 6 gives 12.
        _preview.Transform.LocalScale = Vector3.One * (ExplosionPreviewRadius * 2f);
        _preview.Transform.Position = Transform.Position;
    }

    private void RemoveMarker()
    {
        if (_preview.Exists())
            _preview.Destroy();
        // Cleared so that a later ShowMarker makes a new marker.
        _preview = null;
    }
}
