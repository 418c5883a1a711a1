/*
 * Lays out the ground that the stations share. The constructor derives the area from the plots, so
 * a new station enlarges the yard by itself. Describe then adds floor and walls, and lets a
 * station draw its scenery from its own entrance.
 */
namespace Redoubt.Workbench;

/// <summary>The yard's ground, with a slab and the scenery of each station.</summary>
public sealed class YardMap : MapDesign
{
    private const float Margin = 5;

    private static readonly Paint Sand = Paint.Textured(0xD3BC92, Textures.Sand);
    private static readonly Paint Line = Paint.Matt(0xF2F0E6);

    private YardMap()
    {
        // A plot's ground is flat, so Y in these vectors is the world's Z.
        var min = Plot.All.Select(plot => plot.Ground.Min).Aggregate(Vector2.Min);
        var max = Plot.All.Select(plot => plot.Ground.Max).Aggregate(Vector2.Max);
        Area = Bounds.FromMinMax((min.X - Margin, -1, min.Y - Margin), (max.X + Margin, 9, max.Y + Margin));
        Atmosphere = new Atmosphere { ShadowBounds = Area };
        Views = [new MapView("overview", Area.Min.WithY(25), Area.Center)];
    }

    public static YardMap Design { get; } = new();

    public override Bounds Area { get; }
    public override Atmosphere Atmosphere { get; }
    public override IReadOnlyList<MapView> Views { get; }

    protected override void Describe(MapBuilder map)
    {
        var (min, max) = (Area.Min.WithY(0), Area.Max.WithY(0));
        map.Floor((min.X - Margin, min.Z - Margin), (max.X + Margin, max.Z + Margin), Sand);
        // The low corner gives the walls at the least X and Z, the high corner the opposite two.
        foreach (var side in (Vector3[])[min, max])
        {
            map.Block((side.X, 0, Area.Center.Z), (0.5f, 2.5f, Area.Size.Z), PropPaints.Concrete);
            map.Block((Area.Center.X, 0, side.Z), (Area.Size.X, 2.5f, 0.5f), PropPaints.Concrete);
        }

        foreach (var plot in Plot.All)
        {
            // Moves the origin to the entrance, so that stations can build in plot positions.
            using (map.At((plot.Entrance.X, plot.Entrance.Z)))
            {
                Outline(map.Mesh, plot.Depth);
                // This instance serves for the scenery alone. A visit makes another, so nothing
                // stored in Describe reaches Open.
                plot.NewStation().Describe(map);
            }
        }
    }

    private static void Outline(MeshBuilder mesh, float depth)
    {
        // Mirroring gives side lines at x = -6 and 6, and the row puts lines at z = 0 and z =
        // depth.
        mesh.Paint(Line).Mirrored(() => mesh.Block((Plot.Width / 2, 0, depth / 2), (0.12f, 0.01f, depth)));
        mesh.Row(2, (0, 0, depth), () => mesh.Block(Vector3.Zero, (Plot.Width, 0.01f, 0.12f)));
    }
}
