/*
 * Sets a gun up for the actor that carries it, keeps an optional first-person model beside it, and
 * takes both out of use again. OnCreated gathers the listeners and renderers that Announce and
 * Show later walk through. Init binds the owner and makes the laser bullet or the first-person
 * model where one is called for. That model stays inactive until LoadFirstPersonGun, and OnUnload
 * ends any firing before it destroys anything. Init must run before code that reads Owner, which
 * has no value until then.
 */
namespace Game.Shooter;

/// <summary>The kind of a gun, which decides the kind of its hits.</summary>
public enum WeaponType
{
    Pistol,
    Rifle,
    Shotgun,
    Sniper,
    Launcher,
    Minigun,
    Fist,
    Machete,
    Explosive,
    DualWield,
    Shield,
    Melee,
    Bow,
    Laser,
    Staff,
}

/// <summary>Whether each shot starts the firing effects anew, or they run on through a burst.</summary>
public enum ShootType
{
    Once,
    Loop,
}

/// <summary>
/// A gun that an actor carries and that code fires: an alternative to the input-driven weapon components. It times its
/// shots, fires rays, projectiles or a chaining laser, and reports through hit records, which change no health.
/// </summary>
public abstract partial class BaseGun : Component
{
    public int WeaponId;
    public new string Name = "Gun";
    public WeaponType Type;
    public WeaponType SecondaryType = WeaponType.Launcher;
    public ShootType ShootType;
    public int SubId;

    public float Zoom = 30f;
    public bool FireOnMobileAim = true;
    public bool FireOnKeyUp;
    public bool LaserOnlyOnZoom = true;
    public bool IsSprintIK = true;

    public SceneObject? Aim;
    public SceneObject? Scope;
    public int ScopeId;
    public Transform? ShellPoint;
    public Transform? LeftHandDefault;
    public SceneObject? CurrentMag;

    /// <summary>Turned toward the target while the gun fires.</summary>
    public Transform? Barrel;
    public Laser? LaserOverwrite;
    public Actor Owner = null!;
    public GunEffects? Effects;

    public SceneObject? FirstPersonTemplate;
    public SceneObject? FirstPersonInst;
    public Vector3 FirstPersonPosition;
    public Animator? FirstPersonAnimator;
    public BaseWeaponAction? GunAction;

    /// <summary>
    /// Stays null until Gun applies a level, and so for a weapon that has no level rows.
    /// </summary>
    [NotCloned]
    protected WeaponLevelInfo? weaponLevelInfo;

    [NotCloned]
    private WeaponInfo? _weaponInfo;

    private IGunListener[] listeners = [];
    private Renderer[] renderers = [];
    private Laser? laser;

    /// <summary>
    /// The row is looked up at the first read and then kept, so WeaponId must be set before that. A
    /// later change of WeaponId leaves the old row in place.
    /// </summary>
    public WeaponInfo WeaponInfo => _weaponInfo ??= GameDataManager.WeaponInfoDic[WeaponId];
    public ScopeInfo? ScopeInfo => StaticDatas.ScopeInfos.GetValueOrDefault(ScopeId);
    public bool IsVisible { get; private set; } = true;

    /// <summary>The muzzle: the first-person model's if there is one.</summary>
    public Transform CurrentAim => (GunAction?.Aim ?? Aim)?.Transform ?? Transform;

    public virtual void Init(Actor owner)
    {
        Owner = owner;
        if (IsLaserBullet)
            CurrentLaserBllet ??= MakeLaserBullet();
        // The model is made only for an owner whose avatar is hidden, and a repeated Init keeps
        // one that still exists.
        if (!owner.IsShowAvatar && FirstPersonTemplate != null && !FirstPersonInst.Exists())
            MakeFirstPersonGun(FirstPersonTemplate);
    }

    public void LoadFirstPersonGun()
    {
        FirstPersonInst?.SetActive(true);
        GunAction?.OnLoad();
    }

    public void UnloadFirstPersonGun()
    {
        GunAction?.OnUnload();
        FirstPersonInst?.SetActive(false);
    }

    public virtual void OnRelive()
    {
        // A revived owner gets a full magazine and no leftover waiting time, and no listener is
        // told of the loading.
        fireWait = fireTimeLeft = hitWait = 0f;
        LoadedBulletsLeft = MagazineSize;
    }

    public virtual void RefreshData() { }

    public virtual void OnUnload()
    {
        if (isFiring)
            StopFire();

        if (CurrentLaserBllet != null)
        {
            CurrentLaserBllet.Destroy();
            CurrentLaserBllet = null;
            return;
        }
        DestroySubLasers();
        FirstPersonInst?.Destroy();
        (FirstPersonInst, GunAction, FirstPersonAnimator) = (null, null, null);
    }

    public virtual void OnVisible() => Show(true);

    public virtual void OnInvisible() => Show(false);

    protected override void OnCreated()
    {
        listeners = GetAll<IGunListener>();
        Effects = Get<GunEffects>();
        // With a first-person template only the renderers on the gun's own object are taken,
        // otherwise those of its children too.
        Renderer[] candidates = FirstPersonTemplate == null ? GetAllInChildren<Renderer>() : GetAll<Renderer>();
        // A renderer that is off at creation is left out, so that Show(true) does not switch it
        // on.
        renderers = Array.FindAll(candidates, renderer => renderer.Enabled);
    }

    protected override void OnFirstFrame()
    {
        // An explicitly set laser wins over one below the gun, and that wins over one beside it.
        laser = LaserOverwrite ?? GetInChildren<Laser>() ?? LaserBesideGun();
        if (LoadedBulletsLeft == 0)
            CurrentBullet?.SetActive(false);
        if (!isFiring)
            CurrentLaserBllet?.SetActive(false);
    }

    /// <summary>
    /// The search from the parent can reach another gun's laser, so a find that sits under any
    /// BaseGun is turned down.
    /// </summary>
    private Laser? LaserBesideGun() =>
        Transform.Parent?.GetInChildren<Laser>() is { } found && found.GetInParents<BaseGun>() == null ? found : null;

    private void MakeFirstPersonGun(SceneObject template)
    {
        // The offset is in the owner's space: a GunBaseHeight of 1.5 puts the model 1.5 above the
        // owner's origin, and TransformPoint turns that into a world position.
        FirstPersonPosition = Vector3.Up * Owner.GunBaseHeight;
        Transform holder = Owner.Transform;
        FirstPersonInst = template.Clone(holder.TransformPoint(FirstPersonPosition), holder.Rotation, holder);
        FirstPersonAnimator = FirstPersonInst.GetInChildren<Animator>();
        GunAction = FirstPersonInst.Get<BaseWeaponAction>();
        // The slot is filled before GunAction.Init is called, so that the action already knows its
        // weapon, owner and instance there.
        GunAction?.Gun = new WeaponSlot
        {
            Id = WeaponId,
            Info = WeaponInfo,
            Owner = Owner,
            Instance = FirstPersonInst.Transform,
        };
        GunAction?.Init();
        FirstPersonInst.SetActive(false);
    }

    private void Show(bool visible)
    {
        IsVisible = visible;
        foreach (Renderer renderer in renderers)
            renderer.Enabled = visible;
    }

    /// <summary>
    /// Listeners hear of the event in the order in which they were gathered, and the optional
    /// callback runs after them.
    /// </summary>
    private void Announce(Action<IGunListener> hook, Action? callback)
    {
        foreach (IGunListener listener in listeners)
            hook(listener);
        callback?.Invoke();
    }
}
