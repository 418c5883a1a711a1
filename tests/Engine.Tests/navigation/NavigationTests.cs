/*
 * Checks path finding and walking agents on navigation meshes baked from simple boxes. A test
 * first builds floor, walls or stairs, then bakes, then places agents or asks for paths; the bake
 * has to come after the colliders it is to take in. Walls are also kept in a list, against which
 * positions along a path or a walk are measured. Random places come from a fixed seed, so a
 * failure can be repeated.
 */
namespace Redoubt.Tests;

public sealed class NavigationTests : EngineTest
{
    private const float UpperFloor = 3f;

    /// <summary>
    /// Holds what Wall builds and not floors, stairs or plain boxes, which an agent may stand on or
    /// touch.
    /// </summary>
    private readonly List<Collider> walls = [];
    private readonly Random random = new(3);

    [Fact]
    public void Ten_agents_cross_through_one_door_both_ways_and_one_goes_upstairs()
    {
        BuildTwoRooms();
        var trips = new List<(NavAgent Agent, Vector3 Goal)>();
        for (var i = 0; i < 10; i++)
        {
            // Even agents go from x -4 to 5 and odd ones from 4 to -5. Whole-number division gives
            // each pair a start z from -2 to 2 and the mirrored goal z, so their ways cross at the
            // door; agent 0 goes upstairs instead.
            var side = i % 2 == 0 ? 1 : -1;
            var start = new Vector3(-4 * side, 0, i / 2 - 2);
            var goal = i == 0 ? new Vector3(10, UpperFloor, 7) : new Vector3(5 * side, 0, 2 - i / 2);
            trips.Add((AgentAt(start), goal));
            trips[i].Agent.SetDestination(goal);
        }

        RunUntil(
            () =>
            {
                // Checked inside the condition, so that walls are watched during the walk and not
                // only at its end.
                Assert.All(trips, trip => AssertClearOfWalls(trip.Agent.Transform.Position));
                // A path still being worked out is not yet a path, so both must be false before an
                // agent counts as arrived.
                return trips.All(trip => trip.Agent is { HasPath: false, PathPending: false });
            },
            withinSeconds: 12
        );

        Assert.All(trips, trip => Assert.InRange(Vector3.Distance(trip.Agent.Transform.Position, trip.Goal), 0, 1));
    }

    [Fact]
    public void Paths_among_scattered_boxes_are_taut_and_cut_no_corner()
    {
        BuildScatteredWalls();
        var (corners, walked, direct) = (new List<Vector3>(), 0f, 0f);
        for (var trip = 0; trip < 100; trip++)
        {
            Assert.True(Navigation.FindPath(Somewhere(), Somewhere(), corners));
            // Measured between the path's own ends, since a random place may lie inside a wall and
            // be moved to the nearest floor.
            direct += Vector3.Distance(corners[0], corners[^1]);
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            {
                walked += Vector3.Distance(from, to);
                // Looks at twenty points along each leg, because a leg can cut a wall's corner
                // while both its ends are clear.
                for (var share = 0f; share < 1; share += 0.05f)
                    AssertClearOfWalls(Vector3.Lerp(from, to, share));
            }
        }

        // Over all trips together the paths may be at most 12% longer than the straight lines.
        Assert.InRange(walked / direct, 1, 1.12f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void Agents_that_start_beside_any_corner_always_arrive(int framesPerSecond)
    {
        BuildScatteredWalls();
        var agent = AgentAt(Vector3.Zero);
        var corners = new List<Vector3>();
        for (var trip = 0; trip < 400; trip++)
        {
            Navigation.FindPath(Somewhere(), Somewhere(), corners);
            // The agent is switched off while it is moved, so that it takes up its new place on
            // being enabled.
            agent.Enabled = false;
            // Starts up to 0.2 m before the path's second point, which is a wall's corner unless
            // the way is straight.
            agent.Transform.Position = Vector3.MoveTowards(corners[1], corners[0], random.NextSingle() * 0.2f);
            agent.Enabled = true;
            agent.SetDestination(corners[^1]);

            // Allows 2 s and 1.2 times the walking time at full speed: a way of 10 s gets 2 + 12 =
            // 14 s, which at 60 frames a second is 840 frames.
            var allowance = 2 + corners.Zip(corners.Skip(1), Vector3.Distance).Sum() / agent.Speed * 1.2f;
            for (var frame = 0; agent.PathPending || agent.HasPath; frame++)
            {
                Assert.True(frame < allowance * framesPerSecond, $"Trip {trip} is held up at {agent.NextPosition}.");
                Step(1, 1f / framesPerSecond);
            }
        }
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(55, false)]
    public void A_ramp_is_climbed_unless_it_is_too_steep(float slope, bool climbs)
    {
        Floor(24, 24);
        var ramp = Box(Vector3.Zero, new Vector3(3, 0.2f, 12));
        // Positive pitch looks down, so the negative angle lifts the far end.
        ramp.Transform.Rotation = Quaternion.Euler(-slope, 0, 0);
        Bake(24, 24);
        // A point on the upper face, 5 m up the slope from the middle: at 30 degrees its height is
        // about 5 * 0.5 + 0.1 * 0.87 = 2.59.
        var top = ramp.Transform.TransformPoint(new Vector3(0, 0.1f, 5));
        var agent = AgentAt(new Vector3(5, 0, 5));

        agent.SetDestination(top);
        Run(8);

        // On the steep ramp the agent must still be on the floor, at height 0.
        Assert.Equal(climbs ? top.Y : 0, agent.Transform.Position.Y, tolerance: 0.3);
    }

    [Fact]
    public void No_floor_is_found_inside_a_solid_or_under_a_low_roof()
    {
        Floor(24, 24);
        // The solid reaches from the floor to 5 m and covers x -9 to -3.
        Box(new Vector3(-6, 2.5f, 0), new Vector3(6, 5, 6));
        // The underside of the roof is at 1.5 - 0.1 = 1.4 m, too low to stand under.
        Box(new Vector3(6, 1.5f, 0), new Vector3(6, 0.2f, 6));
        Bake(24, 24);

        Assert.False(Navigation.TryFindNearest(new Vector3(-6, 0, 0), 2, out _));
        Assert.False(Navigation.TryFindNearest(new Vector3(6, 0, 0), 1, out _));
        Assert.True(Navigation.TryFindNearest(new Vector3(-3.5f, 0, 0), 2, out var outside));
        // The nearest floor is beyond the solid's side at -3, less a margin of 0.25 to 0.6 m that
        // keeps an agent's body clear of it.
        Assert.InRange(outside.X, -2.75f, -2.4f);
    }

    [Fact]
    public void A_goal_out_of_reach_leads_to_the_nearest_point_and_arriving_drops_the_path()
    {
        Floor(24, 24);
        Box(new Vector3(6, 1, 0), new Vector3(4, 2, 8));
        Bake(24, 24);
        var agent = AgentAt(Vector3.Zero);

        // The goal is on top of a box 2 m high that begins at x 4, so the agent can only walk up
        // to its side and stop short of it.
        agent.SetDestination(new Vector3(5, 2, 0));
        Run(3);

        Assert.InRange(agent.Transform.Position.X, 3.3f, 3.75f);
        Assert.False(agent.HasPath);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void An_agent_that_is_disabled_moved_and_enabled_starts_afresh_from_where_it_was_put()
    {
        BuildTwoRooms();
        var agent = AgentAt(new Vector3(-4, 0, 0));
        // The agent now walks only in its own reckoning: the object turns towards the goal, at 180
        // degrees, but stays where it is.
        agent.UpdatePosition = false;
        agent.SetDestination(new Vector3(-4, 0, -8));
        Run(1);
        Assert.Equal(180, agent.Transform.EulerAngles.Y, tolerance: 5);
        Assert.Equal(new Vector3(-4, 0, 0), agent.Transform.Position);

        Assert.True(agent.HasPath);

        agent.IsStopped = true;
        agent.Enabled = false;
        // Disabling drops both the path and the stop, and a disabled agent refuses a new goal.
        Assert.False(agent.HasPath || agent.IsStopped);
        Assert.False(agent.SetDestination(Vector3.Zero));
        var upstairs = new Vector3(10, UpperFloor, 7);
        agent.Transform.Position = upstairs;
        agent.Enabled = true;
        Run(1);

        // The agent must go on from the place upstairs, not from where its own reckoning had got
        // to before.
        Assert.InRange(Vector3.Distance(agent.NextPosition, upstairs), 0, 0.05f);
        Assert.False(agent.HasPath || agent.IsStopped);
    }

    [Fact]
    public void A_goal_set_every_frame_does_not_slow_the_agent()
    {
        Floor(24, 24);
        Bake(24, 24);
        var agent = AgentAt(new Vector3(-10, 0, 0));

        for (var frame = 0; frame < 180; frame++)
        {
            // The goal shifts by 0.02 m a frame, so each frame brings a truly new goal and not a
            // repeated one.
            agent.SetDestination(new Vector3(10, 0, frame * 0.02f));
            Step();
            // The first frames are left out, as the agent is still gathering speed.
            if (frame > 30)
                Assert.Equal(agent.Speed, agent.Velocity.Length, tolerance: 0.1);
        }
    }

    [Fact]
    public void Agents_separate_on_one_spot_and_pass_each_other_head_on()
    {
        Floor(24, 24);
        Bake(24, 24);
        var (first, second) = (AgentAt(new Vector3(0, 0, 8)), AgentAt(new Vector3(0, 0, 8)));
        var (east, west) = (AgentAt(new Vector3(-6, 0, 0)), AgentAt(new Vector3(6, 0, 0)));
        // Both goals are read before the first step, so each agent heads for the other's starting
        // place.
        east.SetDestination(west.Transform.Position);
        west.SetDestination(east.Transform.Position);

        for (var frame = 0; frame < 300; frame++)
        {
            Step();
            // Tested in every frame, since the two could pass through each other and still end up
            // far apart.
            Assert.True(Vector3.Distance(east.Transform.Position, west.Transform.Position) > 0.6f);
        }

        Assert.True(Vector3.Distance(first.Transform.Position, second.Transform.Position) > 0.7f);
        Assert.Equal(6, east.Transform.Position.X, tolerance: 0.2);
    }

    [Fact]
    public void Unloading_one_copy_of_a_map_leaves_the_mesh_that_the_next_copy_shares()
    {
        Scenes.Register("Map", () =>
        {
            Floor(8, 8);
            // Both copies of the map use the same cache key and so share one mesh.
            new SceneObject().Add<NavSurface>(surface =>
                (surface.Area, surface.CacheKey) = (new(default, (8, 0, 8)), "Twice")
            );
        });
        Scenes.Load("Map");
        Scenes.Load("Map");
        Step();

        Scenes.Unload("Map");
        Step();
        // One copy is still loaded and needs the mesh; only the second unloading may take it away.
        Assert.True(Navigation.TryFindNearest(Vector3.Zero, 1, out _));

        Scenes.Unload("Map");
        Step();
        Assert.False(Navigation.TryFindNearest(Vector3.Zero, 1, out _));
    }

    /// <summary>
    /// Gives x from -18 to 18 and z from -13 to 13, which stays 2 m inside the 40 by 30 floor.
    /// </summary>
    private Vector3 Somewhere() => new(random.NextSingle() * 36 - 18, 0, random.NextSingle() * 26 - 13);

    private void BuildScatteredWalls()
    {
        Floor(40, 30);
        for (var i = 0; i < 60; i++)
            Wall(Somewhere().WithY(1), new Vector3(2, 2, 0.8f), yaw: i % 2 == 0 ? i * 45 : random.Next(180));
        Bake(40, 30);
    }

    /// <summary>A wall with one door along the z axis, and on its east side stairs to an upper floor.</summary>
    private void BuildTwoRooms()
    {
        Floor(24, 20);
        // The two walls cover z 0.6 to 10 and -10 to -0.6, which leaves a door 1.2 m wide.
        Wall(new Vector3(0, 1.5f, 5.3f), new Vector3(0.4f, 3, 9.4f));
        Wall(new Vector3(0, 1.5f, -5.3f), new Vector3(0.4f, 3, 9.4f));
        // Its centre lies half its thickness below, so that the upper face is at exactly 3 m.
        Box(new Vector3(9, UpperFloor - 0.1f, 7), new Vector3(6, 0.2f, 6));
        // Each step is a block from the floor up and 0.25 m higher than the last, so the twelfth
        // reaches 3 m. It ends at z 3.85 + 0.15 = 4, where the upper floor begins.
        for (var step = 1; step <= 12; step++)
            Box(new Vector3(10, step * 0.125f, 0.25f + step * 0.3f), new Vector3(2, step * 0.25f, 0.3f));
        Bake(24, 20);
    }

    private void AssertClearOfWalls(Vector3 feet)
    {
        // Measured half a metre above the feet, so that the distance is to the side of a wall. At
        // least one wall must have been built, as the minimum of an empty list throws.
        var shin = feet + Vector3.Up * 0.5f;
        var gap = walls.Min(wall => Vector3.Distance(wall.ClosestPoint(shin), shin));
        Assert.True(gap > 0.25f, $"{feet} is {gap} m from a wall.");
    }

    private void Wall(Vector3 centre, Vector3 size, float yaw = 0)
    {
        walls.Add(Box(centre, size));
        walls[^1].Transform.Rotation = Quaternion.Euler(0, yaw, 0);
    }

    /// <summary>
    /// One metre thick with its centre at -0.5, so the upper face is at height 0.
    /// </summary>
    private static void Floor(float width, float depth) => Box(new Vector3(0, -0.5f, 0), new Vector3(width, 1, depth));

    private static BoxCollider Box(Vector3 centre, Vector3 size)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = centre;
        return box.Add<BoxCollider>(collider => collider.Size = size);
    }

    /// <summary>
    /// The area has no height of its own, yet floors above it, such as the upper storey, are baked
    /// too.
    /// </summary>
    private static void Bake(float width, float depth) =>
        new SceneObject("Map")
            .Add<NavSurface>(surface => surface.Area = new Bounds(Vector3.Zero, new Vector3(width, 0, depth)))
            .Bake();

    private static NavAgent AgentAt(Vector3 position)
    {
        var walker = new SceneObject("Walker");
        // Placed before the agent is added, so that it begins on the mesh at this point.
        walker.Transform.Position = position;
        return walker.Add<NavAgent>();
    }
}
