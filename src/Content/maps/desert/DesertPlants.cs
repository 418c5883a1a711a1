/*
 * Adds greenery and ground litter through extension methods on the map builder. Palm builds a
 * curved trunk and calls Frond for each leaf of its crown, PalmBed sets a palm and four tufts in a
 * planter, and WallFoot picks between tufts, pebbles and a drift of sand. Sizes and angles are
 * drawn at random within narrow ranges, so repeated calls differ.
 */
using static Redoubt.Content.Desert;

namespace Redoubt.Content;

/// <summary>What grows in Desert Town, and what the wind leaves there.</summary>
internal static class DesertPlants
{
    private static readonly Paint Bark = Paint.Matt(0x94704B) with { Variation = 0.08f };
    private static readonly Paint DryGrass = Paint.Matt(0xA9A257) with { Variation = 0.15f };

    public static MapBuilder Palm(this MapBuilder map, Vector2 at, float height = 7f, bool isFar = false)
    {
        using var place = map.At(at, map.Between(0f, 360f));
        var (lean, joints) = (map.Between(0.5f, 1.3f), isFar ? 3 : 9);
        for (var joint = 0; joint < joints; joint++)
        {
            var radius = Maths.Lerp(0.22f, 0.13f, (float)joint / joints);
            // Each joint runs 0.05 past the start of the next, which keeps the bent trunk free of
            // gaps.
            map.Mesh.Paint(Bark).Cylinder(Spine(joint), Spine(joint + 1.05f), radius, radius * 1.25f, sides: 6);
        }
        // The box is upright and ignores the lean. Far palms get no collision from here.
        if (!isFar)
            map.Solid(Vector3.Zero, (0.45f, 3f, 0.45f), Surfaces.Wood);

        using var crown = map.Mesh.At(Spine(joints));
        map.Mesh.MaxEdge(float.MaxValue).Paint(Bark.Shaded(0.75f)).Sphere(Vector3.Zero, 0.3f, sides: 6);
        for (var frond = 0; frond < (isFar ? 9 : 14); frond++)
        {
            // Tilts fall in three tiers 24 degrees apart, and each frond turns by the golden angle
            // from the last, so no two share a heading: frond 4 starts from a tilt of -24 and a
            // heading of 550, that is 190.
            using (
                map.Mesh.At(
                    Vector3.Zero,
                    (frond % 3 * -24f + map.Between(-6f, 10f), frond * 137.5f, 0f),
                    map.Between(0.9f, 1.15f)
                )
            )
                Frond(map.Mesh, isFar ? 3 : 6);
        }
        return map;

        // Squaring the share bends the trunk: halfway up it has moved only a quarter of its lean.
        Vector3 Spine(float joint) => new(lean * MathF.Pow(joint / joints, 2f), height * joint / joints, 0f);
    }

    /// <summary>A raised stone bed, waist high to someone crouching, with a palm in it.</summary>
    public static MapBuilder PalmBed(this MapBuilder map, Vector2 at, float height = 7f)
    {
        map.Block((at.X, 0f, at.Y), (1.9f, 0.6f, 1.9f), Stone, bevel: 0.06f);
        map.Mesh.Paint(Sand.Shaded(0.7f)).Block((at.X, 0.6f, at.Y), (1.5f, 0.02f, 1.5f));
        for (var tuft = 0; tuft < 4; tuft++)
            map.Tuft((at.X + map.Between(-0.6f, 0.6f), 0.6f, at.Y + map.Between(-0.6f, 0.6f)), Leaf);
        // The height counts from the ground, so 6.4 of a 7 unit palm shows above the bed.
        return map.Palm(at, height);
    }

    /// <summary>Blown sand, weeds and fallen stones against a wall that lies along X.</summary>
    public static void WallFoot(this MapBuilder map, float x)
    {
        switch (map.Dice.Next(4))
        {
            case 0:
                map.Tuft((x, 0f, 0.2f), DryGrass).Tuft((x + 0.3f, 0f, 0.28f), Leaf);
                break;
            case 1:
                map.Pebbles((x, 0.35f));
                break;
            // Rolls 2 and 3 both land here, so half of the calls give a drift.
            default:
                var (length, rise) = (map.Between(1.6f, 2.6f), map.Between(0.16f, 0.3f));
                // The drift is highest against the wall at mid length and sinks to -0.01 at its
                // ends and outer edge, which hides the rim under the ground. With a rise of 0.3,
                // the point u 0.5, v 0.5 lies at 0.3 * 0.25 - 0.01 = 0.065.
                map.Mesh.Paint(Sand)
                    .Sheet(4, 2, (u, v) =>
                        (
                            x + (u - 0.5f) * length,
                            rise * MathF.Sin(u * MathF.PI) * (1f - v) * (1f - v) - 0.01f,
                            v * 0.9f
                        )
                    );
                break;
        }
    }

    public static MapBuilder Pebbles(this MapBuilder map, Vector2 at)
    {
        for (var stone = 0; stone < 3; stone++)
        {
            var size = map.Between(0.04f, 0.13f);
            Vector3 centre = (at.X + map.Between(-0.4f, 0.4f), size * 0.2f, at.Y + map.Between(-0.2f, 0.2f));
            map.Mesh.Paint(Cliff.Tinted(0xBFA07C))
                .Rock(centre, (size * 1.3f, size * 0.7f, size), map.Dice.Next(), sides: 4);
        }
        return map;
    }

    public static MapBuilder Tuft(this MapBuilder map, Vector3 at, Paint? paint = null)
    {
        using var place = map.Mesh.At(at, scale: map.Between(0.7f, 1.3f));
        map.Mesh.Paint((paint ?? DryGrass) with { Glow = 0.1f });
        map.Mesh.Around(7, Vector3.Up, () =>
            map.Mesh.Triangle(
                (-0.035f, 0f, 0.03f),
                (0.035f, 0f, 0.03f),
                (0f, map.Between(0.25f, 0.45f), map.Between(0.08f, 0.3f)),
                twoSided: true
            )
        );
        return map;
    }

    /// <summary>An arching rib along +Z, with a saw edge of leaflets hanging from each side.</summary>
    private static void Frond(MeshBuilder mesh, int leaflets)
    {
        mesh.Paint(Leaf with { Glow = 0.12f });
        for (var leaflet = 0; leaflet < leaflets; leaflet++)
            foreach (var side in (float[])[-1f, 1f])
            {
                var share = (leaflet + 0.7f) / leaflets;
                var spread = 0.2f + 0.42f * MathF.Sin(share * MathF.PI * 0.92f);
                var tip = Rib(leaflet + 1.15f) + new Vector3(side * spread, -spread * 0.45f, 0f);
                mesh.Triangle(Rib(leaflet - 0.25f), Rib(leaflet + 1f), tip, twoSided: true);
            }

        // The rib climbs to about 0.21 a third of the way along, is level with its root again at
        // 0.65, and ends 0.7 below it.
        Vector3 Rib(float leaflet) =>
            new(0f, leaflet / leaflets * (1.3f - 2f * leaflet / leaflets), 2.7f * leaflet / leaflets);
    }
}
