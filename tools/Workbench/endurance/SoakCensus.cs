/*
 * Takes a snapshot of what the game holds and compares it with an earlier one to name what has
 * grown. Take gathers the numbers from the scenes, the event dispatcher, Holdings and the graphics
 * world, and GrownSince checks each against the earlier value times the allowance. A snapshot
 * holds plain numbers only, so keeping one does not keep game objects alive.
 */
namespace Redoubt.Workbench;

/// <summary>
/// What the game holds between two battles. Textures and meshes are those that a frame would ask the GPU for, which
/// frees whatever goes unasked for a while.
/// </summary>
public sealed record SoakCensus(
    double HeapMiB,
    int Objects,
    int Components,
    int Textures,
    int Meshes,
    int EventListeners,
    int AudioListeners,
    int Bodies,
    int SolvedBodies,
    int Colliders,
    int SoundSources,
    int Voices
)
{
    /// <summary>How far a figure may wander above where it stood after the warm-up.</summary>
    private const double Allowance = 1.1;

    private const double BytesPerMiB = 1024 * 1024;

    public static SoakCensus Take()
    {
        var holdings = Holdings.Count();
        var (textures, meshes) = Drawn();
        // The arguments go by position and nearly all are int, so a swapped pair would compile and
        // put counts under the wrong names. The heap is read after a forced collection, so that
        // garbage awaiting collection weighs less.
        return new SoakCensus(
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMiB, 1),
            Scenes.FindAll<Transform>(includeInactive: true).Length,
            Scenes.FindAll<Component>(includeInactive: true).Length,
            textures,
            meshes,
            EventDispatcher.ListenerCount,
            holdings.AudioListeners,
            holdings.Bodies,
            holdings.SolvedBodies,
            holdings.Colliders,
            Scenes.FindAll<AudioSource>(includeInactive: true).Length,
            holdings.Voices
        );
    }

    /// <summary>The names of the counts that are larger here than in <paramref name="before"/>, beyond the allowance.</summary>
    public string[] GrownSince(SoakCensus before)
    {
        List<string> grown = [];
        // Handled apart from the rest because it is a double, while Counts yields whole numbers.
        if (HeapMiB > before.HeapMiB * Allowance)
            grown.Add(nameof(HeapMiB));
        // Zip pairs by position, which works because both sides list their counts through the same
        // method.
        foreach (var (name, now, then) in Counts().Zip(before.Counts(), (a, b) => (a.Name, a.Count, b.Count)))
        {
            // From 100, a count of 110 passes and 111 is named. Small counts have hardly any
            // slack: from 5 the limit is 5.5, so 6 is named, and from 0 a single one is.
            if (now > then * Allowance)
                grown.Add(name);
        }
        return [.. grown];
    }

    /// <summary>
    /// GrownSince sees only the counts listed here, so a new one must be added here as well as to
    /// the record.
    /// </summary>
    private IEnumerable<(string Name, int Count)> Counts() =>
        [
            (nameof(Objects), Objects),
            (nameof(Components), Components),
            (nameof(Textures), Textures),
            (nameof(Meshes), Meshes),
            (nameof(EventListeners), EventListeners),
            (nameof(AudioListeners), AudioListeners),
            (nameof(Bodies), Bodies),
            (nameof(SolvedBodies), SolvedBodies),
            (nameof(Colliders), Colliders),
            (nameof(SoundSources), SoundSources),
            (nameof(Voices), Voices),
        ];

    private static (int Textures, int Meshes) Drawn()
    {
        GraphicsWorld world = Graphics.World;
        // Compares by identity, so a texture shared by many renderers counts once, and two
        // separate ones count as two even if they were to compare equal.
        var textures = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        var meshes = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        foreach (Renderer renderer in world.Renderers)
        {
            if (renderer.SharedMaterial.Texture is { } texture)
                textures.Add(texture);
            if (renderer is MeshRenderer { Mesh: { } mesh })
                meshes.Add(mesh);
        }
        // Render targets go into the same set, so one that is also drawn by a renderer is not
        // counted again.
        foreach (Camera camera in world.Cameras)
        {
            if (camera.Target is { } target)
                textures.Add(target);
        }
        foreach (OverlayRun run in world.Overlay.Runs)
            textures.Add(run.Texture);
        return (textures.Count, meshes.Count);
    }
}
