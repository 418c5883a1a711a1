/*
 * Turns a character's movement into step, jump and landing sounds. Subclasses report jumping,
 * grounding and velocity; OnFrame reads them in three passes, and does nothing without a mapping.
 * Steps are timed from storedTime, which is set on the ground, measured against the rate for the
 * current speed, and cleared by a played step or by leaving the ground. The clips come from the
 * surface that a downward ray finds. Landings are found by comparing grounding with the previous
 * frame's.
 */
namespace TavrinFPSRuntime;

/// <summary>How the next clip of a list is chosen.</summary>
public enum PlaySoundType
{
    Sequential,
    Random,
}

/// <summary>Plays a character's step, jump and landing sounds, paced by its speed and chosen by the surface.</summary>
public abstract class FootstepSoundSystem : Component
{
    /// <summary>Feet that rest a hair inside the ground would start the surface ray below it.</summary>
    private const float RayLift = 0.1f;

    public PlaySoundType playSoundType;
    public FootstepMapping? footstepMapping;
    public FootstepInterval[] footStepIntervals = FootstepInterval.Default;

    /// <summary>How far below the feet the surface is sought.</summary>
    public float range;
    public LayerMask groundLayer = Physics.DefaultLayers;

    private AudioSource? audioSource;
    private TerrainManager? terrainManager;

    /// <summary>When the current step began; 0 while none has.</summary>
    private float storedTime;
    private int soundIndex = -1;
    private bool previousGrounded;
    private bool ignoreNextLand;

    public abstract bool IsJumped();

    public abstract bool IsGrounded();

    public abstract Vector3 GetVelocity();

    public virtual float GetCurrentRate()
    {
        // The first band that holds the squared speed wins, so order matters where bands overlap:
        // with the default list, 1.8 lies in the first three bands and gives 1.5 seconds.
        var squaredSpeed = GetVelocity().LengthSquared;
        foreach (var band in footStepIntervals)
        {
            if (AMath.InRange(squaredSpeed, band.minVelocity, band.maxVelocity))
                return band.rate;
        }
        // 0 means no steps at this speed. The step's start time is kept meanwhile, so after a long
        // stand the first step sounds as soon as a band matches.
        return 0;
    }

    /// <summary>
    /// With a rate of 1.5 and a step begun at 10, this turns true at 11.5.
    /// </summary>
    public bool RateTimeElapsed() =>
        GetCurrentRate() is > 0 and var rate && storedTime > 0 && Time.Now - storedTime >= rate;

    public FootstepSounds GetFootstepProperty()
    {
        // The ray is lengthened by its own lift, so it still ends at range below the feet: a range
        // of 0.3 gives a ray of 0.4 that starts 0.1 above them. A range of 0 or less finds no
        // surface.
        if (
            footstepMapping is null
            || range <= 0
            || !Physics.Raycast(
                Transform.Position + Vector3.Up * RayLift,
                Vector3.Down,
                out var hit,
                range + RayLift,
                groundLayer,
                Triggers.Ignore
            )
        )
            return FootstepSounds.Empty;
        var surface = terrainManager.Exists()
            ? terrainManager.SurfaceOf(hit.Collider, hit.Point)
            : hit.Collider.Material;
        return surface is not null && footstepMapping.TryGetValue(surface, out var sounds)
            ? sounds
            : FootstepSounds.Empty;
    }

    public void PlaySound(AudioClip? clip) => audioSource?.PlayOneShot(clip);

    /// <summary>
    /// Silences one landing, the next one, however late it comes.
    /// </summary>
    public void IgnoreNextLand() => ignoreNextLand = true;

    /// <summary>
    /// Sets the time only when there is none, so calling it every frame keeps the step's first
    /// moment.
    /// </summary>
    public void UpdateStoredTime() => storedTime = storedTime == 0 ? Time.Now : storedTime;

    public void ResetStoredTime() => storedTime = 0;

    public AudioSource? GetAudioSource() => audioSource;

    public PlaySoundType GetPlaySoundType() => playSoundType;

    public void SetPlaySoundType(PlaySoundType value) => playSoundType = value;

    public FootstepMapping? GetFootstepMapping() => footstepMapping;

    public void SetFootstepMapping(FootstepMapping? value) => footstepMapping = value;

    public FootstepInterval[] GetStepInterval() => footStepIntervals;

    public void SetStepInterval(FootstepInterval[] value) => footStepIntervals = value;

    public LayerMask GetGroundLayer() => groundLayer;

    public void SetGroundLayer(LayerMask value) => groundLayer = value;

    public float GetCurrentInterval() => storedTime;

    public void SetCurrentInterval(float value) => storedTime = value;

    protected override void OnCreated()
    {
        audioSource = Get<AudioSource>();
        terrainManager = TerrainManager.Instance;
        // Taken as grounded, so that a character created on the ground plays no landing sound in
        // its first frame.
        previousGrounded = true;
    }

    protected override void OnFrame()
    {
        if (footstepMapping is null)
            return;
        StepSoundProcessing();
        JumpSoundProcessing();
        LandSoundProcessing();
    }

    protected virtual void StepSoundProcessing()
    {
        if (!IsGrounded())
        {
            ResetStoredTime();
            return;
        }
        UpdateStoredTime();
        if (!RateTimeElapsed())
            return;
        var sounds = GetFootstepProperty();
        // Returns before the reset, so the step stays due and can sound as soon as a mapped
        // surface is found. A mapped surface without clips does use up its step.
        if (sounds == FootstepSounds.Empty)
            return;
        ResetStoredTime();
        PlaySound(playSoundType == PlaySoundType.Random ? sounds.GetRandomStepSound() : NextStepSound(sounds));
    }

    protected virtual void JumpSoundProcessing()
    {
        if (IsJumped())
            PlaySound(GetFootstepProperty().GetRandomJumpSound());
    }

    protected virtual void LandSoundProcessing()
    {
        if (IsGrounded() && !previousGrounded)
        {
            if (!ignoreNextLand)
                PlaySound(GetFootstepProperty().GetRandomLandSound());
            ignoreNextLand = false;
        }
        previousGrounded = IsGrounded();
    }

    private AudioClip? NextStepSound(FootstepSounds sounds)
    {
        var count = sounds.GetStepSoundsLength();
        // With three clips the index runs 0, 1, 2, 0. It is shared by all surfaces, so a move from
        // index 2 to a list of two clips wraps to 0 instead of overrunning.
        soundIndex = soundIndex < count - 1 ? soundIndex + 1 : 0;
        return count > 0 ? sounds.GetStepSound(soundIndex) : null;
    }
}
