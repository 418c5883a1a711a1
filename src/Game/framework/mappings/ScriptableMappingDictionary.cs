/*
 * Wraps a serializable dictionary as a mapping asset, passing each operation straight to it.
 * GetMapping returns the live dictionary, so changes made through it show here, and SetMapping
 * must not be given null because the lookups and the length use it unchecked.
 */
using System.Diagnostics.CodeAnalysis;

namespace TavrinFPSRuntime;

/// <summary>A table of values by key.</summary>
public class ScriptableMappingDictionary<TDictionary, TKey, TValue> : ScriptableMapping
    where TDictionary : SerializableDictionary<TKey, TValue>, new()
    where TKey : notnull
{
    public TDictionary mapping = new();

    public override int GetMappingLength() => mapping.Count;

    /// <summary>Returns false, and keeps the old value, when the key is present.</summary>
    public bool Add(TKey key, TValue value) => mapping.TryAdd(key, value);

    public bool Remove(TKey key) => mapping.Remove(key);

    public void ClearMapping() => mapping.Clear();

    public bool ContainsKey(TKey key) => mapping.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => mapping.TryGetValue(key, out value);

    public TValue GetValue(TKey key) => mapping[key];

    /// <summary>
    /// Replaces the value of a present key, where Add would keep it.
    /// </summary>
    public void SetValue(TKey key, TValue value) => mapping[key] = value;

    public TDictionary GetMapping() => mapping;

    public void SetMapping(TDictionary value) => mapping = value;
}
