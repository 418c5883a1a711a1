namespace TavrinFPSRuntime;

/// <summary>An item that can be told from all others.</summary>
public interface IBaseItem
{
    string GetID();
}

/// <summary>The base of all item assets.</summary>
public class BaseItem : Asset, IBaseItem
{
    private const int IdLength = 32;

    public string id = TavrinExtension.GenerateID(IdLength);

    public virtual string GetID() => id;

    public void SetID(string value) => id = value;
}
