namespace Redoubt.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene : Asset
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, and after it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;
}

/// <summary>A load or unload that is under way. It finishes at the start of the next frame; a routine can yield it.</summary>
public sealed class SceneOperation : ICustomWait
{
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public event Action? Completed;

    public bool IsDone { get; private set; }

    bool IEnumerator.MoveNext() => !IsDone;

    internal void Finish()
    {
        try
        {
            work();
            IsDone = true;
            Completed?.Invoke();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }
}
