namespace Redoubt.Content;

/// <summary>A place to look at a map from.</summary>
public sealed record MapView(string Name, Vector3 From, Vector3 Toward);

/// <summary>A map as it is authored. Its class's name is its scene's name. It is described and baked once a process.</summary>
public abstract class MapDesign
{
    private const int CardWidth = 640;
    private const int CardHeight = 480;
    private const float CardFieldOfView = 58f;

    /// <summary>A card is taken in the first frames after its map is prepared, unless it has left the screen.</summary>
    private static readonly TimeSpan LongestCardWait = TimeSpan.FromSeconds(1);

    private readonly Lazy<MapPlan> plan;
    private readonly Lock baking = new();
    private Lazy<MapModels> models;
    private Task? preparing;
    private volatile bool isAskedFor;

    protected MapDesign()
    {
        var described = new Lazy<MapBuilder>(Described);
        plan = new(() => described.Value.Plan);
        models = new(() => MapBaker.Bake(Name, described.Value, Area, IsUnwanted));
        Card = Texture.Photograph(Name, CardWidth, CardHeight, ArrangeCard);
    }

    public string Name => GetType().Name;

    /// <summary>Where fighters can be, from below the ground to above the highest floor. Unseen walls stand round it.</summary>
    public abstract Bounds Area { get; }
    public abstract Atmosphere Atmosphere { get; }

    /// <summary>Its best sides. The first is the picture on its card.</summary>
    public abstract IReadOnlyList<MapView> Views { get; }

    public MapPlan Plan => plan.Value;

    /// <summary>Baked when first asked for, from any thread, so a run without a window never pays for them.</summary>
    public MapModels Models
    {
        get
        {
            isAskedFor = true;
            return models.Value;
        }
    }
    public Texture Card { get; }

    /// <summary>
    /// Bakes and paints it on other threads, once an earlier task is over. Its card waits for that. What baking left
    /// behind, several times the size of the models, is gathered and given back before the next map is baked. Each
    /// step waits while a battle is loaded or played.
    /// </summary>
    public Task PrepareAfter(Task earlier) =>
        preparing ??= earlier.ContinueWith(finished =>
        {
            while (!BakeAndPaint())
            {
                // Another map's battle began meanwhile, and has no use for these: they are baked again after it.
                LetGoOfModels();
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            }
            OutOfBattle.Wait();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        });

    /// <summary>
    /// As <see cref="PrepareAfter"/>, and then waits a while for the card, which the menu's list shows, to be
    /// photographed: a photograph holds a copy of the whole map for a moment, and the next map's bake should not come
    /// on top of it.
    /// </summary>
    public Task PrepareForMenuAfter(Task earlier) =>
        PrepareAfter(earlier).ContinueWith(prepared => Card.Photographed.Wait(LongestCardWait));

    /// <summary>
    /// While another map is played, lets go of the models, which that battle has no use for, and bakes them again
    /// once it is over, after an earlier task. Returns that bake, or null if they were not let go: a bake still under
    /// way lets go of its models itself.
    /// </summary>
    public Task? SetAside(Task earlier)
    {
        if (preparing is not { IsCompleted: true } || !models.IsValueCreated)
            return null;
        LetGoOfModels();
        preparing = null;
        return PrepareAfter(earlier);
    }

    /// <summary>
    /// Waits for a bake under way on another thread, which stops at its next step once another map's battle is being
    /// loaded, so that its scratch can be gathered before that battle's first frames. Returns whether there was one.
    /// </summary>
    public bool AwaitBakeUnderWay()
    {
        if (baking.TryEnter())
        {
            baking.Exit();
            return false;
        }
        lock (baking)
            return true;
    }

    /// <summary>Returns false if another map's battle began meanwhile.</summary>
    private bool BakeAndPaint()
    {
        OutOfBattle.Wait();
        IReadOnlyList<Model> chunks;
        try
        {
            lock (baking)
                chunks = models.Value.Chunks;
        }
        catch (OperationCanceledException)
        {
            return false;
        }

        // A bake that a battle began during gives its scratch back at once, by a collection that runs beside the
        // battle's frames instead of stopping them.
        if (OutOfBattle.IsPlaying)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        foreach (var chunk in chunks)
        {
            if (IsUnwanted())
                return false;
            OutOfBattle.Wait();
            _ = chunk.Material.Texture?.Pixels;
        }
        return !IsUnwanted();
    }

    private void LetGoOfModels()
    {
        isAskedFor = false;
        models = new(() => MapBaker.Bake(Name, Described(), Area, IsUnwanted));
    }

    /// <summary>Models that the running game has asked for are wanted, whatever map the battle is on.</summary>
    private bool IsUnwanted() => !isAskedFor && OutOfBattle.IsPlayingElsewhere(this);

    /// <summary>Must not touch the running engine; <see cref="MapBuilder.Live"/> is for what does.</summary>
    protected abstract void Describe(MapBuilder map);

    private MapBuilder Described()
    {
        var map = new MapBuilder();
        Describe(map);
        map.Enclose(Area);
        return map;
    }

    private Photo? ArrangeCard()
    {
        if (preparing is { IsCompleted: false })
            return null;

        var subject = Template.Create(Name);
        Models.AddTo(subject);
        foreach (var live in Plan.LiveObjects.Where(live => live.IsOnCard))
            live.Build(subject.AddChild(live.Name, live.Place));
        return new Photo(subject, Views[0].From, Views[0].Toward)
        {
            FieldOfView = CardFieldOfView,
            Atmosphere = Atmosphere,
            ShowsSky = true,
        };
    }
}
