namespace Game;

/// <summary>Shakes its element for a moment when the UI is told to shake.</summary>
public sealed class EasyUIShaker : EventSubscriber
{
    public float ShakeDuration = 0.2f;

    /// <summary>The radius, in the element's units.</summary>
    public float ShakeLevel = 10f;

    private bool isShaking;
    private float shakeEnterTime;

    public void Shake() => (isShaking, shakeEnterTime) = (true, Time.Now);

    protected override void OnFirstFrame() => Listen(Texts.EventShakeUI, Shake);

    protected override void OnFrame()
    {
        if (!isShaking)
            return;
        isShaking = Time.Now - shakeEnterTime < ShakeDuration;
        Transform.LocalPosition = isShaking ? Rng.InsideUnitSphere * ShakeLevel : Vector3.Zero;
    }
}
