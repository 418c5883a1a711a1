/*
 * Lets components adjust the pose through goals for the hands, feet and gaze. RunIkPass wipes the
 * goals of the pass before, calls the enabled handlers on the same object, and then applies what
 * they set: first the look, then each limb through TwoBoneSolver. Bones are found by name among
 * the descendants, and a limb that lacks one is left alone.
 */
namespace Redoubt.Engine;

/// <summary>Sets IK goals on the animator beside it, after the clips have posed the bones. Goals last one pass.</summary>
public interface IIkHandler
{
    void OnIkPass(int layer);
}

public enum IkGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

public sealed partial class Animator
{
    private static readonly string[] HumanBoneNames = Enum.GetNames<HumanBone>();

    // In the order of IkGoal. The middle joint and the end follow each of these in HumanBone.
    private static readonly HumanBone[] LimbRoots =
    [
        HumanBone.LeftUpperLeg,
        HumanBone.RightUpperLeg,
        HumanBone.LeftUpperArm,
        HumanBone.RightUpperArm,
    ];

    [NotCloned]
    private readonly LimbGoal[] goals = new LimbGoal[LimbRoots.Length];

    [NotCloned]
    private Transform?[]? humanBones;

    [NotCloned]
    private LookGoal look;

    /// <summary>
    /// Searched for on first use and then kept, including the null of a bone that was not found.
    /// </summary>
    private Transform?[] HumanBones => humanBones ??= FindHumanBones();

    public Transform? GetBone(HumanBone bone) => HumanBones[(int)bone];

    /// <summary>
    /// Has no effect until a weight above zero is set as well, and only within OnIkPass, since the
    /// next pass clears the goals before it reads them.
    /// </summary>
    public void SetIkPosition(IkGoal goal, Vector3 position) => goals[(int)goal].Position = position;

    public void SetIkPositionWeight(IkGoal goal, float weight) => goals[(int)goal].PositionWeight = weight;

    public void SetIkRotation(IkGoal goal, Quaternion rotation) => goals[(int)goal].Rotation = rotation;

    public void SetIkRotationWeight(IkGoal goal, float weight) => goals[(int)goal].RotationWeight = weight;

    public void SetLookAtPosition(Vector3 position) => look.Position = position;

    /// <param name="clamp">How much of a half turn is out of reach: 0 looks anywhere, 1 only nearly straight ahead.</param>
    public void SetLookAtWeight(float weight, float body = 0, float head = 1, float eyes = 0, float clamp = 0.5f) =>
        look = look with { Weight = weight, Body = body, Head = head, Eyes = eyes, Clamp = clamp };

    /// <summary>
    /// GetBone indexes this array by the enum's value, so the values of HumanBone must run from 0
    /// without gaps.
    /// </summary>
    private Transform?[] FindHumanBones() => [.. HumanBoneNames.Select(Transform.FindDescendant)];

    private void RunIkPass()
    {
        Array.Clear(goals);
        look = default;
        for (int i = 0; i < SceneObject.Components.Length; i++)
        {
            if (SceneObject.Components[i] is IIkHandler handler and Component { Enabled: true })
                Guarded.Call(handler, static poser => poser.OnIkPass(0));
        }

        // Looking turns the shoulders, so the hands reach afterwards.
        if (look.Weight > 0)
            look.Apply(this);
        for (int i = 0; i < goals.Length; i++)
            Reach(LimbRoots[i], goals[i]);
    }

    /// <summary>
    /// Blends one limb from its present pose toward its goal; position and rotation have separate
    /// weights.
    /// </summary>
    private void Reach(HumanBone limb, LimbGoal goal)
    {
        if (goal is { PositionWeight: <= 0, RotationWeight: <= 0 })
            return;
        if (GetBone(limb) is not { } upper || GetBone(limb + 1) is not { } lower || GetBone(limb + 2) is not { } end)
            return;

        // Turning the upper and lower bones carries the end along, so its rotation is saved here
        // and put back, or blended, below.
        Quaternion rotation = end.Rotation;
        if (goal.PositionWeight > 0)
        {
            bool isLeg = limb is HumanBone.LeftUpperLeg or HumanBone.RightUpperLeg;
            // Knees bend forward and elbows backward. The solver gives this hint little strength,
            // so it matters mainly for a limb that is almost straight.
            Vector3 naturalBend = isLeg ? upper.Forward : -upper.Forward;
            // A weight of 0.25 with the goal 2 units away asks the solver for a point 0.5 units
            // from where the end is now.
            Vector3 target = Vector3.Lerp(end.Position, goal.Position, goal.PositionWeight);
            TwoBoneSolver.Reach(upper, lower, end, target, naturalBend);
        }
        end.Rotation =
            goal.RotationWeight > 0 ? Quaternion.Slerp(rotation, goal.Rotation, goal.RotationWeight) : rotation;
    }

    private record struct LimbGoal(Vector3 Position, float PositionWeight, Quaternion Rotation, float RotationWeight);
}
