namespace TavrinFPSRuntime.AI;

/// <summary>A gun fight: moves round the nearest opponent in sight, fires at it and reloads.</summary>
public partial class AIRangedCombatBehaviour : AICombatBehaviour
{
    private const string FirePointName = "FirePoint";

    public BulletItem bulletItem = null!;

    /// <summary>The muzzle of a bot that has no child named "FirePoint".</summary>
    public Transform? firePoint;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.9f;
    public float fireRange = 500f;

    /// <summary>The height above the target's feet that is aimed at.</summary>
    public float targetOffset = 0.75f;
    public AudioClip? fireSound;
    public AnimatorValue fireState = new("Fire");
    public List<ParticleSystem?> fireEffects = [];

    /// <summary>The rounds left. What a template sets is the size of the magazine.</summary>
    public int bulletCount = 30;
    public float reloadTime = 1.5f;
    public AudioClip? reloadSound;
    public AnimatorValue reloadState = new("Reload");

    public Tactic tactic = Tactic.Spin;
    public bool randomTactic = true;

    /// <summary>How far from the target the moving tactics take their stand.</summary>
    public float distance = 12.5f;

    private int storedBulletCount;
    private CoroutineObject fireCoroutine = null!;

    // Kept, so that each new target does not make a new delegate.
    [NotCloned]
    private Func<IEnumerator> shooting = null!;
    private Transform currentFirePoint = null!;

    public event Action? OnFireCallback;
    public event Action? BeforeReloadCallback;
    public event Action? AfterReloadCallback;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        fireCoroutine = new CoroutineObject(core);
        shooting = ShootingProcessing;
        currentFirePoint = GameHelper.FindInChildren(transform, FirePointName) ?? firePoint!;
        storedBulletCount = bulletCount;
        if (randomTactic)
            tactic = (Tactic)Rng.Range(0, Enum.GetValues<Tactic>().Length);
    }

    public override void Begin()
    {
        base.Begin();
        navMeshAgent?.Enabled = true;
    }

    public override void Tick()
    {
        ChooseTarget();
        if (!target.Exists())
            return;

        if (!fireCoroutine.IsProcessing())
            fireCoroutine.Start(shooting, false);
        TurnToward(target);
        navMeshAgent.Enabled = true;
        if (tactic == Tactic.InPlace)
            navMeshAgent.IsStopped = true;
        else
            navMeshAgent.SetDestination(target.Position + SideToTake() * distance);
    }

    public override void Stop()
    {
        base.Stop();
        fireCoroutine.Stop();
        navMeshAgent?.Enabled = false;
    }

    protected virtual IEnumerator ShootingProcessing()
    {
        var betweenShots = Wait.Seconds(fireRate);
        var reloading = Wait.Seconds(reloadTime);
        while (bulletCount <= 0 || target.Exists())
        {
            if (bulletCount > 0)
            {
                MakeShoot();
                OnFireCallback?.Invoke();
                yield return betweenShots;
                continue;
            }

            PlayReloadAnimation();
            PlayFromStart(reloadSound);
            BeforeReloadCallback?.Invoke();
            yield return reloading;
            MakeReload();
            AfterReloadCallback?.Invoke();
        }
    }

    protected virtual void MakeShoot()
    {
        var aim = target!.Position + Vector3.Up * targetOffset;
        Strike(currentFirePoint, aim, fireRange, bulletItem.damage, bulletItem.impulse, bulletItem.decalMapping);
        bulletCount--;
        PlayFireAnimation();
        foreach (var effect in fireEffects)
            effect?.Play();
        PlayFromStart(fireSound);
    }

    protected virtual void MakeReload() => bulletCount = storedBulletCount;

    protected virtual void PlayFireAnimation() => PlayOnUpperBody(fireState);

    protected virtual void PlayReloadAnimation() => PlayOnUpperBody(reloadState);

    private Vector3 SideToTake() =>
        tactic switch
        {
            Tactic.GetAroundFront => Vector3.Forward,
            Tactic.GetAroundBack => Vector3.Back,
            Tactic.GetAroundLeft => Vector3.Left,
            Tactic.GetAroundRight => Vector3.Right,
            _ => transform.Right,
        };

    private void PlayFromStart(AudioClip? sound)
    {
        if (sound == null)
            return;

        audioSource.Clip = sound;
        audioSource.Play();
    }
}

/// <summary>Where a bot takes its stand. The four sides are the world's, not the target's.</summary>
public enum Tactic
{
    InPlace = 0,

    /// <summary>Circles the target.</summary>
    Spin = 1,
    GetAroundFront = 2,
    GetAroundBack = 3,
    GetAroundLeft = 4,
    GetAroundRight = 5,
}
