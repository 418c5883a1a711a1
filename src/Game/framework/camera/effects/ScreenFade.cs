namespace TavrinFPSRuntime;

/// <summary>Something that can cover the screen and uncover it.</summary>
public interface IScreenFade
{
    void InFade();
    void OutFade();
}

/// <summary>A full-screen overlay whose colour glides towards a target.</summary>
// Last to draw, so that it covers the crosshair too.
[RunOrder(100)]
public class ScreenFade : Singleton<ScreenFade>, IScreenFade
{
    private const float CloseEnough = 0.01f;

    public ScreenFadeProperties properties = ScreenFadeProperties.DefaultProperties;

    /// <summary>The colour last faded in to; the overlay shows it tinted by the current colour.</summary>
    private Color paint = Color.Black;
    private Color targetColor;
    private float currentSpeed;
    private Routine? pingPongCoroutine;

    public Color currentColor { get; private set; }

    private bool HasArrived => AMath.Approximately(currentColor.A, targetColor.A, CloseEnough);

    public static Color ClearColor(Color color) => color.WithAlpha(0);

    public virtual void InFade() => InFade(properties);

    public virtual void InFade(Color color) => InFade(color, properties.inFadeSpeed);

    public virtual void InFade(ScreenFadeProperties fade) => InFade(fade.inFadeColor, fade.inFadeSpeed);

    public virtual void InFade(Color color, float speed)
    {
        StopPingPong();
        ApplyTarget(color, speed);
    }

    public virtual void OutFade() => OutFade(properties);

    public virtual void OutFade(ScreenFadeProperties fade) => OutFade(fade.outFadeSpeed);

    public virtual void OutFade(float speed)
    {
        StopPingPong();
        HeadForClear(speed);
    }

    public virtual void PingPongFade() => PingPongFade(properties);

    /// <summary>Fades in and out again, unless it is doing so already.</summary>
    public virtual void PingPongFade(ScreenFadeProperties fade)
    {
        if (pingPongCoroutine is null && StartRoutine(PingPongFadeCoroutine(fade)) is { IsRunning: true } started)
            pingPongCoroutine = started;
    }

    public void StopPingPong()
    {
        pingPongCoroutine?.Stop();
        pingPongCoroutine = null;
    }

    public ScreenFadeProperties GetProperties() => properties;

    public void SetProperties(ScreenFadeProperties value) => properties = value;

    // The glide is a frame step, not part of drawing, so that it also runs without a window.
    protected override void OnLateFrame() =>
        currentColor = Color.Lerp(currentColor, targetColor, currentSpeed * Time.Delta);

    protected override void OnDrawOverlay()
    {
        if (currentColor.A < CloseEnough)
            return;
        Overlay.Color = paint * currentColor;
        Overlay.Draw(new Rect(Vector2.Zero, Screen.Size), texture: null);
        Overlay.Reset();
    }

    protected virtual IEnumerator PingPongFadeCoroutine(ScreenFadeProperties fade)
    {
        ApplyTarget(fade.inFadeColor, fade.inFadeSpeed);
        while (!HasArrived)
            yield return null;
        HeadForClear(fade.outFadeSpeed);
        while (!HasArrived)
            yield return null;
        pingPongCoroutine = null;
    }

    private void ApplyTarget(Color color, float speed)
    {
        paint = targetColor = color;
        currentSpeed = speed;
    }

    private void HeadForClear(float speed)
    {
        targetColor = ClearColor(targetColor);
        currentSpeed = speed;
    }
}
