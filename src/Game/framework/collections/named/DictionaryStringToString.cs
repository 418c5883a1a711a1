/*
 * Turns the array-backed dictionary into a plain string-to-string map. Key and value share one
 * type, so the compiler can't catch a swapped pair: the input name goes first, the axis name
 * second.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Engine axis names by input name.</summary>
public class DictionaryStringToString : ArrayBackedDictionary<string, string>
{
    public DictionaryStringToString(int capacity, IEqualityComparer<string>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryStringToString(IDictionary<string, string> entries, IEqualityComparer<string>? comparer = null)
        : base(entries, comparer) { }

    public DictionaryStringToString(IEqualityComparer<string> comparer)
        : base(0, comparer) { }

    public DictionaryStringToString()
        : base(0, null) { }
}
