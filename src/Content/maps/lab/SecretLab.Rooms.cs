/*
 * Furnishes the rooms round the hall: floor, ceiling lights, props, pictures and pipes, while the
 * walls between them come from Walls. Bay, Lobby, ServerRoom and Laboratory are written for
 * negative x and run twice, the second time under a half turn, so each flank ends up with a server
 * room at one end and a laboratory at the other. TankGallery and PumpRoom lie across the middle
 * and run once, so both of their ends are written out. LitRoom starts each room, and the props are
 * then placed by plain coordinates that must stay within its corners.
 */
using static Redoubt.Content.LabPaints;

namespace Redoubt.Content;

public sealed partial class SecretLab
{
    /// <summary>
    /// The sector text differs between the two passes and goes to the blast door and a wall
    /// picture. The bay passes its own height, 6; the other LitRoom calls take the default 4.6.
    /// </summary>
    private static void Bay(MapBuilder map, string sector)
    {
        LitRoom(map, (-End, -HallSide), (-BayFront, HallSide), Screed, rows: 3, WarmLight, 0.42f, BayHeight);
        map.BlastDoor((-End, 0), 90, sector).FloorMark((-28.7f, 0), (0.5f, 8), PropPaints.Hazard);
        map.FloorMark((-25, 4.2f), (7, 0.14f), Amber).FloorMark((-25, -4.2f), (7, 0.14f), Amber);
        map.Chevrons((-24, 7.5f), 90).Chevrons((-24, -7.5f), 90);
        map.SealedCase((-28.4f, 9.6f), 0, high: 3)
            .SealedCase((-28.6f, 7.9f), 8, high: 2)
            .SealedCase((-26.4f, 6.4f), 70);
        map.SealedCase((-24, 0), 90, high: 2).Pallet((-28.7f, -9.6f), 4, count: 4).GasBottles((-29.3f, -7), 90);
        map.Drum((-27.2f, -10.1f), Teal)
            .Drum((-26.6f, -9.6f), Teal)
            .Drum((-27.3f, -9.3f), Amber)
            .RoadBarrier((-26, -5.6f), 10);
        // Facings point from the wall into the room: 270 looks towards negative x. Lobby hangs a
        // picture on the other side of this same wall with 90.
        map.Lockers((-19.62f, 0), 270, count: 10)
            .WallPicture((-BayFront, 0), 270, LabPictures.Charts, (3, 1.6f), height: 3.5f);
        map.WallFan((-End, 6), 90, 2.9f).WallFan((-End, -6), 90, 2.9f);
        // The strip is 21 long in a room 22 deep, which leaves 0.5 free at each end.
        map.FloorMark((-24, 0), (2.1f, 2.6f), Grating).FloorMark((-21.6f, 0), (0.5f, 21), Grating);
        map.WallPicture((-27.6f, -HallSide), 0, LabPictures.Sector(sector), (1.4f, 1.4f), 2.8f)
            .WallPicture((-20.8f, HallSide), 180, LabPictures.Scan, (1.7f, 1.1f));
        // At 5 and 5.2 these pipes fit only under the bay's ceiling; the lower rooms end at 4.6.
        map.PipeRun((-19.8f, 5, -HallSide), (-19.8f, 5, HallSide), 0.2f, Amber)
            .PipeRun((-20.3f, 5.2f, -HallSide), (-20.3f, 5.2f, HallSide), 0.13f, Alloy);
    }

    private static void Lobby(MapBuilder map)
    {
        LitRoom(map, (-BayFront, -HallSide), (-HallEnd, HallSide), CleanTiles, rows: 4, CoolLight, 0.55f);
        // Lies on x = -16, the line of the doors that Walls cuts in both side walls, at 3 from
        // -19.
        map.FloorMark((-16, 0), (0.5f, 21), Teal).FloorMark((-16.5f, 0), (0.12f, 21), Graphite);
        map.ControlDesk((-17, 0), 270).OfficeChair((-18, -0.5f), 110);
        map.WallPicture((-BayFront, 0), 90, LabPictures.Scan, (3.4f, 1.7f), height: 2.4f);
        map.Planter((-18.2f, 3.8f), 90)
            .Planter((-18.2f, -3.8f), 90)
            .SealedCase((-14.1f, 8.9f), 85)
            .GasBottles((-13.6f, -9.4f), 270);
        map.PipeRun((-13.7f, 4, -HallSide), (-13.7f, 4, HallSide), 0.12f, Alloy);
    }

    private static void ServerRoom(MapBuilder map)
    {
        LitRoom(map, (-End, HallSide), (-GalleryEnd, Flank), DarkTiles, rows: 2, Color.Hex(0xA9CCFF), 0.4f);
        // The two lines lie 1.2 to either side of z = 16.5, which is WingAisle, and so mark the
        // way to the door.
        map.FloorMark((-20, 15.3f), (19, 0.06f), Cyan).FloorMark((-20, 17.7f), (19, 0.06f), Cyan);
        // The rows stand 3.9 apart, so a lamp 1.9 beyond its row falls in the middle of the gap:
        // -24.4 gives -22.5, before the row at -20.5.
        foreach (var x in (float[])[-24.4f, -20.5f, -16.6f])
            map.ServerRacks((x, 20f), 90, count: 4).Lamp((x + 1.9f, 1.3f, 20), CyanLight, 3.5f, 0.35f);
        map.ServerRacks((-20, 13.1f), 90, count: 4).ServerRacks((-12.9f, 13.1f), 90, count: 4);
        // Stands against the outer wall at x = -30, hence a single row instead of a double one.
        map.ServerRacks((-29.15f, 18.6f), 90, count: 6, backToBack: false);
        map.ControlDesk((-12.6f, 21.1f), 180).OfficeChair((-12.3f, 20), -20).SealedCase((-22.6f, 15.2f), 80);
        map.WallPicture((-12.6f, Flank), 180, LabPictures.Charts, (2.4f, 1.3f), height: 2.5f);
        map.WallFan((-End, 13.5f), 90, 2.6f).WallFan((-GalleryEnd, 20), 270, 2.8f);
        map.PipeRun((-End, 4, 15.9f), (-GalleryEnd, 4, 15.9f), 0.1f, Teal)
            .PipeRun((-End, 4, 17.1f), (-GalleryEnd, 4, 17.1f), 0.1f, Amber);
    }

    private static void Laboratory(MapBuilder map)
    {
        LitRoom(map, (-End, -Flank), (-GalleryEnd, -HallSide), CleanTiles, rows: 2, CoolLight, 0.55f);
        map.Workbench((-21.6f, -19.9f), 90)
            .Workbench((-16, -19.9f), 90)
            .Workbench((-20, -13.6f), 0)
            .HologramTable((-25.4f, -17.2f));
        map.OfficeChair((-22.9f, -20), 60).OfficeChair((-14.8f, -19.4f), 250);
        map.GrowthTank((-28.5f, -20.4f), Cyan, CyanLight).GrowthTank((-17.6f, -17.4f), Cyan, CyanLight);
        // The lockers keep 0.62 from the wall's middle line, as those in the bay do; 180 turns
        // them towards the room.
        map.Lockers((-12.2f, -11.62f), 180, count: 5)
            .Planter((-29.1f, -16.2f), 90)
            .Planter((-10.9f, -20.1f), 90)
            .GasBottles((-25.5f, -21.4f), 0);
        map.WallPicture((-End, -16.2f), 90, LabPictures.Charts, (2.4f, 1.1f), height: 3.1f);
        map.WallPicture((-18, -Flank), 0, LabPictures.Scan, (2.6f, 1.4f), height: 2.3f).WallFan((-24, -Flank), 0, 3);
        map.WallPicture((-GalleryEnd, -13.2f), 270, LabPictures.Radiation, (0.9f, 0.9f));
    }

    /// <summary>
    /// Not turned or repeated: whatever should look even on both sides needs an entry for each, as
    /// with the tanks at -4.4 and 4.4.
    /// </summary>
    private static void TankGallery(MapBuilder map)
    {
        LitRoom(map, (-GalleryEnd, HallSide), (GalleryEnd, Flank), DarkTiles, rows: 1, CoolLight, 0.45f);
        // The grating follows the aisle between the two end doors; the hazard line at 19.1 runs in
        // front of the tanks at 20.6.
        map.FloorMark((0, WingAisle), (19, 2.2f), Grating).FloorMark((0, 19.1f), (19, 0.25f), PropPaints.Hazard);
        foreach (var x in (float[])[-7.5f, -4.5f, -1.5f, 1.5f, 4.5f, 7.5f])
            map.GrowthTank((x, 20.6f), Green, GreenLight);
        map.GrowthTank((-4.4f, 14.2f), Green, GreenLight).GrowthTank((4.4f, 14.2f), Green, GreenLight);
        map.ControlDesk((0, 17.9f), 180)
            .SealedCase((-8.4f, 12.3f), 0, high: 2)
            .SealedCase((8.4f, 12.4f), -6)
            .ExplodingBarrel((6.9f, 12.2f));
        map.PipeRun((-GalleryEnd, 3.9f, 20.6f), (GalleryEnd, 3.9f, 20.6f), 0.2f, Teal);
        map.WallPicture((GalleryEnd, 13.2f), 270, LabPictures.Scan, (1.8f, 1.1f))
            .WallPicture((-GalleryEnd, 13.2f), 90, LabPictures.Radiation, (0.9f, 0.9f), 3);
    }

    /// <summary>
    /// Runs once, like TankGallery, on the opposite flank, so its z values are negative.
    /// </summary>
    private static void PumpRoom(MapBuilder map)
    {
        LitRoom(map, (-GalleryEnd, -Flank), (GalleryEnd, -HallSide), Screed, rows: 2, Color.Hex(0xFFDCA0), 0.45f);
        map.FloorMark((0, -WingAisle), (19, 1.6f), Grating);
        foreach (var x in (float[])[-8.3f, -6.2f, 6.2f, 8.3f])
            map.PressureVessel((x, -20.6f), 0);
        map.CoolantPump((-2.2f, -20.4f), 0)
            .CoolantPump((2.2f, -20.4f), 0)
            .CoolantPump((-5, -14.2f), 180)
            .CoolantPump((5, -14.2f), 180);
        map.PressureVessel((0, -17.6f), 0).ExplodingBarrel((-8.8f, -12.2f)).ExplodingBarrel((4.4f, -20.9f));
        map.Drum((8.9f, -12.1f), Teal).Drum((8.2f, -12), Amber).GasBottles((-9.4f, -13.6f), 90);
        // The two wide pipes pass over the back vessels and the front pumps. All four fall from
        // 4.2 to 3.95 along the room.
        foreach (
            var (z, radius, paint) in new[]
            {
                (-20.5f, 0.28f, Enamel),
                (-14.2f, 0.28f, Enamel),
                (-15f, 0.13f, Teal),
                (-18.4f, 0.13f, Amber),
            }
        )
            map.PipeRun((-GalleryEnd, 4.2f, z), (GalleryEnd, 3.95f, z), radius, paint);
        map.WallFan((0, -Flank), 0, 2.7f, 0.8f)
            .WallPicture((GalleryEnd, -13.2f), 270, LabPictures.Charts, (1.8f, 1.1f));
    }

    /// <summary>
    /// Gives the room and its light panels the same corners and height, so the panels stay at the
    /// ceiling. Callers pass the corner with the lower x and z first, and a height other than the
    /// default must agree with Walls.
    /// </summary>
    private static void LitRoom(
        MapBuilder map,
        Vector2 from,
        Vector2 to,
        Paint floor,
        int rows,
        Color light,
        float strength,
        float height = RoomHeight
    ) => map.Room(from, to, height, floor).LightPanels(from, to, height, rows, light, strength);
}
