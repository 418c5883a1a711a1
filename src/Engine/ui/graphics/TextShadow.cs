namespace Redoubt.Engine;

/// <summary>Draws a displaced, coloured copy behind the text or image of its object.</summary>
public sealed class TextShadow : Component
{
    public Color Color = new(0, 0, 0, 0.5f);
    public Vector2 Distance = new(1, -1);

    /// <summary>Draws four copies, one toward each corner.</summary>
    public bool IsOutline;

    protected override void OnEnabled() => Get<Graphic>()?.Shadows.Add(this);

    protected override void OnDisabled() => Get<Graphic>()?.Shadows.Remove(this);
}
