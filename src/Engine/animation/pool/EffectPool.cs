namespace Redoubt.Engine;

/// <summary>
/// A named pool that hands out copies of templates and takes them back for reuse. Copies belong to the scene that they
/// were made in, so any of them may be destroyed under the pool, which then forgets it.
/// </summary>
public sealed class EffectPool
{
    private readonly Dictionary<SceneObject, TemplateStock> stocks = [];
    private readonly Dictionary<string, TemplateStock> stocksByName = [];
    private readonly Dictionary<SceneObject, TemplateStock> spawned = [];
    private readonly List<PendingReturn> returns = [];

    private EffectPool(string name) => Name = name;

    public string Name { get; }

    private static List<EffectPool> All => Runtime.Service<AnimationSystem>().Pools;

    /// <summary>Makes a pool, destroying any other of that name.</summary>
    public static EffectPool Create(string name)
    {
        Find(name)?.Destroy();
        All.Add(new EffectPool(name));
        return All[^1];
    }

    public static EffectPool? Find(string name) => All.Find(pool => pool.Name == name);

    /// <summary>Destroys every copy, spawned or not, and forgets the templates.</summary>
    public void Destroy()
    {
        DestroyDespawned();
        foreach (var instance in spawned.Keys.Where(instance => instance.Exists()))
            instance.Destroy();
        stocks.Clear();
        stocksByName.Clear();
        spawned.Clear();
        returns.Clear();
        All.Remove(this);
    }

    /// <summary>Registers a template under its name ahead of use.</summary>
    /// <param name="limit">When above zero, a spawn beyond this many copies reuses the oldest.</param>
    public void Register(SceneObject template, int preload = 0, int limit = 0)
    {
        var stock = StockOf(template);
        stock.Limit = limit;
        stock.Preload(preload);
    }

    /// <summary>Makes inactive copies until the template has at least this many, spawned or spare. Its limit stays.</summary>
    public void Stock(SceneObject template, int count)
    {
        ForgetDestroyed();
        StockOf(template).Preload(count);
    }

    public bool HasTemplate(string name) => stocksByName.ContainsKey(name);

    public bool IsSpawned(SceneObject? instance) => instance.Exists() && spawned.ContainsKey(instance!);

    /// <summary>A copy of a registered template, or null for a name that the pool does not know.</summary>
    public SceneObject? Spawn(string templateName, Vector3 position, Quaternion rotation, bool activate = true) =>
        stocksByName.TryGetValue(templateName, out var stock)
            ? Spawn(stock.Template, position, rotation, activate)
            : null;

    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation, bool activate = true)
    {
        var stock = StockOf(template);
        if (stock.OldestOverLimit() is { } oldest)
            Despawn(oldest);
        // Only when the pool grows, which a pool that is in steady use does not.
        if (!stock.HasSpare)
            ForgetDestroyed();

        var instance = stock.Take(position, rotation);
        spawned[instance] = stock;
        instance.SetActive(activate);
        return instance;
    }

    /// <summary>Takes a copy back after scaled seconds, and parks it under a parent if one is given.</summary>
    public void Despawn(SceneObject instance, float seconds = 0, Transform? parent = null)
    {
        if (!IsSpawned(instance))
            return;
        if (seconds > 0)
        {
            returns.Add(new PendingReturn(instance, Time.Now + seconds, parent));
            return;
        }

        // A return still pending would take the copy away from its next user.
        for (int i = returns.Count - 1; i >= 0; i--)
        {
            if (returns[i].Instance == instance)
                returns.RemoveAt(i);
        }
        spawned.Remove(instance, out var stock);
        instance.SetActive(false);
        if (parent.Exists())
            instance.Transform.SetParent(parent);
        stock!.PutBack(instance);
    }

    /// <summary>Destroys the copies that wait for reuse. The templates stay registered.</summary>
    public void DestroyDespawned()
    {
        foreach (var stock in stocks.Values)
            stock.DestroySpare();
        ForgetDestroyed();
    }

    internal void TakeBackExpired()
    {
        for (int i = returns.Count - 1; i >= 0; i = Math.Min(i, returns.Count) - 1)
        {
            var pending = returns[i];
            if (pending.Time > Time.Now)
                continue;
            returns.RemoveAt(i);
            Despawn(pending.Instance, 0, pending.Parent);
        }
    }

    private void ForgetDestroyed()
    {
        foreach (var (instance, stock) in spawned)
        {
            if (instance.Exists())
                continue;
            spawned.Remove(instance);
            stock.Forget(instance);
        }
    }

    private TemplateStock StockOf(SceneObject template)
    {
        if (!stocks.TryGetValue(template, out var stock))
            stocks[template] = stocksByName[template.Name] = stock = new TemplateStock(template);
        return stock;
    }

    private readonly record struct PendingReturn(SceneObject Instance, float Time, Transform? Parent);
}
