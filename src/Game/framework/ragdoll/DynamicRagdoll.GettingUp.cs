namespace TavrinFPSRuntime;

public partial class DynamicRagdoll
{
    private BoneTransform[] bonesTransform = [];
    private Vector3 storedHipsPosition;
    private Vector3 storedHipsPositionPrivAnim;
    private Vector3 storedHipsPositionPrivBlend;
    private float ragdollTime;

    public enum LieSide
    {
        Front,
        Back,
    }

    /// <summary>Hands the body back to its animator: from where it lies, or restored to the pose it was built in.</summary>
    public void StartAnimator(bool restore)
    {
        // A revival during the dying animation must not be followed by the fall.
        blendingToRagdollCoroutineObject.Stop();
        ragdollTime = Time.Now;
        OnStartAnimatorCallback?.Invoke();
        DependentComponents(true);
        state = State.BlendingToAnimation;

        if (restore)
        {
            RestoreBones();
        }
        else
        {
            Vector3 shift = hipsTransform.Position - ragdollTransfrom.Position;
            MoveNodeWithoutChildren(shift.WithY(GetDistanceToFloor(shift.Y)));
        }
        storedHipsPositionPrivAnim = storedHipsPositionPrivBlend = Vector3.Zero;
        storedHipsPosition = hipsTransform.Position;
        foreach (ref var bone in bonesTransform.AsSpan())
            bone.StoreLyingPose();

        animator.CrossFadeInFixedTime(GetCharacterLieSide() == LieSide.Back ? getUpFromBack : getUpFromBelly);
        BonesKinematic(true);
    }

    /// <summary>Stands the body up at once: the next late frame finds the blend already over.</summary>
    public void StartAnimatorForce()
    {
        StartAnimator(true);
        ragdollTime = 0;

        // Asking for the state that is playing overrules the get-up that was just requested.
        StateInfo current = animator.CurrentState();
        animator.Play(current.Name, 0, current.NormalizedTime);
    }

    public LieSide GetCharacterLieSide() => hipsTransform.Up.Y >= 0 ? LieSide.Back : LieSide.Front;

    public float GetDistanceToFloor(float currentY) =>
        LyingBody.DistanceToFloor(hipsTransform, ragdollTransfrom, ragdollTransfrom, currentY);

    public void MoveNodeWithoutChildren(Vector3 shiftPos) =>
        LyingBody.MoveRootUnderHips(ragdollTransfrom, hipsTransform, shiftPos, CalculateBodyDirection());

    protected virtual Vector3 CalculateBodyDirection() =>
        LyingBody.Facing(hipsTransform, animator, GetCharacterLieSide() == LieSide.Back);

    // The character's own object is left out: it stays wherever it was put for its revival.
    private void RestoreBones()
    {
        foreach (var bone in bonesTransform)
        {
            if (bone.GetTransform() != Transform)
                bone.GetTransform().SetLocalPose(bone.localPosition, bone.localRotation);
        }
    }

    private void BlendToAnimation()
    {
        float end = ragdollTime + ragdollToAnimBlendTime;
        float lying = Time.Now >= end ? 0 : 1 - Maths.InverseLerp(ragdollTime, end, Time.Now);
        LyingBody.BlendHips(
            hipsTransform,
            storedHipsPosition,
            lying,
            ref storedHipsPositionPrivAnim,
            ref storedHipsPositionPrivBlend
        );
        foreach (var bone in bonesTransform)
            bone.BlendTowardLyingPose(lying);
        if (lying > 0)
            return;
        state = State.Animated;
        OnBlendCompleteCallback?.Invoke();
    }

    /// <summary>One transform of the skeleton, with the pose it was built in and the pose it last lay in.</summary>
    public struct BoneTransform(Transform transform)
    {
        private Vector3 position;
        private Quaternion rotation = Quaternion.Identity;
        private Vector3 storedPosition;
        private Quaternion storedRotation = Quaternion.Identity;

        public Vector3 localPosition { get; set; } = transform.LocalPosition;
        public Quaternion localRotation { get; set; } = transform.LocalRotation;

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
            storedPosition = position = transform.LocalPosition;
            storedRotation = rotation = transform.LocalRotation;
        }

        internal readonly void BlendTowardLyingPose(float weight) =>
            transform.SetLocalPose(
                Vector3.Lerp(transform.LocalPosition, storedPosition, weight),
                Quaternion.Slerp(transform.LocalRotation, storedRotation, weight)
            );
    }
}
