namespace TavrinFPSRuntime;

/// <summary>Where tools should list a kind of camera switcher. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CameraSwitcherSettingsAttribute(string path, int priority = 0, bool hidden = false) : Attribute
{
    public string GetPath() => path;

    public void SetPath(string value) => path = value;

    public int GetPriority() => priority;

    public void SetPriority(int value) => priority = value;

    public bool GetHidden() => hidden;

    public void SetHidden(bool value) => hidden = value;
}
