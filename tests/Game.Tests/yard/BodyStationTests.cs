/*
 * Puts animated bodies through walking, reaching, falling and dying, and measures the result on
 * bones, colliders and animator values. Each test opens its own yard, acts on it by key, teleport
 * or physics, lets game time pass and then compares positions. Order matters in the ragdoll tests:
 * the knee limit and the lying place have to be read before the ragdoll changes them or lets go of
 * the body.
 */
namespace Redoubt.Tests;

public sealed class BodyStationTests
{
    [Fact]
    public void The_remote_body_and_its_copy_follow_the_players_speed_and_stop_dead_with_the_controller()
    {
        using var yard = TestYard.At<RemoteBodyStation>();
        Animator[] bodies = [yard.Station.Body.GetAnimator(), yard.Station.Copy];

        yard.Hold(Key.W);
        yard.Run(1);
        Assert.All(bodies, body => Assert.Equal(yard.Controller.runSpeed, body.GetFloat("Speed"), 0.2f));
        Assert.All(bodies, body => Assert.Equal(0, body.GetFloat("Direction"), 0.05f));
        Assert.All(bodies, body => Assert.True(body.GetBool("IsGrounded")));

        // W is still held, so the zero below has to come from disabling the controller and not
        // from a released key.
        yard.Controller.SetEnabled(false);
        yard.Step(2);
        Assert.All(bodies, body => Assert.Equal(0, body.GetFloat("Movement")));
    }

    [Fact]
    public void A_standing_soldier_plants_his_feet_holds_the_bar_watches_the_player_and_shortens_his_capsule()
    {
        using var yard = TestYard.At<ReachingStation>();
        var ik = yard.Station.Ik;
        var animator = ik.GetAnimator()!;
        var head = animator.GetBone(HumanBone.Head)!;

        yard.Place = (-2, 0, 2);
        yard.Run(1);

        // The left foot has to stand one block higher than the right, and the capsule has to
        // shrink from 1.8 to 1.45.
        Assert.Equal(ReachingStation.BlockHeight, ik.leftFoot!.Position.Y - ik.rightFoot!.Position.Y, 0.01f);
        Assert.Equal(1.8f - 0.35f, ik.GetCapsuleCollider()!.Height, 0.01f);
        Assert.InRange(
            Vector3.Distance(animator.GetBone(HumanBone.LeftHand)!.Position, ik.leftHandTarget!.Position),
            0,
            0.01f
        );
        Assert.InRange(
            Vector3.Distance(animator.GetBone(HumanBone.RightHand)!.Position, ik.rightHandTarget!.Position),
            0,
            0.01f
        );
        Assert.InRange(Vector3.Angle(head.Forward, yard.Eyes.Position - head.Position), 0, 3);

        // After K the feet have to be level again, which shows that the difference above came from
        // the ground under them or the reaching, not from the pose.
        yard.Tap(Key.K);
        yard.Step(2);
        Assert.Equal(ik.rightFoot.Position.Y, ik.leftFoot.Position.Y, 0.01f);
    }

    [Fact]
    public void A_long_drop_knocks_the_player_over_and_he_gets_up_where_his_body_came_to_lie()
    {
        using var yard = TestYard.At<KnockDownStation>();
        var ragdoll = yard.Station.Ragdoll;
        var hips = ragdoll.GetHipsTransform();

        yard.Place = (1, KnockDownStation.DropHeight, 5);
        yard.RunUntil(ragdoll.IsRagdolled, 2);
        Assert.False(yard.Controller.IsEnabled());
        ragdoll.AddExtraMove((60, 0, 0));

        // Follows the hips while the ragdoll is active. On the poll that finds it over, the last
        // lying position is kept, so the next check catches a body that jumps at the handover.
        var lying = hips.Position;
        yard.RunUntil(() =>
        {
            lying = ragdoll.IsRagdolled() ? hips.Position : lying;
            return !ragdoll.IsRagdolled();
        });
        Assert.InRange(Vector3.Distance(lying, hips.Position), 0, 0.05f);

        yard.RunUntil(yard.Controller.IsEnabled, 2);
        yard.Run(0.5f);
        // Both points are in world space; the height is dropped because hips lie above the feet
        // that mark the player's position.
        Assert.InRange(Vector3.Distance(lying.WithY(0), yard.Player.Transform.Position), 0, 0.1f);
        // The body must be back at its parent's origin, or the player would walk about beside his
        // own model.
        Assert.InRange(ragdoll.fullBody.LocalPosition.Length, 0, 0.01f);
        Assert.InRange(Quaternion.Angle(ragdoll.fullBody.LocalRotation, Quaternion.Identity), 0, 1);
        Assert.InRange(hips.Position.Y, 0.9f, 1.05f);
        Assert.True(yard.Eyes.SceneObject.IsActive);
    }

    [Fact]
    public void A_fast_ball_knocks_the_player_over_and_a_second_knock_while_he_rises_keeps_him_down()
    {
        using var yard = TestYard.At<KnockDownStation>();
        var ragdoll = yard.Station.Ragdoll;
        var knee = ragdoll.GetBodyAnimator().GetBone(HumanBone.LeftLowerLeg)!.Require<BallJoint>();
        // Read before the knock, since the ragdoll widens the limit at first and must restore
        // exactly this value by its end.
        var kneeLimit = knee.HighTwistLimit;
        var ball = new SceneObject("Ball");
        ball.Transform.Position = yard.Player.Transform.Position + (0, 1.5f, 2);
        ball.Add<SphereCollider>(sphere => sphere.Radius = 0.2f);
        // From 2 units in front at 15 units a second the ball arrives in under 0.14 seconds.
        // Sweeping keeps such a fast body from skipping through the player between physics steps.
        ball.Add<RigidBody>(body => body.IsSwept = true).Velocity = Vector3.Back * 15;

        yard.RunUntil(ragdoll.IsRagdolled, 1);
        Assert.True(knee.HighTwistLimit > kneeLimit, "The joints start open.");
        yard.RunUntil(() => !ragdoll.IsRagdolled());
        Assert.Equal(kneeLimit, knee.HighTwistLimit);

        yard.Run(0.3f);
        // Strikes 0.3 seconds into the rise. If the first rise still ran to its end, it would
        // switch the controller back on during the 1.2 seconds that follow.
        ragdoll.RagdollIn();
        yard.Run(1.2f);
        Assert.False(yard.Controller.IsEnabled());
    }

    [Fact]
    public void The_players_body_falls_at_death_and_stands_with_him_again_at_the_entrance()
    {
        using var yard = TestYard.At<LimpDeathStation>();
        var hips = yard.Station.Ragdoll.GetAnimator().GetBone(HumanBone.Hips)!;
        // Walks away from the entrance first, so that the last check can tell a real return from a
        // body that never left.
        yard.HoldFor(1, Key.W);

        yard.Tap(Key.K);
        yard.Run(2.5f);
        Assert.InRange(hips.Position.Y, 0, 0.45f);

        yard.RunUntil(() => yard.Player.IsAliving);
        yard.Run(0.2f);
        Assert.InRange(Vector3.Distance(hips.Position, yard.InWorld((0, 0.95f, 0))), 0, 0.1f);
    }
}
