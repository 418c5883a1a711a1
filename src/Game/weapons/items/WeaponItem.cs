namespace TavrinFPSRuntime;

/// <summary>A weapon as the inventory knows it.</summary>
public class WeaponItem : SceneItem
{
    /// <summary>The name of the inventory group that holds the weapon.</summary>
    public string group = "";

    public string GetGroup() => group;

    public void SetGroup(string value) => group = value;
}
