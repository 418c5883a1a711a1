namespace Redoubt.Engine;

/// <summary>
/// The layers, states and transitions that an animator runs, shared by every animator that uses it. Parameters need
/// no declaring: each is zero or false until set, except that one which drives a state's speed starts at one.
/// </summary>
/// <example>
/// var graph = new AnimatorGraph();
/// graph.Base.State("Draw", draw).Then("Idle");
/// graph.Base.State("Idle", idle).To("Walk", 0.15f, When.True("Walk"));
/// </example>
public sealed class AnimatorGraph : Asset
{
    private readonly List<GraphLayer> layers = [new()];
    private HashSet<int>? parameters;

    public GraphLayer Base => layers[0];
    public IReadOnlyList<GraphLayer> Layers => layers;

    /// <summary>Whether the animator ends each frame with an IK pass (see <see cref="IIkHandler"/>).</summary>
    public bool HasIkPass { get; init; }

    /// <summary>Adds a layer over the others. Bones that its playing clips leave out show the layers below.</summary>
    /// <param name="additive">Adds to the pose below instead of replacing it.</param>
    /// <param name="mask">The bones, with everything below them, that the layer may move; none means all.</param>
    public GraphLayer AddLayer(float weight = 1, bool additive = false, params string[] mask)
    {
        var layer = new GraphLayer
        {
            Weight = weight,
            IsAdditive = additive,
            Mask = mask,
        };
        layers.Add(layer);
        return layer;
    }

    /// <summary>Whether a transition, a blend or a state's speed depends on the parameter.</summary>
    internal bool Reads(int parameter) =>
        (parameters ??= [.. layers.SelectMany(layer => layer.Parameters)]).Contains(parameter);
}
