namespace Moravex.MobileInput;

/// <summary>Keeps the fingers that press it from steering the view.</summary>
public sealed class tk_TouchBloquer : Component, IPointerDown, IPointerUp
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (tk_MobileInput.ignoredTouches.Contains(pointer.Id))
            Log.Warning($"Touch {pointer.Id} is already in the list of active touchesList to ignore!");
        else
            tk_MobileInput.ignoredTouches.Add(pointer.Id);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!tk_MobileInput.ignoredTouches.Remove(pointer.Id))
            Log.Warning($"Touch {pointer.Id} is not in the list of active touchesList to ignore!");
    }
}
