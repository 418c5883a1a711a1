/*
 * Builds the lab's large machines and its blast door. A machine opens a place, adds one or more
 * plain solids, and draws its detail on the mesh that shares that place. Tall pieces run up to
 * SecretLab.RoomHeight, so they follow the ceiling if that height changes. Turned shapes are given
 * as pairs of height and radius, and neighbouring parts share or overlap their edges so that no
 * gap shows. Glowing parts get a Lamp of their own where they should light the room.
 */
using static Redoubt.Content.LabPaints;

namespace Redoubt.Content;

/// <summary>The Secret Lab's heavy plant.</summary>
internal static class LabMachines
{
    /// <summary>A solid that is as good as round.</summary>
    public static MapBuilder RoundSolid(this MapBuilder map, float radius, float height, PhysicMaterial surface)
    {
        // Eight boxes reach from the centre to the radius, an eighth of a turn apart. A side of an
        // octagon is about 0.828 of the radius, so a width of 0.82 lets their outer faces all but
        // meet.
        map.Mesh.Around(8, Vector3.Up, () => map.Solid((0, 0, radius / 2), (radius * 0.82f, height, radius), surface));
        return map;
    }

    /// <summary>A floor-to-ceiling tank in which a crystal is grown.</summary>
    public static MapBuilder GrowthTank(this MapBuilder map, Vector2 at, Paint glow, Color light)
    {
        const float Radius = 0.72f;
        using var place = map.At(at, map.Between(0, 90));
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (1.5f, SecretLab.RoomHeight, 1.5f), Surfaces.Metal);
        mesh.Paint(Graphite).Turned(Vector3.Zero, Vector3.Up, [(0, 0.98f), (0.2f, 0.98f), (0.28f, 0.86f)]);
        // The lower collar ends at height 0.72 and the upper one starts at 2.75, both at Radius.
        // The see-through cylinder below fills exactly that span, so the three must be changed
        // together.
        mesh.Paint(Enamel).Turned(Vector3.Zero, Vector3.Up, [(0.25f, 0.84f), (0.62f, 0.84f), (0.72f, Radius)]);
        mesh.Turned(Vector3.Zero, Vector3.Up, [(2.75f, Radius), (2.85f, 0.84f), (3.15f, 0.84f), (3.45f, 0.35f)]);
        mesh.Paint(Graphite).Cylinder((0, 3.4f, 0), (0, SecretLab.RoomHeight, 0), 0.22f, sides: 8);
        // The bars are 0.12 deep and centred 0.06 beyond Radius, so their inner faces just touch
        // the glass.
        mesh.MaxEdge(3).Around(3, Vector3.Up, () => mesh.Block((0, 0.5f, Radius + 0.06f), (0.12f, 2.5f, 0.12f)));
        mesh.Paint(glow)
            .Cylinder((0, 0.7f, 0), (0, 0.74f, 0), Radius - 0.08f)
            .Cylinder((0, 2.72f, 0), (0, 2.76f, 0), Radius - 0.08f);
        // The first shard stands almost upright at full size. The other four lean by 25 to 50
        // degrees at 90, 180, 270 and 360 degrees round it, and are smaller.
        for (var shard = 0; shard < 5; shard++)
        {
            using var tilted = mesh.At(
                (0, 1.55f, 0),
                (shard == 0 ? 5 : map.Between(25, 50), shard * 90, 0),
                shard == 0 ? 1 : map.Between(0.5f, 0.7f)
            );
            mesh.Paint(glow.Shaded(map.Between(0.6f, 1)) with { Glow = 0.8f, Gloss = 0.8f });
            // A radius of zero at both ends gives points, and five sides give flat crystal faces.
            mesh.Turned(Vector3.Zero, Vector3.Up, [(-0.5f, 0), (-0.1f, 0.15f), (0.55f, 0.17f), (0.85f, 0)], sides: 5);
        }
        var liquid = glow with { Color = glow.Color.WithAlpha(0.3f), Glow = 0.8f };
        // The liquid is drawn apart from the solid parts, since its alpha of 0.3 has to let the
        // crystal show.
        map.SeeThrough(glass => glass.Paint(liquid).Cylinder((0, 0.72f, 0), (0, 2.75f, 0), Radius));
        return map.Lamp((0, 2.1f, 0), light, 4.2f, 0.9f);
    }

    public static MapBuilder CoolantPump(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // The second solid covers the pipe, which goes on to the ceiling above the low body.
        map.Solid(Vector3.Zero, (2.9f, 1.45f, 1.2f), Surfaces.Metal)
            .Solid((0.85f, 0, 0), (0.5f, SecretLab.RoomHeight, 0.5f), Surfaces.Metal);
        mesh.Paint(PropPaints.Hazard)
            .Block(Vector3.Zero, (3.1f, 0.16f, 1.4f))
            .Paint(Graphite)
            .Block((0, 0.1f, 0), (2.9f, 0.25f, 1.2f), 0.04f);
        mesh.Paint(Teal).Cylinder((-1.4f, 0.88f, 0), (0.1f, 0.88f, 0), 0.52f, bevel: 0.1f);
        mesh.Paint(Graphite).Row(5, (0.22f, 0, 0), () => mesh.Cylinder((-1.15f, 0.88f, 0), (-1.09f, 0.88f, 0), 0.57f));
        // The shaft runs from inside the drum, which ends at 0.1, to inside the casing, which
        // starts at 0.45, so neither end shows.
        mesh.Paint(Alloy).Cylinder((0, 0.88f, 0), (0.5f, 0.88f, 0), 0.16f, sides: 8);
        mesh.Paint(Enamel).Cylinder((0.45f, 0.92f, 0), (1.3f, 0.92f, 0), 0.62f, bevel: 0.16f);
        // PipeRun works inside the open place, so these points are relative to the pump. The pipe
        // starts at 1.4, below the casing's top at 1.54, which hides its end.
        map.PipeRun((0.85f, 1.4f, 0), (0.85f, SecretLab.RoomHeight, 0), 0.26f, Enamel);
        // The wheel stands in front of the pipe, and its stem reaches back to z 0.2, inside the
        // pipe's radius of 0.26.
        using var valve = mesh.At((0.85f, 1.9f, 0.42f));
        mesh.Paint(Amber)
            .Ring(Vector3.Zero, Vector3.Forward, 0.24f, 0.025f, 10)
            .Box((0, 0, -0.1f), (0.05f, 0.05f, 0.24f));
        mesh.Box(Vector3.Zero, (0.46f, 0.035f, 0.03f)).Box(Vector3.Zero, (0.035f, 0.46f, 0.03f));
        return map;
    }

    public static MapBuilder PressureVessel(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (1.6f, 3.2f, 1.6f), Surfaces.Metal);
        mesh.Paint(Enamel)
            .Turned(
                Vector3.Zero,
                Vector3.Up,
                [(0.3f, 0.5f), (0.6f, 0.9f), (1.6f, 0.9f), (2.7f, 0.9f), (3.05f, 0.68f), (3.25f, 0.25f)],
                14
            );
        // The band has the same 14 sides as the vessel, so their flats line up and it stands out
        // evenly by 0.015.
        mesh.Paint(Teal).Cylinder((0, 2.1f, 0), (0, 2.45f, 0), 0.915f, sides: 14);
        mesh.Paint(Graphite)
            .Cylinder(Vector3.Zero, (0, 0.5f, 0), 0.85f, 0.75f, sides: 8)
            .Cylinder((0, 3.2f, 0), (0, SecretLab.RoomHeight, 0), 0.14f, sides: 8);
        // The lit strip is between 0.4 and 0.8 high, so vessels show different levels. At its
        // highest it ends at 1.8, inside the housing that ends at 1.9.
        mesh.Block((0, 0.9f, 0.88f), (0.22f, 1, 0.12f), 0.03f)
            .Paint(Cyan)
            .Block((0, 1, 0.94f), (0.08f, map.Between(0.4f, 0.8f), 0.02f));
        return map;
    }

    public static MapBuilder GasBottles(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid(Vector3.Zero, (1.4f, 1.5f, 0.4f), Surfaces.Metal);
        mesh.Paint(Graphite).Block(Vector3.Zero, (1.45f, 0.1f, 0.42f)).Block((0, 0.95f, 0), (1.42f, 0.06f, 0.34f));
        mesh.Row(4, (0.34f, 0, 0), () =>
        {
            // The colour is picked inside the row, so it is chosen anew for each bottle.
            mesh.Paint(map.OneOf(Teal, Enamel, Amber))
                .Turned((-0.51f, 0, 0), Vector3.Up, [(0.1f, 0.15f), (1.3f, 0.15f), (1.45f, 0.05f)], 8);
            mesh.Paint(Alloy).Block((-0.51f, 1.44f, 0), (0.07f, 0.12f, 0.07f));
        });
        return map;
    }

    public static MapBuilder RobotArm(this MapBuilder map, Vector2 at, float facing)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        // The pose is set by these four points alone. They share x 0, so the arm bends in one
        // plane and the joints can have their axes along x.
        Vector3 shoulder = (0, 1.2f, 0),
            elbow = (0, 2.6f, -0.45f),
            wrist = (0, 2.75f, 1.2f),
            grip = (0, 2.3f, 1.5f);
        // The solid covers the base; the arm above reaches out to z 1.5, beyond it.
        map.Solid(Vector3.Zero, (1.2f, 1.3f, 1.2f), Surfaces.Metal);
        mesh.Paint(PropPaints.Hazard)
            .Cylinder(Vector3.Zero, (0, 0.15f, 0), 0.85f)
            .Paint(Graphite)
            .Cylinder((0, 0.1f, 0), (0, 0.9f, 0), 0.68f, 0.5f, bevel: 0.05f);
        mesh.Paint(Amber).Block((0, 0.9f, 0), (0.6f, 0.45f, 0.6f), 0.08f);
        mesh.Beam(shoulder, elbow, (0.36f, 0.4f), (0.3f, 0.3f), 0.06f)
            .Beam(elbow, wrist, (0.26f, 0.3f), (0.18f, 0.2f), 0.05f);
        mesh.Paint(Dark);
        // The joint drums are wider than the beams that meet in them and cover the beam ends.
        foreach (var (joint, radius) in new[] { (shoulder, 0.28f), (elbow, 0.23f), (wrist, 0.15f) })
            mesh.Cylinder(
                joint - Vector3.Right * radius * 1.2f,
                joint + Vector3.Right * radius * 1.2f,
                radius,
                sides: 10
            );
        mesh.Paint(Alloy)
            .Beam(wrist, grip, (0.1f, 0.1f))
            .Mirrored(() => mesh.Beam(grip, grip + (0.16f, -0.25f, 0.08f), (0.04f, 0.09f)));
        return map;
    }

    /// <summary>A sealed pair of doors, on the face of a wall whose middle line passes through the place.</summary>
    public static MapBuilder BlastDoor(this MapBuilder map, Vector2 at, float facing, string sector)
    {
        using var place = map.At(at, facing);
        var mesh = map.Mesh;
        map.Solid((0, 0, 0.35f), (8, 4.8f, 0.7f), Surfaces.Metal);
        // The frame starts at z 0.2, inside a wall whose face is at 0.25, so no gap shows behind
        // it.
        mesh.Paint(PropPaints.Hazard)
            .Section(0.2f, 0.55f, [(-4, 0), (4, 0), (4, 3.9f), (3.1f, 4.8f), (-3.1f, 4.8f), (-4, 3.9f)]);
        // Backs the seam of 0.08 between the leaves, so that it looks dark and not like the
        // striped frame.
        mesh.Paint(Dark).Block((0, 0, 0.5f), (1, 4.3f, 0.14f));
        // The right half is described and mirrored. The bars start at x 0, so with their mirror
        // images they run 1.6 across the seam.
        mesh.Mirrored(() =>
        {
            mesh.Paint(Deck)
                .Section(0.3f, 0.7f, [(0.04f, 0), (3.55f, 0), (3.55f, 3.7f), (2.9f, 4.35f), (0.04f, 4.35f)], 0.07f);
            mesh.Paint(Graphite).Row(2, (0, 2.5f, 0), () => mesh.Box((1.8f, 0.75f, 0.72f), (3, 0.36f, 0.16f), 0.05f));
            mesh.Paint(Alloy)
                .Row(3, (0, 0.5f, 0), () => mesh.Cylinder((0, 1.5f, 0.76f), (0.8f, 1.5f, 0.76f), 0.09f, sides: 8));
            mesh.Paint(Warning).Sphere((4.4f, 3.6f, 0.45f), 0.17f, 8);
        });
        // The signs differ from side to side, so they stay out of the mirrored part. They begin at
        // 1.3, clear of the bars, which end at 0.8.
        mesh.Paint(LabPictures.Sector(sector)).Picture((2.1f, 2, 0.712f), (1.6f, 1.6f), Vector3.Forward);
        mesh.Paint(LabPictures.Radiation).Picture((-2.1f, 2, 0.712f), (1.6f, 1.6f), Vector3.Forward);
        // The lamps hang in front of the two warning globes, so their light falls back on the
        // door.
        return map.Lamp((4.4f, 3.6f, 1.1f), Warning.Color, 4, 0.6f).Lamp((-4.4f, 3.6f, 1.1f), Warning.Color, 4, 0.6f);
    }
}
