using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>A node of a scene or a template: a name, a transform with children, and the components that give it life.</summary>
public sealed partial class SceneObject : SceneMember
{
    public const string NoTag = "Untagged";

    /// <summary>Makes a root object in the active scene, or in the scene or template that is being built.</summary>
    public SceneObject(string name = "Object")
        : this(name, new Transform()) { }

    /// <summary>The same, with a special kind of transform.</summary>
    public SceneObject(string name, Transform transform)
        : this(name, Runtime.Service<SceneSet>().HomeOfNewObjects, transform) { }

    internal SceneObject(string name, Scene? scene, Transform transform)
    {
        Name = name;
        Transform = transform;
        Attach(transform);
        Scene = scene;
        scene?.RootList.Add(this);
        RefreshActivation();
    }

    internal event Action? LayerChanged;

    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    /// <summary>The scene that the object lives and dies with; null in a template.</summary>
    public Scene? Scene { get; private set; }

    public bool IsTemplate => Scene is null;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(ComponentList);

    internal List<Component> ComponentList { get; } = [];

    private protected override SceneObject Holder => this;

    /// <summary>Adds a component. <paramref name="configure"/> runs before any of its callbacks.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.Wake();
        return component;
    }

    public Component Add(Type componentType)
    {
        var component = (Component)Activator.CreateInstance(componentType)!;
        Attach(component);
        component.Wake();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 at = default)
    {
        SceneObject child = AddChild<Transform>(name);
        child.Transform.LocalPosition = at;
        return child;
    }

    public SceneObject AddChild<TTransform>(string name)
        where TTransform : Transform, new()
    {
        var child = new SceneObject(name, scene: null, new TTransform()) { Layer = Layer };
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.SetLayerOfTree(layer);
    }

    /// <summary>Calls the method of that name on each component that has one. There need be no receiver.</summary>
    public void Send(string message, object? argument = null)
    {
        if (!IsActiveInScene)
            return;
        for (int i = 0; i < ComponentList.Count; i++)
            Messages.Deliver(ComponentList[i], message, argument);
    }

    /// <summary>Makes this a root that outlives the unloading of every scene.</summary>
    public void SurviveSceneChanges() => MoveTo(Runtime.Service<SceneSet>().Survivors);

    /// <summary>Makes this a root of the given scene.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        Scene?.RootList.Remove(this);
        scene.RootList.Add(this);
        SetSceneOfTree(scene);
        RefreshActivation();
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        ComponentList.Add(component);

        // Worked out while the object is built, so that a copy made ahead of use, in a pool, or a panel built at the start
        // and first shown in a battle, costs nothing more when it first wakes.
        _ = component.Traits;
    }

    internal void FollowNewParent(bool wasRoot)
    {
        if (wasRoot)
            Scene?.RootList.Remove(this);

        if (Transform.Parent is not { } parent)
            Scene?.RootList.Add(this);
        else if (parent.SceneObject.Scene != Scene)
            SetSceneOfTree(parent.SceneObject.Scene);

        RefreshActivation();
    }

    private void SetSceneOfTree(Scene? scene)
    {
        Scene = scene;
        foreach (Transform child in Transform.ChildList)
            child.SceneObject.SetSceneOfTree(scene);
    }
}
