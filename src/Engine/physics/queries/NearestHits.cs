using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>
/// Gathers the hits of one query and hands them over nearest first, with only the nearest hit of each collider. Among
/// equally near hits the one found first comes first, and it is also the one kept of a collider's equals.
/// </summary>
internal sealed class NearestHits
{
    private readonly List<(RayHit Hit, int Found)> kept = [];
    private readonly Dictionary<Collider, int> placeOf = new(ReferenceEqualityComparer.Instance);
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
        var sorted = CollectionsMarshal.AsSpan(kept);
        sorted.Sort(
            static (a, b) =>
                a.Hit.Distance != b.Hit.Distance ? a.Hit.Distance.CompareTo(b.Hit.Distance) : a.Found.CompareTo(b.Found)
        );

        hits.Clear();
        foreach (var (hit, _) in sorted)
            hits.Add(hit);
        kept.Clear();
        placeOf.Clear();
        found = 0;
    }
}
