/*
 * Brings a lying ragdoll back to its animated pose. GetUp places the root under the hips, starts
 * the matching get-up animation, turns the ragdoll parts off and records each node's lying pose.
 * OnLateFrame then fades from those poses to the animation over BLEND_TIME and sets the state to
 * Animated. Separately, a coroutine waits for the stand time, switches the components on and
 * announces that the character is ready.
 */
namespace TavrinFPSRuntime;

public abstract partial class CharacterRagdoll
{
    public virtual void GetUp()
    {
        Animator animator = GetBodyAnimator();
        ragdollingEndTime = Time.Now;
        animator.Enabled = true;
        ragdollState = RagdollState.BlendToAnim;
        storedHipsPositionPrivAnim = storedHipsPositionPrivBlend = Vector3.Zero;
        // Taken before the root is moved, so the blend starts from where the hips really lie.
        storedHipsPosition = hipsTransform.Position;

        // The horizontal part carries the root to the hips; the vertical part is replaced by the
        // distance to the floor.
        Vector3 shift = hipsTransform.Position - GetBodyTransform().Position;
        MoveNodeWithoutChildren(shift.WithY(GetDistanceToFloor(shift.Y)));

        // Chooses both the animation and the wait below, so the two always match.
        bool liesOnBack = CheckIfLieOnBack();
        if (liesOnBack)
            animator.CrossFadeInFixedTime(getUpFromBackState.GetNameHash(), 0, layer: 0);
        else
            animator.CrossFadeInFixedTime(getUpFromBellyState.GetNameHash(), 0, Animator.AnyLayer);
        getUpTimeCompleteCoroutine.Start(GetUpTimeComplete, liesOnBack ? backStandTime : bellyStandTime);
        ActivateRagdollParts(false);
        OnGetUpCallback?.Invoke();

        // Stored last: a listener may carry the character over to its body, and the blend must not drag it back.
        foreach (var node in transformComponents)
            node.StoreLyingPose();
    }

    protected override void OnLateFrame()
    {
        if (ragdollState != RagdollState.BlendToAnim)
            return;

        // Falls from 1 at the start of the blend through 0.5 halfway to 0 at its end. The exact
        // test for 0 below needs InverseLerp to stop at 1.
        float lying = 1 - Maths.InverseLerp(ragdollingEndTime, ragdollingEndTime + BLEND_TIME, Time.Now);
        LyingBody.BlendHips(
            hipsTransform,
            storedHipsPosition,
            lying,
            ref storedHipsPositionPrivAnim,
            ref storedHipsPositionPrivBlend
        );
        foreach (var node in transformComponents)
            node.BlendTowardLyingPose(lying);
        // The nodes have already been blended with weight 0 in this frame, so the pure animation
        // pose is in place when blending stops.
        if (lying == 0)
            ragdollState = RagdollState.Animated;
    }

    private float GetDistanceToFloor(float currentY) =>
        LyingBody.DistanceToFloor(hipsTransform, GetBodyTransform(), Transform, currentY);

    private void MoveNodeWithoutChildren(Vector3 shiftPos) =>
        LyingBody.MoveRootUnderHips(GetBodyTransform(), hipsTransform, shiftPos, GetRagdollDirection());

    private Vector3 GetRagdollDirection() => LyingBody.Facing(hipsTransform, GetBodyAnimator(), CheckIfLieOnBack());

    // The legs hang a little below the hips, so seen from above they show which side is up.
    private bool CheckIfLieOnBack()
    {
        Animator animator = GetBodyAnimator();
        // Needs a rig with both upper leg bones, since a missing one would fail here.
        Vector3 left = animator.GetBone(HumanBone.LeftUpperLeg)!.Position - hipsTransform.Position;
        Vector3 right = animator.GetBone(HumanBone.RightUpperLeg)!.Position - hipsTransform.Position;
        // With left at (1, 0, -1) and right at (-1, 0, -1) the Y of the product is 2, so the body
        // lies on its back; swapping the legs gives -2.
        return Vector3.Cross(left, right).Y > 0;
    }

    private IEnumerator GetUpTimeComplete(float time)
    {
        yield return Wait.Seconds(time);
        // Enabled before the callback, so listeners find the components already on.
        SwitchComponentsEnabled(true);
        OnReadyToGoCallback?.Invoke();
    }

    /// <summary>One transform's lying pose, and the pose that the get-up blend last gave it.</summary>
    public sealed class TransformComponent(Transform transform)
    {
        /// <summary>
        /// position and rotation hold what the last blend wrote, to detect animator changes; the
        /// stored pair holds the lying pose being faded out.
        /// </summary>
        private Vector3 position;
        private Quaternion rotation;
        private Vector3 storedPosition;
        private Quaternion storedRotation;

        public Transform GetTransform() => transform;

        public Vector3 GetPosition() => position;

        public void SetPosition(Vector3 value) => position = value;

        public Quaternion GetRotation() => rotation;

        public void SetRotation(Quaternion value) => rotation = value;

        public Vector3 GetStoredPosition() => storedPosition;

        public void SetStoredPosition(Vector3 value) => storedPosition = value;

        public Quaternion GetStoredRotation() => storedRotation;

        public void SetStoredRotation(Quaternion value) => storedRotation = value;

        internal void StoreLyingPose()
        {
            // Both pairs start equal, so a node the animator has not yet touched counts as
            // unchanged. The values are local, so they must be taken after GetUp has moved the
            // root.
            storedPosition = position = transform.LocalPosition;
            storedRotation = rotation = transform.LocalRotation;
        }

        // What the animator has not touched since the last blend is left alone, or it would be blended twice.
        internal void BlendTowardLyingPose(float weight)
        {
            // With the animator at 0 degrees, lying at 40 and weight 0.5, this writes 20. If the
            // animator leaves it at 20, the next frame skips it; blending again at 0.4 would push
            // it back to 28.
            if (LyingBody.Differ(rotation, transform.LocalRotation))
                transform.LocalRotation = rotation = Quaternion.Slerp(transform.LocalRotation, storedRotation, weight);
            if (LyingBody.Differ(position, transform.LocalPosition))
                transform.LocalPosition = position = Vector3.Slerp(transform.LocalPosition, storedPosition, weight);
        }
    }
}
