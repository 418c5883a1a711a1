namespace Game;

/// <summary>Keeps a part of a tutorial display over the control that the step points at.</summary>
[RunOrder(-1)]
public sealed class GuideAnchor : Component
{
    public GuideObject control;

    protected override void OnCreated() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (
            GuideManager.Instance.GuideObjectDic.GetValueOrDefault(control)
            is not { IsDestroyed: false, Transform: UiRect place }
        )
            return;

        var area = place.ScreenRect;
        var own = (UiRect)Transform;
        own.Size = area.Size / own.WorldScale.X;
        own.Position = area.Center;
    }
}
