/*
 * Checks the colliders that are surfaces, terrain and mesh, against rays, a rolling ball and a
 * walker. Expected heights are worked out from the shape of the ground.
 */
namespace Redoubt.Tests;

public class GroundTests : PhysicsTest
{
    [Fact]
    public void A_terrain_carries_rays_bodies_and_walkers_across_its_seams()
    {
        // A valley whose sides rise one metre in four.
        var heights = new float[9, 9];
        for (int cell = 0; cell < heights.Length; cell++)
            heights[cell / 9, cell % 9] = Math.Abs(cell % 9 - 4) / 4f;
        var data = new TerrainData
        {
            Size = (16, 2, 16),
            Heights = heights,
            Weights = new float[,,]
            {
                {
                    { 1f },
                    { 0.25f },
                },
            },
        };
        Terrain terrain = At((100, 0, 100)).Add<Terrain>(added => added.Data = data);
        RigidBody ball = Ball((103, 9, 114));
        CharacterController walker = At((102, 3, 102)).Add<CharacterController>();

        Assert.True(Physics.Raycast((112, 9, 104), Vector3.Down, out RayHit hit));
        Assert.Equal(1f, hit.Point.Y, 0.001f);
        // The hit lies 12 of 16 metres along X, in the second of the two weight columns, whose
        // 0.25 comes back unblended.
        Assert.Equal(0.25f, terrain.WeightAt(hit.Point, layer: 0));

        for (int frame = 0; frame < 600; frame++)
        {
            Step();
            walker.Move((0.02f, -0.1f, 0.01f));
        }
        // 600 moves of 0.02 and 0.01 lead from (102, 102) to (114, 108). The ground there is 6 / 4
        // = 1.5 high, and the transform stands about 1.1 above it.
        AssertNear((114, 2.6f, 108), walker.Transform.Position, 0.1f);
        Assert.Equal(MathF.Abs(ball.Position.X - 108) / 4 + 0.1f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void A_mesh_follows_its_transform_and_stops_rays_from_both_sides()
    {
        MeshCollider pane = At((0, 0, 5)).Add<MeshCollider>(added => added.Mesh = Mesh.Quad);
        Assert.False(Physics.Raycast((1.5f, 0, 0), Vector3.Forward));

        // Widens the pane past x = 1.5 without a step in between, so the same ray now hits.
        pane.Transform.LocalScale = Vector3.One * 4;

        Assert.True(Physics.Raycast((1.5f, 0, 0), Vector3.Forward));
        Assert.True(Physics.Raycast((0, 0, 9), Vector3.Back, out RayHit hit));
        AssertNear(Vector3.Forward, hit.Normal);
    }
}
