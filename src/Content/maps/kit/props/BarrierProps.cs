using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>Things that bar a way or lead up one.</summary>
public static class BarrierProps
{
    /// <summary>A waist-high wall of sandbags, lying across its facing.</summary>
    public static MapBuilder Sandbags(
        this MapBuilder map,
        Vector2 at,
        float facing = 0f,
        int bags = 4,
        int high = 4,
        Paint? cloth = null
    )
    {
        const float Length = 0.68f;
        const float Rise = 0.25f;
        using var place = map.At(at, facing);
        map.Solid(Vector3.Zero, (bags * Length - 0.2f, high * Rise, 0.5f), Surfaces.Sand);
        map.Mesh.Paint(cloth ?? Sacking);
        for (var level = 0; level < high; level++)
        for (var bag = level % 2 * 0.5f; bag <= bags - 1; bag++)
        {
            var x = (bag - (bags - 1) / 2f) * Length;
            using (map.At((x, map.Between(-0.04f, 0.04f)), map.Between(-7f, 7f), level * Rise - 0.02f))
                map.Mesh.Block(Vector3.Zero, (Length + 0.03f, Rise + 0.05f, 0.52f), bevel: 0.09f);
        }
        return map;
    }

    /// <summary>A waist-high concrete road barrier, lying across its facing.</summary>
    public static MapBuilder RoadBarrier(this MapBuilder map, Vector2 at, float facing = 0f, Paint? band = null)
    {
        using var place = map.At(at, facing);
        map.Solid(Vector3.Zero, (2.4f, 1.05f, 0.4f), Surfaces.Stone);
        map.Mesh.Paint(Concrete)
            .Profile(
                2.4f,
                [
                    (-0.38f, 0f),
                    (0.38f, 0f),
                    (0.38f, 0.16f),
                    (0.17f, 0.42f),
                    (0.13f, 1.05f),
                    (-0.13f, 1.05f),
                    (-0.17f, 0.42f),
                    (-0.38f, 0.16f),
                ],
                0.03f
            );
        map.Mesh.Paint(band ?? Hazard).Taper((0f, 0.66f, 0f), (2.1f, 0.325f), (0f, 0.9f, 0f), (2.1f, 0.295f));
        return map;
    }

    /// <summary>Posts and two rails between two points of a floor or a stair. Shots pass between the rails.</summary>
    public static MapBuilder Railing(this MapBuilder map, Vector3 from, Vector3 to, Paint paint, float height = 1.05f)
    {
        const float PostSpacing = 1.6f;
        var spans = Math.Max(1, Maths.RoundToInt((to - from).Length / PostSpacing));
        using var settings = map.At(Vector2.Zero);
        map.Mesh.Paint(paint).MaxEdge(4f);
        for (var post = 0; post <= spans; post++)
            map.Mesh.Block(Vector3.Lerp(from, to, (float)post / spans), (0.06f, height, 0.06f));
        foreach (var rise in (Vector3[])[Vector3.Up * height, Vector3.Up * height * 0.55f])
        {
            map.Mesh.Beam(from + rise, to + rise, (0.07f, 0.05f));
            using (map.Mesh.Along((from + to) / 2f + rise, to - from))
                map.Solid((0f, -0.03f, 0f), (0.08f, 0.06f, (to - from).Length), Surfaces.Of(paint));
        }
        return map;
    }

    /// <summary>
    /// Steps that climb along their facing from the middle of their foot, over <see cref="RunOf"/> metres. Open ones
    /// are treads on two beams; the others are solid beneath.
    /// </summary>
    public static MapBuilder Stairs(
        this MapBuilder map,
        Vector2 at,
        float facing,
        float rise,
        float width,
        Paint paint,
        bool open = false,
        float height = 0f
    )
    {
        const float StepRise = 0.2f;
        using var place = map.At(at, facing, height);
        var (steps, run) = (Maths.RoundToInt(rise / StepRise), RunOf(rise));
        var tread = run / steps;
        map.Slope(Vector3.Zero, (0f, rise, run), width, Surfaces.Of(paint));
        for (var step = 0; step < steps; step++)
        {
            var (top, foot) = (rise * (step + 1) / steps, new Vector3(0f, 0f, tread * (step + 0.5f)));
            if (open)
                map.Mesh.Paint(paint).Block(foot.WithY(top - 0.05f), (width - 0.1f, 0.05f, tread));
            else
                map.Mesh.Paint(paint).Block(foot, (width, top, tread), 0.025f);
            if (!open && step > 0)
                map.Solid(foot, (width, top - rise / steps, tread), Surfaces.Of(paint));
        }
        if (open)
            map.Mesh.Paint(paint.Shaded(0.75f))
                .Mirrored(() => map.Mesh.Beam((width / 2f, 0f, 0f), (width / 2f, rise - 0.1f, run), (0.1f, 0.3f)));
        return map;
    }

    /// <summary>How far stairs of a rise reach, at a slope that fighters can climb.</summary>
    public static float RunOf(float rise) => rise * 1.75f;

    /// <summary>A wire that sags between two points.</summary>
    public static MeshBuilder Cable(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float sag = 0.5f,
        float radius = 0.018f
    ) =>
        mesh.Paint(Rubber)
            .Tube(radius, [.. Enumerable.Range(0, 7).Select(i => Sagging(from, to, sag, i / 6f))], sides: 3);

    public static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float share) =>
        Vector3.Lerp(from, to, share) + Vector3.Down * (4f * sag * share * (1f - share));
}
