/*
 * Advance drives a layer through one frame: it picks at most one new state, tells the behaviours,
 * moves the playing states on, shifts their weights and collects events. A state change goes
 * through Leave, Begin and Enter in that order, because behaviours are looked up by the state in
 * slot 0, which Begin replaces. The animator calls Reset before the first Advance, and PoseMixer
 * later reads Playbacks and Weight to build the pose.
 */
namespace Redoubt.Engine;

/// <summary>Runs one layer's state machine for one animator: the current state, and those still fading out.</summary>
internal sealed class LayerPlayer
{
    private const int MostPlaybacks = 4;

    private readonly Animator animator;
    private readonly int index;
    private readonly Dictionary<GraphState, StateBehaviour[]> behaviours = [];

    // Newest first; only the first `playing` are in use.
    private readonly Playback[] playbacks = new Playback[MostPlaybacks];
    private int playing;
    /// <summary>
    /// Seconds until the newest state has the layer to itself, counted in time already scaled by
    /// the animator's speed.
    /// </summary>
    private float fadeLeft;
    private bool hasEntered;
    private StateRequest? request;

    public LayerPlayer(Animator animator, GraphLayer layer, int index)
    {
        this.animator = animator;
        this.index = index;
        Layer = layer;
        layer.CheckTransitions();
        for (int i = 0; i < playbacks.Length; i++)
            playbacks[i] = new Playback();
        foreach (var state in layer.States.Where(state => state.Behaviours.Count > 0))
            behaviours[state] = [.. state.Behaviours.Select(make => make())];
    }

    public GraphLayer Layer { get; }
    public float Weight { get; set; }
    public ReadOnlySpan<Playback> Playbacks => playbacks.AsSpan(0, playing);
    public StateInfo Current => playing > 0 ? playbacks[0].Info : new StateInfo("", "", 0, 0);

    /// <summary>
    /// Behaviours hear no OnStateExit here. The first state begins at once, but its OnStateEnter
    /// waits for the next Advance, because hasEntered is false.
    /// </summary>
    public void Reset()
    {
        Weight = Layer.Weight;
        request = null;
        playing = 0;
        hasEntered = false;
        if (Layer.States.Count > 0)
            Begin(new StateRequest(Layer.States[0], 0, 0, InSeconds: true));
    }

    public void Request(StateRequest next) => request = next;

    public void Advance(float seconds, List<Action<Animator>> dueEvents)
    {
        if (playing == 0)
            return;
        // A waiting request goes before the graph's transitions, which are then not even tested,
        // so their conditions are not consumed.
        if ((request ?? TakeTransition()) is { } next)
        {
            request = null;
            Leave();
            Begin(next);
        }
        Enter();

        // States that are fading out keep moving too; only the newest one collects events below.
        foreach (var playback in Playbacks)
            playback.Advance(animator, seconds);
        Fade(seconds);
        playbacks[0].CollectEvents(dueEvents);
        TellBehaviours(
            static (behaviour, layer) => behaviour.OnStateUpdate(layer.animator, layer.Current, layer.index)
        );
    }

    private void TellBehaviours(Action<StateBehaviour, LayerPlayer> tell)
    {
        if (behaviours.Count == 0 || !behaviours.TryGetValue(playbacks[0].State, out var attached))
            return;
        foreach (var behaviour in attached)
            Guarded.Call(behaviour, this, tell);
    }

    private void Enter()
    {
        if (hasEntered)
            return;
        hasEntered = true;
        TellBehaviours(static (behaviour, layer) => behaviour.OnStateEnter(layer.animator, layer.Current, layer.index));
    }

    private void Leave()
    {
        if (!hasEntered)
            return;
        hasEntered = false;
        TellBehaviours(static (behaviour, layer) => behaviour.OnStateExit(layer.animator, layer.Current, layer.index));
    }

    /// <summary>
    /// Puts a state in slot 0 and moves the others one slot back, reusing the last slot's object.
    /// </summary>
    private void Begin(StateRequest next)
    {
        // A fade of 0.25 from a state 2 seconds long takes 0.5 seconds. With nothing playing,
        // Current.Length is 0, so such a fade becomes a cut.
        fadeLeft = next.InSeconds ? next.Fade : next.Fade * Current.Length;
        if (fadeLeft <= 0)
            playing = 0;

        // With every slot in use the oldest playback gives way, and the next oldest takes over its share.
        var playback = playbacks[^1];
        // Weights of 0.4, 0.3, 0.2 and 0.1 become 0.4, 0.3 and 0.3 behind the new state's 0, so
        // they still add up to 1.
        if (playing == MostPlaybacks)
            playbacks[^2].Weight += playback.Weight;
        Array.Copy(playbacks, 0, playbacks, 1, MostPlaybacks - 1);
        playbacks[0] = playback;
        playback.Weight = playing == 0 ? 1 : 0;
        playing = Math.Min(playing + 1, MostPlaybacks);
        playback.Begin(animator, next.State, next.Start, next.InSeconds);
    }

    private void Fade(float seconds)
    {
        if (playing == 1)
            return;
        // Scaling by the time left makes the fade linear. With 0.5 seconds left, a step of 0.1
        // keeps 0.8 of the old weight, and the next step keeps 0.75 of that, which is 0.6. Begin
        // and the end of this method leave one playback once fadeLeft reaches zero, so the
        // division never meets a zero.
        float kept = MathF.Max(1 - seconds / fadeLeft, 0);
        fadeLeft -= seconds;
        playbacks[0].Weight = 1 - (1 - playbacks[0].Weight) * kept;
        for (int i = 1; i < playing; i++)
            playbacks[i].Weight *= kept;
        if (fadeLeft <= 0)
            playing = 1;
    }

    /// <summary>
    /// Transitions are tried in the order the state lists them, and the first that yields a target
    /// wins.
    /// </summary>
    private StateRequest? TakeTransition()
    {
        foreach (var transition in playbacks[0].State.Transitions)
        {
            if (Take(transition) is { } next)
                return next;
        }
        return null;
    }

    private StateRequest? Take(Transition transition)
    {
        // NormalizedTime is not wrapped when a clip loops, so an exit time of 2 means two full
        // lengths. The time compared is that of the previous Advance, as playbacks move on only
        // after this test.
        if (playbacks[0].NormalizedTime < transition.ExitTime)
            return null;
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(animator))
                return null;
        }
        // Consuming waits until all conditions hold, so a transition that is only partly met
        // leaves its conditions untouched.
        foreach (var condition in transition.Conditions)
            condition.Consume(animator);
        return Layer.Find(transition.TargetHash) is { } target
            ? new StateRequest(target, transition.Fade, 0, InSeconds: true)
            : null;
    }
}

/// <summary>A state to go to. Unless in seconds, the fade counts lengths of the old state and the start of the new.</summary>
internal readonly record struct StateRequest(GraphState State, float Fade, float Start, bool InSeconds);
