/*
 * Specialises the array-backed dictionary for string keys and PoolContainer values, without logic
 * of its own. The constructors differ only in what they pass to the base: a capacity, existing
 * entries, a comparer, or 0 and null.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Pools by pool object id.</summary>
public class DictionaryStringToPoolContainer : ArrayBackedDictionary<string, PoolContainer>
{
    public DictionaryStringToPoolContainer(int capacity, IEqualityComparer<string>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryStringToPoolContainer(
        IDictionary<string, PoolContainer> entries,
        IEqualityComparer<string>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryStringToPoolContainer(IEqualityComparer<string> comparer)
        : base(0, comparer) { }

    public DictionaryStringToPoolContainer()
        : base(0, null) { }
}
