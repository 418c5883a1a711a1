namespace Game.Shooter;

// When the gun fires: requests, the rate of fire and the end of a burst.
public abstract partial class BaseGun
{
    /// <summary>Shots a second.</summary>
    public float Rate = 7f;
    public int BulletsPerShot = 1;

    /// <summary>How long after its last shot the gun still counts as firing, in seconds.</summary>
    public float FireDuration = 0.6f;

    /// <summary>Real seconds that bullet time takes to creep up from a standstill.</summary>
    public float unscaleTargetTime1 = 2f;
    public float unscaleTargetTime2 = 3f;

    private float fireWait;
    private float fireTimeLeft;
    private bool isFiring;
    private bool isFiringNextUpdate;
    private bool isGoingToFire;
    private int lastUpdatedFrame = -1;
    private bool isSlotCamera;
    private float totalTime;
    private ProjectileScript? followedBullet;

    public event Action? Fired;
    public event Action? EmptyFire;
    public event Action? FireStarted;
    public event Action? FireStopped;

    public bool IsAllowed { get; set; } = true;

    /// <summary>Asks for a shot in this frame; the request lapses if the gun is not ready.</summary>
    public void TryFireNow() => isFiringNextUpdate = true;

    /// <summary>Asks for one shot, as soon as the gun is ready.</summary>
    public void FireWhenReady() => isGoingToFire = true;

    public void CancelFire() => isGoingToFire = isFiringNextUpdate = false;

    /// <summary>Runs this frame's step now, for a caller that cannot wait for the end of the frame.</summary>
    public void UpdateManually()
    {
        if (lastUpdatedFrame == Time.Frame || Owner == null || GameWorld.Instance.IsSuspended)
            return;
        lastUpdatedFrame = Time.Frame;
        FollowBullet();
        Frame();
    }

    public void StopFire()
    {
        isFiring = false;
        Announce(listener => listener.OnCeaseFire(), FireStopped);
        HideLasers();
    }

    protected override void OnLateFrame() => UpdateManually();

    protected override void OnDisabled() => EndBulletTime();

    protected virtual void Frame()
    {
        float delta = GameHelper.deltaTime;
        hitWait -= delta;
        secondaryWait -= delta;

        // Idle time is not saved up, or the next request would empty the magazine.
        if (fireWait >= 0f)
            fireWait -= delta;

        bool hasFired = false;
        while ((isFiringNextUpdate || isGoingToFire) && IsAllowed && fireWait < 0f && IsFireConditionMet())
        {
            fireWait += 1f / Rate;
            isGoingToFire = false;
            hasFired |= Shoot();
        }

        if (hasFired)
            KeepFiring();
        else if (isFiring && (fireTimeLeft -= delta) <= 0f)
            StopFire();

        AimLasers();
        isFiringNextUpdate = false;
        ResetAim();
    }

    private bool Shoot()
    {
        bool hasFired = false;
        for (int bullet = 0; bullet < BulletsPerShot && LoadedBulletsLeft >= 1; bullet++)
        {
            fire(bullet);
            secondaryFire();
            hasFired = true;
            if (!ConsumeSingleBulletPerShot)
                Consume();
        }

        if (!hasFired)
        {
            Announce(listener => listener.OnEmptyFire(), EmptyFire);
            return false;
        }
        if (ConsumeSingleBulletPerShot)
            Consume();
        Announce(listener => listener.OnFire(), Fired);
        if (Owner.IsPlayer)
        {
            EventDispatcher.TriggerEvent(Texts.EventDoFire);
            ShakeManager.LightShake();
        }
        return true;
    }

    private void KeepFiring()
    {
        if (!isFiring || ShootType == ShootType.Once)
        {
            FireStarted?.Invoke();
            CurrentLaserBllet?.SetActive(true);
        }
        isFiring = true;
        fireTimeLeft = FireDuration;
        Barrel?.LookAt(RaycastTarget);
    }

    private void StartBulletTime(ProjectileScript bullet)
    {
        followedBullet = bullet;
        isSlotCamera = true;
        totalTime = 0f;
        Time.Scale = 0f;
    }

    private void FollowBullet()
    {
        if (followedBullet is not { IsDestroyed: false, IsDespawned: false })
            EndBulletTime();
        if (!isSlotCamera)
            return;
        totalTime += Time.UnscaledDelta;
        BulletTime.SetPace(Maths.Lerp(0f, BulletTime.Slowest, totalTime / unscaleTargetTime1));
    }

    private void EndBulletTime()
    {
        if (isSlotCamera)
            BulletTime.End();
        isSlotCamera = false;
    }
}
