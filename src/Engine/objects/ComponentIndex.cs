namespace Redoubt.Engine;

/// <summary>The components of all scenes by type, so that a search costs nothing for the types that it passes over.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byExactType = [];
    private readonly Dictionary<Type, List<List<Component>>> bySoughtType = [];

    public void Add(Component component)
    {
        if (component.GetType() == typeof(Transform))
            return;

        if (!byExactType.TryGetValue(component.GetType(), out List<Component>? group))
        {
            byExactType[component.GetType()] = group = [];
            bySoughtType.Clear();
        }
        group.Add(component);
    }

    public void Remove(Component component) => byExactType.GetValueOrDefault(component.GetType())?.Remove(component);

    public T? Find<T>()
        where T : class
    {
        foreach (List<Component> group in GroupsOf(typeof(T)))
        {
            foreach (Component component in group)
            {
                if (component.SceneObject.IsActiveInScene)
                    return component as T;
            }
        }
        return null;
    }

    public void FindAll<T>(List<T> found)
        where T : class
    {
        foreach (List<Component> group in GroupsOf(typeof(T)))
        {
            foreach (Component component in group)
            {
                if (component.SceneObject.IsActiveInScene && component is T match)
                    found.Add(match);
            }
        }
    }

    private List<List<Component>> GroupsOf(Type sought)
    {
        if (bySoughtType.TryGetValue(sought, out List<List<Component>>? groups))
            return groups;

        bySoughtType[sought] = groups = [];
        foreach ((Type type, List<Component> group) in byExactType)
        {
            if (type.IsAssignableTo(sought))
                groups.Add(group);
        }
        return groups;
    }
}
