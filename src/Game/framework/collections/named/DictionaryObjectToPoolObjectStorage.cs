/*
 * Binds the array-backed dictionary to Asset keys and PoolObjectStorage values; the constructors
 * only forward to the base. Each value is a box around a PoolObject array, so one surface can
 * offer several templates, read through GetData.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Decal templates by surface.</summary>
public class DictionaryObjectToPoolObjectStorage : ArrayBackedDictionary<Asset, PoolObjectStorage>
{
    public DictionaryObjectToPoolObjectStorage(int capacity, IEqualityComparer<Asset>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryObjectToPoolObjectStorage(
        IDictionary<Asset, PoolObjectStorage> entries,
        IEqualityComparer<Asset>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryObjectToPoolObjectStorage(IEqualityComparer<Asset> comparer)
        : base(0, comparer) { }

    public DictionaryObjectToPoolObjectStorage()
        : base(0, null) { }
}
