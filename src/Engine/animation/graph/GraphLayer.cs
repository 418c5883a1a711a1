/*
 * Keeps a layer's states and finds them by the hash of their name. State adds one and hands it
 * back so that transitions can be chained onto it. A transition may name a state that is added
 * later, so targets are looked up only when CheckTransitions runs, which logs the missing ones
 * instead of throwing.
 */
namespace Redoubt.Engine;

/// <summary>One state machine of an animator graph. Its first state is the default.</summary>
public sealed class GraphLayer
{
    internal float Weight { get; init; } = 1;
    internal bool IsAdditive { get; init; }
    internal string[] Mask { get; init; } = [];
    internal List<GraphState> States { get; } = [];

    /// <summary>
    /// Built anew on each read, duplicates included. AnimatorGraph.Reads keeps the set from its
    /// first call, so states and conditions belong in place before then.
    /// </summary>
    internal IEnumerable<int> Parameters =>
        [
            .. Transitions.SelectMany(transition => transition.Conditions).Select(condition => condition.Parameter),
            .. States.SelectMany(state => state.Motion?.Parameters ?? []),
            .. States.Select(state => state.SpeedParameter).OfType<int>(),
        ];

    private IEnumerable<Transition> Transitions => States.SelectMany(state => state.Transitions);

    /// <summary>Adds a state. One without a motion lets the layers below show.</summary>
    public GraphState State(string name, Motion? motion = null)
    {
        var state = new GraphState(name, motion);
        // Hashes are compared, not names, so a different name with an equal hash is refused too.
        if (Find(state.NameHash) != null)
            throw new ArgumentException($"The layer already has a state named \"{name}\".", nameof(name));
        States.Add(state);
        return state;
    }

    internal GraphState? Find(int nameHash)
    {
        foreach (var state in States)
        {
            if (state.NameHash == nameHash)
                return state;
        }
        return null;
    }

    internal void CheckTransitions()
    {
        foreach (var transition in Transitions)
        {
            if (Find(transition.TargetHash) == null)
                Log.Error($"A transition leads to \"{transition.Target}\", but its layer has no such state.");
        }
    }
}
