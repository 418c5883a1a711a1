namespace Redoubt.Workbench;

/// <summary>
/// A group of pictures. The <c>shots</c> command finds every such class by itself; those of <c>WeaponShots</c> are
/// saved as <c>weapon-NAME.png</c>, with a contact sheet.
/// </summary>
public interface IShotSet
{
    void Take(Studio studio);
}
