namespace TavrinFPSRuntime;

/// <summary>A magazine with a reserve behind it. It decides when a reload starts; the subclass carries it out.</summary>
public abstract class WeaponReloadSystem : WeaponAmmoSystem
{
    /// <summary>The rounds in the reserve.</summary>
    public int clipCount = 256;
    public int maxClipCount = 512;

    /// <summary>Refuses to reload a full magazine.</summary>
    public bool smartReloading = true;
    public bool autoReloading;

    /// <summary>The pace of the reload animation. It does not change how long the reload takes.</summary>
    public float speed = 1f;
    public bool ReloadWithMagazines = true;

    [NotCloned]
    public CameraControl? cameraLook;

    protected BaseWeaponAction? gunAction;
    protected WeaponShootingSystem? shootSystem;

    [NotCloned]
    private CoroutineObject reloadCoroutine = null!;

    private bool isReloading;

    public event Action? OnStartReloadCallback;
    public event Action? OnEndReloadCallback;

    /// <summary>Raised when a reload starts with rounds still in the magazine.</summary>
    public event Action? OnBaseReloadCallback;

    /// <summary>Raised when a reload starts with an empty magazine.</summary>
    public event Action? OnFullReloadCallback;

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    /// <summary>Adds to the reserve, not to the magazine.</summary>
    public override void AddAmmo(int value) => SetClipCount(clipCount + value);

    public override bool IsFull() => clipCount == maxClipCount;

    public override void Reset()
    {
        ammoCount = maxAmmoCount;
        clipCount = maxClipCount;
    }

    public bool AmmoIsEmpty() => ammoCount <= 0;

    public bool ClipsIsEmpty() => clipCount <= 0;

    public bool CheckSmartReloading() => !smartReloading || ammoCount < maxAmmoCount;

    public bool CheckAutoReloading() => autoReloading && AmmoIsEmpty();

    /// <summary>Tops the magazine up from the reserve.</summary>
    public void DefaultCalculate()
    {
        int moved = Math.Min(clipCount, maxAmmoCount - ammoCount);
        SetAmmoCount(ammoCount + moved);
        clipCount -= moved;
    }

    /// <summary>Swaps in a full magazine and loses what was in the old one; without a full one left, tops up.</summary>
    public void RealisticCalculate()
    {
        if (clipCount >= maxAmmoCount)
            ammoCount = 0;
        DefaultCalculate();
    }

    public void SetClipCount(int value) => clipCount = Math.Min(value, maxClipCount);

    public void SetCameraLook(CameraControl camera) => cameraLook = camera;

    public int GetClipCount() => clipCount;

    public int GetMaxClipCount() => maxClipCount;

    public void SetMaxClipCount(int value) => maxClipCount = value;

    public bool IsReloading() => isReloading;

    public void IsReloading(bool value) => isReloading = value;

    public bool SmartReloading() => smartReloading;

    public void SmartReloading(bool value) => smartReloading = value;

    public bool AutoReloading() => autoReloading;

    public void AutoReloading(bool value) => autoReloading = value;

    protected override void OnCreated()
    {
        reloadCoroutine = new CoroutineObject(this);
        gunAction = Get<BaseWeaponAction>();
        shootSystem = Get<WeaponShootingSystem>();
        OnStartReloadCallback += EnterReload;
        OnEndReloadCallback += () => isReloading = false;
    }

    protected override void OnFrame()
    {
        if (ClipsIsEmpty() || !CheckSmartReloading() || reloadCoroutine.IsProcessing())
            return;
        if (CheckAutoReloading() || AInput.GetButtonDown("Reload"))
            reloadCoroutine.Start(ReloadProcessing, false);
    }

    protected override void OnDisabled()
    {
        reloadCoroutine.Stop();
        isReloading = false;
    }

    protected abstract IEnumerator ReloadProcessing();

    protected void AnnounceStart()
    {
        OnStartReloadCallback?.Invoke();
        (AmmoIsEmpty() ? OnFullReloadCallback : OnBaseReloadCallback)?.Invoke();
    }

    protected void AnnounceEnd() => OnEndReloadCallback?.Invoke();

    private void EnterReload()
    {
        isReloading = true;
        if (cameraLook is { isZooming: true })
            cameraLook.ZoomOut();
        Log.Info("Reload");
        gunAction?.OnReload();
        if (cameraLook == null)
            return;

        // The camera obeys the condition that was added last.
        cameraLook.ZoomCondition -= AllowsZoom;
        cameraLook.ZoomCondition += AllowsZoom;
    }

    private bool AllowsZoom() => !isReloading;
}
