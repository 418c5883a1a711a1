/*
 * Checks the geometry that MeshBuilder makes by measuring it. Each sample solid is drawn together
 * with its mirror image and its enclosed volume is compared with one worked out by hand. A second
 * test compares the noted opaque boxes with the vertices that were really drawn.
 */
namespace Redoubt.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 1 foot with a 1 by 1 square on it; at depth 2 its volume is 6.
    /// </summary>
    private static readonly Corner[] Elbow = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// The volumes come from geometry, not from the builder. The taper is 3 / 3 * (4 + 1 + 2) = 7,
    /// the pipe is pi * (4 - 1) = 9.42, and the strip is 0.5 wide along a centre line of 3 + 1.57 +
    /// 3. Many-sided rounds fall slightly short of true circles, which the tolerance of 3 percent
    /// covers.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Describe, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box((0, 0, 0), (1, 2, 3), turn: (10, 20, 30)), 6f),
        ["taper"] = (mesh => mesh.Taper((0, 0, 0), (2, 2), (0, 3, 0), (1, 1)), 7f),
        ["upright beam"] = (mesh => mesh.Beam((0, 0, 0), (0, 4, 0), (1, 0.5f)), 2f),
        ["concave profile"] = (mesh => mesh.Profile(2, Elbow), 6f),
        ["rounded slab"] = (mesh => mesh.Slab(0, 1, Outline.Rectangle((0, 0), (2, 3), radius: 0.5f)), 5.79f),
        ["strip"] = (mesh => mesh.Section(0, 1, Outline.Strip(0.5f, (0, 0), (4, 0, 1), (4, 4))), 3.79f),
        ["cylinder"] = (mesh => mesh.Cylinder((0, 0, 0), (0, 2, 0), 1, sides: 48), 6.28f),
        ["pipe"] = (mesh => mesh.Pipe((0, 0, 0), (1, 0, 0), 2, 1, sides: 48), 9.42f),
        ["sphere"] = (mesh => mesh.Sphere((0, 0, 0), (1, 2, 1), sides: 48), 8.38f),
        ["tube"] = (mesh => mesh.Tube(0.1f, [(0, 0, 0), (0, 0, 5), (0, 1, 10)], sides: 48), 0.317f),
        ["rock"] = (mesh => mesh.Rock((0, 0, 0), (1, 1, 1), seed: 1, roughness: 0f, sides: 40), 4.15f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_on_both_sides_of_a_mirror(string name)
    {
        var (describe, volume) = Solids[name];
        var mesh = new MeshBuilder();

        // Far from the origin, a hole or a face turned inward changes the volume a great deal.
        mesh.Mirrored(() =>
        {
            using (mesh.At((9, 7, 8)))
                describe(mesh);
        });

        // Twice the volume, for the solid and its image. If the image kept the winding of the
        // first, its volume would count as negative and the sum would be near 0.
        Assert.InRange(VolumeOf(mesh.ToMesh(name)) / (2f * volume), 0.97f, 1.03f);
    }

    [Fact]
    public void An_opaque_box_is_noted_as_it_is_drawn_and_other_boxes_are_not()
    {
        var mesh = new MeshBuilder().Bevel(0f);
        // The list has to be set before drawing, as boxes are noted while they are drawn.
        mesh.OpaqueBoxes = [];
        mesh.Mirrored(() =>
        {
            using (mesh.At((9, 1, -4), (0, 30, 0), 2f))
                mesh.Block((1, 0, 0), (1, 2, 0.5f), bevel: 0.04f);
        });

        Assert.Equal(2, mesh.OpaqueBoxes.Count);
        var drawn = mesh.ToMesh("blocks").Vertices.Select(vertex => vertex.Position).ToArray();
        foreach (var box in mesh.OpaqueBoxes)
        {
            // The block of 1 by 2 by 0.5, doubled by the scale of 2.
            Assert.Equal(new Vector3(2f, 4f, 1f), box.Size);
            // Turns each vertex into the box's own frame, where being inside is a plain comparison
            // with half the size: 1, 2 and 0.5, plus a little for rounding.
            var inside = drawn
                .Select(position => box.Rotation.Inverse * (position - box.Centre))
                .Where(local => Vector3.Abs(local).X <= 1.001f && Vector3.Abs(local).Y <= 2.001f)
                .Where(local => Vector3.Abs(local).Z <= 0.501f)
                .ToArray();
            // Half of what was drawn is this side's block, and it reaches every face of the noted box.
            Assert.Equal(drawn.Length / 2, inside.Length);
            Assert.Equal(
                box.Size / 2f,
                inside.Aggregate(Vector3.Zero, (most, local) => Vector3.Max(most, Vector3.Abs(local))),
                Near
            );
        }

        var others = new MeshBuilder().Bevel(0f);
        others.OpaqueBoxes = [];
        // Three reasons not to be noted: the paint is half transparent, the bevel of 0.2 cuts much
        // off the edges, and a box turned by 45 degrees under an uneven scale is skewed, so its
        // corners are no longer square.
        others.Paint(new Paint(Color.White.WithAlpha(0.5f))).Block((0, 0, 0), (1, 1, 1));
        others.Paint(new Paint(Color.White)).Block((0, 3, 0), (1, 1, 1), bevel: 0.2f);
        using (others.At(Vector3.Zero, Quaternion.Identity, new Vector3(1, 3, 1)))
            others.Box((0, 9, 0), (1, 1, 1), turn: (0, 0, 45));
        Assert.Empty(others.OpaqueBoxes);
    }

    /// <summary>
    /// Values that are nearly equal cannot be relied on to hash alike, so all share the hash 0 and
    /// the distance decides.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 1e-3f,
        _ => 0
    );

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle. A missing
    /// face of area 1 in a plane 9 from the origin shifts the sum by 3.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
