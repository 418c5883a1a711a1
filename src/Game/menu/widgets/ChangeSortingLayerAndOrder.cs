namespace Game;

/// <summary>Sets where its renderer comes in the drawing order of see-through things.</summary>
public sealed class ChangeSortingLayerAndOrder : Component
{
    public int Layer;
    public int Order;

    protected override void OnFirstFrame()
    {
        var renderer = Require<Renderer>();
        renderer.SortingLayer = Layer;
        renderer.SortingOrder = Order;
    }
}
