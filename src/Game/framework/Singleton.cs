namespace TavrinFPSRuntime;

/// <summary>A component of which the scenes hold one; it is made on demand when they hold none.</summary>
public abstract class Singleton<TComponent> : Component
    where TComponent : Component
{
    private static TComponent? instance;

    public static TComponent Instance => Existing ?? Create();

    /// <summary>The instance if the scenes hold one. Never makes it.</summary>
    public static TComponent? Existing => instance.Exists() ? instance : instance = Find();

    protected override void OnDestroyed() => instance = null;

    private static TComponent? Find()
    {
        if (Scenes.Find<TComponent>() is not { } first)
            return null;
        if (Scenes.FindAll<TComponent>().Length > 1)
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );
        return first;
    }

    private static TComponent Create()
    {
        var holder = new SceneObject($"[Singleton] - {typeof(TComponent).Name}");
        instance = (TComponent)holder.Add(typeof(TComponent));
        Log.Info(holder.Name);
        return instance;
    }
}
