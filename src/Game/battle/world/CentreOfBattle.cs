namespace Game;

/// <summary>The stronghold: keeps the list of the living actors within a sphere.</summary>
public sealed class CentreOfBattle : Component
{
    private static readonly Collider[] results = new Collider[256];

    public float radius = 5f;
    public float interval = 0.1f;

    /// <summary>Who was inside at the last scan, by unique id.</summary>
    public readonly Dictionary<int, Actor> actors = [];

    private float lastTime;

    protected override void OnFirstFrame() => GameWorld.Instance?.CentreOfBattle = this;

    protected override void OnFrame()
    {
        if (Time.Now - lastTime < interval)
            return;

        lastTime = Time.Now;
        actors.Clear();
        foreach (var collider in Util.Overlap(Transform.Position, radius, Layers.CharacterLayerMask, results))
        {
            if (collider.Get<Actor>() is { IsAliving: true } actor)
                actors.TryAdd(actor.UniqueId, actor);
        }
    }
}

public enum StrongholdState
{
    Idle = 0,
    Fight = 1,
    Hold = 2,
}
