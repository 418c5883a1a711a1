namespace Redoubt.Engine;

/// <summary>Raises its event list when it is clicked.</summary>
public sealed class UiButton : Control, IPointerClick
{
    public EventList OnClick = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
