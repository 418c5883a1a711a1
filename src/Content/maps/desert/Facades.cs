/*
 * Dresses one bay of a house wall with a door, window, shop front, rug or similar piece, and draws
 * the smaller parts these share. The caller first moves the origin to the foot of the bay on the
 * wall plane. Houses.Front picks most pieces at random as delegates that take only the map, so
 * those methods must keep that signature. Pieces are drawn into the map's one mesh, where a paint
 * stays set until the next Paint call, so the order of calls decides the colour of each part.
 */
using static Redoubt.Content.Desert;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>What a bay of a house's front can hold. The wall is the plane z = 0, and the street lies toward +Z.</summary>
internal static class Facades
{
    private static readonly Texture RugPattern = Painter.Picture("Rug", Painter.TileSize, Painter.TileSize, PaintRug);
    private static readonly Texture[] ChineseSigns = [SignOf("茶 TEA"), SignOf("香料 SPICE"), SignOf("旅店 INN")];
    private static readonly Texture[] EnglishSigns = [SignOf("TEA"), SignOf("SPICE"), SignOf("INN")];

    public static Paint Rug(MapBuilder map) => new Paint(map.OneOf(0xFFFFFF, 0xE6D2C0)) with { Texture = RugPattern };

    public static void Window(MapBuilder map)
    {
        const float Sill = 1.25f;
        var mesh = map.Mesh;
        // One window in three is shut: its pane is then painted as the shutter itself, and the
        // open leaves below are left out.
        var isShut = map.Dice.Next(3) == 0;
        mesh.Paint(isShut ? Teal : Gloom)
            .Quad((0.45f, Sill, 0.02f), (0.45f, 2.45f, 0.02f), (-0.45f, 2.45f, 0.02f), (-0.45f, Sill, 0.02f));
        mesh.Paint(Trim).Block((0f, Sill - 0.1f, 0.09f), (1.25f, 0.1f, 0.26f));
        // The jamb spans x 0.44 to 0.54, so it laps 0.01 over the pane's edge at 0.45 and leaves
        // no gap.
        mesh.Mirrored(() => mesh.Block((0.49f, Sill, 0.03f), (0.1f, 1.2f, 0.12f)));
        mesh.Paint(Timber)
            .Block((0f, 2.45f, 0.05f), (1.4f, 0.15f, 0.18f))
            .Block((0f, Sill, 0.02f), (0.05f, 1.2f, 0.05f));
        // An unturned leaf starts at x 0.545, just outside the jamb, and is then swung 2 to 16
        // degrees so that it doesn't lie flat on the wall.
        if (!isShut)
            mesh.Paint(Teal)
                .Mirrored(() =>
                    mesh.Box((0.77f, 1.85f, 0.08f), (0.45f, 1.16f, 0.04f), turn: (0f, -map.Between(2f, 16f), 0f))
                );
    }

    public static void ArchedWindow(MapBuilder map)
    {
        // Raises the origin to the sill, so the arch and bars below count from y = 0; the crown
        // ends at 1.1 + 1.5 = 2.6, within a storey of 3.1.
        using var place = map.At(Vector2.Zero, height: 1.1f);
        map.Mesh.BlindArch(0.9f, 1.5f, Gloom, Trim, rim: 0.13f);
        map.Mesh.Paint(Trim).Block((0f, -0.1f, 0.09f), (1.3f, 0.1f, 0.26f));
        map.Mesh.Paint(Teal)
            .Block((0f, 0f, 0.03f), (0.05f, 1.5f, 0.04f))
            .Block((0f, 0.95f, 0.03f), (0.9f, 0.05f, 0.05f));
    }

    public static void Door(MapBuilder map)
    {
        var mesh = map.Mesh;
        // The box is given as 2.2 by 1.1 and turned a quarter about Z, so the leaf stands 1.1 wide
        // and 2.2 tall, with its foot at y = 0.
        mesh.Paint(map.OneOf(Teal, Boards)).Box((0f, 1.1f, 0.04f), (2.2f, 1.1f, 0.08f), turn: (0f, 0f, 90f));
        mesh.Paint(Trim).Mirrored(() => mesh.Block((0.63f, 0f, 0.07f), (0.18f, 2.2f, 0.18f)));
        mesh.Paint(Timber).Block((0f, 2.2f, 0.08f), (1.75f, 0.2f, 0.24f));
        mesh.Paint(Iron).Box((0.38f, 1.05f, 0.1f), (0.05f, 0.2f, 0.05f));
        mesh.Paint(Stone).Block((0f, 0f, 0.2f), (1.6f, 0.09f, 0.5f), 0.02f);
        // The tilt lowers the street edge of the canopy to about 2.5 and sinks its back edge about
        // 0.03 into the wall.
        mesh.Paint(Paint.Textured(0xA96A45, Textures.Corrugated))
            .Box((0f, 2.62f, 0.4f), (2f, 0.04f, 0.9f), turn: (16f, 0f, 0f));
    }

    public static void ArchedDoor(MapBuilder map)
    {
        // The pair is a ground position, so this moves the arch 0.05 toward the street, not up.
        // The placement ends before the seam and handles are drawn, so their z values count from
        // the wall: the panel's face is at 0.05 + 0.02 = 0.07, where the seam sits.
        using (map.At((0f, 0.05f)))
            map.Mesh.BlindArch(1.4f, 2.5f, Teal, Stone, rim: 0.24f);
        map.Mesh.Paint(Gloom).Block((0f, 0f, 0.07f), (0.03f, 2.5f, 0.02f));
        map.Mesh.Paint(Brass).Mirrored(() => map.Mesh.Box((0.14f, 1.1f, 0.09f), (0.07f, 0.14f, 0.05f)));
        Lantern(map.Mesh, (1.2f, 2.3f, 0f));
    }

    public static void Shop(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Paint.Textured(map.OneOf(0x7FA3A0, 0xA9A391), Textures.Corrugated, 1.1f))
            .Box((0f, 1.1f, 0.04f), (2.2f, 2f, 0.08f), turn: (0f, 0f, 90f));
        // The struts end at y 2.2, z 1.15, just beneath the awning's front edge at 2.65 - 0.42 =
        // 2.23, z 1.22. Change them together with the awning's reach and drop.
        mesh.Paint(Timber)
            .Mirrored(() =>
                mesh.Block((1.06f, 0f, 0.06f), (0.14f, 2.2f, 0.16f))
                    .Beam((1.15f, 1.9f, 0f), (1.15f, 2.2f, 1.15f), (0.05f, 0.05f))
            );
        mesh.Awning((0f, 2.65f, 0.02f), width: 2.5f, reach: 1.2f, drop: 0.42f, AnyCloth(map));
        mesh.Paint(Timber).Box((0f, 2.92f, 0.06f), (1.5f, 0.5f, 0.14f));
        // Choose settles on one set of signs, then OneOf takes one sign from it. The picture lies
        // 0.01 in front of the board's face at z 0.13, so the board doesn't hide it.
        mesh.Paint(new Paint(Color.White) { Texture = map.OneOf<Texture>(Texts.Choose(ChineseSigns, EnglishSigns)) })
            .Picture((0f, 2.92f, 0.14f), (1.4f, 0.42f), Vector3.Forward);
    }

    /// <summary>
    /// Fits upper storeys only: the struts start 0.65 below an origin raised by 0.25, which is 0.4
    /// under the storey's floor.
    /// </summary>
    public static void Balcony(MapBuilder map)
    {
        var mesh = map.Mesh;
        using var place = map.At(Vector2.Zero, height: 0.25f);
        mesh.BlindArch(1f, 2.1f, Gloom, Trim, rim: 0.14f);
        mesh.Paint(Timber).Block((0f, -0.1f, 0.42f), (2.1f, 0.1f, 0.84f));
        mesh.Mirrored(() => mesh.Beam((0.85f, -0.65f, 0f), (0.85f, -0.1f, 0.7f), (0.09f, 0.09f)));
        mesh.Paint(Teal)
            .Block((0f, 0.9f, 0.8f), (2.1f, 0.07f, 0.08f))
            .Mirrored(() => mesh.Block((1.01f, 0.9f, 0.38f), (0.08f, 0.07f, 0.76f)));
        // Seven balusters at steps of 0.335 run from -1.005 to 1.005, and their height of 0.9
        // meets the underside of the rail. A new count needs a new step and start.
        mesh.Row(7, (0.335f, 0f, 0f), () => mesh.Block((-1.005f, 0f, 0.8f), (0.06f, 0.9f, 0.05f)));
        // On one balcony in two a rug hangs over the rail; its top at 0.975 just clears the rail's
        // top at 0.97, and it lies 0.01 in front.
        if (map.Dice.Next(2) == 0)
            mesh.Paint(Rug(map)).Picture((0.3f, 0.45f, 0.85f), (0.85f, 1.05f), Vector3.Forward);
    }

    public static void Cooler(MapBuilder map)
    {
        var mesh = map.Mesh;
        mesh.Paint(Steel(0xD9D5C8)).Block((0f, 1.3f, 0.2f), (0.9f, 0.6f, 0.4f), 0.03f);
        mesh.Paint(Iron).Cylinder((0.14f, 1.6f, 0.39f), (0.14f, 1.6f, 0.41f), 0.23f, sides: 10);
        // Has no Paint call of its own, so this pipe takes the Iron set for the fan above.
        mesh.Block((-0.52f, 0.2f, 0.03f), (0.04f, 1.4f, 0.04f));
    }

    public static void BareBrick(MapBuilder map)
    {
        // The lowest edge falls at 1.3 - 0.3 * 1.2 = 0.94 at worst, so the patch stays clear of
        // the 0.85 high dado that Houses.Front draws.
        using var place = map.Mesh.At(
            (map.Between(-0.4f, 0.4f), map.Between(1.3f, 2f), 0f),
            scale: map.Between(0.8f, 1.2f)
        );
        map.Mesh.Paint(Brick)
            .Section(
                0f,
                0.012f,
                [
                    (-0.8f, -0.15f),
                    (-0.4f, -0.15f),
                    (-0.4f, -0.3f),
                    (0.4f, -0.3f),
                    (0.4f, -0.15f),
                    (0.75f, -0.15f),
                    (0.75f, 0.15f),
                    (0.2f, 0.15f),
                    (0.2f, 0.45f),
                    (-0.45f, 0.45f),
                    (-0.45f, 0.15f),
                    (-0.8f, 0.15f),
                ]
            );
    }

    public static void HungRug(MapBuilder map)
    {
        // The rug's top at 1.7 + 0.8 = 2.5 tucks behind the pole, whose underside is at 2.49.
        map.Mesh.Paint(Rug(map)).Picture((0f, 1.7f, 0.07f), (1.15f, 1.6f), Vector3.Forward);
        map.Mesh.Paint(Timber).Box((0f, 2.52f, 0.05f), (1.45f, 0.06f, 0.1f));
    }

    /// <summary>
    /// Takes x and height measured along the whole wall, so it must be called outside a bay's
    /// placement. The pipe leaves the wall at the top, runs down 0.14 in front of it and kicks
    /// outward at the foot.
    /// </summary>
    public static void Drainpipe(MapBuilder map, float x, float height) =>
        map
            .Mesh.Paint(Steel(0x8C7A66))
            .Tube(
                0.055f,
                [
                    (x, height, 0f),
                    (x, height - 0.2f, 0.14f),
                    (x, height / 2f, 0.14f),
                    (x, 0.3f, 0.14f),
                    (x, 0.15f, 0.3f),
                ],
                sides: 5
            );

    public static void Lantern(MeshBuilder mesh, Vector3 at)
    {
        using var place = mesh.At(at);
        mesh.Paint(Iron)
            .Box((0f, 0.42f, 0.18f), (0.03f, 0.03f, 0.4f))
            .Cylinder((0f, 0.24f, 0.3f), (0f, 0.42f, 0.3f), 0.16f, 0.01f, sides: 4);
        mesh.Paint(Paint.Glowing(0xF0C070, 0.4f)).Cylinder((0f, 0f, 0.3f), (0f, 0.24f, 0.3f), 0.08f, 0.12f, sides: 4);
    }

    /// <summary>Striped cloth that slopes forward from the middle of its upper edge, and ends in a scalloped hem.</summary>
    public static MeshBuilder Awning(
        this MeshBuilder mesh,
        Vector3 top,
        float width,
        float reach,
        float drop,
        Paint cloth
    )
    {
        const float Hem = 0.16f;
        using var place = mesh.At(top);
        // Rounding and then doubling plus one keeps the count odd and at least 1, so both outer
        // stripes get the given cloth: a width of 2.5 gives 4 * 2 + 1 = 9 stripes.
        var stripes = Maths.RoundToInt(width / 0.7f) * 2 + 1;
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var left = (stripe - stripes / 2f) * width / stripes;
            var right = left + width / stripes;
            // Halfway out the cloth has already dropped 65% rather than 50%, which makes it sag
            // instead of lying as a flat slope.
            Vector3 belly = (0f, -drop * 0.65f, reach / 2f);
            Vector3 edge = (0f, -drop, reach);
            mesh.Paint(stripe % 2 == 0 ? cloth : WhiteCloth)
                .Quad((left, 0f, 0f), (right, 0f, 0f), belly.WithX(right), belly.WithX(left), twoSided: true)
                .Quad(belly.WithX(left), belly.WithX(right), edge.WithX(right), edge.WithX(left), twoSided: true)
                .Quad(
                    edge.WithX(left),
                    edge.WithX(right),
                    (right - 0.07f, -drop - Hem, reach),
                    (left + 0.07f, -drop - Hem, reach),
                    twoSided: true
                );
        }
        return mesh;
    }

    /// <summary>A round-headed panel in a raised rim.</summary>
    public static MeshBuilder BlindArch(
        this MeshBuilder mesh,
        float width,
        float height,
        Paint panel,
        Paint frame,
        float rim
    )
    {
        mesh.Paint(panel).Section(0f, 0.02f, ArchLine(width / 2f, height));
        // Adding the rim to both radius and height leaves the arc's centre where it was, so the
        // rim is equally thick all round the curve. The inner line is reversed to join the outer
        // one into a single closed horseshoe, open between the feet. The height must be at least
        // half the width, or the curve would start below the feet.
        return mesh.Paint(frame)
            .Section(
                0f,
                0.11f,
                [.. ArchLine(width / 2f + rim, height + rim), .. ArchLine(width / 2f, height).Reverse()]
            );
    }

    /// <summary>From the right foot of an arch, over its crown, to its left foot.</summary>
    public static Corner[] ArchLine(float radius, float height, int steps = 6) =>
        [(radius, 0f), .. Outline.Arc((0f, height - radius), radius, 0f, 180f, steps), (-radius, 0f)];

    /// <summary>
    /// Positions are laid out about the point (128, 128), so they only suit a tile 256 across.
    /// Later shapes cover earlier ones: each rectangle leaves a band of the last one showing, and
    /// the diamonds go from large to small for the same reason.
    /// </summary>
    private static void PaintRug(Painter rug)
    {
        var (wine, cream, teal) = (Color.Hex(0x7E3E4E), Color.Hex(0xE9D3A6), Color.Hex(0x286C72));
        rug.Fill(wine)
            .Rectangle((14f, 12f), (228f, 232f), cream)
            .Rectangle((22f, 18f), (212f, 220f), teal)
            .Rectangle((44f, 36f), (168f, 184f), wine);
        foreach (var (size, color) in new[] { (76f, cream), (66f, teal), (40f, Color.Hex(0xDB9E3E)), (20f, wine) })
            Diamond((128f, 128f), size, color);
        // Gives ten diamonds a side, from y 38 to 218, centred in the teal bands at x 22 to 44 and
        // 212 to 234.
        for (var y = 38f; y < 230f; y += 20f)
        {
            Diamond((33f, y), 6f, cream);
            Diamond((223f, y), 6f, cream);
        }
        rug.Mottle(40, 6, 0.14f);

        void Diamond(Vector2 at, float size, Color color) =>
            rug.Polygon([at + (size, 0f), at + (0f, size), at - (size, 0f), at - (0f, size)], color);
    }

    /// <summary>
    /// The words serve both as the picture's name and as the text painted at its centre.
    /// </summary>
    private static Texture SignOf(string words) =>
        Painter.Picture(words, 256, 80, sign =>
            sign.Fill(Color.Hex(0x235F63)).Text(words, (128f, 40f), 42f, Color.Hex(0xF3E2B8)).Mottle(12, 3, 0.2f)
        );
}
