/*
 * Gives pointer and layout tests a canvas, boxes and simulated input. Press, Release and Click
 * build their events and hand them to Frame, which posts them in order and runs one step, so a
 * whole click happens within a single frame.
 */
namespace Redoubt.Tests;

/// <summary>A running engine with an empty 1280x720 canvas.</summary>
public abstract class UiScene : EngineTest
{
    protected UiScene() => Root = new SceneObject("Canvas", new UiRect()).Add<Canvas>().Rect;

    protected UiRect Root { get; }

    /// <summary>A rectangle that takes hits, placed by its bottom left corner.</summary>
    protected static UiRect Box(UiRect parent, Vector2 corner, Vector2 size)
    {
        var rect = parent.SceneObject.AddChild<UiRect>("Box").Add<Image>(image => image.TakesHits = true).Rect;
        // With both anchors and the pivot at zero, the position is the corner itself and SizeDelta
        // the full size.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        (rect.AnchoredPosition, rect.SizeDelta) = (corner, size);
        return rect;
    }

    protected void Frame(params DeviceEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }

    protected void Press(Vector2 at) => Frame(DeviceEvent.MouseMoved(at), DeviceEvent.KeyDown(Key.MouseLeft));

    protected void Release() => Frame(DeviceEvent.KeyUp(Key.MouseLeft));

    protected void Click(Vector2 at) =>
        Frame(DeviceEvent.MouseMoved(at), DeviceEvent.KeyDown(Key.MouseLeft), DeviceEvent.KeyUp(Key.MouseLeft));
}
