namespace Redoubt.Engine;

/// <summary>Runs the UI's share of a frame: pointers, clips, layout and drawing.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly PointerRouter router;

    public UiSystem() => router = new PointerRouter(this);

    /// <summary>The shown canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal List<UiAnimation> Animations { get; } = [];
    internal List<Layout> Layouts { get; } = [];
    internal UiPainter Painter { get; } = new();

    /// <summary>The topmost graphic that takes hits at a screen point.</summary>
    public Graphic? HitTest(Vector2 point)
    {
        if (point.X < 0 || point.Y < 0)
            return null;
        for (var i = canvases.Count - 1; i >= 0 && !canvases[i].InWorld; i--)
        {
            if (HitTest(canvases[i].Transform, point) is { } hit)
                return hit;
        }
        return null;
    }

    internal void Add(Canvas canvas)
    {
        var index = canvases.Count;
        while (index > 0 && DepthOf(canvases[index - 1]) > DepthOf(canvas))
            index--;
        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void RoutePointers(InputState input)
    {
        foreach (var canvas in canvases)
            canvas.Fit();
        router.Route(input);
    }

    internal void AdvanceClips()
    {
        for (var i = 0; i < Animations.Count; i++)
            Animations[i].Advance();
    }

    /// <summary>Arranges the layouts and, if this frame is drawn, replaces the overlay's triangles.</summary>
    internal void LayOutAndDraw(GraphicsWorld graphics)
    {
        // Parents are enabled first, so going backward sizes an inner layout before the outer one places it.
        for (var i = Layouts.Count - 1; i >= 0; i--)
            Layouts[i].Arrange();

        Overlay.Reset();
        if (!graphics.IsDrawn)
            return;
        Painter.Begin(graphics.Overlay);
        foreach (var canvas in canvases)
            Painter.Draw(canvas);
    }

    private static int DepthOf(Canvas canvas) => canvas.InWorld ? int.MinValue : canvas.Order;

    private static Graphic? HitTest(Transform node, Vector2 point)
    {
        var rect = node as UiRect;
        if (!node.SceneObject.IsActive || rect?.Group is { TakesHits: false })
            return null;
        if (rect is { ClipsChildren: true } && !rect.ContainsScreenPoint(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return rect?.Graphic is { TakesHits: true } graphic && rect.ContainsScreenPoint(point) ? graphic : null;
    }
}
