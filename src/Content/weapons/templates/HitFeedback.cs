namespace Redoubt.Content;

/// <summary>Answers a hit or a kill with a mark and a tick. Many pellets or a splash at once give one tick.</summary>
public sealed class HitFeedback : Component
{
    private Crosshair crosshair = null!;
    private AudioClip? pending;

    public void Hit()
    {
        if (pending == Sounds.Kill)
            return;
        crosshair.ShowHitEffect();
        pending = Sounds.HitMarker;
    }

    public void Kill()
    {
        crosshair.ShowKillEffect();
        pending = Sounds.Kill;
    }

    protected override void OnCreated()
    {
        crosshair = Require<Crosshair>();
        if (Get<WeaponRayShootingSystem>() is not { } rays)
            return;
        rays.OnHealthHitCallback += _ => Hit();
        rays.OnHealthKillCallback += _ => Kill();
    }

    protected override void OnLateFrame()
    {
        if (pending != null)
            Require<AudioSource>().PlayOneShot(pending);
        pending = null;
    }
}
