/*
 * Checks single bodies against walls, floors, forces, filters and the frame clock. Each test
 * places blocks and balls, lets simulated time pass and compares positions or velocities with
 * values worked out by hand. Where touches matter, a Witness gathers the contacts, and its OnTouch
 * callback can hide an object in the middle of a step.
 */
namespace Redoubt.Tests;

public class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void A_fast_rocket_stops_at_a_thin_wall_from_any_distance_each_time_it_is_reused()
    {
        BoxCollider wall = Block((0, 0, 10), (20, 20, 0.02f));
        RigidBody rocket = Ball(Vector3.Zero, radius: 0.05f);
        rocket.IsSwept = true;
        Witness witness = rocket.SceneObject.Add<Witness>();
        // Hiding the rocket from within its own touch is what the next shot must recover from: it
        // has to wake with no velocity left.
        witness.OnTouch = () => rocket.SceneObject.SetActive(false);

        for (int shot = 0; shot < 40; shot++)
        {
            rocket.SceneObject.SetActive(true);
            Assert.Equal(Vector3.Zero, rocket.Velocity);
            // Starts run from 0 to 9.633, so the wall falls at a different point of a step's
            // travel from shot to shot.
            rocket.Position = (0, 0, shot * 0.247f);
            rocket.AddForce(Vector3.Forward * 40, PushKind.Impulse);
            Run(0.4f);

            Contact contact = Assert.Single(witness.Contacts);
            Assert.Same(wall, contact.Collider);
            // The wall is 0.02 thick around 10, which puts its near face at 9.99.
            Assert.Equal(9.99f, contact.Point.Z, 0.005f);
            AssertNear(Vector3.Back, contact.Normal);
            Assert.InRange(rocket.Position.Z, 9.85f, 9.99f);
            witness.Contacts.Clear();
        }
    }

    [Fact]
    public void Stacked_crates_come_to_rest_report_one_touch_and_fall_when_the_floor_goes()
    {
        BoxCollider floor = Floor();
        RigidBody lower = Block((0, 1, 0), Vector3.One).SceneObject.Add<RigidBody>();
        RigidBody upper = Block((0.1f, 2.5f, 0), Vector3.One * 0.6f).SceneObject.Add<RigidBody>();
        Witness witness = floor.SceneObject.Add<Witness>();

        RunUntil(() => lower.IsSleeping && upper.IsSleeping, withinSeconds: 6);
        AssertNear((0, 0.5f, 0), lower.Position, 0.05f);
        // The lower crate's top is at 1 and half of the upper crate is 0.3, hence 1.3.
        AssertNear((0.1f, 1.3f, 0), upper.Position, 0.15f);
        Assert.Same(lower, Assert.Single(witness.Contacts).Body);

        // Both crates are asleep by now; unless losing the floor wakes them, the upper one stays
        // at 1.3.
        floor.Enabled = false;
        Run(1f);
        Assert.True(upper.Position.Y < -2f);
    }

    [Fact]
    public void Pushes_follow_mass_and_a_force_lasts_one_step()
    {
        RigidBody ball = Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Mass = 2f;

        ball.AddForce((100, 0, 0));
        ball.AddForce((0, 6, 0), PushKind.Impulse);
        ball.AddExplosionForce(400, centre: (0, 0, -1), radius: 2);
        ball.AddExplosionForce(400, centre: (0, 0, 3), radius: 2);
        Run(1f);

        // With mass 2 and a step of 0.02 s, the force gives 100 / 2 * 0.02 = 1 and the impulse 6 /
        // 2 = 3. The first blast is at half its radius and keeps half its force: 200 / 2 * 0.02 =
        // 2. The second is 3 away with a radius of 2 and adds nothing.
        AssertNear((1, 3, 2), ball.Velocity);
    }

    [Fact]
    public void A_body_falls_through_what_it_ignores_and_what_its_layer_does_not_meet()
    {
        Floor();
        BoxCollider ignored = Block((0, 2, 0), Vector3.One);
        Block((0, 1, 0), (1, 0.2f, 1)).SceneObject.Layer = 8;
        Physics.Matrix.Set(0, 8, meet: false);
        RigidBody ball = Ball((0, 4, 0));
        Physics.IgnoreCollision(ignored, ball.Require<Collider>());

        Run(2f);

        // Stopped by the ignored block the ball would lie at 2.6, and by the one on layer 8 at
        // 1.2.
        AssertNear((0, 0.1f, 0), ball.Position, 0.02f);
    }

    [Fact]
    public void A_body_is_drawn_evenly_between_steps_while_the_game_sees_whole_steps()
    {
        RigidBody ball = Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Velocity = Vector3.Right * 10;
        Run(0.1f);

        List<float> drawn = [];
        for (int frame = 0; frame < 10; frame++)
            Engine.Step(0.007f, () => drawn.Add(ball.Position.X));

        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(0.07f, pair.Second - pair.First, 0.001f));
        // In all 0.17 s have passed, which holds eight whole steps of 0.02 s: 1.6. Inside the draw
        // callback the same property gives the blended position, 0.07 further each frame.
        Assert.Equal(1.6f, ball.Position.X, 0.001f);
    }

    [Fact]
    public void A_body_without_mass_falls_like_any_other()
    {
        Floor();
        RigidBody ball = Ball(Vector3.Up);
        ball.Mass = 0f;

        Run(2f);

        AssertNear((0, 0.1f, 0), ball.Position, 0.02f);
    }

    [Fact]
    public void A_target_that_a_hit_has_hidden_hears_of_no_further_hit_in_that_step()
    {
        Witness target = Block(Vector3.Zero, Vector3.One).SceneObject.Add<Witness>();
        target.OnTouch = () => target.SceneObject.SetActive(false);
        // Both balls start at the same height on either side of the centre, so they land in the
        // same step.
        Ball((0.3f, 1, 0));
        Ball((-0.3f, 1, 0));

        Run(1f);

        Assert.Single(target.Contacts);
    }
}
