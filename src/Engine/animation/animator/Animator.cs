namespace Redoubt.Engine;

/// <summary>Poses the objects below it by running an <see cref="AnimatorGraph"/>.</summary>
public sealed partial class Animator : Component, IAnimated
{
    [NotCloned]
    private readonly List<Action<Animator>> dueEvents = [];

    [NotCloned]
    private LayerPlayer[] layers = [];

    [NotCloned]
    private PoseMixer? mixer;

    [NotCloned]
    private bool isPoseStale;

    /// <summary>Set it before the animator is first used; the bones' poses at that moment are their rest poses.</summary>
    public AnimatorGraph? Graph { get; set; }

    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; set; }

    /// <summary>The number by which a state or parameter name can be addressed.</summary>
    public static int Hash(string name) => NameHashes.Of(name);

    /// <summary>Moves time on and poses the bones. The engine does this once a frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds * Speed, dueEvents);
        mixer?.Apply(layers);
        MoveRoot(seconds);
        if (Graph is { HasIkPass: true })
            RunIkPass();
        RaiseEvents();
    }

    void IAnimated.Animate() => Advance(UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    protected override void OnCreated() => Bind();

    protected override void OnEnabled()
    {
        Runtime.Service<AnimationSystem>().Animators.Add(this);
        if (isPoseStale)
            mixer?.Apply(layers);
        isPoseStale = false;
    }

    protected override void OnDisabled() => Runtime.Service<AnimationSystem>().Animators.Remove(this);

    private protected override void OnObjectHidden()
    {
        Restart();
        isPoseStale = true;
    }

    private LayerPlayer[] Layers
    {
        get
        {
            Bind();
            return layers;
        }
    }

    private void Bind()
    {
        if (mixer != null || Graph == null)
            return;
        var turnedByIk = Graph.HasIkPass ? HumanBones.OfType<Transform>() : [];
        mixer = new PoseMixer(Transform, Graph, turnedByIk);
        layers = [.. Graph.Layers.Select((layer, index) => new LayerPlayer(this, layer, index))];
        Restart();
    }

    private void Restart()
    {
        parameters.Clear();
        dueEvents.Clear();
        foreach (var layer in layers)
        {
            foreach (var state in layer.Layer.States)
            {
                if (state.SpeedParameter is { } parameter)
                    parameters[parameter] = 1;
            }
            layer.Reset();
        }
    }

    // Each event is taken off the list before it runs, because it may hide the animator.
    private void RaiseEvents()
    {
        while (dueEvents.Count > 0)
        {
            var action = dueEvents[0];
            dueEvents.RemoveAt(0);
            Guarded.Call(this, action);
        }
    }
}
