namespace Redoubt.Engine;

/// <summary>
/// Gathers the hits of one query and hands them over nearest first, with only the nearest hit of each collider. Among
/// equally near hits the one found first comes first, and it is also the one kept of a collider's equals.
/// </summary>
internal sealed class NearestHits
{
    private readonly List<(RayHit Hit, int Found)> kept = [];
    private readonly Dictionary<Collider, int> placeOf = new(ReferenceEqualityComparer.Instance);
    private HitOrder[] sortKeys = new HitOrder[16];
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
        // Sorting small keys is quicker than sorting the hits themselves; as no two were found at once, the order is
        // the same.
        if (sortKeys.Length < kept.Count)
            sortKeys = new HitOrder[Math.Max(kept.Count, 2 * sortKeys.Length)];
        var keys = sortKeys.AsSpan(0, kept.Count);
        for (int i = 0; i < keys.Length; i++)
            keys[i] = new HitOrder(kept[i].Hit.Distance, kept[i].Found, i);
        keys.Sort(
            static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Found.CompareTo(b.Found)
        );

        hits.Clear();
        foreach (HitOrder key in keys)
            hits.Add(kept[key.Place].Hit);
        kept.Clear();
        placeOf.Clear();
        found = 0;
    }

    private readonly record struct HitOrder(float Distance, int Found, int Place);
}
