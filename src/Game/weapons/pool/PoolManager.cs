/*
 * Maps pool ids to containers and passes requests on to them. CreateOrPop, Push and Stock make a
 * missing container on the spot, whereas Pop, TryPeek and ReallocateContainer leave an unknown id
 * alone. An instance has the same id as its template, which is how Push finds the container it
 * belongs in. InstantiateContainer and Stock fill containers before they are needed.
 */
namespace TavrinFPSRuntime;

using Allocator = PoolContainerBase.Allocator;

/// <summary>Recycles bullets, casings, decals and grenades: one container for each template's pool id.</summary>
public class PoolManager : Singleton<PoolManager>
{
    /// <summary>
    /// The id is read from the template at each call, so changing it leaves the old container
    /// behind under the old key.
    /// </summary>
    public DictionaryStringToPoolContainer pool = new();

    public SceneObject? CreateOrPop(PoolObject? template)
    {
        if (!template.Exists())
            return null;

        PoolContainer container = ContainerFor(template);

        // A container that a returning instance started has that instance as its template, and may outlive it.
        if (!container.original.Exists())
            container.original = template;
        return container.Pop();
    }

    /// <summary>
    /// Leaves the parent as it is: an instance that came back through Push is still a child of this
    /// manager.
    /// </summary>
    public SceneObject? CreateOrPop(PoolObject? template, Vector3 position, Quaternion rotation)
    {
        SceneObject? instance = CreateOrPop(template);
        // Pop has activated the instance by now, so code that runs on activation cannot count on
        // this pose.
        instance?.Transform.SetPose(position, rotation);
        return instance;
    }

    public SceneObject? CreateOrPop(PoolObject? template, Vector3 position, Quaternion rotation, Transform? parent)
    {
        SceneObject? instance = CreateOrPop(template, position, rotation);
        instance?.Transform.SetParent(parent);
        return instance;
    }

    /// <summary>
    /// Makes no container, so an unknown id gives null; a known one may still yield a new clone, by
    /// its allocator's rule.
    /// </summary>
    public SceneObject? Pop(string? id) => GetPoolContainer(id)?.Pop();

    public SceneObject? Pop(PoolObject? template) => Pop(IdOf(template));

    public void Push(PoolObject? instance)
    {
        if (!instance.Exists())
            return;
        ContainerFor(instance).Push(instance.SceneObject);
        instance.Transform.SetParent(Transform);
    }

    public bool TryPeek(string? id, out SceneObject? top)
    {
        // Without a container the condition below stops before its TryPeek, and top still needs a
        // value.
        top = null;
        return GetPoolContainer(id) is { } container && container.TryPeek(out top);
    }

    public bool TryPeek(PoolObject? template, out SceneObject? top) => TryPeek(IdOf(template), out top);

    public void ReallocateContainer(string? id, Allocator allocator, int capacity) =>
        GetPoolContainer(id)?.Reallocate(allocator, capacity);

    public void ReallocateContainer(PoolObject? template, Allocator allocator, int capacity) =>
        ReallocateContainer(IdOf(template), allocator, capacity);

    /// <summary>Destroys the stored instances. Those that are out in the scene are left alone.</summary>
    public bool RemoveContainer(string? id)
    {
        // Comes before the entry is removed, while the container can still be found by its id. A
        // later CreateOrPop starts a new one.
        GetPoolContainer(id)?.DestroyAllBut(0);
        return id != null && pool.Remove(id);
    }

    public bool RemoveContainer(PoolObject? template) => RemoveContainer(IdOf(template));

    public bool ContainsContainer(string? id) => GetPoolContainer(id) != null;

    public bool ContainsContainer(PoolObject? template) => ContainsContainer(IdOf(template));

    public PoolContainer? GetPoolContainer(string? id) =>
        id != null && pool.TryGetValue(id, out PoolContainer? container) ? container : null;

    public PoolContainer? GetPoolContainer(PoolObject? template) => GetPoolContainer(IdOf(template));

    public int ContainerCount() => pool.Count;

    /// <summary>Fills a container ahead of need. An id that already has one keeps it.</summary>
    public void InstantiateContainer(PoolObject? template, Allocator allocator, int capacity)
    {
        if (!template.Exists() || ContainsContainer(template))
            return;

        Transform holder = SceneObject.AddChild($"{template.poolObjectID} [Container]").Transform;
        var container = new PoolContainer(template, allocator, capacity);
        for (int i = 0; i < capacity; i++)
        {
            SceneObject instance = template.SceneObject.Clone(holder.Position, holder.Rotation);
            instance.Transform.SetParent(holder);
            // Push deactivates the clone and has room for it, since the loop makes no more than
            // capacity.
            container.Push(instance);
        }
        pool.Add(template.poolObjectID, container);
    }

    /// <summary>Makes sure that at least this many inactive copies of the template wait in its container.</summary>
    public void Stock(PoolObject? template, int count)
    {
        // Works on an existing container too, unlike InstantiateContainer: with 3 waiting and a
        // count of 5, two copies are added.
        if (template.Exists())
            ContainerFor(template).Fill(count, Transform);
    }

    public DictionaryStringToPoolContainer GetPool() => pool;

    public void SetPool(DictionaryStringToPoolContainer value) => pool = value;

    /// <summary>
    /// A missing template becomes a null id, which GetPoolContainer answers with null, so the
    /// overloads that take a template need no check of their own.
    /// </summary>
    private static string? IdOf(PoolObject? template) => template.Exists() ? template.poolObjectID : null;

    /// <summary>
    /// Starts with room for one; Free then widens it whenever a clone is made for an empty stack.
    /// </summary>
    private PoolContainer ContainerFor(PoolObject template) =>
        GetPoolContainer(template) ?? (pool[template.poolObjectID] = new PoolContainer(template, Allocator.Free, 1));
}
