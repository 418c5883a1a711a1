/*
 * Pushes its own rigid body once, on its first frame, and then starts one of three timed routines:
 * a fuse that explodes, a delay that arms a mine, or a smoke sequence. Damage, and a character
 * entering an armed mine's trigger, lead to the same DoExplosion as the fuse.
 */
namespace Game;

/// <summary>A grenade that throws itself when it starts: one with a fuse, a mine, or a smoke grenade.</summary>
public class GrenadeScript : Component, IContactListener, ITriggerListener
{
    /// <summary>The upward part of the throw, as a share of the forward part.</summary>
    private const float Lift = 0.2f;
    private const int LeastSpin = 200;
    private const int MostSpin = 300;

    /// <summary>Makes it a mine: the fuse only arms it.</summary>
    public bool IsTrigger;
    public float grenadeTimer = 5f;
    public float radius = 25f;
    public float power = 350f;
    public float minimumForce = 350f;
    public float maximumForce = 850f;
    public bool isSmokeGrenade;
    public float startSmokeTime;
    public float stopSmokeTime;
    public float destroyTimer;
    public ParticleSystem? smokeParticles;
    public bool isFlashbang;
    public AudioSource? impactSound;
    public Hit currentHitStruct;
    public AudioClip? ExplosionSoundClip;
    public string groundTag = "";

    private bool openTrigger;
    private float throwForce;
    private bool isHitted;

    [field: NotCloned]
    public WeaponInfo WeaponInfo { get; set; } = null!;
    public int GroupId { get; set; }
    public Actor? Owner { get; set; }

    /// <summary>Explodes, unless it already has.</summary>
    public void DoExplosion()
    {
        // The fuse, damage and the trigger can each get here, and only the first counts. The flag
        // goes up before the blast, so damage that the blast dealt to this grenade would stop here
        // instead of starting another one.
        if (isHitted)
            return;
        isHitted = true;
        GameHelper.DoExplosion(Transform.Position, radius, power, WeaponInfo, Owner, currentHitStruct);
        BlastSound.Play(ExplosionSoundClip);
        SceneObject.Destroy();
    }

    public void OnTakeDamage(WeaponInfo attacker) => DoExplosion();

    public void OnContact(Contact contact) => impactSound?.Play();

    public void OnTriggerEnter(Collider other)
    {
        if (openTrigger && other.SceneObject.Layer == Layers.CharacterLayer)
            DoExplosion();
    }

    protected override void OnCreated()
    {
        // The strength is drawn here but used on the first frame, so changing the force limits in
        // between has no effect on the throw.
        throwForce = Rng.Range(minimumForce, maximumForce);
        Require<RigidBody>().AddRelativeTorque(Vector3.Right * Rng.Range(LeastSpin, MostSpin));
    }

    protected override void OnEnabled() => openTrigger = false;

    protected override void OnFirstFrame()
    {
        // The lift is along the world's up, whatever the grenade's tilt. A level throw with a
        // force of 500 gets 500 forward and 100 up, about 11 degrees above the level.
        Require<RigidBody>().AddForce((Transform.Forward + Vector3.Up * Lift) * throwForce);
        if (IsTrigger)
            StartRoutine(OpenTriggerTimer());
        else
            StartRoutine(isSmokeGrenade ? SmokeGrenadeTimer() : ExplosionTimer());
    }

    protected override void OnFrame()
    {
        // Clears the grenade away without a blast when the game is back in the ready state.
        if (GameMenu.Instance.state == GameState.Ready)
            SceneObject.Destroy();
    }

    private IEnumerator OpenTriggerTimer()
    {
        yield return Wait.Seconds(grenadeTimer);
        openTrigger = true;
    }

    private IEnumerator ExplosionTimer()
    {
        yield return Wait.Seconds(grenadeTimer);
        DoExplosion();
    }

    private IEnumerator SmokeGrenadeTimer()
    {
        yield return Wait.Seconds(startSmokeTime);
        smokeParticles?.Play();
        // This wait begins when the smoke does, not at the throw. With a start of 2 and a stop of
        // 5, the smoke ends 7 seconds after the first frame.
        yield return Wait.Seconds(stopSmokeTime);
        smokeParticles?.Stop();
        SceneObject.Destroy(destroyTimer);
    }
}
