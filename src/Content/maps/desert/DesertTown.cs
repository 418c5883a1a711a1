namespace Redoubt.Content;

/// <summary>A walled market town in the late morning.</summary>
public sealed partial class DesertTown : MapDesign
{
    public override Bounds Area { get; } = Bounds.FromMinMax((-31f, -1f, -23f), (31f, 7f, 23f));

    public override Atmosphere Atmosphere { get; } = new() { ShadowBounds = new((0f, 6f, 0f), (74f, 14f, 58f)) };

    public override IReadOnlyList<MapView> Views { get; } = [new("square", (-3f, 1.7f, -7f), (2f, 1f, 2f))];

    protected override void Describe(MapBuilder map)
    {
        map.Floor((-36f, -28f), (36f, 28f), Paint.Textured(0xDDBE8A, Textures.Sand));
        map.Block((3f, 0f, 6f), (8f, 5f, 6f), Paint.Textured(0xEADBC0, Textures.Plaster));
        map.CrateStack((0f, 1f)).Sandbags((-3f, -1f), 20f).RoadBarrier((4f, -2f)).Drum((2f, 2f), PropPaints.Steel(0x3A7F86));
        map.Pallet((1f, -2f), 0f, 3).Tyres((-1f, -3f)).Stairs((-2f, 2f), 0f, 2.6f, 2f, PropPaints.Concrete);
        map.Railing((3f, 0f, 1f), (7f, 0f, 1f), PropPaints.Iron);
    }
}
