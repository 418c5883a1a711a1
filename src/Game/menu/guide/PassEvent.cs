namespace Game;

/// <summary>Catches the pointer on a tutorial overlay and passes it on to the control that the step points at.</summary>
public sealed class PassEvent : Component, IDragStart, IDrag, IDragEnd, IPointerDown, IPointerUp, IPointerClick
{
    public SceneObject? currentGuideObject { get; private set; }

    public void Bind(SceneObject guideObject) => currentGuideObject = guideObject;

    public void OnBeginDrag(PointerEvent pointer) => currentGuideObject?.Get<IDragStart>()?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => currentGuideObject?.Get<IDrag>()?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => currentGuideObject?.Get<IDragEnd>()?.OnEndDrag(pointer);

    public void OnPointerDown(PointerEvent pointer) => currentGuideObject?.Get<IPointerDown>()?.OnPointerDown(pointer);

    public void OnPointerUp(PointerEvent pointer) => currentGuideObject?.Get<IPointerUp>()?.OnPointerUp(pointer);

    public void OnPointerClick(PointerEvent pointer) =>
        currentGuideObject?.Get<IPointerClick>()?.OnPointerClick(pointer);
}
