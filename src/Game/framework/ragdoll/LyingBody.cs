namespace TavrinFPSRuntime;

/// <summary>The geometry of standing a fallen body up, which both kinds of ragdoll share.</summary>
internal static class LyingBody
{
    /// <summary>How far above the root the floor under the hips lies, not counting the character's own colliders.</summary>
    public static float DistanceToFloor(Transform hips, Transform root, Transform character, float withoutFloor)
    {
        List<RayHit> hits = [];
        Physics.RaycastAll(hips.Position, Vector3.Down, hits);
        foreach (var hit in hits)
        {
            if (!hit.Transform.IsWithin(character))
                return hit.Point.Y - root.Position.Y;
        }
        return withoutFloor;
    }

    /// <summary>The way the body will face once it stands: toward its feet from its back, toward its head otherwise.</summary>
    public static Vector3 Facing(Transform hips, Animator animator, bool liesOnBack)
    {
        Vector3 toFeet = (hips.Position - animator.GetBone(HumanBone.Head)!.Position).WithY(0).Normalized;
        return liesOnBack ? toFeet : -toFeet;
    }

    /// <summary>Shifts and turns the root while the hips below it keep their place in the world.</summary>
    public static void MoveRootUnderHips(Transform root, Transform hips, Vector3 shift, Vector3 facing)
    {
        var (position, rotation) = (hips.Position, hips.Rotation);
        float turn = Vector3.SignedAngle(root.Forward.WithY(0), facing.WithY(0), Vector3.Up);
        root.SetPose(root.Position + shift, Quaternion.AngleAxis(turn, Vector3.Up) * root.Rotation);
        hips.SetPose(position, rotation);
    }

    /// <summary>Pulls the hips from where the animator last put them toward where they lay.</summary>
    public static void BlendHips(Transform hips, Vector3 lying, float weight, ref Vector3 animated, ref Vector3 blended)
    {
        if (Differ(hips.Position, blended))
            animated = hips.Position;
        hips.Position = blended = Vector3.Lerp(animated, lying, weight);
    }

    public static bool Differ(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > Maths.Tiny;

    public static bool Differ(Quaternion a, Quaternion b) => !Maths.Approximately(Maths.Abs(Quaternion.Dot(a, b)), 1);
}
