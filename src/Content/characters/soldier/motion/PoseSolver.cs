/*
 * Solves one SoldierPose into a local rotation for each bone of the skeleton, and samples poses
 * over time into an animation clip. Bake is the way in: it makes a solver for each new moment and
 * reads the tracks from it. The constructor solves the trunk first, because the legs are worked
 * out in the space of the turned hips. Arms and legs share SolveLimb, which turns a target for
 * wrist or ankle into three rotations.
 */
namespace Redoubt.Content;

/// <summary>Turns soldier poses into bone rotations, and poses over time into clips.</summary>
internal sealed class PoseSolver
{
    /// <summary>A rifleman stands with his left shoulder forward by this many degrees.</summary>
    public const float Blade = 34;

    private static readonly Vector3 RightElbowPoints = (0.8f, -1, -0.3f);
    private static readonly Vector3 LeftElbowPoints = (-0.45f, -1, 0);
    private static readonly Vector3 LeftWristFromPalm = (-0.04f, -0.03f, -0.045f);
    private static readonly Quaternion LeftHandOnRifle = Quaternion.Euler(-112, 40, 0);

    /// <summary>
    /// Rotations relative to the parent bone. Bake looks up every bone in SoldierSkeleton.Bones, so
    /// a bone added there needs an entry here.
    /// </summary>
    private readonly Dictionary<HumanBone, Quaternion> local = [];
    private readonly SoldierPose pose;

    private PoseSolver(SoldierPose pose)
    {
        this.pose = pose;
        SolveTrunk();
        SolveLeg(HumanBone.LeftUpperLeg, pose.LeftFoot, pose.LeftFootTurn);
        SolveLeg(HumanBone.RightUpperLeg, pose.RightFoot, pose.RightFootTurn);
        SolveArms();
    }

    public static AnimationClip Bake(AnimationClip clip, Func<float, SoldierPose> poseAtTime)
    {
        // Every track asks for the same moments, so each is solved once.
        Dictionary<float, PoseSolver> solved = [];
        PoseSolver At(float time) =>
            solved.TryGetValue(time, out var known) ? known : solved[time] = new PoseSolver(poseAtTime(time));

        foreach (var bone in SoldierSkeleton.Bones)
            clip.Turn(bone.Id.ToString(), time => At(time).local[bone.Id]);
        // Moves are offsets from the rest pose: hips at 0.915 give -0.065, since they rest at
        // 0.98.
        return clip.Move(nameof(HumanBone.Hips), time => At(time).pose.Hips - SoldierSkeleton.At(HumanBone.Hips))
            .Move(SoldierSkeleton.Magazine, time => At(time).pose.Magazine);
    }

    private static Quaternion Yaw(float degrees) => Quaternion.Euler(0, degrees, 0);

    private static Vector3 Span(HumanBone from, HumanBone to) => SoldierSkeleton.At(to) - SoldierSkeleton.At(from);

    // The spine absorbs all the hips' turning, so the chest and what it carries are the same in every gait.
    private void SolveTrunk()
    {
        Quaternion hips = Quaternion.Euler(pose.HipsTurn);
        Quaternion halfBlade = Yaw(Blade / 2);
        local[HumanBone.Hips] = hips;
        // Multiplied down the chain, the hips' turn and the half blade cancel, which leaves the
        // chest at Lean * ChestTurn * Yaw(Blade). The head then takes the blade off again and
        // looks ahead.
        local[HumanBone.Spine] = hips.Inverse * Quaternion.Euler(pose.Lean) * halfBlade;
        local[HumanBone.Chest] = halfBlade.Inverse * Quaternion.Euler(pose.ChestTurn) * Yaw(Blade);
        local[HumanBone.Head] = Yaw(-Blade) * Quaternion.Euler(pose.HeadTurn);
    }

    private void SolveLeg(HumanBone thigh, Vector3 ankle, Vector3 footTurn)
    {
        Quaternion toHips = local[HumanBone.Hips].Inverse;
        // Only the foot's yaw steers the knee, so a lifting heel does not swing it.
        Vector3 toes = toHips * (Yaw(footTurn.Y) * Vector3.Forward);
        Vector3 reach = toHips * (ankle - pose.Hips) - Span(HumanBone.Hips, thigh);
        SolveLimb(thigh, reach, Vector3.Forward + toes * 0.8f, bendsForward: true, toHips * Quaternion.Euler(footTurn));
    }

    private void SolveArms()
    {
        // Takes off the blade alone, so the rifle still follows the chest's lean and turn.
        Quaternion toChest = Yaw(-Blade);
        Quaternion rifle = toChest * Quaternion.Euler(pose.RifleTurn);
        Vector3 grip = toChest * pose.Rifle;

        Vector3 right = grip + rifle * SoldierSkeleton.WristOnRifle - Span(HumanBone.Chest, HumanBone.RightUpperArm);
        Vector3 left =
            grip + rifle * (pose.LeftHand + LeftWristFromPalm) - Span(HumanBone.Chest, HumanBone.LeftUpperArm);
        SolveLimb(
            HumanBone.RightUpperArm,
            right,
            toChest * RightElbowPoints,
            false,
            rifle * SoldierSkeleton.HandOnRifle
        );
        SolveLimb(HumanBone.LeftUpperArm, left, toChest * LeftElbowPoints, false, rifle * LeftHandOnRifle);
    }

    // Everything is in the space of the limb's parent. The middle joint comes out as a pure hinge about X.
    private void SolveLimb(HumanBone first, Vector3 reach, Vector3 jointPoints, bool bendsForward, Quaternion end)
    {
        var (middle, last) = (first + 1, first + 2);
        Vector3 joint = TwoBoneSolver.Joint(
            Vector3.Zero,
            reach,
            Span(first, middle).Length,
            Span(middle, last).Length,
            jointPoints
        );
        // The sign is swapped for elbows so that the hinge points to the limb's right either way.
        // With a limb hanging straight down, a knee pointing forward and an elbow pointing back
        // both give +X. The joint must not point along the reach, or the hinge has no direction.
        Vector3 hinge = Vector3.Cross(-reach, bendsForward ? jointPoints : -jointPoints);
        // Bones hang along their own -Y, so up is set against the way to the next joint. Both
        // halves take the hinge as their X axis, which leaves a pure bend between them.
        Quaternion upper = Quaternion.LookRotation(Vector3.Cross(hinge, -joint), -joint);
        Quaternion lower = Quaternion.LookRotation(Vector3.Cross(hinge, joint - reach), joint - reach);
        local[first] = upper;
        local[middle] = upper.Inverse * lower;
        // The end's turn is given in the space of the limb's parent; undoing the lower bone keeps
        // it whatever the bend.
        local[last] = lower.Inverse * end;
    }
}
