namespace Game;

/// <summary>Finds the component that stands alone in its scene, and remembers it.</summary>
internal static class SceneInstance
{
    /// <summary>The cached component or, when that is missing or destroyed, the first one in the scene.</summary>
    public static T? Of<T>(ref T? cache)
        where T : Component => cache.Exists() ? cache : cache = Scenes.Find<T>();
}
