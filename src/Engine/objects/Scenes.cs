namespace Redoubt.Engine;

/// <summary>Loads and unloads scenes, and searches the active objects of all of them.</summary>
public static class Scenes
{
    private static SceneSet Set => Runtime.Service<SceneSet>();

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value.IsLoaded ? value : throw new InvalidOperationException($"{value} is not loaded.");
    }

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Says how to build a scene: root objects made by <paramref name="build"/> join it, and wake together.</summary>
    public static void Register(string name, Action build) => Set.Builders[name] = build;

    public static bool IsRegistered(string name) => Set.Builders.ContainsKey(name);

    public static Scene? ByName(string name) => Set.Loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene beside those that are loaded.</summary>
    public static SceneOperation Load(string name) => Set.Schedule(() => Set.Load(name));

    /// <summary>Unloads every scene, and loads this one as the active scene. It may be one that was loaded.</summary>
    public static SceneOperation LoadAlone(string name) => Set.Schedule(() => Set.LoadAlone(name));

    /// <summary>The same inside the call: for the host, which starts the game between frames.</summary>
    public static Scene LoadAloneNow(string name) => Set.LoadAlone(name);

    public static SceneOperation Unload(Scene scene) => Set.Schedule(() => Set.Unload(scene));

    public static SceneOperation Unload(string name) => Set.Schedule(() => Set.Unload(ByName(name)));

    /// <summary>A component of that class or interface on an active object. Cheap enough for every frame.</summary>
    public static T? Find<T>()
        where T : class => Runtime.Service<ComponentIndex>().Find<T>();

    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class
    {
        if (includeInactive)
            return [.. Set.AllRoots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];

        var found = new List<T>();
        FindAll(found);
        return [.. found];
    }

    /// <summary>Appends to a list that the caller keeps, for use in every frame.</summary>
    public static void FindAll<T>(List<T> found)
        where T : class => Runtime.Service<ComponentIndex>().FindAll(found);

    public static SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(found => found.Tag == tag);

    public static SceneObject[] FindAllByTag(string tag) => [.. ActiveObjects().Where(found => found.Tag == tag)];

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Set
            .AllRoots.Where(root => root.IsActiveInScene)
            .SelectMany(root => root.GetAllInChildren<Transform>())
            .Select(transform => transform.SceneObject);
}
