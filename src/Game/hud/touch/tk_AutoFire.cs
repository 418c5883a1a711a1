namespace Moravex.MobileInput;

/// <summary>Watches the player's line of sight, and reports when a target has been in it long enough to shoot.</summary>
public sealed class tk_AutoFire : Component
{
    public enum FillBarMethod
    {
        ImageFill,
        ImageWidth,
    }

    private const float ZoomedRangeFactor = 2f;

    private static tk_AutoFire? instance;

    public Camera? playerCamera;
    public FillBarMethod fillBarMethod = FillBarMethod.ImageWidth;
    public float roundProgressBy = 10f;
    public List<string> detectionTags = [];
    public LayerMask detectionLayers;
    public SceneObject? waitProgressUI;
    public Image? waitProgressBar;

    /// <summary>Added to the settings' wait; the camera sets it while a scope is open.</summary>
    public float detectDelay;

    private float detectTime;
    private bool hasDetectedSomething;
    private UiRect? barFillRect;
    private Vector2 defaultSize;

    /// <summary>The persistent scene always holds one.</summary>
    public static tk_AutoFire Instance => SceneInstance.Of(ref instance)!;

    /// <summary>While a weapon's fire cycle runs, detection pauses and keeps its verdict.</summary>
    public bool IsShooting { get; set; }

    private static tk_MobileInputSettings Settings => tk_MobileInputSettings.Instance;

    private float WaitSeconds => Settings.waitBeforeFire + detectDelay;

    public static float RoundOff(float i, float roundBy) => Maths.Round(i / roundBy) * roundBy;

    public bool isTriggered() => hasDetectedSomething && Time.Now - detectTime >= WaitSeconds;

    public void Detect()
    {
        if (Time.Frame % Settings.detectRate != 0 || !playerCamera.Exists())
            return;

        var eye = playerCamera.Transform;
        var ray = new Ray(eye.Position, eye.Forward);
        var range = Settings.viewDetectionRange * (IsPlayerZoomed() ? ZoomedRangeFactor : 1);
        var seesTarget =
            Physics.Raycast(ray, out var raycastHit, range, Layers.AutoFireObjectsLayerMasks, Triggers.Ignore)
            && (
                detectionTags.Contains(raycastHit.Transform.SceneObject.Tag)
                || IsHostile(raycastHit.Collider.SceneObject)
            );

        if (seesTarget && !hasDetectedSomething)
        {
            detectTime = Time.Now;
            if (WaitSeconds > 0)
                StartRoutine(DisplayProgress());
        }
        else if (!seesTarget && hasDetectedSomething)
        {
            Undetect();
        }
        hasDetectedSomething = seesTarget;
    }

    public void Undetect()
    {
        StopAllRoutines();
        waitProgressUI?.SetActive(false);
    }

    public IEnumerator DisplayProgress()
    {
        if (waitProgressUI is null)
            yield break;

        waitProgressUI.SetActive(true);
        for (var progress = 0f; progress < 1; )
        {
            progress += WaitSeconds > 0 ? Time.Delta / WaitSeconds : 1;
            if (fillBarMethod == FillBarMethod.ImageFill)
                waitProgressBar?.FillAmount = progress;
            else
                barFillRect?.SizeDelta = defaultSize.WithX(RoundOff(defaultSize.X * progress, roundProgressBy));
            yield return null;
        }
        waitProgressUI.SetActive(false);
    }

    protected override void OnCreated()
    {
        waitProgressUI?.SetActive(false);
        barFillRect = waitProgressBar?.Rect;
        defaultSize = barFillRect?.SizeDelta ?? default;
    }

    protected override void OnFrame()
    {
        if (playerCamera.Exists() && Settings.useAutoFire && !IsShooting)
            Detect();
    }

    private static bool IsPlayerZoomed()
    {
        var player = GameWorld.Instance.CurrentPlayer;
        return player.Exists() && player.Controller.cameraControl.isZooming;
    }

    private bool IsHostile(SceneObject struck) =>
        detectionLayers.Contains(struck.Layer)
        && struck.Get<IHealth>() is { } health
        && (!health.Owner.Exists() || health.Owner.IsEnemy);
}
