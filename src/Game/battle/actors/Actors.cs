/*
 * Holds the registered actors twice, in a list for walking by index and in a map for lookup by
 * scene object; Register and Unregister change both together.
 */
namespace Game;

/// <summary>The actors that are enabled.</summary>
public static class Actors
{
    private static readonly List<Actor> list = [];
    private static readonly Dictionary<SceneObject, Actor> byObject = [];

    public static IReadOnlyList<Actor> All => list;
    public static int Count => list.Count;

    public static Actor Get(int index) => list[index];

    public static Actor? Get(SceneObject sceneObject) => byObject.GetValueOrDefault(sceneObject);

    public static void Register(Actor actor)
    {
        if (!list.Contains(actor))
            list.Add(actor);
        // Overwrites, so the actor registered last for a scene object is the one found.
        byObject[actor.SceneObject] = actor;
    }

    public static void Unregister(Actor actor)
    {
        list.Remove(actor);
        byObject.Remove(actor.SceneObject);
    }
}
