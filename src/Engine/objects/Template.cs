namespace Redoubt.Engine;

/// <summary>Makes templates: inert trees that belong to no scene and get no callbacks, there to be cloned.</summary>
public static class Template
{
    /// <summary>An empty template. Children added to it are inert too.</summary>
    public static SceneObject Create(string name) => new(name, scene: null, new Transform());

    /// <summary>Runs <paramref name="build"/> so that every root object that it makes or clones is a template.</summary>
    public static T Build<T>(Func<T> build)
    {
        using (Runtime.Service<SceneSet>().BuildInto(null))
            return build();
    }
}
