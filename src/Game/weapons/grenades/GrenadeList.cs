/*
 * Keeps one shared list of grenades in the order they were registered. Registering one twice
 * changes nothing, and removing one moves the later ones down an index.
 */
namespace Game.Shooter;

/// <summary>The grenades whose fuses are burning.</summary>
public static class GrenadeList
{
    private static readonly List<Grenade> list = [];

    public static IReadOnlyList<Grenade> All => list;
    public static int Count => list.Count;

    public static Grenade Get(int index) => list[index];

    public static void Register(Grenade grenade)
    {
        if (!list.Contains(grenade))
            list.Add(grenade);
    }

    public static void Unregister(Grenade grenade) => list.Remove(grenade);
}
