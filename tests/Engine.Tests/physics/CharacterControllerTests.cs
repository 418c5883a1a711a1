/*
 * Walks a CharacterController through stairs, ramps, walls, roofs and clutter, and checks where
 * its feet end up. The constructor lays a floor, sizes the walker and lets it settle on the
 * ground. Walk then does what a game would do in each frame: it steps the engine, updates the fall
 * speed and moves the walker. The fall speed is a field, so it carries over from one Walk to the
 * next.
 */
namespace Redoubt.Tests;

public class CharacterControllerTests : PhysicsTest
{
    private const float Radius = 0.35f;
    private const float Skin = 0.08f;

    private readonly CharacterController walker;
    private float fallSpeed;

    public CharacterControllerTests()
    {
        Floor();
        walker = new SceneObject("Walker").Add<CharacterController>(controller => controller.Radius = Radius);
        SetHeight(1.8f);
        Walk(Vector3.Zero, 0.1f);
    }

    private Vector3 Feet => walker.Transform.Position;

    [Theory]
    [InlineData(0.18f, 1f, true)]
    [InlineData(0.18f, 8f, true)]
    [InlineData(0.29f, 1f, true)]
    [InlineData(0.29f, 8f, true)]
    [InlineData(0.4f, 1f, false)]
    [InlineData(0.4f, 8f, false)]
    public void It_climbs_stairs_whose_steps_are_within_its_step_offset(float rise, float speed, bool climbs)
    {
        for (int step = 0; step < 10; step++)
            Block((0, (step + 0.5f) * rise, 21 + step * 0.3f), (4, rise, 40));

        // Six metres at either speed, which leads past the last step's face at z = 3.7.
        Walk(Vector3.Forward * speed, 6f / speed);

        Assert.Equal(climbs ? 10 * rise : 0f, Feet.Y, 0.02f);
        Assert.True(walker.IsGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(55f, false)]
    public void It_walks_up_and_stands_still_on_gentle_ramps_only(float degrees, bool climbs)
    {
        Block((0, 0, 2), (4, 0.2f, 30), (-degrees, 0, 0));

        Walk(Vector3.Forward * 5, 1.5f);
        Vector3 reached = Feet;
        // With no input but gravity still pulling, the walker must not creep down the ramp.
        Walk(Vector3.Zero, 1f);

        Assert.True(climbs ? reached.Y > 3f : reached.Y < 0.31f, $"It reached {reached}.");
        if (climbs)
            AssertNear(reached, Feet);
    }

    [Fact]
    public void It_slides_along_a_wall_of_many_blocks_into_a_corner_and_out_again()
    {
        for (int x = -2; x < 12; x++)
            Block((x, 1.5f, 1.5f), (1, 3, 1));
        Block((10.5f, 1.5f, 0), (1, 3, 10));

        Walk((5, 0, 5), 1.5f);
        // The wall takes the Z part of the velocity and leaves the X part whole, which fails if
        // the walker snags on a seam between blocks.
        AssertNear((5, 0, 0), walker.Velocity, 0.2f);
        Walk((5, 0, 5), 1.5f);
        AssertNear((10 - Radius - Skin, 0, 1 - Radius - Skin), Feet);
        Assert.Equal(CollisionSides.Sides | CollisionSides.Below, walker.Collisions);

        Walk((-5, 0, 1), 1f);
        // From the corner at x = 10 - 0.43 = 9.57, one second at -5 leads to 4.57, even while
        // pressing against the wall.
        Assert.InRange(Feet.X, 4.5f, 4.8f);
    }

    [Fact]
    public void It_passes_under_a_low_roof_only_when_crouched_and_cannot_jump_through_it()
    {
        Block((0, 1.55f, 4), (4, 0.1f, 4));

        Walk(Vector3.Forward * 4, 1f);
        Assert.True(Feet.Z < 2f);

        SetHeight(1.1f);
        Walk(Vector3.Forward * 2, 1f);
        Assert.Equal(CollisionSides.Above, walker.Move(Vector3.Up * 3));
        // The roof's underside is at 1.5. The capsule of 1.1 keeps one skin below it, and the feet
        // lie one more skin under the capsule: 1.5 - 1.1 - 0.16 = 0.24.
        Assert.Equal(1.5f - 1.1f - 2 * Skin, Feet.Y, 0.01f);
    }

    [Fact]
    public void Teleported_into_another_fighter_it_eases_itself_out()
    {
        At((20, 0.9f, 0)).Add<CapsuleCollider>(capsule => capsule.Radius = Radius);
        walker.Transform.Position = (20, 0, 0);

        Walk(Vector3.Zero, FrameSeconds);
        // Both stand on the same axis, so the overlap is deep; the upper bound rules out being
        // thrown clear in a single frame.
        Assert.InRange(walker.Velocity.Length, 0.1f, 3f);
        Walk(Vector3.Zero, 1f);

        Assert.Equal(2 * Radius + Skin, Vector3.Distance((20, 0, 0), Feet), 0.02f);
        Assert.Equal(0f, Feet.Y, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_long_random_walk_among_tumbled_blocks_never_enters_one_or_sticks(int seed)
    {
        var random = new Random(seed);
        float Between(float low, float high) => low + random.NextSingle() * (high - low);
        for (int side = 0; side < 4; side++)
            Block(Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 10, 12), (25, 20, 0.05f), (0, side * 90, 0));
        for (int i = 0; i < 45; i++)
        {
            // At least 3 metres out. Half the diagonal of the largest block is about 2.35, so the
            // walker at the centre starts clear of them all.
            Vector3 place = Quaternion.Euler(0, Between(0, 360), 0) * new Vector3(0, Between(0, 1), Between(3, 12));
            Vector3 size = (Between(0.05f, 3), Between(0.05f, 2), Between(0.05f, 3));
            Block(place, size, (i % 2 * Between(0, 90), Between(0, 360), 0));
        }

        for (int round = 0; round < 40; round++)
        {
            Vector3 start = Feet;
            float furthest = 0f;
            for (int stride = 0; stride < 15; stride++)
            {
                if (walker.IsGrounded && random.Next(3) == 0)
                    fallSpeed = -7.5f;
                Walk(Quaternion.Euler(0, Between(0, 360), 0) * Vector3.Forward * Between(2, 9), 0.5f, AssertClear);
                furthest = MathF.Max(furthest, Vector3.Distance(start, Feet));
            }
            Assert.True(furthest > 0.5f, $"Stuck at {Feet}.");
        }
    }

    [Fact]
    public void A_contact_hook_that_throws_does_not_end_the_move()
    {
        walker.SceneObject.Add<Thrower>();

        Assert.Equal(CollisionSides.Below, walker.Move(Vector3.Down));
        Assert.Single(TakeExceptions());
    }

    private void AssertClear()
    {
        Assert.True(MathF.Abs(Feet.X) < 12 && MathF.Abs(Feet.Z) < 12 && Feet.Y > -0.02f, $"Escaped to {Feet}.");
        // The centres of the capsule's lower cap, middle and upper cap, at the standing height of
        // 1.8. The spheres are half a skin wider than the capsule, so coming closer than that to
        // anything fails too.
        foreach (float height in new[] { Skin + Radius, 1f, Skin + 1.8f - Radius })
            Assert.Equal([walker], Physics.OverlapSphere(Feet + Vector3.Up * height, Radius + Skin / 2));
    }

    private void SetHeight(float height)
    {
        walker.Height = height;
        // Lifts the capsule one skin above the feet, so that the transform's height matches the
        // floor it stands on.
        walker.Center = Vector3.Up * (Skin + height / 2);
    }

    private void Walk(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        for (int frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Step();
            // On the ground a steady 5 presses the walker down, which keeps it in touch with
            // slopes and steps; in the air the speed grows by 25 per second.
            fallSpeed = walker.IsGrounded && fallSpeed >= 0f ? 5f : fallSpeed + 25f * FrameSeconds;
            walker.Move((velocity + Vector3.Down * fallSpeed) * FrameSeconds);
            eachFrame?.Invoke();
        }
    }

    private sealed class Thrower : Component, IControllerHitListener
    {
        public void OnControllerHit(ControllerHit hit) => throw new InvalidOperationException();
    }
}
