namespace Redoubt.Engine;

/// <summary>The components of all scenes by type, so that a search costs nothing for the types that it passes over.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byExactType = [];
    private readonly Dictionary<Type, List<List<Component>>> bySoughtType = [];

    // By type, the components of copies kept inactive for later that have not joined yet: their groups have room.
    private readonly Dictionary<Type, int> awaited = [];

    public void Add(Component component)
    {
        Type type = component.GetType();
        if (type == typeof(Transform))
            return;

        Forget(component);
        if (!byExactType.TryGetValue(type, out List<Component>? group))
        {
            byExactType[type] = group = new List<Component>(awaited.GetValueOrDefault(type) + 1);
            bySoughtType.Clear();
        }
        group.Add(component);
    }

    public void Remove(Component component) => byExactType.GetValueOrDefault(component.GetType())?.Remove(component);

    /// <summary>
    /// Makes room for the components of a copy that is kept inactive for later. A copy joins when it is first shown,
    /// which is in the middle of a fight, and its groups would grow then.
    /// </summary>
    public void MakeRoomFor(SceneObject copy)
    {
        foreach (Component component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            Type type = component.GetType();
            if (type == typeof(Transform) || component.IsAwaitedByIndex)
                continue;
            component.IsAwaitedByIndex = true;
            int count = awaited.GetValueOrDefault(type) + 1;
            awaited[type] = count;
            if (byExactType.TryGetValue(type, out List<Component>? group))
                group.EnsureCapacity(group.Count + count);
        }
    }

    /// <summary>Gives up the room kept for a component, which joins now or leaves without ever having joined.</summary>
    public void Forget(Component component)
    {
        if (!component.IsAwaitedByIndex)
            return;
        component.IsAwaitedByIndex = false;
        awaited[component.GetType()]--;
    }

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
