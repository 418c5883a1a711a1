/*
 * Gives eleven of the soldier's bones a collider and a kinematic rigid body, and ties them
 * together with ten ball joints. Add works outward from the hips, because Hang needs the body
 * nearer the trunk to exist already. Box and Capsule add a shape and then call Solid, which
 * requires that collider. The spine, hands and feet get no body of their own.
 */
namespace Redoubt.Content;

/// <summary>The soldier's eleven solid parts: what shots hit while he lives, and his ragdoll when he falls.</summary>
internal static class SoldierLimbs
{
    private const float Drag = 0.35f;
    private const float AngularDrag = 2.5f;

    public static void Add(IReadOnlyList<Transform> bones)
    {
        // The list must keep the order of SoldierSkeleton.Bones, as Build returns it; the
        // magazine's extra entry at the end is not read.
        SceneObject Bone(HumanBone bone) => bones[SoldierSkeleton.IndexOf(bone)].SceneObject;

        var hips = Box(Bone(HumanBone.Hips), (0, 0.02f, 0), (0.38f, 0.3f, 0.28f), mass: 10);
        var chest = Box(Bone(HumanBone.Chest), (0, 0.09f, -0.03f), (0.42f, 0.38f, 0.38f), mass: 10);
        Hang(chest, hips, bend: (-25, 45), swing: (65, 25));

        Bone(HumanBone.Head).Add<SphereCollider>(ball => (ball.Center, ball.Radius) = ((0, 0.125f, 0.01f), 0.165f));
        Hang(Solid(Bone(HumanBone.Head), mass: 5), chest, bend: (-35, 40), swing: (60, 30));

        foreach (var arm in (HumanBone[])[HumanBone.LeftUpperArm, HumanBone.RightUpperArm])
        {
            var upper = Capsule(Bone(arm), length: 0.29f, radius: 0.075f, mass: 5);
            Hang(upper, chest, bend: (-130, 50), swing: (85, 85));
            // The forearm is 0.34 long where elbow to wrist is 0.27, so that it covers the hand
            // too.
            Hang(
                Capsule(Bone(arm + 1), length: 0.34f, radius: 0.06f, mass: 5),
                upper,
                bend: (-135, 0),
                swing: (12, 12)
            );
        }
        foreach (var leg in (HumanBone[])[HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg])
        {
            var upper = Capsule(Bone(leg), length: 0.42f, radius: 0.1f, mass: 8);
            Hang(upper, hips, bend: (-85, 30), swing: (35, 35));
            Hang(Capsule(Bone(leg + 1), length: 0.46f, radius: 0.085f, mass: 6), upper, bend: (0, 125), swing: (8, 8));
        }
    }

    private static RigidBody Box(SceneObject bone, Vector3 centre, Vector3 size, float mass)
    {
        bone.Add<BoxCollider>(box => (box.Center, box.Size) = (centre, size));
        return Solid(bone, mass);
    }

    private static RigidBody Capsule(SceneObject bone, float length, float radius, float mass)
    {
        // The bone hangs down from its joint, so the centre lies half a length below. An upper arm
        // of 0.29 and radius 0.075 gets height 0.365, from 0.0375 above the shoulder to 0.0375
        // past the elbow.
        bone.Add<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Radius, capsule.Height) = ((0, -length / 2, 0), radius, length + radius)
        );
        return Solid(bone, mass);
    }

    private static RigidBody Solid(SceneObject bone, float mass)
    {
        bone.Layer = LayerNames.Find("HitArea");
        bone.Require<Collider>().Material = BodySurfaces.Flesh;
        // While kinematic, the body follows its animated bone and ignores forces and joints.
        return bone.Add<RigidBody>(body =>
            (body.Mass, body.IsKinematic, body.Drag, body.AngularDrag) = (mass, true, Drag, AngularDrag)
        );
    }

    private static void Hang(
        RigidBody limb,
        RigidBody from,
        (float Low, float High) bend,
        (float Twist, float Aside) swing
    ) =>
        limb.SceneObject.Add<BallJoint>(joint =>
        {
            joint.ConnectedBody = from;
            (joint.LowTwistLimit, joint.HighTwistLimit) = bend;
            (joint.Swing1Limit, joint.Swing2Limit) = swing;
        });
}
