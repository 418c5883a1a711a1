/*
 * Wraps a Dictionary and converts it to and from two arrays in which equal indexes form a pair.
 * OnBeforeSerialize creates and fills the arrays, and OnAfterDeserialize rebuilds the dictionary
 * from them and lets them go. Subclasses decide where the arrays live by implementing the four
 * abstract accessors. Everything else forwards to the dictionary, whose rules on missing and
 * duplicate keys therefore apply.
 */
using System.Diagnostics.CodeAnalysis;

namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>A map that is stored as two parallel arrays.</summary>
public abstract class SerializableDictionary<TKey, TValue> : SerializableDictionaryBase, IDictionary<TKey, TValue>
    where TKey : notnull
{
    [NotCloned]
    protected readonly Dictionary<TKey, TValue> dictionary;

    protected SerializableDictionary(int capacity = 0, IEqualityComparer<TKey>? comparer = null) =>
        dictionary = new(capacity, comparer);

    /// <summary>
    /// Copies the entries, and throws if two keys are equal under the given comparer.
    /// </summary>
    protected SerializableDictionary(IDictionary<TKey, TValue> entries, IEqualityComparer<TKey>? comparer = null) =>
        dictionary = new(entries, comparer);

    public int Count => dictionary.Count;
    public Dictionary<TKey, TValue>.KeyCollection Keys => dictionary.Keys;
    public Dictionary<TKey, TValue>.ValueCollection Values => dictionary.Values;
    public bool IsReadOnly => false;
    public bool IsFixedSize => false;
    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)dictionary).SyncRoot;

    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys;
    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values;

    /// <summary>
    /// Dictionary implements the pair-based methods explicitly, so they can be reached only through
    /// this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dictionary;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        // Overwrites an existing value, whereas Add throws on a key already present.
        set => dictionary[key] = value;
    }

    public override void OnBeforeSerialize()
    {
        // Both arrays must be set before the loop, because SetKey and SetValue write into whatever
        // the getters return.
        SetKeys(new TKey[Count]);
        SetValues(new TValue[Count]);
        var index = 0;
        foreach (var (key, value) in dictionary)
        {
            SetKey(index, key);
            // The index moves on only here, after the key was written, so key and value share a
            // slot.
            SetValue(index++, value);
        }
    }

    public override void OnAfterDeserialize()
    {
        // With an array missing or the lengths unequal, the dictionary keeps its present content.
        if (GetKeys() is null || GetValues() is null || GetKeyLength() != GetValueLength())
            return;
        // The load replaces the content rather than merging into it. The dictionary object and its
        // comparer stay the same.
        dictionary.Clear();
        // Add throws on a repeated key, which leaves the map partly filled and the arrays still
        // set.
        for (var i = 0; i < GetKeyLength(); i++)
            dictionary.Add(GetKey(i), GetValue(i));
        // A further call without new arrays now stops at the null check and does not clear the
        // map.
        SetKeys(null);
        SetValues(null);
    }

    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> pair) => Pairs.Add(pair);

    public bool Remove(TKey key) => dictionary.Remove(key);

    /// <summary>
    /// Removes the entry only if the value matches as well as the key.
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> pair) => Pairs.Remove(pair);

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    /// <summary>Whether there is a value under that key.</summary>
    public bool ContainsValue(TKey key) => ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => Pairs.Contains(pair);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);

    public void Clear() => dictionary.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int start) => Pairs.CopyTo(array, start);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract TKey[]? GetKeys();

    protected abstract TValue[]? GetValues();

    protected abstract void SetKeys(TKey[]? stored);

    protected abstract void SetValues(TValue[]? stored);

    /// <summary>
    /// This and the helpers below need the arrays to be set; OnAfterDeserialize checks for null
    /// before using them.
    /// </summary>
    protected TKey GetKey(int index) => GetKeys()![index];

    protected TValue GetValue(int index) => GetValues()![index];

    protected void SetKey(int index, TKey key) => GetKeys()![index] = key;

    protected void SetValue(int index, TValue value) => GetValues()![index] = value;

    protected int GetKeyLength() => GetKeys()!.Length;

    protected int GetValueLength() => GetValues()!.Length;
}
