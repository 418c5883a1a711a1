namespace TavrinFPSRuntime;

/// <summary>An item that can be described to the player.</summary>
public interface ISceneItem
{
    string GetDisplayName();
    string GetDescription();
}

/// <summary>An item with a name and a picture, which may also lie in the scene as a pick-up.</summary>
public class SceneItem : BaseItem, ISceneItem
{
    public string displayName = "Item";
    public string description = "Description of item.";
    public Sprite? sprite;
    public DropObject dropObject = DropObject.none;

    public virtual string GetDisplayName() => displayName;

    public virtual string GetDescription() => description;

    public void SetDisplayName(string value) => displayName = value;

    public void SetDescription(string value) => description = value;

    public Sprite? GetSprite() => sprite;

    public void SetSprite(Sprite? value) => sprite = value;

    public DropObject GetDropObject() => dropObject;

    public void SetDropObject(DropObject value) => dropObject = value;
}
