namespace Redoubt.Engine;

/// <summary>Something drawn in a UI rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether pointers stop at it. They do so even when it is transparent.</summary>
    public bool TakesHits;

    /// <summary>Drawn without hue, as for something locked.</summary>
    public bool IsGrey;

    /// <summary>Copies drawn behind it.</summary>
    [NotCloned]
    internal readonly List<TextShadow> Shadows = [];

    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeStart;
    private float fadeSeconds;
    private float lastScale;
    private float rasterScale;

    public UiRect Rect => (UiRect)Transform;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>A second colour that multiplies <see cref="Color"/>, for passing looks such as a press.</summary>
    public Color Tint
    {
        get => fadeSeconds > 0 ? Color.Lerp(fadeFrom, fadeTo, (Time.UnscaledNow - fadeStart) / fadeSeconds) : fadeTo;
        set => (fadeTo, fadeSeconds) = (value, 0);
    }

    /// <summary>Moves <see cref="Tint"/> to a colour, on the unscaled clock.</summary>
    public void CrossFade(Color tint, float seconds) =>
        (fadeFrom, fadeTo, fadeStart, fadeSeconds) = (Tint, tint, Time.UnscaledNow, seconds);

    /// <summary>Adds its triangles, in the rectangle's own space.</summary>
    protected internal abstract void Paint(UiPainter painter);

    /// <summary>The scale to rasterise at. It follows only once the graphic stands still, or each frame of a zoom would.</summary>
    internal float SettleScale(float shownScale)
    {
        if (rasterScale == 0 || MathF.Abs(shownScale - lastScale) < 1e-3f)
            rasterScale = shownScale;
        lastScale = shownScale;
        return rasterScale;
    }

    protected override void OnEnabled() => Rect.Graphic = this;

    protected override void OnDisabled() => Rect.Graphic = null;
}
