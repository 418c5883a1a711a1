namespace Redoubt.Engine;

/// <summary>Moves every enabled animator and effect of one running engine on by a frame.</summary>
internal sealed class AnimationSystem
{
    // As much room as the effects have, so that a fight never grows it.
    private readonly List<IAnimated> pass = new(512);
    private int effectsSeeded;

    public List<IAnimated> Animators { get; } = [];

    /// <summary>Starts with room for a battle's effects, stocked copies shown included, so it never grows in a fight.</summary>
    public List<IAnimated> Effects { get; } = new(512);

    public List<EffectPool> Pools { get; } = [];

    /// <summary>Effects draw from their own generators, so that how the game looks never changes how it plays.</summary>
    public int NextEffectSeed() => ++effectsSeeded;

    public void StepAnimators() => Step(Animators);

    public void StepEffects()
    {
        Step(Effects);
        for (int i = 0; i < Pools.Count; i++)
            Pools[i].TakeBackExpired();
    }

    // Works on a copy, because callbacks show and hide things as it goes.
    private void Step(List<IAnimated> members)
    {
        pass.AddRange(members);
        foreach (var member in pass)
        {
            if (member is Component { IsActiveAndEnabled: true })
                Guarded.Call(member, static animated => animated.Animate());
        }
        pass.Clear();
    }
}

internal interface IAnimated
{
    void Animate();
}
