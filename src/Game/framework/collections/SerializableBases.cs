namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>
/// A container that is used in one form and stored in another. The stored form exists only from just before a save
/// until just after the load.
/// </summary>
public abstract class SerializableCollectionBase : IStoredFields
{
    public abstract void OnAfterDeserialize();

    public abstract void OnBeforeSerialize();
}

/// <summary>Any storable map.</summary>
public abstract class SerializableDictionaryBase : SerializableCollectionBase;

/// <summary>Any storable set.</summary>
public abstract class SerializableHashSetBase : SerializableCollectionBase;

/// <summary>Any storable linked list.</summary>
public abstract class SerializableLinkedListBase : SerializableCollectionBase;

/// <summary>Any storable queue.</summary>
public abstract class SerializableQueueBase : SerializableCollectionBase;

/// <summary>Any storable stack.</summary>
public abstract class SerializableStackBase : SerializableCollectionBase;
