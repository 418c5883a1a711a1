namespace TavrinFPSRuntime;

/// <summary>Something that a player can take.</summary>
public interface ILootObject
{
    /// <summary>Offers the object to a player, or with none withdraws the offer.</summary>
    void Loot(Transform? target);
}

/// <summary>The moments of a pick-up's life.</summary>
public interface ILootObjectCallbacks
{
    void OnBecomeVisible(Transform target);
    void OnBecomeInVisible();
    void AfterLoot();
}

/// <summary>Says whether the near player has a use for a pick-up.</summary>
public interface ILootObjectAvailable
{
    bool AvailableToLoot();
}

/// <summary>Says whether a pick-up is there to be taken.</summary>
public interface ILootObjectEnabled
{
    bool IsEnabled();
}

/// <summary>Gives the prompt for a pick-up.</summary>
public interface ILootObjectMessage
{
    string GetLootMessage();
}

/// <summary>All that the search needs of a pick-up.</summary>
public abstract class LootObjectBase
    : Component,
        ILootObject,
        ILootObjectCallbacks,
        ILootObjectAvailable,
        ILootObjectEnabled,
        ILootObjectMessage
{
    public abstract void Loot(Transform? target);
    public abstract void OnBecomeVisible(Transform target);
    public abstract void OnBecomeInVisible();
    public abstract void AfterLoot();
    public abstract bool IsEnabled();
    public abstract bool AvailableToLoot();
    public abstract string GetLootMessage();
}
