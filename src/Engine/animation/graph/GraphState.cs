namespace Redoubt.Engine;

/// <summary>A named state of an animator layer. Its transitions are tried in the order they were added.</summary>
public sealed class GraphState
{
    internal GraphState(string name, Motion? motion)
    {
        Name = name;
        NameHash = Animator.Hash(name);
        Motion = motion;
    }

    public string Name { get; }

    internal int NameHash { get; }
    internal Motion? Motion { get; }
    internal string Tag { get; private set; } = "";
    internal int? SpeedParameter { get; private set; }
    internal List<Transition> Transitions { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Fades to a state, over seconds, as soon as all the conditions hold.</summary>
    public GraphState To(string state, float fade, params When[] conditions)
    {
        Transitions.Add(new Transition(state, fade, null, conditions));
        return this;
    }

    /// <summary>Fades to a state once this one has played to the exit time (1 is its end) and the conditions hold.</summary>
    public GraphState Then(string state, float fade = 0.1f, float exitTime = 1, params When[] conditions)
    {
        Transitions.Add(new Transition(state, fade, exitTime, conditions));
        return this;
    }

    public GraphState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Multiplies the state's speed by a float parameter.</summary>
    public GraphState SpeedFrom(string parameter)
    {
        SpeedParameter = Animator.Hash(parameter);
        return this;
    }

    /// <summary>Attaches a behaviour. Each animator makes its own, so a behaviour may keep state.</summary>
    public GraphState With(Func<StateBehaviour> makeBehaviour)
    {
        Behaviours.Add(makeBehaviour);
        return this;
    }
}

internal sealed record Transition(string Target, float Fade, float? ExitTime, When[] Conditions)
{
    public int TargetHash { get; } = Animator.Hash(Target);
}
