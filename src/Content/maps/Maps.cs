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
            Scenes.Register(map.Name, () => MapScene.Build(map));
            Resources.Register($"Anchors/{map.Name}", () => MapAnchor.Build(map));
            Resources.Register($"UIAssets/Maps/{map.Name}", () => new Sprite(map.Card));
        }
    }
}
