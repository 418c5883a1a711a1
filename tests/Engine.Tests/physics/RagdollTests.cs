/*
 * Drops a jointed figure and checks that it comes to rest with its joints closed, falls the same
 * way twice and costs no memory per frame. Those tests get their bodies from Collapse, which
 * chains capsules through Bone, poses them while kinematic and only then sets them free with a
 * push. The joint limit test needs no figure and turns a single jointed ball instead.
 */
namespace Redoubt.Tests;

public class RagdollTests : PhysicsTest
{
    private const int CorpseLayer = 8;

    [Theory]
    [InlineData(15f, 0f)]
    [InlineData(0f, 15f)]
    [InlineData(-8f, -12f)]
    public void A_pushed_ragdoll_comes_to_rest_on_the_floor_with_its_joints_together(float pushX, float pushZ)
    {
        RigidBody[] bones = Collapse((pushX, 0, pushZ));

        RunUntil(() => bones.All(bone => bone.IsSleeping), withinSeconds: 8);

        // The thinnest capsule has a radius of 0.045, so lying flat its centre is 0.045 above the
        // floor; 0.03 leaves a little room for overlap but fails a bone that sinks through.
        Assert.All(bones, bone => Assert.InRange(bone.CenterOfMass.Y, 0.03f, 0.6f));
        // A joint holds if the anchor stored in the upper body's space, brought to world space,
        // still falls on the lower bone's own origin.
        foreach (BallJoint joint in bones[0].GetAllInChildren<BallJoint>())
            AssertNear(
                joint.ConnectedBody!.Transform.TransformPoint(joint.ConnectedAnchor),
                joint.Transform.Position,
                0.03f
            );
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 70f)]
    [InlineData(-1f, 0f, 0f, 20f)]
    [InlineData(0f, 1f, 0f, 50f)]
    [InlineData(0f, 0f, 1f, 10f)]
    public void A_joint_stops_at_limits_measured_from_its_rest_pose(float x, float y, float z, float limit)
    {
        RigidBody limb = Ball(Vector3.Zero, radius: 0.5f);
        limb.UseGravity = false;
        limb.AngularDrag = 5f;
        // Only the swing limits are set, so the 70 and 20 expected about X come from the joint's
        // own defaults.
        limb.SceneObject.Add<BallJoint>(joint => (joint.Swing1Limit, joint.Swing2Limit) = (50, 10));
        Vector3 axis = (x, y, z);
        // Turned only after the joint exists: limits counted from this pose would stop the limb 8
        // degrees too far, at 78 instead of 70, outside the tolerance of 3.
        limb.Rotation = Quaternion.AngleAxis(8, axis);

        for (int i = 0; i < 100; i++)
        {
            // Torque is added anew for each step, and the frame is exactly one physics step long
            // so that each push gets one step.
            limb.AddTorque(axis);
            Step(frameSeconds: Time.PhysicsStep);
        }

        Assert.InRange(Quaternion.Angle(Quaternion.AngleAxis(limit, axis), limb.Rotation), 0f, 3f);
    }

    [Fact]
    public void The_same_fall_ends_the_same_way_twice()
    {
        Vector3[] Fall()
        {
            Restart();
            RigidBody[] bones = Collapse((9, 3, 11));
            Run(2f);
            return [.. bones.Select(bone => bone.Position)];
        }

        // Positions are compared without tolerance, so any state that outlives Restart and sways
        // the solver shows.
        Assert.Equal(Fall(), Fall());
    }

    [Fact]
    public void Queries_moves_and_steady_steps_allocate_nothing()
    {
        RigidBody[] bones = Collapse(Vector3.Right);
        Block((5, 1, 5), Vector3.One * 4).SceneObject.Add<Witness>().Require<Collider>().IsTrigger = true;
        CharacterController walker = At((5, 1.1f, 5)).Add<CharacterController>();
        List<Collider> overlaps = [];
        List<RayHit> hits = [];
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // A sleeping figure would leave the solver idle and the measurement empty.
                bones[0].WakeUp();
                Step();
                walker.Move((MathF.Sin(i) * 0.1f, -0.1f, 0));
                Physics.RaycastAll((0, 5, 0), Vector3.Down, hits);
                Physics.SphereCast((0, 5, 0), 0.3f, Vector3.Down, out _);
                Physics.OverlapSphere(Vector3.Zero, 10, overlaps);
            }
        }
        // Warm-up: the reused lists and the engine's buffers reach their full size before counting
        // starts.
        Frames(400);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Builds an eleven-body figure, poses it as an animator would, and lets it go.</summary>
    private RigidBody[] Collapse(Vector3 push)
    {
        Floor();
        Physics.Matrix.MeetOnly(CorpseLayer, LayerMask.Of(0));
        RigidBody hips = Bone(new SceneObject { Layer = CorpseLayer }, (0, 0.95f, 0), 0.2f, 0.14f);
        RigidBody chest = Bone(hips.SceneObject, (0, 0.2f, 0), 0.35f, 0.16f);
        Bone(chest.SceneObject, (0, 0.4f, 0), 0.25f, 0.11f);
        foreach (int side in new[] { -1, 1 })
        {
            RigidBody thigh = Bone(hips.SceneObject, (side * 0.1f, 0, 0), -0.45f, 0.08f);
            Bone(thigh.SceneObject, (0, -0.45f, 0), -0.48f, 0.06f);
            RigidBody arm = Bone(chest.SceneObject, (side * 0.22f, 0.3f, 0), -0.3f, 0.05f);
            Bone(arm.SceneObject, (0, -0.3f, 0), -0.35f, 0.045f);
            thigh.Transform.LocalEulerAngles = (side * 15, 0, 0);
            arm.Transform.LocalEulerAngles = (-60, side * 30, 0);
        }
        Step(3);

        RigidBody[] bones = hips.GetAllInChildren<RigidBody>();
        // Reverse yields a separate sequence here, so the returned array keeps its order.
        foreach (RigidBody bone in bones.Reverse())
        {
            bone.IsKinematic = false;
            bone.AddForce(push, PushKind.Impulse);
        }
        return bones;
    }

    private static RigidBody Bone(SceneObject parent, Vector3 place, float length, float radius)
    {
        SceneObject bone = parent.AddChild("Bone", place);
        // The sign of the length gives the direction from the joint: -0.45 puts the centre at
        // -0.225 with a height of 0.45, so the bone hangs from its origin.
        bone.Add<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Height, capsule.Radius) = (Vector3.Up * length / 2, MathF.Abs(length), radius)
        );
        RigidBody body = bone.Add<RigidBody>(added => (added.Mass, added.IsKinematic) = (7f, true));
        // The hips' parent has no body, so the hips get no joint and are the free root of the
        // figure.
        if (parent.Get<RigidBody>() is { } above)
            bone.Add<BallJoint>(joint => joint.ConnectedBody = above);
        return body;
    }
}
