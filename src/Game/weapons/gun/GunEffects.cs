/*
 * Turns the events of a gun into cloned effect objects of two kinds. Eject, rechamber, pump and
 * empty-fire effects are made anew for each event, and OnFrame destroys them once they have played
 * out. The fire and shell effects are attached to the gun at the first shot and then reused, with
 * OnFire and OnCeaseFire starting and stopping their particles. OnDisabled destroys both kinds, so
 * the next shot attaches new ones.
 */
namespace Game.Shooter;

/// <summary>Shows a gun's events as effects, and names the effects of its hits.</summary>
public class GunEffects : Component, IGunListener
{
    public SceneObject? Eject;
    public SceneObject? Rechamber;
    public SceneObject? Fire;
    public SceneObject? Pump;
    public SceneObject? EmptyFire;
    public SceneObject? Shell;
    public SceneObject? HitActor;
    public SceneObject? HitScene;
    public SceneObject? HitAttach;
    /// <summary>
    /// Read only when the fire effect is attached, so a change shows after the next OnDisabled.
    /// </summary>
    public bool DontPlayFireParticle;

    /// <summary>The one-off effects that are still playing.</summary>
    [NotCloned]
    private readonly List<SceneObject> spawned = [];

    /// <summary>
    /// Written by Mount, and emptied together with the effects that own these particles.
    /// </summary>
    [NotCloned]
    private readonly List<ParticleSystem> firingParticles = [];

    private SceneObject? fireEffect;
    private SceneObject? shellEffect;

    public void OnEject() => Spawn(Eject);

    public void OnRechamber() => Spawn(Rechamber);

    public void OnPump() => Spawn(Pump);

    public void OnEmptyFire() => Spawn(EmptyFire);

    public void OnFire()
    {
        BaseGun? gun = Get<BaseGun>();
        // The attachment point is settled when the effect is made, so a later change of muzzle is
        // not followed until the effect is made again.
        fireEffect ??= Mount(Fire, gun?.CurrentAim, withParticles: !DontPlayFireParticle);
        shellEffect ??= Mount(Shell, gun?.ShellPoint, withParticles: true);
        fireEffect?.SetActive(true);
        shellEffect?.SetActive(true);
        foreach (ParticleSystem particles in firingParticles)
            particles.Play();
    }

    public void OnCeaseFire()
    {
        foreach (ParticleSystem particles in firingParticles)
            particles.Stop();
    }

    protected override void OnFrame()
    {
        // Runs from the end, because RemoveAt moves the later entries down and a forward loop
        // would skip one.
        for (int i = spawned.Count - 1; i >= 0; i--)
        {
            if (spawned[i].Exists() && IsPlaying(spawned[i]))
                continue;
            spawned[i].Destroy();
            spawned.RemoveAt(i);
        }
    }

    protected override void OnDisabled()
    {
        foreach (SceneObject effect in spawned)
            effect.Destroy();
        fireEffect?.Destroy();
        shellEffect?.Destroy();
        (fireEffect, shellEffect) = (null, null);
        spawned.Clear();
        // These particles belong to the effects just destroyed, and OnFire would otherwise go on
        // playing them.
        firingParticles.Clear();
    }

    /// <summary>
    /// Either particles or sound keep an effect going. One that has neither is removed at the next
    /// OnFrame.
    /// </summary>
    private static bool IsPlaying(SceneObject effect) =>
        effect.GetInChildren<ParticleSystem>() is { IsAlive: true }
        || effect.GetInChildren<AudioSource>() is { IsPlaying: true };

    private void Spawn(SceneObject? template)
    {
        // The clone gets no parent, so it stays where the event happened while the gun moves on.
        if (template?.Clone(Transform.Position, Transform.Rotation) is not { } effect)
            return;
        effect.SetActive(true);
        spawned.Add(effect);
    }

    private SceneObject? Mount(SceneObject? template, Transform? point, bool withParticles)
    {
        // Falls back to the gun's own transform when there is no muzzle or shell point.
        point ??= Transform;
        SceneObject? effect = template?.Clone(point.Position, point.Rotation, point);
        if (withParticles)
            effect?.GetAllInChildren(firingParticles);
        return effect;
    }
}
