/*
 * Makes a concrete map from string to Key out of the array-backed dictionary. It holds no logic:
 * its constructors pass capacity, entries and comparer to the base, with 0 and null for what is
 * left out.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Keys by input name.</summary>
public class DictionaryStringToKeyCode : ArrayBackedDictionary<string, Key>
{
    public DictionaryStringToKeyCode(int capacity, IEqualityComparer<string>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryStringToKeyCode(IDictionary<string, Key> entries, IEqualityComparer<string>? comparer = null)
        : base(entries, comparer) { }

    public DictionaryStringToKeyCode(IEqualityComparer<string> comparer)
        : base(0, comparer) { }

    public DictionaryStringToKeyCode()
        : base(0, null) { }
}
