/*
 * Names the array-backed dictionary with string keys and CameraShake.Shake values as a type of its
 * own. All work is left to the base, which gets capacity 0 and a null comparer from the
 * parameterless constructor.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Camera shakes by name.</summary>
public class DictionaryStringToShake : ArrayBackedDictionary<string, CameraShake.Shake>
{
    public DictionaryStringToShake(int capacity, IEqualityComparer<string>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryStringToShake(
        IDictionary<string, CameraShake.Shake> entries,
        IEqualityComparer<string>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryStringToShake(IEqualityComparer<string> comparer)
        : base(0, comparer) { }

    public DictionaryStringToShake()
        : base(0, null) { }
}
