namespace TavrinFPSRuntime;

/// <summary>Where tools should offer a kind of respawn logic.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RespawnLogicMenuAttribute(string path) : Attribute
{
    public string GetPath() => path;

    public void SetPath(string value) => path = value;
}
