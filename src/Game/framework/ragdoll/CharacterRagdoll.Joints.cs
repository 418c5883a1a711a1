/*
 * Switches the bones between following the animation and falling under physics.
 * ActivateRagdollParts sets the collider and body flags and, on activation, starts a routine per
 * bone that eases its joint into place. That routine steers toward the anchor RigidbodyComponent
 * recorded when it was built, so those objects have to be created before a joint is first eased.
 */
namespace TavrinFPSRuntime;

public abstract partial class CharacterRagdoll
{
    private const float JointEasingSeconds = 0.3f;
    private const float OpenLimit = 177;

    private void ActivateRagdollParts(bool activate)
    {
        foreach (var bone in rigidbodyComponents)
        {
            RigidBody body = bone.GetRigidBody();
            // A trigger does not block other colliders, so an animated bone passes through what it
            // would push once it is loose.
            ColliderOf(body)?.IsTrigger = !activate;
            body.IsKinematic = !activate;
            if (activate)
                StartRoutine(FixTransformAndEnableJoint(bone));
        }
    }

    // A bone whose collider must lie at an angle carries it on a child.
    private Collider? ColliderOf(RigidBody body) =>
        body.Get<Collider>()
        ?? body.Transform.Find(body.Name + "_ColliderRotator")?.Get<Collider>()
        ?? GetBodyTransform().Get<Collider>();

    /// <summary>Closes a joint's limits gradually, because an animated pose outside them would be flung back in.</summary>
    private static IEnumerator FixTransformAndEnableJoint(RigidbodyComponent bone)
    {
        // AutoConnectedAnchor stays false until the easing ends, so a second start in the meantime
        // stops here and cannot save half-open limits as the real ones.
        if (bone.GetJoint() is not { AutoConnectedAnchor: true } joint)
            yield break;

        var saved = (Low: joint.LowTwistLimit, High: joint.HighTwistLimit, joint.Swing1Limit, joint.Swing2Limit);
        Vector3 pivot = joint.Transform.TransformPoint(joint.Anchor);
        Vector3 startAnchor = joint.ConnectedBody?.Transform.InverseTransformPoint(pivot) ?? pivot;
        joint.AutoConnectedAnchor = false;

        // The last t used in the loop falls short of 1, which is why the anchor and the limits are
        // set once more afterwards.
        for (float t = 0; t < 1; t += Time.Delta / JointEasingSeconds)
        {
            joint.ConnectedAnchor = Vector3.Lerp(startAnchor, bone.GetConnectedAnchorDefault(), t);
            CloseLimits(t);
            yield return null;
        }

        joint.ConnectedAnchor = bone.GetConnectedAnchorDefault();
        yield return Wait.PhysicsStep;
        joint.AutoConnectedAnchor = true;
        CloseLimits(1);

        void CloseLimits(float t)
        {
            // With a saved limit of 20, t = 0 gives 177, t = 0.5 gives 98.5 and t = 1 gives 20
            // again.
            joint.HighTwistLimit = float.Lerp(OpenLimit, saved.High, t);
            joint.LowTwistLimit = float.Lerp(-OpenLimit, saved.Low, t);
            joint.Swing1Limit = float.Lerp(OpenLimit, saved.Swing1Limit, t);
            joint.Swing2Limit = float.Lerp(OpenLimit, saved.Swing2Limit, t);
        }
    }

    /// <summary>One bone of the ragdoll.</summary>
    public sealed class RigidbodyComponent
    {
        private readonly RigidBody rigidBody;
        private readonly BallJoint? joint;
        private readonly Vector3 connectedAnchorDefault;

        public RigidbodyComponent(RigidBody rigidBody)
        {
            this.rigidBody = rigidBody;
            joint = rigidBody.Get<BallJoint>();
            connectedAnchorDefault = joint?.ConnectedAnchor ?? Vector3.Zero;
        }

        public RigidBody GetRigidBody() => rigidBody;

        public BallJoint? GetJoint() => joint;

        public Vector3 GetConnectedAnchorDefault() => connectedAnchorDefault;
    }
}
