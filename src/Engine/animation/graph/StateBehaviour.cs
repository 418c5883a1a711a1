namespace Redoubt.Engine;

/// <summary>Code that runs while one state of one animator plays.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, StateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, StateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, StateInfo state, int layer) { }
}

/// <summary>A playing state. Its normalized time counts lengths played, and runs on past 1.</summary>
public readonly record struct StateInfo(string Name, string Tag, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
