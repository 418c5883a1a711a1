namespace Redoubt.Tests;

public class MeshBuilderTests
{
    private static readonly Corner[] Elbow = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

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

        Assert.InRange(VolumeOf(mesh.ToMesh(name)) / (2f * volume), 0.97f, 1.03f);
    }

    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
}
