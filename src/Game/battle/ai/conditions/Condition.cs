namespace TavrinFPSRuntime.AI;

/// <summary>One test that guards a transition. It is enabled while its behaviour is the active one.</summary>
public abstract class Condition : ICondition, IConditionMute
{
    /// <summary>A muted condition counts as satisfied.</summary>
    public bool mute;

    protected AICore core = null!;

    public bool IsMuted() => mute;

    public void SetMute(bool value) => mute = value;

    public virtual void Initialize(AICore core) => this.core = core;

    public virtual void Enable() { }

    public abstract bool IsExecuted();

    public virtual void Disable() { }

    /// <summary>A component that the condition cannot work without.</summary>
    protected T Require<T>()
        where T : Component =>
        core.Get<T>()
        ?? throw new InvalidOperationException($"{GetType().Name} needs a {typeof(T).Name} on \"{core.Name}\".");
}

public interface ICondition
{
    bool IsExecuted();
}

public interface IConditionMute
{
    bool IsMuted();
}
