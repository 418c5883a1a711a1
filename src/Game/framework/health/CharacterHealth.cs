/*
 * Adds a character's reactions to the damage and death handling of ObjectHealth. OnCreated
 * subscribes to the damage and death callbacks, so a hit from any source plays its sound and
 * restarts regeneration without the caller's help. It also makes this component the root of the
 * hit areas among its children, which then forward their damage here. Contacts are turned into
 * damage by speed, and the heartbeat is checked once a frame.
 */
namespace TavrinFPSRuntime;

/// <summary>A character's health: sounds, regeneration, damage from impacts, and hit areas on its body.</summary>
public class CharacterHealth : ObjectHealth, IContactListener
{
    /// <summary>
    /// Filled in OnEnabled and emptied in OnDisabled, so a disabled character is not found by Get
    /// or Contains.
    /// </summary>
    private static readonly Dictionary<SceneObject, CharacterHealth> Registry = [];

    public VelocityDamage[] velocityDamageProperties = [];
    public HealthSoundEffects healthSoundEffects = HealthSoundEffects.Empty;

    /// <summary>Every hit starts a regeneration; a value of 0 is how a character goes without.</summary>
    public RegenerationProperties regenerationSettings = RegenerationProperties.none;
    public bool useRegeneration = true;
    public bool IsRegisteringHits = true;

    protected AudioSource? audioSource;

    private CoroutineObject<RegenerationProperties> regenerationCoroutine = null!;

    // Kept, so that each hit, which restarts the regeneration, does not make a new delegate.
    [NotCloned]
    private Func<RegenerationProperties, IEnumerator> regeneration = null!;
    /// <summary>
    /// Holds the Time.Now of the last heartbeat, not a rate.
    /// </summary>
    private float storedHeartbeatRate;

    /// <summary>
    /// Bound to one owner, so a cloned character must make its own. RegenerationProcessing creates
    /// it on first use.
    /// </summary>
    [NotCloned]
    private Regenerating? regenerating;

    /// <summary>The enabled character health on an object, if it has one.</summary>
    public static CharacterHealth? Get(SceneObject target) => Registry.GetValueOrDefault(target);

    public static bool Contains(SceneObject target) => Registry.ContainsKey(target);

    public virtual void OnContact(Contact contact) =>
        VelocityDamageHandler(contact.RelativeVelocity.Length, contact.Point);

    public virtual void StartRegeneration()
    {
        // Forcing a restart makes the delay count from the latest hit: with a delay of 5, hits at
        // 0 and 3 seconds put the first gain at 8. The settings are passed as a copy, so later
        // changes to regenerationSettings wait for the next start.
        if (IsAlive())
            regenerationCoroutine.Start(regeneration, regenerationSettings, force: true);
    }

    public virtual void StopRegeneration() => regenerationCoroutine.Stop();

    public virtual void VelocityDamageHandler(float velocity, Vector3 hitPoint)
    {
        if (velocity <= 0 || !Enabled)
            return;
        // There is no break, so overlapping bands add up. With bands of 5 to 10 for 10 damage and
        // 10 to 20 for 30, an impact at exactly 10 costs 40.
        foreach (var band in velocityDamageProperties)
        {
            if (!AMath.InRange(velocity, band.minVelocity, band.maxVelocity))
                continue;
            // No attacker and no head flag: nobody is credited, and a death from it carries no
            // push.
            TakeDamage(band.damage, hitPoint, null, false);
            PlayVelocityDamageSound();
        }
    }

    public VelocityDamage[] GetVelocityDamageProperties() => velocityDamageProperties;

    public void SetVelocityDamageProperties(VelocityDamage[] value) => velocityDamageProperties = value;

    public RegenerationProperties GetRegenerationProperties() => regenerationSettings;

    public void SetRegenerationProperties(RegenerationProperties value) => regenerationSettings = value;

    public bool UseRegeneration() => useRegeneration;

    public void UseRegeneration(bool value) => useRegeneration = value;

    public HealthSoundEffects GetHealthSoundEffects() => healthSoundEffects;

    public void SetHealthSoundEffects(HealthSoundEffects value) => healthSoundEffects = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        audioSource = Get<AudioSource>();
        regenerationCoroutine = new(this);
        regeneration = RegenerationProcessing;
        // The callback comes after the new health is stored, so a killing hit is already seen as
        // dead here and only the death sound plays.
        OnTakeDamageCallback += _ =>
        {
            if (IsAlive())
                PlayTakeDamageSound();
        };
        OnTakeDamageCallback += _ => StartRegeneration();
        OnDeadCallback += PlayDeathSound;
        InitializeHealthHitAreas();
    }

    protected override void OnEnabled() => Registry[SceneObject] = this;

    protected override void OnFrame() => HeartbeatProcessing();

    protected override void OnDisabled() => Registry.Remove(SceneObject);

    protected virtual IEnumerator RegenerationProcessing(RegenerationProperties settings) =>
        (regenerating ??= new Regenerating(this)).Begin(settings);

    /// <summary>
    /// Runs once, at creation. A hit area added later needs its own Initialize call to get a root.
    /// </summary>
    protected virtual void InitializeHealthHitAreas()
    {
        foreach (var area in GetAllInChildren<HealthHitArea>())
            area.Initialize(this);
    }

    protected virtual void HeartbeatProcessing()
    {
        var sounds = healthSoundEffects;
        // Beats at the threshold itself: with heartbeatStartFrom at 50, health 50 beats and 51
        // does not. With a heartbeatRate of 1, a beat at 10.0 seconds allows the next from 11.0.
        if (
            !IsAlive()
            || sounds.heartbeatSound is null
            || health > sounds.heartbeatStartFrom
            || Time.Now - storedHeartbeatRate < sounds.heartbeatRate
        )
            return;
        audioSource?.PlayOneShot(sounds.heartbeatSound);
        storedHeartbeatRate = Time.Now;
    }

    protected virtual void PlayTakeDamageSound() => audioSource?.PlayOneShot(healthSoundEffects.takeDamageSound);

    protected virtual void PlayVelocityDamageSound() =>
        audioSource?.PlayOneShot(healthSoundEffects.velocityDamageSound);

    protected virtual void PlayDeathSound(bool isHead, Vector3 force) =>
        audioSource?.PlayOneShot(healthSoundEffects.deathSound);

    /// <summary>
    /// The regeneration's steps, in one object that each run starts afresh: every hit restarts the regeneration, and a
    /// new iterator for each would be garbage. A restart stops the run before it, which so never steps this again.
    /// </summary>
    private sealed class Regenerating(CharacterHealth owner) : IEnumerator
    {
        private RegenerationProperties settings;
        private Wait? pause;
        private bool hasWaited,
            isOver;

        public object? Current { get; private set; }

        /// <summary>
        /// Resets all the progress, because the object still carries that of the last run. A
        /// leftover isOver, for instance, would end the new run on its first step.
        /// </summary>
        public IEnumerator Begin(RegenerationProperties settings)
        {
            (this.settings, pause, hasWaited, isOver, Current) = (settings, null, false, false, null);
            return this;
        }

        /// <summary>
        /// The first step yields the delay, and later ones add health and yield the rate. From 70
        /// of 100 with a value of 10, health goes to 80 and 90; the next gain would reach the
        /// maximum, so it is set to 100 and the run ends.
        /// </summary>
        public bool MoveNext()
        {
            if (isOver)
                return false;
            if (!hasWaited)
            {
                hasWaited = true;
                Current = Wait.Seconds(settings.delay);
                return true;
            }

            // One wait object serves the whole run; Begin clears it so that a new run picks up its
            // own rate.
            pause ??= Wait.Seconds(settings.rate);
            if (owner.IsAlive() && owner.health + settings.value < owner.maxHealth)
            {
                // Written directly, not through SetHealth: the check above keeps it below the
                // maximum, and the owner is alive, so neither clamping nor revival is needed.
                owner.health += settings.value;
                Current = pause;
                return true;
            }
            // A character that died during a wait ends the run without being healed.
            if (owner.IsAlive())
                owner.health = owner.maxHealth;
            isOver = true;
            return false;
        }

        public void Reset() => Begin(settings);
    }
}
