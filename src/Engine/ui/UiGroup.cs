namespace Redoubt.Engine;

/// <summary>Fades its object with all its descendants, and can let pointers through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;
    public bool TakesHits = true;

    protected override void OnEnabled() => ((UiRect)Transform).Group = this;

    protected override void OnDisabled() => ((UiRect)Transform).Group = null;
}
