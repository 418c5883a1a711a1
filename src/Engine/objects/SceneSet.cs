/*
 * Builds scenes with registered builders, wakes them and drops them. A builder runs while its
 * scene is on top of a stack, which is where new root objects look for their home; only afterwards
 * is the scene marked as loaded and its tree activated. Scheduled work waits in a queue until
 * FinishOperations runs it.
 */
namespace Redoubt.Engine;

/// <summary>The scenes of one engine, and the work of building and dropping them.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneOperation> operations = new();

    // Null on top means that templates are being built.
    private readonly Stack<Scene?> underConstruction = new();

    public SceneSet() => Active = AddEmptyScene();

    public Dictionary<string, Action> Builders { get; } = [];
    public List<Scene> Loaded { get; } = [];
    public Scene Active { get; set; }
    public Scene Survivors { get; } = new("Survivors") { IsLoaded = true };

    /// <summary>
    /// A null on top of the stack is returned as null; Active serves only when the stack is empty.
    /// </summary>
    public Scene? HomeOfNewObjects => underConstruction.TryPeek(out Scene? scene) ? scene : Active;

    public IEnumerable<SceneObject> AllRoots => Loaded.Append(Survivors).SelectMany(scene => scene.RootList);

    public Construction BuildInto(Scene? scene)
    {
        underConstruction.Push(scene);
        return new Construction(this);
    }

    public SceneOperation Schedule(Action work)
    {
        var operation = new SceneOperation(work);
        operations.Enqueue(operation);
        return operation;
    }

    public void FinishOperations()
    {
        // The count is taken once, so an operation scheduled by another's work waits for the next
        // call.
        for (int due = operations.Count; due > 0; due--)
            operations.Dequeue().Finish();
    }

    public Scene Load(string name) => Wake(Build(name, BuilderOf(name)));

    public Scene LoadAlone(string name)
    {
        // Looked up first, so that an unknown name throws before any scene is dropped.
        Action builder = BuilderOf(name);
        // Drop removes from Loaded, so the loop needs a copy.
        foreach (Scene scene in Enumerable.Reverse(Loaded).ToArray())
            Drop(scene);
        try
        {
            Active = Build(name, builder);
        }
        catch
        {
            // The former scenes are already dropped, so an empty one becomes active before the
            // exception passes on.
            Active = AddEmptyScene();
            throw;
        }
        return Wake(Active);
    }

    public void Unload(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
            return;
        Drop(scene);
        if (Active == scene)
            Active = Loaded.Count > 0 ? Loaded[0] : AddEmptyScene();
    }

    public void UnloadEverything()
    {
        foreach (Scene scene in Enumerable.Reverse(Loaded).Append(Survivors).ToArray())
            Drop(scene);
    }

    private Action BuilderOf(string name) =>
        Builders.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene named \"{name}\".");

    private Scene Build(string name, Action build)
    {
        var scene = new Scene(name);
        // The scene leaves the stack even when the builder throws.
        using (BuildInto(scene))
            build();
        return scene;
    }

    private Scene Wake(Scene scene)
    {
        scene.IsLoaded = true;
        Loaded.Add(scene);
        Runtime.Service<ComponentScheduler>().RefreshActivation([.. scene.RootList]);
        return scene;
    }

    private void Drop(Scene scene)
    {
        // Everything is disabled before anything is destroyed, and what the farewells make here never wakes.
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        Runtime.Service<ComponentScheduler>().RefreshActivation([.. scene.RootList]);
        // The last root is read afresh each time, because farewells may add or remove roots.
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
    }

    private Scene AddEmptyScene()
    {
        var scene = new Scene("Empty") { IsLoaded = true };
        Loaded.Add(scene);
        return scene;
    }

    public readonly struct Construction(SceneSet set) : IDisposable
    {
        public void Dispose() => set.underConstruction.Pop();
    }
}
