using static Redoubt.Content.SnowPaints;

namespace Redoubt.Content;

/// <summary>
/// A mountain camp at dusk, fought over for the ring round its flag. Each side starts behind a bunker at one end; the
/// radar hill overlooks the ring from the north, and the vehicle yard flanks it to the south.
/// </summary>
public sealed partial class SnowOutpost : MapDesign
{
    private const float RingRadius = 6f;
    private const float PoleHeight = 12f;
    private const float FlagHeading = -45f;

    public override Bounds Area { get; } = Bounds.FromMinMax((-31f, -1f, -23f), (31f, 6f, 23f));

    public override Atmosphere Atmosphere { get; } =
        new()
        {
            ToSun = (-0.38f, 0.3f, -0.88f),
            SunColor = Color.Hex(0xFFD9AE),
            SunStrength = 1.75f,
            SkyLight = Color.Hex(0x869FCF),
            BounceLight = Color.Hex(0x97A5C2),
            Zenith = Color.Hex(0x2B4A8E),
            Horizon = Color.Hex(0xEBC8B4),
            CloudColor = Color.Hex(0xFFCDB4),
            CloudCover = 0.14f,
            FogHalfDistance = 420f,
            ShadowBounds = new((0f, 6f, 0f), (80f, 16f, 64f)),
        };

    public override IReadOnlyList<MapView> Views { get; } =
    [
        new("ring", (-2.2f, 2.3f, -11.5f), (0f, 4.6f, 4f)),
        new("hill", (3f, 4.3f, 15f), (-4f, 1f, -4f)),
        new("base", (-28f, 1.8f, -3f), (-15f, 2.4f, 5f)),
        new("yard", (-17f, 1.8f, -13f), (2f, 1.8f, -16f)),
        new("huts", (-11f, 2f, 11f), (-26f, 2f, 13f)),
        new("approach", (13f, 1.8f, -6f), (-2f, 2.4f, 3f)),
    ];

    protected override void Describe(MapBuilder map)
    {
        SnowGround.Describe(map);
        Stronghold(map);
        RadarHill(map);
        VehicleYard(map);
        foreach (var isWest in (bool[])[true, false])
        {
            using var half = map.At(Vector2.Zero, isWest ? 0 : 180);
            Base(map, isWest ? "01" : "02");
        }
        foreach (var side in (float[])[-1, 1])
            Flanks(map, side);
        Points(map);
        Wilderness(map);
    }

    private static void Stronghold(MapBuilder map)
    {
        var mesh = map.Mesh;
        map.Live("Stronghold", Vector3.Zero, zone => zone.Add<CentreOfBattle>(centre => centre.radius = RingRadius));
        mesh.Paint(Dark).Pipe(Vector3.Down * 0.1f, Vector3.Up * 0.07f, RingRadius + 0.17f, RingRadius - 0.17f, 48);
        mesh.Paint(Beacon).Pipe(Vector3.Zero, Vector3.Up * 0.085f, RingRadius + 0.09f, RingRadius - 0.09f, 48);
        mesh.Around(12, Vector3.Up, () =>
        {
            mesh.Paint(Dark).Cylinder((0, 0, RingRadius), (0, 0.2f, RingRadius), 0.2f, 0.15f, sides: 8);
            mesh.Paint(Beacon).Cylinder((0, 0.2f, RingRadius), (0, 0.32f, RingRadius), 0.1f, sides: 8);
            map.Lamp((0, 0.8f, RingRadius), Beacon.Color, 2.8f, 0.55f);
        });
        map.SeeThrough(RingGlow);

        map.Block(Vector3.Zero, (1.5f, 0.95f, 1.5f), Concrete, 0.04f)
            .Solid(Vector3.Zero, (0.16f, PoleHeight, 0.16f), Surfaces.Metal);
        mesh.Paint(Orange)
            .Block((0, 0.55f, 0), (1.56f, 0.16f, 1.56f), 0.04f)
            .SnowCap((0, 0.95f, 0), (1.4f, 1.4f), 0.12f);
        mesh.Paint(White)
            .Cylinder(Vector3.Zero, Vector3.Up * PoleHeight, 0.09f, 0.05f, sides: 8)
            .Paint(Beacon)
            .Sphere(Vector3.Up * PoleHeight, 0.14f, 8);

        // It flies across the valley, broadside on to both camps and to the road from the south.
        using (map.At(Vector2.Zero, FlagHeading))
            map.Live("Flag", (0.05f, PoleHeight - 0.25f, 0), SnowLife.AddFlag, isOnCard: true);

        // The blast walls screen the ring from the far side of the camp: those who hold it meet the enemy at its edge
        // instead of running out after him, so a side that has taken the ring can keep it long enough to win. Nothing
        // round the ring is waist-high: a fighter behind waist-high cover shows his head to eyes that look over it while
        // the shots aimed at his chest strike the cover, and two such fighters trade shots for minutes without a hit.
        mesh.Around(2, Vector3.Up, () =>
        {
            map.SnowyCrates((-2.4f, 3.1f), -38, stacked: true)
                .BlastWall((-5.7f, -5.1f), 48, slabs: 2)
                .BlastWall((-5.2f, 5.8f), -42, slabs: 2);
            map.Floodlight((-7.6f, -6.9f), 48).BlastWall((-9.6f, 0.2f), 90, slabs: 3);
        });
    }

    /// <summary>A low curtain of light that fades upward, seen from within and without.</summary>
    private static void RingGlow(MeshBuilder mesh)
    {
        const float Height = 0.8f;
        var first = mesh.VertexCount;
        mesh.Paint(Beacon)
            .Sheet(
                48,
                2,
                (u, v) => Quaternion.Euler(0, u * 360, 0) * new Vector3(0, v * Height, RingRadius),
                twoSided: true
            );
        foreach (ref var vertex in mesh.Vertices[first..])
            vertex.Color.A = 0.5f * MathF.Pow(Maths.Clamp01(1 - vertex.Position.Y / Height), 2);
    }

    private static void Base(MapBuilder map, string number)
    {
        map.Bunker((-16, 0), 90, number).Gate((-SnowGround.HalfCamp.X, 0), 90);
        map.BlastWall((-20.5f, 8.6f), 80, slabs: 3)
            .BlastWall((-21, -8), 100, slabs: 2)
            .BlastWall((-11.2f, -7.6f), 70, slabs: 2);
        map.BlastWall((-22, 4.4f), 90, slabs: 2).SnowyCrates((-22.2f, -3.9f), 95, stacked: true);
        map.SnowyCrates((-11.5f, 6.8f), 60, stacked: true)
            .Generator((-29.4f, 6.2f), 90)
            .Floodlight((-29.6f, -4.6f), 70);
        map.Drum((-29.7f, 8.2f), Slate).Drum((-29, 8.5f), White).Pallet((-29.3f, -7.5f), 10, count: 4);
    }

    private static void RadarHill(MapBuilder map)
    {
        const float Top = SnowGround.HillHeight;
        map.RadarStation((0, 20.9f), Top).RadioMast((-13, 25.5f));
        map.SnowySandbags((-3.2f, 15.6f), 8, bags: 4, Top).SnowySandbags((3.2f, 15.6f), -8, bags: 4, Top);
        map.Drum((3.1f, 20), Slate, Top)
            .Drum((3.2f, 20.8f), Orange, Top)
            .Crate((-3.2f, 20.2f), 12, height: Top, boards: Boards);
        map.Mesh.SnowCap((-3.2f, Top + CargoProps.CrateSide, 20.2f), (1, 1), 0.12f);
    }

    private static void VehicleYard(MapBuilder map)
    {
        map.Shelter((0, -20), 0).SnowTractor((-2.7f, -19.3f), 4).SnowTractor((6.6f, -11.2f), 282);
        map.Tyres((4.4f, -21.4f), 4)
            .Tyres((3.5f, -21.3f), 2)
            .Crate((1.4f, -21.2f), 5, boards: Boards)
            .ExplodingBarrel((1, -17));
        map.FuelTank((-7.2f, -10.4f), 80).FuelTank((10.2f, -19.6f), 0).Generator((-9, -18), 20);
        map.ExplodingBarrel((-4.2f, -12.6f)).ExplodingBarrel((13.4f, 4.6f)).ExplodingBarrel((-13.4f, -4.6f));
    }

    /// <summary>What lies along the north and south of the west (-1) or the east (1).</summary>
    private static void Flanks(MapBuilder map, float side)
    {
        Vector2 At(float x, float z) => (x * side, z);

        map.ArchedHut(At(24.5f, 17.6f), 90).Cabin(At(25, -17.5f), side * -14).Watchtower(At(15.5f, -19.6f), 0);
        map.LogPile(At(15.2f, 11.6f), side * 60).SnowySandbags(At(14, -15.6f), 90, bags: 4);
        map.Boulder(At(8.6f, 12.4f), (1.9f, 1.7f, 1.4f), side * 30).Boulder(At(16.5f, 20.5f), (1.6f, 1.5f, 1.8f), 20);
        map.Boulder(At(6.6f, 11.2f), (0.8f, 0.7f, 0.9f)).Boulder(At(29.5f, -11.5f), (1.3f, 1.2f, 1.6f));
        map.TankTrap(At(3.4f, 9.4f)).TankTrap(At(17.5f, -9.4f)).TankTrap(At(12.5f, 14.8f));
        map.Pine(At(12, 21.2f), 8.5f).Pine(At(29.4f, 12), 8).Pine(At(20, -21.8f), 7.5f).Pine(At(29.8f, -21.5f), 9);
    }

    /// <summary>
    /// The spawn points stand far enough behind the bunker and the blast walls that the flag shows over them, and face
    /// it, so that a fighter who stands up there sees at once where the ring is.
    /// </summary>
    private static void Points(MapBuilder map)
    {
        Vector2[] west =
        [
            (-26, 1.5f),
            (-26, -1.5f),
            (-26, 4.6f),
            (-25.6f, -4.2f),
            (-25, 9.4f),
            (-24.8f, -8.8f),
            (-23.4f, 1),
            (-28, 0),
        ];

        // The enemy musters a little nearer the ring, so that his reinforcements come back sooner: friends alone can
        // rarely hold it long enough, and the player's help decides the fight.
        Vector2[] east =
        [
            (24.6f, -1.5f),
            (23.4f, 1.5f),
            (25.4f, -4.6f),
            (25.6f, 4.2f),
            (24.2f, -9.2f),
            (24.8f, 8.8f),
            (23.2f, 0),
            (25.2f, 0),
        ];
        foreach (var at in west)
            map.FriendPoint(at, TowardFlag(at), SnowGround.HeightAt(at));
        foreach (var at in east)
            map.EnemyPoint(at, TowardFlag(at), SnowGround.HeightAt(at));
        foreach (
            var at in (Vector2[])
                [(-2.6f, 0), (2.6f, 0), (-2, -2.8f), (2, 2.8f), (-3.8f, -1.6f), (3.8f, 1.6f), (0, 2.2f)]
        )
            map.StrongholdPoint(at, SnowGround.HeightAt(at));
    }

    /// <summary>The heading from a point to the flag, so that whoever stands up there sees first where to go.</summary>
    private static float TowardFlag(Vector2 at) => MathF.Atan2(-at.X, -at.Y) * Maths.RadToDeg;
}
