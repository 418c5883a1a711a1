/*
 * Checks rays, sphere casts, overlaps and triggers against scenery whose distances can be worked
 * out by hand. The queries are made straight after a change, without a step, and must already see
 * it. Trigger crossings, by contrast, are gathered while time runs, so those tests move an object,
 * call Run and then compare what each Witness wrote down.
 */
namespace Redoubt.Tests;

public class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Casts_hit_from_outside_and_from_the_surface_but_miss_from_inside(string shape)
    {
        SceneObject target = At((0, 0, 40));
        _ = shape switch
        {
            "box" => target.Add<BoxCollider>(),
            "sphere" => target.Add<SphereCollider>(),
            _ => (Collider)target.Add<CapsuleCollider>(),
        };

        // The direction is 7 long, but the distance still comes back in metres: the surface is
        // half a metre before the centre at 40, so 39.5.
        Assert.True(Physics.Raycast(Vector3.Zero, (0, 0, 7), out RayHit hit));
        Assert.Equal(39.5f, hit.Distance, 0.001f);
        AssertNear(Vector3.Back, hit.Normal);
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.25f, Vector3.Forward, out hit));
        // The distance is how far the sphere's centre travels, 39.5 - 0.25, while the point below
        // lies on the target's surface.
        Assert.Equal(39.25f, hit.Distance, 0.001f);
        AssertNear((0, 0, 39.5f), hit.Point);
        Assert.True(Physics.Raycast((0, 0, 39.5f), Vector3.Forward));

        Assert.False(Physics.Raycast((0, 0, 39.8f), Vector3.Forward));
        // The sphere reaches to 39.4 + 0.25 = 39.65 and so overlaps the target from the start,
        // which counts as a miss like a ray from inside.
        Assert.False(Physics.SphereCast((0, 0, 39.4f), 0.25f, Vector3.Forward, out _));
        Assert.False(Physics.Raycast((0.51f, 0, 0), Vector3.Forward));
        Assert.False(Physics.Linecast(Vector3.Zero, (0, 0, 39)));
    }

    [Fact]
    public void Asking_only_whether_a_ray_is_blocked_agrees_with_the_ray_that_reports_its_hit()
    {
        // A fixed seed, so a disagreement shows up again in the next run.
        var random = new Random(7);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        for (int i = 0; i < 60; i++)
            Block(
                (Between(-30, 30), Between(0, 6), Between(-30, 30)),
                (Between(0.2f, 4), Between(0.2f, 4), Between(0.2f, 4)),
                (0, Between(0, 90), 0)
            );

        for (int i = 0; i < 2000; i++)
        {
            Vector3 from = (Between(-35, 35), Between(-1, 7), Between(-35, 35));
            Vector3 to = (Between(-35, 35), Between(-1, 7), Between(-35, 35));
            bool reported = Physics.Raycast(from, to - from, out RayHit hit, Vector3.Distance(from, to));
            Assert.Equal(reported, Physics.Linecast(from, to));

            // Rays that end just short of, on, and just past the face that they meet.
            if (!reported)
                continue;
            // What the answer is exactly on the face is left open; the two overloads just have to
            // give the same one, also 2 millimetres to either side.
            foreach (float reach in new[] { hit.Distance - 0.002f, hit.Distance, hit.Distance + 0.002f })
                Assert.Equal(Physics.Raycast(from, to - from, out _, reach), Physics.Raycast(from, to - from, reach));
        }
    }

    [Fact]
    public void Queries_see_moves_layers_triggers_and_switches_in_the_same_frame()
    {
        var parent = new SceneObject();
        BoxCollider box = parent.AddChild("Box", (0, 0, 5)).Add<BoxCollider>();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward));

        // A quarter turn of the parent carries the child from 5 along Z to 5 along X.
        parent.Transform.EulerAngles = (0, 90, 0);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right));

        box.SceneObject.Layer = 9;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Right, layers: LayerMask.Of(0)));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right, layers: LayerMask.Of(9)));

        box.IsTrigger = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Right, triggers: Triggers.Ignore));

        parent.SetActive(false);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Right));
    }

    [Fact]
    public void Hits_and_overlaps_come_nearest_first_and_name_the_body_of_a_part()
    {
        BoxCollider far = Block((0, 0, 6), Vector3.One);
        RigidBody body = At((0, 0, 3)).Add<RigidBody>();
        // The collider sits on a child of the body: a ray hit names the body's transform, whereas
        // an overlap returns the collider itself.
        SphereCollider part = body.SceneObject.AddChild("Part").Add<SphereCollider>();
        Block((0, 0, 30), Vector3.One);

        List<RayHit> hits = [];
        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, distance: 10);

        Assert.Equal([body.Transform, far.Transform], hits.Select(hit => hit.Transform));
        // Measured from z = 5, the far block's face is 0.5 away and the part's surface 1.5, so the
        // order is the reverse of the ray's.
        Assert.Equal([far, part], Physics.OverlapSphere((0, 0, 5), 4));
    }

    [Fact]
    public void A_transform_moved_capsule_enters_and_leaves_a_trigger_if_their_layers_meet()
    {
        BoxCollider zone = Block(Vector3.Zero, Vector3.One * 4);
        zone.IsTrigger = true;
        Witness seenByZone = zone.SceneObject.Add<Witness>();
        // Overlaps the zone all along, yet neither witness may report it.
        Floor();
        SceneObject bot = At((9, 1, 0), "Bot");
        bot.Add<CapsuleCollider>();
        Witness seenByBot = bot.Add<Witness>();

        // Outside, inside, still inside, outside. The step from 1 to 0 must not bring a second
        // "enter".
        foreach (float x in new[] { 9, 1, 0, 9 })
        {
            bot.Transform.Position = (x, 1, 0);
            Run(0.1f);
        }
        bot.Layer = 8;
        // The zone is on layer 0, so moving the bot into it once more goes unreported.
        Physics.Matrix.Set(0, 8, meet: false);
        bot.Transform.Position = Vector3.Up;
        Run(0.1f);

        Assert.Equal(["enter Bot", "exit Bot"], seenByZone.Crossings);
        Assert.Equal(["enter Block", "exit Block"], seenByBot.Crossings);
    }

    [Fact]
    public void A_trigger_tells_a_listener_only_of_the_layers_that_it_hears()
    {
        BoxCollider zone = Block(Vector3.Zero, Vector3.One * 4);
        zone.IsTrigger = true;
        Witness seenByZone = zone.SceneObject.Add<Witness>(witness => witness.HeardLayers = LayerMask.Of(8));
        SceneObject heard = At((9, 0, 0), "Heard");
        heard.Layer = 8;
        heard.Add<SphereCollider>();
        SceneObject unheard = At((9, 0, 0), "Unheard");
        unheard.Add<SphereCollider>();

        // Runs with both spheres outside first, so that the move below is what brings them in.
        Run(0.1f);
        heard.Transform.Position = unheard.Transform.Position = Vector3.Zero;
        Run(0.1f);

        Assert.Equal(["enter Heard"], seenByZone.Crossings);
    }
}
