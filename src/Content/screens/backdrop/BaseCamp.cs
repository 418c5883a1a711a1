/*
 * Describes a static camp scene: its bounds, sky, one camera view and geometry. Describe lays the
 * floor, then draws props and calls a helper for each larger group, all through the same
 * MapBuilder. Its Mesh keeps the paint last set, so a shape drawn without Paint takes the one
 * before it. Tent and Tower open a placement with map.At and use coordinates local to their spot,
 * while Post, Fence and Land use the map's own. MenuBackdrop takes the atmosphere, first view and
 * models from one shared instance.
 */
namespace Redoubt.Content;

/// <summary>The camp behind the menu, in the last of the sun. It is only ever seen from its one view.</summary>
public sealed class BaseCamp : MapDesign
{
    private static readonly Paint Dust = Paint.Textured(0xA08C70, Textures.Sand, 3f);
    private static readonly Paint Tarpaulin = Paint.Textured(0x66704F, Textures.Cloth, 1.4f);
    private static readonly Paint Supplies = Paint.Textured(0x6F7A58, Textures.Planks, 1.8f);
    private static readonly Paint Cabin = Paint.Textured(0x5A7180, Textures.Corrugated, 2.4f);
    private static readonly Paint Lamplight = Paint.Glowing(0xFFD9A0, 2.5f);

    public override Bounds Area { get; } = Bounds.FromMinMax((-20f, -1f, -6f), (20f, 9f, 26f));

    /// <summary>
    /// ToSun points back past the camera, toward negative x and z, while the view looks along
    /// positive z. It rises 0.34 over a level run of about 0.9, so the sun stands some 21 degrees
    /// up.
    /// </summary>
    public override Atmosphere Atmosphere { get; } =
        new()
        {
            ToSun = (-0.8f, 0.34f, -0.42f),
            SunColor = Color.Hex(0xFFCF9C),
            SunStrength = 1.7f,
            SkyLight = Color.Hex(0x8496C2),
            BounceLight = Color.Hex(0x77655E),
            Zenith = Color.Hex(0x23406E),
            Horizon = Color.Hex(0xE3A57C),
            CloudColor = Color.Hex(0xF4BE9E),
            CloudCover = 0.4f,
            FogHalfDistance = 130f,
            ShadowBounds = new((0f, 3f, 8f), (34f, 10f, 28f)),
        };

    public override IReadOnlyList<MapView> Views { get; } = [new("menu", (0f, 1.25f, -3.5f), (0f, 1.3f, 0f))];

    protected override void Describe(MapBuilder map)
    {
        // The floor ends at z = 30, where the plate in Land begins, so move both edges together or
        // a gap opens.
        map.Floor((-26f, -6f), (26f, 30f), Dust);
        Post(map);
        Tent(map, at: (-8.5f, 11f), facing: 28f);
        Tent(map, at: (-2.5f, 17f), facing: 12f);
        Tower(map, at: (7.4f, 22f));
        map.Block((2.6f, 0f, 19f), (6f, 2.6f, 2.4f), Cabin);
        map.Sandbags((-3.6f, 5.5f), 14f, high: 3).Tyres((-5.6f, 5.4f)).Pallet((-0.8f, 9f), 20f, 3);
        map.CrateStack((-13f, 15f), 20f).Drum((-4.6f, 10f), PropPaints.Steel(0x4F6A72));
        Fence(map.Mesh);
        Land(map);
    }

    private static void Post(MapBuilder map)
    {
        map.Sandbags((2.3f, 1.9f), facing: 8f, bags: 5, high: 5);
        map.Sandbags((4.7f, 1f), facing: 40f, bags: 3, high: 4);
        map.Crate((2.65f, 0.55f), facing: 24f, side: 0.7f, boards: Supplies);
        map.CrateStack((5.6f, 5.5f), facing: 15f, boards: Supplies);
        map.Drum((0.4f, 3.6f), PropPaints.Steel(0x4F6A72));

        var flag = new Vector3(0.2f, 4.9f, 12f);
        map.Mesh.Paint(PropPaints.Iron).Cylinder(flag.WithY(0f), flag, 0.05f, 0.03f, sides: 8);
        // Sag and sway grow with u. At u = 0 they are zero, which holds that edge to the pole; at
        // u = 1 the cloth has dropped 0.25 and sways up to 0.16 either way.
        map.Mesh.Paint(Paint.Textured(0x3D8FD1, Textures.Cloth, 1f))
            .Sheet(
                10,
                3,
                (u, v) => flag + (u * 1.5f, -0.1f - v * 0.9f - u * u * 0.25f, MathF.Sin(u * 8f + v) * 0.16f * u),
                twoSided: true
            );
    }

    private static void Tent(MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        map.Mesh.Paint(Tarpaulin)
            .Section(-2.5f, 2.5f, [(-2.2f, 0f), (2.2f, 0f), (2f, 1.7f), (0f, 2.9f), (-2f, 1.7f)], bevel: 0.06f);
        map.Mesh.Paint(Tarpaulin.Shaded(0.8f))
            .Mirrored(() => map.Mesh.Beam((0f, 2.94f, 0f), (2.2f, 1.64f, 0f), (5.3f, 0.05f)));
        // Starts at -2.53, just outside the body's end at -2.5, so the glow shows in front of the
        // cloth.
        map.Mesh.Paint(Paint.Glowing(0xE8A558, 0.9f)).Section(-2.53f, -2.4f, [(-0.55f, 0f), (0.55f, 0f), (0f, 2f)]);
        map.Mesh.Paint(PropPaints.Timber)
            .Mirrored(() => map.Mesh.Cylinder((2.1f, 1.7f, -2.5f), (3.2f, 0f, -3f), 0.02f, sides: 4));
        map.Lamp((0f, 1f, -3.2f), Color.Hex(0xFFB366), range: 5f);
    }

    private static void Tower(MapBuilder map, Vector2 at)
    {
        const float deck = 4.2f;
        using var place = map.At(at, facing: 18f);
        var mesh = map.Mesh;
        // One corner and side are described, and four turns about the vertical make the tower. A
        // turn ends on Boards, so the next must set Timber again.
        mesh.Around(4, Vector3.Up, () =>
        {
            mesh.Paint(PropPaints.Timber).Beam((1.5f, 0f, 1.5f), (1.1f, deck + 2.2f, 1.1f), (0.18f, 0.18f));
            // A leg leans from 1.5 at the ground to 1.1 at height 6.4, which puts it at 1.48 at
            // height 0.3 and 1.25 at height 4. The braces end on those points, so a new lean or
            // deck height needs new numbers here.
            mesh.Beam((-1.48f, 0.3f, 1.48f), (1.25f, deck - 0.2f, 1.25f), (0.1f, 0.1f));
            mesh.Beam((1.48f, 0.3f, 1.48f), (-1.25f, deck - 0.2f, 1.25f), (0.1f, 0.1f));
            mesh.Paint(PropPaints.Boards).Block((0f, deck, 1.35f), (2.8f, 1f, 0.08f));
        });
        mesh.Paint(PropPaints.Timber).Box((0f, deck, 0f), (3f, 0.16f, 3f));
        mesh.Paint(Cabin).Taper((0f, deck + 2.2f, 0f), (3.6f, 3.6f), (0f, deck + 3f, 0f), (0.3f, 0.3f));
        mesh.Paint(Lamplight).Sphere((0f, deck + 1.9f, 0f), 0.14f, sides: 8);
    }

    private static void Fence(MeshBuilder mesh)
    {
        const float line = 24f;
        mesh.Paint(PropPaints.Concrete)
            .Row(17, (3f, 0f, 0f), () => mesh.Block((-24f, 0f, line), (2.9f, 2.2f, 0.3f), 0.05f));
        mesh.Paint(PropPaints.Iron)
            .Row(4, (13f, 0f, 0f), () =>
                mesh.Cylinder((-20f, 0f, line - 0.5f), (-20f, 6f, line - 0.5f), 0.07f, sides: 6)
            );
        // Four poles have three spans between them. The span from -20 to -7 equals the step of 13,
        // so the cables meet at the poles.
        mesh.Row(3, (13f, 0f, 0f), () => mesh.Cable((-20f, 5.6f, line - 0.5f), (-7f, 5.6f, line - 0.5f), sag: 0.7f));
        mesh.Paint(Lamplight).Row(4, (13f, 0f, 0f), () => mesh.Box((-20f, 6f, line - 0.7f), (0.6f, 0.25f, 0.3f)));
    }

    private static void Land(MapBuilder map)
    {
        var mesh = map.Mesh.Paint(Paint.Matt(0x8C7B68));
        for (var stone = 0; stone < 60; stone++)
        {
            var size = map.Between(0.03f, 0.11f);
            mesh.Rock((map.Between(-8f, 8f), 0f, map.Between(-0.5f, 12f)), (size * 1.4f, size, size), stone, sides: 5);
        }

        mesh.MaxEdge(200f).Paint(Dust).Between((-260f, -1f, 30f), (260f, 0f, 220f));
        for (var peak = 0; peak < 16; peak++)
        {
            var distance = peak % 2 == 0 ? 110f : 180f;
            // Height and sideways offset both scale with distance, so near and far peaks look
            // alike in size and spread evenly. At 110 a peak is 12.1 to 22 high, at 180 it is 19.8
            // to 36.
            var height = distance * map.Between(0.11f, 0.2f);
            mesh.Paint(Paint.Matt(0x5C5468))
                .Rock(
                    ((peak - 7.5f) * distance * 0.14f, 0f, distance),
                    (height * 2f, height, height),
                    peak,
                    roughness: 0.3f
                );
        }
    }
}
