using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>Emits, moves and draws particles. Playing, stopping and clearing reach the systems below it too.</summary>
public sealed partial class ParticleSystem : EffectRenderer, IAnimated, IStoredFields
{
    private const float GravityPull = 9.81f;

    [NotCloned]
    private readonly List<Particle> particles = [];

    [NotCloned]
    private int lastSimulatedFrame = -1;

    /// <summary>A copy takes its original's style, so a new system starts with the one shared default.</summary>
    public ParticleStyle Style { get; set; } = ParticleStyle.Default;
    public bool PlayOnEnable { get; set; } = true;

    public float Duration => Style.Duration;
    public int Count => particles.Count;

    /// <summary>Whether it still emits, or any of its particles still lives.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>Whether it, or any system below it, is playing.</summary>
    public bool IsAlive => IsPlayingAtOrBelow(Transform);

    /// <summary>Starts a new round, leaving the living particles be. A looping system that emits just goes on.</summary>
    public void Play() => ForAll(Transform, 0, static (system, _) => system.StartRound());

    /// <summary>Ends emission and lets the living particles finish.</summary>
    public void Stop() => ForAll(Transform, 0, static (system, _) => system.isEmitting = false);

    public void Clear() => ForAll(Transform, 0, static (system, _) => system.particles.Clear());

    /// <summary>Moves time on by hand, in place of this frame's own step.</summary>
    public void Simulate(float seconds) => ForAll(Transform, seconds, static (system, step) => system.Advance(step));

    void IStoredFields.OnBeforeSerialize() { }

    /// <summary>A copy makes room at once for as many particles as its style lets live together, so the list never grows in play.</summary>
    void IStoredFields.OnAfterDeserialize() => MakeRoom();

    void IAnimated.Animate()
    {
        if (IsPlaying && lastSimulatedFrame != Time.Frame)
            Advance(Time.Delta);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var system = Runtime.Service<AnimationSystem>();
        system.Effects.Add(this);
        Seed(system.NextEffectSeed());

        // A system that was not copied, such as one that comes with a map, makes its room here.
        MakeRoom();
        if (PlayOnEnable)
            StartRound();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Runtime.Service<AnimationSystem>().Effects.Remove(this);
        isEmitting = false;
        particles.Clear();
    }

    private void MakeRoom() =>
        particles.EnsureCapacity(
            Math.Min(Style.MostParticles, Style.Burst + (int)MathF.Ceiling(Style.Rate * Style.Lifetime.Most) + 1)
        );

    private void Advance(float seconds)
    {
        lastSimulatedFrame = Time.Frame;
        Vector3 down = Style.FollowsEmitter ? Transform.Rotation.Inverse * Vector3.Down : Vector3.Down;
        Vector3 pull = down * (GravityPull * Style.Gravity * seconds);
        float keptSpeed = MathF.Exp(-Style.Drag * seconds);
        var living = CollectionsMarshal.AsSpan(particles);
        int kept = 0;
        foreach (ref var particle in living)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                living[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);

        // Born after the others have aged, so even the briefest flash is drawn once.
        if (isEmitting)
            ContinueRound(seconds);
    }

    private static void ForAll(Transform root, float seconds, Action<ParticleSystem, float> action)
    {
        if (root.Get<ParticleSystem>() is { } system)
            action(system, seconds);
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].SceneObject.IsActive)
                ForAll(root.Children[i], seconds, action);
        }
    }

    private static bool IsPlayingAtOrBelow(Transform root)
    {
        bool isPlaying = root.Get<ParticleSystem>() is { IsPlaying: true };
        for (int i = 0; i < root.Children.Count && !isPlaying; i++)
            isPlaying = IsPlayingAtOrBelow(root.Children[i]);
        return isPlaying;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Turn;
        public float Spin;
    }
}
