/*
 * Gives the array-backed dictionary a concrete type with Asset keys and FootstepSounds values, so
 * one map can hold different kinds of asset as keys. Constructors that take no capacity or entries
 * start the base at capacity 0.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Footstep sounds by surface: a physic material or a terrain texture.</summary>
public class DictionaryObjectToFootstepProperty : ArrayBackedDictionary<Asset, FootstepSounds>
{
    public DictionaryObjectToFootstepProperty(int capacity, IEqualityComparer<Asset>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryObjectToFootstepProperty(
        IDictionary<Asset, FootstepSounds> entries,
        IEqualityComparer<Asset>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryObjectToFootstepProperty(IEqualityComparer<Asset> comparer)
        : base(0, comparer) { }

    public DictionaryObjectToFootstepProperty()
        : base(0, null) { }
}
