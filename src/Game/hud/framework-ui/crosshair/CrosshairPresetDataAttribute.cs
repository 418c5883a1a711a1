namespace TavrinFPSRuntime.UI;

/// <summary>Describes a preset type to tools that list them.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CrosshairPresetDataAttribute(string name, bool hidden) : Attribute
{
    public bool Hidden { get; set; } = hidden;

    public string GetName() => name;

    public void SetName(string value) => name = value;
}
