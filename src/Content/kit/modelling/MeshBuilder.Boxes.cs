namespace Redoubt.Content;

// Solids with eight corners.
public sealed partial class MeshBuilder
{
    private const float WidestBevel = 0.3f;

    /// <summary>A box round its centre, turned about that centre by Euler degrees.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float? bevel = null, Vector3 turn = default)
    {
        if (turn == Vector3.Zero)
            return Between(centre - size / 2f, centre + size / 2f, bevel);

        using (At(centre, turn))
            return Between(size / -2f, size / 2f, bevel);
    }

    /// <summary>A box that stands on the middle of its underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float? bevel = null) =>
        Box(foot + Vector3.Up * (size.Y / 2f), size, bevel);

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Between(Vector3 from, Vector3 to, float? bevel = null)
    {
        if (OpaqueBoxes != null && state.Paint.Color.A >= 1f && (bevel ?? state.Bevel) <= PlacedBox.LargestBevel)
            RecordBox(from, to);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector3(Far(i, 0) ? to.X : from.X, Far(i, 1) ? to.Y : from.Y, Far(i, 2) ? to.Z : from.Z);
        return Solid(corners, bevel);
    }

    /// <summary>An upright solid whose underside and top differ in size (x, z); the top may be set off to a side.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 footSize, Vector3 top, Vector2 topSize, float? bevel = null)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var (centre, size) = Far(i, 1) ? (top, topSize) : (foot, footSize);
            corners[i] = centre + new Vector3(Half(i, 0) * size.X, 0f, Half(i, 2) * size.Y);
        }

        return Solid(corners, bevel);
    }

    /// <summary>A bar between two points, with a section of (width, height) that may change along it.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Vector2? endSection = null, float? bevel = null)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var length = (to - from).Length;
        for (var i = 0; i < corners.Length; i++)
        {
            var size = Far(i, 2) ? endSection ?? section : section;
            corners[i] = new Vector3(Half(i, 0) * size.X, Half(i, 1) * size.Y, Far(i, 2) ? length : 0f);
        }

        using (Along(from, to - from))
            return Solid(corners, bevel);
    }

    /// <summary>Any convex solid of eight corners. Bits 0, 1 and 2 of a corner's index say right, top and front.</summary>
    public MeshBuilder Solid(ReadOnlySpan<Vector3> corners, float? bevel = null)
    {
        BeginShape();
        var cut = bevel ?? state.Bevel;
        var centre = Vector3.Zero;
        for (var i = 0; i < 8; i++)
        {
            centre += corners[i] / 8f;
            for (var axis = 0; axis < 3; axis++)
                cut = MathF.Min(cut, (corners[Across(i, axis)] - corners[i]).Length * WidestBevel);
        }

        // Each corner lies on three faces, and is drawn back along the two edges of each.
        Span<int> rim = stackalloc int[24];
        Span<Vector3> face = stackalloc Vector3[4];
        for (var side = 0; side < 6; side++)
        {
            var axis = side / 2;
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var first = (side % 2) << axis;
            ReadOnlySpan<int> ring = [first, Across(first, u), Across(Across(first, u), v), Across(first, v)];
            var normal = Placement.Unit(
                Vector3.Cross(corners[ring[2]] - corners[ring[0]], corners[ring[3]] - corners[ring[1]])
            );
            if (Vector3.Dot(normal, corners[ring[0]] + corners[ring[2]] - centre * 2f) < 0f)
                normal = -normal;

            for (var i = 0; i < ring.Length; i++)
            {
                var corner = corners[ring[i]];
                var inward =
                    Placement.Unit(corners[Across(ring[i], u)] - corner)
                    + Placement.Unit(corners[Across(ring[i], v)] - corner);
                face[i] = corner + inward * cut;
                if (cut > 0f)
                    rim[ring[i] * 3 + axis] = AddVertex(face[i], normal, Project(face[i], normal), worn: true);
            }

            AddFace(face[0], face[1], face[2], face[3], normal);
        }

        if (cut > 0f)
            JoinBevels(rim);
        return this;
    }

    private static bool Far(int corner, int axis) => (corner >> axis & 1) == 1;

    private static float Half(int corner, int axis) => Far(corner, axis) ? 0.5f : -0.5f;

    private static int Across(int corner, int axis) => corner ^ 1 << axis;

    private void JoinBevels(ReadOnlySpan<int> rim)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            AddTriangle(rim[corner * 3], rim[corner * 3 + 1], rim[corner * 3 + 2]);
            for (var axis = 0; axis < 3; axis++)
            {
                if (Far(corner, axis))
                    continue;
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                var other = Across(corner, axis);
                AddQuad(rim[corner * 3 + u], rim[other * 3 + u], rim[other * 3 + v], rim[corner * 3 + v]);
            }
        }
    }

    /// <summary>Where set, each opaque box with little bevel is noted here as well, in the mesh's space.</summary>
    public List<PlacedBox>? OpaqueBoxes { get; set; }

    private void RecordBox(Vector3 from, Vector3 to)
    {
        var origin = ToMeshSpace(Vector3.Zero);
        var (right, up, forward) = (
            ToMeshSpace(Vector3.Right) - origin,
            ToMeshSpace(Vector3.Up) - origin,
            ToMeshSpace(Vector3.Forward) - origin
        );
        // A place that skews its shapes would not keep a box a box.
        const float MostSkew = 1e-3f;
        if (
            MathF.Abs(Vector3.Dot(right, up)) > MostSkew * right.Length * up.Length
            || MathF.Abs(Vector3.Dot(up, forward)) > MostSkew * up.Length * forward.Length
            || MathF.Abs(Vector3.Dot(forward, right)) > MostSkew * forward.Length * right.Length
        )
            return;

        var size = Vector3.Abs(to - from);
        OpaqueBoxes!.Add(
            new PlacedBox(
                ToMeshSpace((from + to) / 2f),
                Quaternion.LookRotation(forward, up),
                new Vector3(size.X * right.Length, size.Y * up.Length, size.Z * forward.Length)
            )
        );
    }
}

/// <summary>A box that hides what is behind it: its centre, its turn, and its size along its own axes.</summary>
public readonly record struct PlacedBox(Vector3 Centre, Quaternion Rotation, Vector3 Size)
{
    /// <summary>The most bevel that a box may have and still be noted, so that its corners are kept within the box.</summary>
    public const float LargestBevel = 0.08f;
}
