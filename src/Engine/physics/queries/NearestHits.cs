namespace Redoubt.Engine;

/// <summary>
/// Gathers the hits of one query and hands them over nearest first, with only the nearest hit of each collider. Among
/// equally near hits the one found first comes first, and it is also the one kept of a collider's equals.
/// </summary>
internal sealed class NearestHits
{
    private readonly List<(RayHit Hit, int Found)> kept = [];
    private readonly Dictionary<Collider, int> placeOf = new(ReferenceEqualityComparer.Instance);
    private ulong[] sortKeys = new ulong[16];
    private int[] places = new int[16];
    private int found;

    public void Add(in RayHit hit)
    {
        int order = found++;
        if (!placeOf.TryGetValue(hit.Collider, out int place))
        {
            placeOf[hit.Collider] = kept.Count;
            kept.Add((hit, order));
        }
        else if (hit.Distance < kept[place].Hit.Distance)
            kept[place] = (hit, order);
    }

    /// <summary>Fills the list with what was gathered, and starts afresh.</summary>
    public void HandOver(List<RayHit> hits)
    {
        if (sortKeys.Length < kept.Count)
        {
            sortKeys = new ulong[Math.Max(kept.Count, 2 * sortKeys.Length)];
            places = new int[sortKeys.Length];
        }

        // One number per hit, its distance above the order in which it was found, sorts as quickly as numbers do.
        // No two hits were found at once, so no two keys are equal, and the order is the one described above.
        var keys = sortKeys.AsSpan(0, kept.Count);
        var order = places.AsSpan(0, kept.Count);
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = (ulong)OrderOf(kept[i].Hit.Distance) << 32 | (uint)kept[i].Found;
            order[i] = i;
        }
        keys.Sort(order);

        hits.Clear();
        foreach (int place in order)
            hits.Add(kept[place].Hit);
        kept.Clear();
        placeOf.Clear();
        found = 0;
    }

    /// <summary>
    /// A whole number that sorts as the distance does. Both zeros are the same distance; a distance that is not a
    /// number comes first.
    /// </summary>
    private static uint OrderOf(float distance)
    {
        if (float.IsNaN(distance))
            return 0;

        uint bits = BitConverter.SingleToUInt32Bits(distance + 0f);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }
}
