namespace Redoubt.Engine;

/// <summary>Assets and templates, found by type and a path without extension, built on first use and then kept.</summary>
public static class Resources
{
    private static Catalogue Current => Runtime.Service<Catalogue>();

    /// <summary>
    /// Says how to build a resource; a later one of the same type and path replaces it. Scene objects made by
    /// <paramref name="build"/> are templates, and the one that it returns is named after the path's last word.
    /// </summary>
    public static void Register<T>(string path, Func<T> build)
        where T : class
    {
        if (!Current.Entries.TryGetValue(path, out List<Entry>? entries))
            Current.Entries[path] = entries = [];
        entries.RemoveAll(entry => entry.Type == typeof(T));
        entries.Add(new Entry(typeof(T), path, build));
    }

    /// <summary>The resource, or null. Asked for a component type, a template gives its root's component.</summary>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;

        if (Current.Entries.TryGetValue(path, out List<Entry>? entries))
        {
            foreach (Entry entry in entries)
            {
                if (entry.Type.IsAssignableTo(typeof(T)))
                    return (T)entry.Value;
                if (entry.Type == typeof(SceneObject) && typeof(T).IsAssignableTo(typeof(Component)))
                    return ((SceneObject)entry.Value).Get<T>();
            }
        }
        MissingNames.Note(NameKind.Resource, path);
        return null;
    }

    /// <summary>For content, where a missing resource is a mistake to be named at once.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    public static bool Has(string path) => Current.Entries.ContainsKey(path);

    private sealed class Catalogue
    {
        public Dictionary<string, List<Entry>> Entries { get; } = new(StringComparer.OrdinalIgnoreCase);
    }

    private sealed class Entry(Type type, string path, Func<object> build)
    {
        private object? value;

        public Type Type { get; } = type;

        public object Value => value ??= Build();

        private object Build()
        {
            object built = Template.Build(build);
            if (built is SceneObject template)
                template.Name = path[(path.LastIndexOf('/') + 1)..];
            return built;
        }
    }
}
