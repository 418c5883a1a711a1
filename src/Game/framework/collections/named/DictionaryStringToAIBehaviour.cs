/*
 * Closes the array-backed dictionary over string keys and AIBehaviour values and leaves lookup and
 * storage to the base. A constructor called without a comparer passes null on, and one without a
 * size passes capacity 0.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Behaviours by name.</summary>
public class DictionaryStringToAIBehaviour : ArrayBackedDictionary<string, AIBehaviour>
{
    public DictionaryStringToAIBehaviour(int capacity, IEqualityComparer<string>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryStringToAIBehaviour(
        IDictionary<string, AIBehaviour> entries,
        IEqualityComparer<string>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryStringToAIBehaviour(IEqualityComparer<string> comparer)
        : base(0, comparer) { }

    public DictionaryStringToAIBehaviour()
        : base(0, null) { }
}
