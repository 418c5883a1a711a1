/*
 * Ties the array-backed dictionary to Asset keys and AudioClipStorage values, adding no behaviour
 * of its own. The clip array sits inside the storage box, so a caller that finds an entry still
 * has to call GetData on it.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Clips by surface.</summary>
public class DictionaryObjectToArrayAudioClip : ArrayBackedDictionary<Asset, AudioClipStorage>
{
    public DictionaryObjectToArrayAudioClip(int capacity, IEqualityComparer<Asset>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryObjectToArrayAudioClip(
        IDictionary<Asset, AudioClipStorage> entries,
        IEqualityComparer<Asset>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryObjectToArrayAudioClip(IEqualityComparer<Asset> comparer)
        : base(0, comparer) { }

    public DictionaryObjectToArrayAudioClip()
        : base(0, null) { }
}
