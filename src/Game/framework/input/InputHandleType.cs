namespace TavrinFPSRuntime;

/// <summary>Whether a button toggles its action or keeps it up while held.</summary>
public enum InputHandleType
{
    Trigger,
    Hold,
}
