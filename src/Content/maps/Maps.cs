namespace Redoubt.Content;

/// <summary>The game's maps.</summary>
public static class Maps
{
    public static IReadOnlyList<MapDesign> All { get; } =
    [new DesertTown(), new FreightHarbour(), new SecretLab(), new SnowOutpost()];

    public static void Register()
    {
        foreach (var map in All)
        {
            Scenes.Register(map.Name, () => BuildAlone(map));
            Resources.Register($"Anchors/{map.Name}", () => MapAnchor.Build(map));
            Resources.Register($"UIAssets/Maps/{map.Name}", () => new Sprite(map.Card));
        }
    }

    /// <summary>
    /// The other maps' models, some tens of MiB, are let go while this one is played, and baked again in the
    /// background after the battle. They are gathered before this map is built, with the scratch of a bake that the
    /// battle stops, so that its build and its first uploads do not come on top of them.
    /// </summary>
    private static SceneObject BuildAlone(MapDesign played)
    {
        Task? setAside = null;
        var wasBaking = false;
        foreach (var map in All.Where(map => map != played))
        {
            wasBaking |= map.AwaitBakeUnderWay();
            setAside = map.SetAside(setAside ?? Task.CompletedTask) ?? setAside;
        }
        if (setAside != null || wasBaking)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return MapScene.Build(played);
    }
}
