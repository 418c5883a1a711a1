namespace Redoubt.Engine;

/// <summary>Bends an arm or a leg so that its end reaches a point, or stretches toward one that is too far.</summary>
public static class TwoBoneSolver
{
    private const float Slack = 0.0005f;
    private const float HintStrength = 0.01f;

    /// <summary>Turns both bones, keeping the side to which the limb bends; the hint decides for a straight one.</summary>
    public static void Reach(Transform upper, Transform lower, Transform end, Vector3 target, Vector3 bendHint)
    {
        Vector3 root = upper.Position;
        Vector3 upperBone = lower.Position - root;
        Vector3 limb = end.Position - root;
        Vector3 bend = Vector3.ProjectOnPlane(upperBone, limb.Normalized) + bendHint.Normalized * HintStrength;
        bend = Quaternion.FromTo(limb, target - root) * bend;

        float lowerLength = (limb - upperBone).Length;
        target = root + Vector3.ClampLength(target - root, upperBone.Length + lowerLength);
        Vector3 joint = Joint(root, target, upperBone.Length, lowerLength, bend);
        upper.Rotation = Quaternion.FromTo(upperBone, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(end.Position - joint, target - joint) * lower.Rotation;
    }

    /// <summary>Where the elbow or knee of a limb lies that reaches from a root to a target, bent toward a direction.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, float upperLength, float lowerLength, Vector3 bend)
    {
        Vector3 direction = (target - root).Normalized;
        float shortest = MathF.Abs(upperLength - lowerLength) + Slack;
        float longest = MathF.Max(upperLength + lowerLength - Slack, shortest);
        float distance = Math.Clamp((target - root).Length, shortest, longest);
        float along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        float aside = MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        return root + direction * along + Vector3.ProjectOnPlane(bend, direction).Normalized * aside;
    }
}
