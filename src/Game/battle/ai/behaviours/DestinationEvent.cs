/*
 * Pairs the index of a point with a list of callbacks and a mask of the moments that fire them.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Something that happens at one point of a walk.</summary>
public class DestinationEvent
{
    public int index;

    /// <summary>Seconds between the two moments.</summary>
    public float delay;
    public InvokeTime invokeTime;
    public EventList eventCallback = new();

    public void InvokeEvent(InvokeTime moment)
    {
        // Fires only if the mask holds the moment: Both is -1, all bits set, so either passes,
        // while a mask of OnComplete (1) gives 2 & 1 = 0 for OnReadched.
        if ((moment & invokeTime) == moment)
            eventCallback.Invoke();
    }

    public int GetIndex() => index;

    public void SetIndex(int value) => index = value;

    public float GetDelay() => delay;

    public void SetDelay(float value) => delay = value;

    public InvokeTime GetEventInvoke() => invokeTime;

    public void SetEventInvoke(InvokeTime value) => invokeTime = value;

    public EventList GetEventCallback() => eventCallback;

    public void SetEventCallback(EventList value) => eventCallback = value;
}

[Flags]
public enum InvokeTime
{
    Disabled = 0,
    OnComplete = 1,
    OnReadched = 2,
    Both = -1,
}
