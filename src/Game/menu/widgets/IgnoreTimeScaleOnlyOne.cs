namespace Game;

/// <summary>Plays its object's clip, animator and particles on real time, so that they move while the game is paused.</summary>
public sealed class IgnoreTimeScaleOnlyOne : Component
{
    private UiAnimation? currentAnimation;
    private Animator? currentAnimator;
    private ParticleSystem? currentParticleSystem;
    private float progressTime;

    protected override void OnEnabled() => progressTime = 0f;

    protected override void OnFirstFrame()
    {
        currentAnimation = Get<UiAnimation>();
        currentAnimator = Get<Animator>();
        currentParticleSystem = Get<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        progressTime += Time.UnscaledDelta;
        currentAnimation?.Sample(progressTime);
        currentAnimator?.UsesUnscaledTime = true;
        currentParticleSystem?.Simulate(Time.UnscaledDelta);
    }
}
