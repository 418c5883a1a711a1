using System.Diagnostics.CodeAnalysis;

namespace Redoubt.Engine;

/// <summary>A scene object or one of its components. Either can look for components, by class or interface.</summary>
public abstract class SceneMember
{
    private protected SceneMember() { }

    public bool IsDestroyed { get; internal set; }

    private protected abstract SceneObject Holder { get; }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in Holder.Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component that the object is built with, so that its absence is a mistake.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Holder.Name} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public T[] GetAll<T>()
        where T : class => [.. Holder.ComponentList.OfType<T>()];

    /// <summary>Appends to a list that the caller keeps, for use in every frame.</summary>
    public void GetAll<T>(List<T> found)
        where T : class
    {
        foreach (Component component in Holder.Components)
        {
            if (component is T match)
                found.Add(match);
        }
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (Transform child in Holder.Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.IsActive) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends to a list that the caller keeps, for use in every frame.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        GetAll(found);
        foreach (Transform child in Holder.Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.IsActive)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Holder.Transform.Parent?.GetInParents<T>();
}

/// <summary>How the game asks whether something is present.</summary>
public static class Existence
{
    /// <summary>False for null, and for an object or component that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The same, for a component held by one of its interfaces, or for an asset.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or SceneMember { IsDestroyed: true });
}
