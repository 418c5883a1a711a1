/*
 * Builds freight containers, closed and stacked or open at both ends, around one set of shared
 * dimensions. ContainerStack and OpenContainer put up the panels inside a placement scope, then
 * hand over to Dress for the frame and lettering, which expects the origin at the middle of the
 * container's floor. Door draws one leaf, which ContainerStack mirrors into a pair. FarContainer
 * skips all of that and draws a single block.
 */
using static Redoubt.Content.Harbour;
using static Redoubt.Content.PropPaints;

namespace Redoubt.Content;

/// <summary>Freight containers. One lies along its facing, with its doors at the front.</summary>
internal static class Containers
{
    /// <summary>
    /// Outer sizes, measured over the frame. Height is also the step between stacked containers, so
    /// changing it moves the upper levels here and in the distant stacks.
    /// </summary>
    public const float Width = 2.44f;
    public const float Height = 2.6f;
    public const float Short = 6.1f;
    public const float Long = 12.2f;

    private const float Frame = 0.16f;

    /// <summary>
    /// Must stay above EnglishLines, which copies from it: static fields are initialised in the
    /// order they are written.
    /// </summary>
    private static readonly Texture[] ChineseLines =
    [
        Lettering("VORLAK"),
        Lettering("▲ TESSMAR", 70f),
        Lettering("OKRIN ≡"),
        Lettering("澄湾 CW", 88f),
    ];
    /// <summary>
    /// Shares the textures of the other list except its last, which gets its own replacement.
    /// </summary>
    private static readonly Texture[] EnglishLines = [.. ChineseLines[..^1], Lettering("CLEARBAY", 80f)];
    private static readonly Texture[] Numbers = [Lettering("RDU 4071 22", 66f), Lettering("KQU 9358 04", 66f)];

    /// <summary>One container for each paint, the first at the bottom.</summary>
    public static MapBuilder ContainerStack(
        this MapBuilder map,
        Vector2 at,
        float facing,
        float length,
        params Paint[] paints
    )
    {
        using var place = map.At(at, facing);
        foreach (var (level, paint) in paints.Index())
        {
            // The bottom container stands straight; those above are turned by up to 1.2 degrees
            // and may be swapped end for end, which puts their doors at the back.
            var skew = level == 0 ? 0f : map.Between(-1.2f, 1.2f) + map.OneOf(0f, 180f);
            // Closes at the end of each pass, so levels don't add up: the third container stands
            // at 2 * 2.6 = 5.2.
            using var one = map.At(Vector2.Zero, skew, level * Height);
            map.Mesh.MaxEdge(level == 0 ? 1.35f : 3.1f);
            // The body is slightly smaller than the outer size, so the frame stands 0.04 proud of
            // the sides and the top stays 0.01 clear of the next container.
            map.Block(Vector3.Zero, (Width - 0.08f, Height - 0.01f, length - 0.1f), paint, 0f, SceneryLayer.Ground);
            Dress(map, length, paint);
            // Moves the origin to the body's end face, the plane in which Door works.
            using var front = map.At((0f, length / 2f - 0.05f));
            map.Mesh.Mirrored(() => Door(map.Mesh, paint));
        }
        return map;
    }

    /// <summary>A short container with both ends open, to run through.</summary>
    public static MapBuilder OpenContainer(this MapBuilder map, Vector2 at, float facing, Paint paint)
    {
        using var place = map.At(at, facing);
        map.Floor((-1.15f, -3f), (1.15f, 3f), Boards.Shaded(0.8f), top: 0.08f, thickness: 0.08f);
        // Rests on the side panels, which end at the same height of 2.49.
        map.Block((0f, Height - 0.11f, 0f), (Width - 0.08f, 0.08f, Short - 0.1f), paint, 0f, SceneryLayer.Roof);
        foreach (var side in (float[])[-1f, 1f])
        {
            map.Block((side * (Width / 2f - 0.08f), 0f, 0f), (0.08f, Height - 0.11f, Short - 0.1f), paint, bevel: 0f);
            // The hinge sits on the corner post. The leaf reaches from it towards the middle when
            // closed, and 145 degrees swings it out and back, clear of the way through.
            using var hinge = map.At((side * Width / 2f, Short / 2f), side * 145f);
            map.Block((side * -0.58f, 0.15f, 0f), (1.14f, Height - 0.3f, 0.05f), paint, bevel: 0f);
        }
        Dress(map, Short, paint);
        return map;
    }

    /// <summary>A container too far away for its fittings to show.</summary>
    public static void FarContainer(this MapBuilder map, Vector3 foot, Vector2 size, Paint paint) =>
        map.Mesh.MaxEdge(7f).Paint(paint).Block(foot, (size.X - 0.15f, Height - 0.08f, size.Y - 0.15f));

    private static void Dress(MapBuilder map, float length, Paint paint)
    {
        var mesh = map.Mesh.MaxEdge(6.5f).Paint(Plain(paint).Shaded(0.8f));
        // Centre lines of the corner posts, half a frame in, so their outer faces lie exactly on
        // the container's outer size.
        var (x, z) = (Width / 2f - Frame / 2f, length / 2f - Frame / 2f);
        // Picked once before the loop, so both sides carry the same name and number.
        var (line, number) = (
            map.OneOf<Texture>(Texts.Choose(ChineseLines, EnglishLines)),
            map.OneOf<Texture>(Numbers)
        );
        var ink = paint.Color.R > 0.8f ? 0x2F3F5C : 0xF2EEE4;
        // Each pass adds two posts and four beams, making the twelve edges of the box after both.
        // Beams are shortened by two frame widths to stop at the posts.
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.Block((x, 0f, side * z), (Frame, Height, Frame)).Block((-x, 0f, side * z), (Frame, Height, Frame));
            foreach (var y in (float[])[0f, Height - Frame])
                mesh.Block((side * x, y, 0f), (Frame, Frame, length - 2f * Frame))
                    .Block((0f, y, side * z), (Width - 2f * Frame, Frame, Frame));
            // At 1.195 from the middle the lettering lies between the body's side at 1.18 and the
            // frame's outer face at 1.22.
            map.Stencil(
                line,
                (side * (Width / 2f - 0.025f), 1.35f, 0f),
                length > Short ? 6f : 4.2f,
                Vector3.Right * side,
                ink
            );
            // The sign of Z flips with the side, so the number sits at the same hand for a viewer
            // facing either side.
            map.Stencil(
                number,
                (side * (Width / 2f - 0.025f), 2.2f, side * (length / 2f - 1f)),
                1.2f,
                Vector3.Right * side,
                ink
            );
        }
    }

    /// <summary>
    /// The leaf spans 0.02 to 1.06: a narrow gap is left at the middle once mirrored, and the outer
    /// edge meets the corner post.
    /// </summary>
    private static void Door(MeshBuilder mesh, Paint paint)
    {
        mesh.Paint(Plain(paint).Shaded(0.92f)).Block((0.54f, Frame, 0f), (1.04f, Height - 2f * Frame, 0.04f));
        mesh.Paint(Plain(paint).Shaded(0.75f))
            .Row(3, (0f, 0.65f, 0f), () => mesh.Picture((0.54f, 0.65f, 0.025f), (0.9f, 0.12f), Vector3.Forward));
        mesh.Paint(Steel(0xB5B8BC))
            .Row(2, (0.45f, 0f, 0f), () => mesh.Block((0.25f, 0.08f, 0.06f), (0.04f, Height - 0.16f, 0.04f)));
        mesh.Block((0.4f, 1f, 0.06f), (0.3f, 0.04f, 0.03f));
    }

    /// <summary>
    /// Returns a changed copy with the same colour, so the caller's paint keeps its ribbed texture
    /// for the panels.
    /// </summary>
    private static Paint Plain(Paint ribbed) => ribbed with { Texture = Textures.Scuffed, Variation = 0f };
}
