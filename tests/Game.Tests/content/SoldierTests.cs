/*
 * Puts a soldier on a flat floor, lets the stage run and measures his bones and rigid bodies
 * afterwards. Spawn builds either a walking figure or a mortal fighter, and the tests on death and
 * falling need the latter for its health and ragdoll. A test changes his position, health or
 * ragdoll directly and then steps the stage, because poses and ragdoll states follow over the
 * coming frames.
 */
namespace Redoubt.Tests;

public sealed class SoldierTests : IDisposable
{
    private readonly EmptyStage stage = new();

    /// <summary>
    /// The box is 1 high with its centre at -0.5, so its upper face lies at height 0 and the
    /// heights in the tests can be read as heights above the floor. The stage already exists here,
    /// since field initialisers run before the constructor body.
    /// </summary>
    public SoldierTests() =>
        new SceneObject("Floor").Add<BoxCollider>(box => (box.Center, box.Size) = ((0, -0.5f, 0), (80, 1, 80)));

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 3.5f)]
    [InlineData(90, 3.5f)]
    [InlineData(180, 3.5f)]
    [InlineData(292, 3.5f)]
    [InlineData(45, 1.4f)]
    [InlineData(0, 2.5f)]
    public void Whichever_way_he_goes_a_planted_toe_stays_put_and_both_hands_stay_on_the_rifle(
        float heading,
        float speed
    )
    {
        var soldier = Spawn();
        var animator = soldier.Require<Animator>();
        var (foot, hand) = (animator.GetBone(HumanBone.LeftFoot)!, animator.GetBone(HumanBone.LeftHand)!);
        var rifle = soldier.Transform.FindDescendant("Rifle")!;
        // The distance covered in one frame, turned to the heading. He himself keeps facing
        // forward, so a heading of 90 is a sidestep and 180 is walking backwards.
        var step = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed * stage.Setup.FrameSeconds;
        List<Vector3> toes = [];

        for (var frame = 0; frame < 180; frame++)
        {
            soldier.Transform.Position += step;
            // The first 91 frames are walked without aiming and the remaining 89 with it, so the
            // grip is checked in both poses and in the change between them.
            animator.SetBool(SoldierGraphs.Aiming, frame > 90);
            stage.Step();
            // A point below and ahead of the foot bone in the bone's own axes, so it follows the
            // foot as it rolls.
            toes.Add(foot.TransformPoint((0, -0.1f, 0.15f)));
            Assert.InRange(Vector3.Distance(hand.Position, rifle.TransformPoint((0, 0.04f, 0.26f))), 0, 0.1f);
        }

        // Pairs each frame with the next, which makes 179 pairs from 180 frames. The first 60 are
        // dropped to let the gait settle, and a pair counts as planted when the toe is near the
        // floor at both its ends.
        var planted = toes.Zip(toes.Skip(1))
            .Skip(60)
            .Where(pair => pair.First.Y < 0.015f && pair.Second.Y < 0.015f)
            .ToList();
        // Must come before the average, which throws on an empty list and would prove little from
        // a handful of frames.
        Assert.True(planted.Count > 20, $"The toe was down for only {planted.Count} frames.");
        // The toe's slide along the floor as a share of the body's step: 0 is a toe fixed to the
        // ground, 1 a toe dragged along with the body.
        Assert.InRange(planted.Average(pair => (pair.Second - pair.First).WithY(0).Length) / step.Length, 0, 0.2f);
    }

    [Fact]
    public void He_dies_in_one_piece_stays_down_and_is_revived_where_he_was_put()
    {
        var soldier = Spawn(mortal: true);
        var (health, ragdoll) = (soldier.Require<ObjectHealth>(), soldier.Require<DynamicRagdoll>());
        var limbs = soldier.GetAllInChildren<RigidBody>();
        var hips = soldier.Require<Animator>().GetBone(HumanBone.Hips)!;
        stage.Step(5);

        health.TakeDamage(1000, Vector3.Up, attacker: null, isHead: false);
        ragdoll.AddForce((15, 0, 0));
        stage.Run(5);
        Assert.True(ragdoll.StateIs(DynamicRagdoll.State.Radolled) && ragdoll.RagdollStabilized());
        // The lower bound catches limbs sunk into the floor, the upper one a body still upright.
        // The next check, on the distance to the hips, catches limbs torn away from it.
        Assert.All(limbs, limb => Assert.InRange(limb.Position.Y, 0.02f, 0.5f));
        Assert.All(limbs, limb => Assert.InRange(Vector3.Distance(limb.Position, hips.Position), 0, 0.8f));
        Assert.All(limbs, limb => Assert.Equal(Layers.CorpsesLayer, limb.SceneObject.Layer));

        Vector3 spawnPoint = (10, 0, -7);
        // He is moved while still lying down and given health afterwards. Getting up must keep
        // this pose and not take him back to where the body lay.
        soldier.Transform.SetPose(spawnPoint, Quaternion.Euler(0, 90, 0));
        health.SetHealth(100);
        stage.Step(3);
        Assert.True(ragdoll.StateIs(DynamicRagdoll.State.Animated));
        Assert.Equal(spawnPoint, soldier.Transform.Position);
        Assert.Equal(90, soldier.Transform.EulerAngles.Y, 0.01f);
        Assert.InRange(Vector3.Distance(hips.Position, spawnPoint + Vector3.Up * 0.95f), 0, 0.05f);
        Assert.All(limbs, limb => Assert.Equal(Layers.HitAreaLayer, limb.SceneObject.Layer));
    }

    [Fact]
    public void Knocked_over_alive_he_gets_up_on_the_floor_under_his_hips()
    {
        var soldier = Spawn(mortal: true);
        var ragdoll = soldier.Require<DynamicRagdoll>();
        var hips = soldier.Require<Animator>().GetBone(HumanBone.Hips)!;
        stage.Step(5);

        ragdoll.StartRagdoll((0, 0, -20));
        stage.RunUntil(() => ragdoll.StateIs(DynamicRagdoll.State.BlendingToAnimation), 8);
        // Noted as the blend begins, because the hips rise from here on and the place where he lay
        // would be lost.
        var lying = hips.Position;
        stage.Run(0.5f);

        // Proves that the push carried him away from the origin. Without it the next check could
        // pass for a man who had got up where he first stood.
        Assert.True(lying.Z < -0.5f);
        Assert.InRange(Vector3.Distance(soldier.Transform.Position, lying.WithY(0)), 0, 0.05f);
        Assert.InRange(hips.Position.Y, 0.85f, 1);
    }

    [Fact]
    public void Revived_during_his_dying_animation_he_does_not_fall_afterwards()
    {
        var soldier = Spawn(mortal: true);
        var (health, ragdoll) = (soldier.Require<ObjectHealth>(), soldier.Require<DynamicRagdoll>());
        ragdoll.blendAnimation = "Crouch";
        stage.Step(5);

        health.TakeDamage(1000, Vector3.Up, attacker: null, isHead: false);
        stage.Run(0.5f);
        // Makes sure the revival comes in the middle of the dying animation. The second that
        // follows gives a fall left over from it time to show.
        Assert.True(ragdoll.StateIs(DynamicRagdoll.State.BlendingToRagdoll));
        health.SetHealth(100);
        stage.Run(1);

        Assert.True(ragdoll.StateIs(DynamicRagdoll.State.Animated));
    }

    private static SceneObject Spawn(bool mortal = false)
    {
        var template = Template.Create("Soldier");
        if (mortal)
        {
            template.Add<ObjectHealth>();
            Soldier.AddFighter(template, Uniform.Enemy);
        }
        else
        {
            Soldier.AddFigure(template, Uniform.Friend, SoldierGraphs.Fighter);
            template.Add<SoldierStride>();
        }
        return template.Clone();
    }
}
