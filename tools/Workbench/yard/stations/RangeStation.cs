/*
 * Lays out a shooting lane along the plot's z axis. Describe puts the fixed blocks on the map,
 * while Open fills the plot with dummies and barrel clones and replaces the two public arrays,
 * which are empty until it has run.
 */
namespace Redoubt.Workbench;

/// <summary>Targets from near to far, a wall of each material, and barrels.</summary>
public sealed class RangeStation : Station
{
    public const float Depth = 66;

    /// <summary>The face of the wall at the far end.</summary>
    public const float BackstopDistance = 62;

    private static readonly Vector3[] TargetPlaces = [(-1.5f, 0, 8), (1.5f, 0, 20), (-0.9f, 0, 40), (0.9f, 0, 60)];

    private static readonly Paint[] Samples =
    [
        PropPaints.Concrete,
        PropPaints.Boards,
        PropPaints.Steel(0x3D7C8C),
        Paint.Textured(0xD3BC92, Textures.Sand),
        Paint.Textured(0xF0F4FA, Textures.Snow),
    ];

    public override string Hint => "Shoot the targets, the five walls on the left and the barrels on the right.";

    public CharacterHealth[] Targets { get; private set; } = [];
    public ExplosionObject[] Barrels { get; private set; } = [];

    public override void Describe(MapBuilder map)
    {
        // The block is placed by its middle in z, so half its depth is added: it covers 62 to 63
        // and its face lies exactly at BackstopDistance.
        map.Block((0, 0, BackstopDistance + 0.5f), (Plot.Width, 5, 1), PropPaints.Concrete);
        // Each sample is 2 deep and its middle lies 2 beyond the last one, so the samples join
        // into one wall without gaps: the first covers z 1 to 3, the fifth 9 to 11.
        for (var i = 0; i < Samples.Length; i++)
            map.Block((-5.5f, 0, 2 + 2 * i), (0.5f, 2.4f, 2), Samples[i]);
    }

    public override void Open(SceneObject plot)
    {
        Targets = [.. TargetPlaces.Select(place => Dummy.AddTo(plot, place))];
        Barrels = [AddBarrel(plot, (4.5f, 0, 11)), AddBarrel(plot, (4.8f, 0, 13))];
    }

    private static ExplosionObject AddBarrel(SceneObject plot, Vector3 at) =>
        Effects.Barrel.Clone(plot.AddChild("Barrel", at).Transform).GetInChildren<ExplosionObject>()!;
}
