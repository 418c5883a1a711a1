using Redoubt.Desktop;
using Redoubt.Engine;

namespace Redoubt.Tests;

/// <summary>Runs an engine of its own for the skin's objects; the window's tests run the built program instead.</summary>
public sealed class SkinRunsTests : IDisposable
{
    private const int TrianglesPerPart = 16;
    private const float Distance = 5f;
    private const float FarAside = 100f;

    private static readonly Lens Lens = new(60f, 1280, 720, 0.1f, 600f);

    private readonly Runtime engine = new();
    private readonly SkinnedMeshRenderer skin;
    private readonly SkinRuns runs;

    /// <summary>Three parts in front of the eye: one on each bone, and one whose vertices the two bones share.</summary>
    public SkinRunsTests()
    {
        var body = new SceneObject("Body");
        skin = body.Add<SkinnedMeshRenderer>();
        var bones = new[] { new SceneObject("First").Transform, new SceneObject("Second").Transform };
        skin.Bind(bones);

        var mesh = MakeParts([
            new BoneWeight(0),
            new BoneWeight(1),
            new BoneWeight(0, SecondBone: 1, SecondShare: 0.5f),
        ]);
        runs = new SkinRuns(mesh, mesh.BoneWeights!);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_mesh_all_in_sight_is_drawn_whole()
    {
        var chosen = new List<int>();
        Assert.False(runs.Select(ViewWithBonesAt(0f, 0f), skin, chosen));
        Assert.Empty(chosen);
    }

    [Theory]
    [InlineData(0f, FarAside, "first shared")]
    [InlineData(-FarAside, 0f, "second shared")]
    // The shared vertices lie between the two places, which may be in sight.
    [InlineData(-FarAside, FarAside, "shared")]
    [InlineData(FarAside, FarAside, "")]
    public void A_run_is_left_out_only_when_each_of_its_bones_puts_it_beyond_one_side(
        float firstAside,
        float secondAside,
        string kept
    )
    {
        var chosen = new List<int>();
        Assert.True(runs.Select(ViewWithBonesAt(firstAside, secondAside), skin, chosen));

        var parts = chosen.Chunk(3 * TrianglesPerPart).Select(part => PartNames[part[0] / VerticesPerPart]);
        Assert.Equal(kept, string.Join(" ", parts));
    }

    /// <summary>Moves the bones aside, and looks from the origin along the depth at where the parts were made.</summary>
    private View ViewWithBonesAt(float firstAside, float secondAside)
    {
        skin.Bones[0].Position = new Vector3(firstAside, 0f, 0f);
        skin.Bones[1].Position = new Vector3(secondAside, 0f, 0f);
        var view = new View { Layers = LayerMask.All };
        view.Aim(Vector3.Zero, Quaternion.Identity, Lens, intoTexture: false, []);
        return view;
    }

    private static readonly string[] PartNames = ["first", "second", "shared"];
    private const int VerticesPerPart = TrianglesPerPart + 2;

    /// <summary>Each part is a strip of triangles across the view, a whole run long.</summary>
    private static Mesh MakeParts(BoneWeight[] weightOfPart)
    {
        var (vertices, indices, weights) = (new List<Vertex>(), new List<int>(), new List<BoneWeight>());
        foreach (var weight in weightOfPart)
        {
            var first = vertices.Count;
            for (var at = 0; at < VerticesPerPart; at++)
            {
                var corner = new Vector3(at * 0.1f - 0.8f, at % 2 * 0.2f, Distance);
                vertices.Add(new Vertex(corner, -Vector3.Forward, Vector2.Zero, Color.White));
                weights.Add(weight);
            }
            for (var at = 0; at < TrianglesPerPart; at++)
                indices.AddRange([first + at, first + at + 1, first + at + 2]);
        }
        return new Mesh("Parts", [.. vertices], [.. indices], [.. weights]);
    }
}
