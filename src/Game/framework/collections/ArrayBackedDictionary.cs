/*
 * Supplies the array storage that SerializableDictionary leaves abstract; its save and load steps
 * reach both arrays through the four overrides here.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>A storable map that holds its two stored arrays itself.</summary>
public abstract class ArrayBackedDictionary<TKey, TValue> : SerializableDictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>
    /// Filled by OnBeforeSerialize and set back to null, together with values, once
    /// OnAfterDeserialize has rebuilt the map.
    /// </summary>
    private TKey[]? keys;
    private TValue[]? values;

    protected ArrayBackedDictionary(int capacity, IEqualityComparer<TKey>? comparer)
        : base(capacity, comparer) { }

    protected ArrayBackedDictionary(IDictionary<TKey, TValue> entries, IEqualityComparer<TKey>? comparer)
        : base(entries, comparer) { }

    protected override TKey[]? GetKeys() => keys;

    protected override TValue[]? GetValues() => values;

    protected override void SetKeys(TKey[]? stored) => keys = stored;

    protected override void SetValues(TValue[]? stored) => values = stored;
}
