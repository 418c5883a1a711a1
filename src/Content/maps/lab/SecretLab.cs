/*
 * Holds the laboratory's measurements, light and views, and sets the order of building. Describe
 * draws the hall, runs the half methods in an unturned and then a turned frame, and adds the two
 * middle wing rooms after that frame is closed. Walls, rooms and light work from the same distance
 * constants, but most furniture is placed by plain numbers, so moving a wall means checking the
 * props near it.
 */
using static Redoubt.Content.LabPaints;

namespace Redoubt.Content;

/// <summary>
/// An underground laboratory. Each side starts in a loading bay at one end; a lobby leads to the reactor hall in the
/// middle, and a wing of three rooms runs along either flank. The west half is described, and turned to make the east.
/// </summary>
public sealed partial class SecretLab : MapDesign
{
    internal const float RoomHeight = 4.6f;

    private const float BayHeight = 6f;
    private const float HallHeight = 10.5f;
    private const float DoorWidth = 3f;

    // The middle lines of the walls, as distances from the reactor.
    private const float End = 30f;
    private const float BayFront = 19f;
    private const float HallEnd = 13f;
    private const float GalleryEnd = 10f;
    private const float HallSide = 11f;
    private const float Flank = 22f;
    /// <summary>
    /// Not a wall but the middle of the wing, (11 + 22) / 2, where the doors between its rooms
    /// stand.
    /// </summary>
    private const float WingAisle = 16.5f;

    /// <summary>The overhead light casts shadows only from below this height, so that it shines through the ceilings.</summary>
    private const float ShadowCeiling = 3.9f;

    /// <summary>
    /// The top lies 2 above the catwalk at 3.4, and below the hall's ceiling at 10.5.
    /// </summary>
    public override Bounds Area { get; } = Bounds.FromMinMax((-End, -1f, -Flank), (End, 5.4f, Flank));

    /// <summary>
    /// The light falls straight down. ShadowCeiling, 3.9, is under the 4.6 ceilings but above the
    /// catwalk, which can therefore still cast a shadow.
    /// </summary>
    public override Atmosphere Atmosphere { get; } =
        new()
        {
            ToSun = (0f, 1f, 0f),
            SunColor = CoolLight,
            SunStrength = 0.36f,
            SkyLight = Color.Hex(0x8591A5),
            BounceLight = Color.Hex(0xA3ABB6),
            Zenith = Color.Hex(0x16202B),
            Horizon = Color.Hex(0x4C7F96),
            CloudCover = 0f,
            IsIndoors = true,
            FogHalfDistance = 130f,
            ShadowBounds = Bounds.FromMinMax((-End, -0.5f, -Flank), (End, ShadowCeiling, Flank)),
        };

    /// <summary>
    /// Each view looks from the first point to the second, in unturned coordinates. Eyes are 1.7
    /// above the floor, or 1.5 above the catwalk.
    /// </summary>
    public override IReadOnlyList<MapView> Views { get; } =
    [
        new("reactor", (-11.8f, 1.7f, -4.2f), (0f, 3.6f, 0.5f)),
        new("catwalk", (5f, 4.9f, 9.6f), (-3f, 3f, -1f)),
        new("tanks", (-9f, 1.7f, 15.4f), (4f, 1.6f, 18f)),
        new("servers", (-28f, 1.7f, 16f), (-14f, 1.4f, 17.5f)),
        new("bay", (-20.5f, 1.7f, 7f), (-29f, 2f, -2f)),
        new("lobby", (-17f, 1.7f, -9.5f), (-14f, 1.6f, 2f)),
        new("benches", (-12f, 1.7f, -14f), (-25f, 1.2f, -18.5f)),
        new("pumps", (9f, 1.7f, -17.5f), (-4f, 1.6f, -15f)),
    ];

    protected override void Describe(MapBuilder map)
    {
        Hall(map);
        foreach (var isWest in (bool[])[true, false])
        {
            // Closed at the end of each pass; otherwise the turn would carry over to the rooms
            // built after the loop.
            using var half = map.At(Vector2.Zero, isWest ? 0 : 180);
            Walls(map);
            Bay(map, isWest ? "A1" : "B2");
            Lobby(map);
            HallHalf(map);
            ServerRoom(map);
            Laboratory(map);
            // The same places serve both sides; only the method that receives them differs.
            Points(isWest ? map.FriendPoint : map.EnemyPoint);
        }
        TankGallery(map);
        PumpRoom(map);
    }

    private static void Walls(MapBuilder map)
    {
        // An opening is given by the distance from the wall's first point to its middle: 3.5 on a
        // wall from z = -11 puts the door at -7.5.
        LabOpening Door(float along) => new(along, DoorWidth);
        LabOpening Window(float along) => new(along, 3.2f, IsWindow: true);

        map.LabWall((-End, Flank), (End, Flank), RoomHeight);
        map.LabWall((-End, -HallSide), (-End, HallSide), BayHeight);
        // A wall between two rooms takes the height of the taller one, here the bay's 6 rather
        // than the lobby's 4.6.
        map.LabWall((-BayFront, -HallSide), (-BayFront, HallSide), BayHeight, Door(3.5f), Door(18.5f));
        map.LabWall(
            (-HallEnd, -HallSide),
            (-HallEnd, HallSide),
            HallHeight,
            Window(5),
            new(11, 5, Height: 3.6f),
            Window(17)
        );
        // Runs the hall's full length on one side; the turned pass supplies the other.
        map.LabWall((-HallEnd, HallSide), (HallEnd, HallSide), HallHeight, Window(9), Door(13), Window(17));
        foreach (var side in (float[])[-1, 1])
        {
            map.LabWall((-End, side * HallSide), (-End, side * Flank), RoomHeight);
            map.LabWall((-End, side * HallSide), (-BayFront, side * HallSide), BayHeight, Door(6));
            map.LabWall((-BayFront, side * HallSide), (-HallEnd, side * HallSide), RoomHeight, Door(3));
            // Starts at the hall side for both flanks, so one distance, 16.5 - 11 = 5.5, suits
            // both doors.
            map.LabWall(
                (-GalleryEnd, side * HallSide),
                (-GalleryEnd, side * Flank),
                RoomHeight,
                Door(WingAisle - HallSide)
            );
        }
    }

    /// <summary>
    /// Four points lie in the bay, two in the server room and two in the laboratory; keep them
    /// clear when moving props.
    /// </summary>
    private static void Points(Func<Vector2, float, float, MapBuilder> add)
    {
        add((-26.5f, 2.5f), 60, 0);
        add((-26.5f, -2.5f), 120, 0);
        add((-21f, 1.5f), 10, 0);
        add((-27f, 13.2f), 70, 0);
        add((-27.5f, -13.2f), 110, 0);
        add((-18.6f, 20.2f), 150, 0);
        add((-19f, -20.6f), 60, 0);
        add((-22f, -2.5f), 160, 0);
    }
}
