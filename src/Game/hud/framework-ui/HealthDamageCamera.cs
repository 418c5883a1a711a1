/*
 * Compares the health with startHealthPoint each frame, raises a callback when it crosses that
 * point, and fades the image while it is low. OnFirstFrame ties the image and the two event lists
 * to those callbacks, so it has to run before OnFrame. The flag startProcessingCallbackInvoked
 * carries the last result from frame to frame. Without a health component nothing changes, and the
 * image stays as it was.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>An image over the view that shows while health is low, as opaque as the health's band asks.</summary>
public class HealthDamageCamera : Component
{
    public HealthComponent healthSystem = null!;
    public Image damageImage = null!;

    /// <summary>It works while the health is at or below this.</summary>
    public int startHealthPoint;

    /// <summary>Every band that holds the health pulls on the opacity, in order.</summary>
    public HealthDamageCameraValue[] healthRanges = [];
    public EventList onStartProcessingEvent = new();
    public EventList onEndProcessingEvent = new();

    private bool startProcessingCallbackInvoked;

    public event Action? OnStartProcessingCallback;
    public event Action? OnEndProcessingCallback;

    /// <summary>
    /// Clearing the alpha as well makes the next fade start from fully transparent.
    /// </summary>
    public void DisableImage()
    {
        damageImage.Alpha = 0;
        damageImage.SceneObject.SetActive(false);
    }

    public HealthComponent GetHealthSystem() => healthSystem;

    public void SetHealthSystem(HealthComponent value) => healthSystem = value;

    public Image GetDamageImage() => damageImage;

    public void SetDamageImage(Image value) => damageImage = value;

    public int GetStartHealthPoint() => startHealthPoint;

    public void SetStartHealthPoint(int value) => startHealthPoint = value;

    public HealthDamageCameraValue[] GetHealthRanges() => healthRanges;

    public void SetHealthRanges(HealthDamageCameraValue[] value) => healthRanges = value;

    public EventList GetOnStartProcessingEvent() => onStartProcessingEvent;

    public void SetOnStartProcessingEvent(EventList value) => onStartProcessingEvent = value;

    public EventList GetOnEndProcessingEvent() => onEndProcessingEvent;

    public void SetOnEndProcessingEvent(EventList value) => onEndProcessingEvent = value;

    protected override void OnFirstFrame()
    {
        DisableImage();
        // Handlers run in the order they were added, so the image is switched before the event
        // list fires. The lambdas read the fields when called, so an image or list that is
        // replaced later is still honoured.
        OnStartProcessingCallback += () => damageImage.SceneObject.SetActive(true);
        OnStartProcessingCallback += () => onStartProcessingEvent.Invoke();
        OnEndProcessingCallback += () => damageImage.SceneObject.SetActive(false);
        OnEndProcessingCallback += () => onEndProcessingEvent.Invoke();
    }

    protected override void OnFrame()
    {
        if (!healthSystem.Exists())
            return;
        var health = healthSystem.GetHealth();
        var isLow = health <= startHealthPoint;
        // Fires only on a change. With a start point of 30, going from 40 to 25 raises the start,
        // 25 to 20 raises nothing, and 20 to 35 raises the end. Health that is low from the outset
        // raises the start on the first pass.
        if (isLow != startProcessingCallbackInvoked)
            (isLow ? OnStartProcessingCallback : OnEndProcessingCallback)?.Invoke();
        startProcessingCallbackInvoked = isLow;
        if (!isLow)
            return;

        foreach (var band in healthRanges)
        {
            // Covers a fraction of the remaining distance: from 0 toward 0.8, at speed 5 and a
            // frame of 0.02 s, the alpha becomes 0.08 and then 0.152. Outside all bands it stays
            // put.
            if (AMath.InRange(health, band.minHealth, band.maxHealth))
                damageImage.Alpha = Maths.Lerp(damageImage.Alpha, band.alpha, band.lerpSpeed * Time.Delta);
        }
    }
}
