/*
 * Loads each map as the game does and tests its plan against the scene's colliders and navigation.
 * Load gives back both the running game, which the caller must dispose, and the plan whose points
 * are checked.
 */
namespace Redoubt.Tests;

public class MapTests
{
    private static readonly Vector3 Eye = Vector3.Up * 1.6f;

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_point_stands_clear_on_the_ground_and_can_be_walked_to(string name)
    {
        using var game = Load(name, out var plan);
        var path = new List<Vector3>();

        Assert.All(
            plan.FriendPoints.Concat(plan.EnemyPoints).Concat(plan.StrongholdPoints).Select(point => point.Position),
            point =>
            {
                // The ray runs from 1.6 above the point to 1.6 below it. Anything overhead within
                // that height is hit first and fails the height check.
                Assert.True(
                    Physics.Linecast(point + Eye, point - Eye, out var ground, Layers.SceneLayerMasks),
                    "No ground"
                );
                Assert.InRange(ground.Point.Y, point.Y - 0.1f, point.Y + 0.1f);
                // The sphere spans heights 0.35 to 1.25, so the ground itself and low kerbs do not
                // count as scenery.
                Assert.False(
                    Physics.CheckSphere(point + Vector3.Up * 0.8f, 0.45f, Layers.SceneLayerMasks),
                    "In scenery"
                );
                Navigation.FindPath(plan.FriendPoints[0].Position, point, path);
                // The end of the path is compared with the point, because a path that stops short
                // ends somewhere else.
                Assert.True(Vector3.Distance(path[^1], point) < 0.3f, "Out of reach");
            }
        );
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Neither_side_can_be_shot_at_its_points_from_the_points_of_the_other(string name)
    {
        using var game = Load(name, out var plan);

        var inSight =
            from friend in plan.FriendPoints
            from enemy in plan.EnemyPoints
            where !Physics.Linecast(friend.Position + Eye, enemy.Position + Eye, Layers.SceneLayerMasks)
            select (friend.Position, enemy.Position);

        Assert.Empty(inSight);
    }

    [Theory]
    [InlineData(nameof(DesertTown), 3f, 2.8f, 10.5f)]
    [InlineData(nameof(FreightHarbour), 0f, 2.6f, 3f)]
    [InlineData(nameof(SecretLab), 3.2f, 3.4f, 0f)]
    [InlineData(nameof(SnowOutpost), 0f, 2.4f, 17.3f)]
    public void Bots_can_climb_to_the_raised_place(string name, float x, float y, float z)
    {
        using var game = Load(name, out var plan);
        var path = new List<Vector3>();

        Navigation.FindPath(plan.EnemyPoints[0].Position, (x, y, z), path);

        // Measured in three dimensions: a path that ends on the ground below is at least 2.4 off
        // and fails.
        Assert.InRange(Vector3.Distance(path[^1], (x, y, z)), 0f, 0.3f);
    }

    private static TestGame Load(string name, out MapPlan plan)
    {
        plan = Maps.All.Single(map => map.Name == name).Plan;
        var game = new TestGame();
        Scenes.Load(name);
        // Gives the loaded scene a few frames to come up before anything is asked of it.
        game.Step(3);
        return game;
    }
}
