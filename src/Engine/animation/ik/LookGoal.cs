namespace Redoubt.Engine;

/// <summary>A point for a figure to look at, and how much of the turn its body, head and eyes each make.</summary>
internal record struct LookGoal(Vector3 Position, float Weight, float Body, float Head, float Eyes, float Clamp)
{
    private const float HalfTurn = 180;
    private const float LeastReach = 30;

    public readonly void Apply(Animator animator)
    {
        if (animator.GetBone(HumanBone.Head) is not { } head)
            return;
        Vector3 direction = WithinReach(head.Forward, Position - head.Position);

        // The spine makes half of the body's turn and the chest what then remains of it.
        float body = Weight * Body;
        Turn(animator.GetBone(HumanBone.Spine), head, direction, body / 2);
        Turn(animator.GetBone(HumanBone.Chest), head, direction, body / (2 - body));
        Turn(head, head, direction, Weight * Head);
        foreach (var side in (ReadOnlySpan<HumanBone>)[HumanBone.LeftEye, HumanBone.RightEye])
        {
            if (animator.GetBone(side) is { } eye)
                Turn(eye, eye, direction, Weight * Eyes);
        }
    }

    private readonly Vector3 WithinReach(Vector3 ahead, Vector3 wanted)
    {
        float reach = MathF.Max(HalfTurn * (1 - Clamp), LeastReach);
        float angle = Vector3.Angle(ahead, wanted);
        return angle <= reach ? wanted : PartOfTurn(ahead, wanted, reach / angle) * ahead;
    }

    private static void Turn(Transform? bone, Transform looker, Vector3 direction, float share)
    {
        if (bone != null && share > 0)
            bone.Rotation = PartOfTurn(looker.Forward, direction, share) * bone.Rotation;
    }

    private static Quaternion PartOfTurn(Vector3 from, Vector3 to, float share) =>
        Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), share);
}
