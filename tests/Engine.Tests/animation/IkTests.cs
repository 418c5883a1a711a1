/*
 * Checks inverse kinematics and head turning on a small skeleton built by hand, whose bone offsets
 * give the expected positions. The constructor adds a Director beside the Animator; on each pass
 * its handler runs whatever delegate the test has put in Direct, and that delegate sets goals and
 * weights. A test then steps frames and reads the bones back through the animator.
 */
namespace Redoubt.Tests;

public sealed class IkTests : EngineTest
{
    private readonly Animator animator;
    private readonly Director director;

    public IkTests()
    {
        var figure = new SceneObject("Figure");
        var hips = figure.AddChild("Hips", (0, 1, 0));
        // At rest the foot is at height 1 - 0.45 - 0.45 = 0.1, and the leg can reach 0.9 from the
        // hip.
        hips.AddChild("LeftUpperLeg", (-0.1f, 0, 0))
            .AddChild("LeftLowerLeg", (0, -0.45f, 0))
            .AddChild("LeftFoot", (0, -0.45f, 0));
        var chest = hips.AddChild("Spine", (0, 0.1f, 0)).AddChild("Chest", (0, 0.2f, 0));
        chest.AddChild("Head", (0, 0.3f, 0));
        chest
            .AddChild("RightUpperArm", (0.2f, 0.15f, 0))
            .AddChild("RightLowerArm", (0, -0.3f, 0))
            .AddChild("RightHand", (0, -0.3f, 0));
        director = figure.Add<Director>();
        animator = figure.Add<Animator>(added => added.Graph = new AnimatorGraph { HasIkPass = true });
    }

    [Fact]
    public void A_hand_and_a_foot_reach_their_goals_while_the_head_looks_aside_and_all_let_go_afterwards()
    {
        Vector3 step = (-0.1f, 0.4f, 0.1f);
        Vector3 handle = (0.2f, 1.3f, 0.3f);
        Quaternion grip = Quaternion.Euler(20, 40, 0);
        director.Direct = () =>
        {
            Aim(IkGoal.LeftFoot, step, 1);
            Aim(IkGoal.RightHand, handle, 1);
            animator.SetIkRotation(IkGoal.RightHand, grip);
            animator.SetIkRotationWeight(IkGoal.RightHand, 1);
            animator.SetLookAtPosition((5, 1.6f, 5));
            animator.SetLookAtWeight(1, body: 0.5f);
        };

        Step(3);
        AssertAt(step, HumanBone.LeftFoot);
        AssertAt(handle, HumanBone.RightHand);
        Assert.True(Bone(HumanBone.LeftLowerLeg).Position.Z > 0.2f, "The knee bends forward.");
        Assert.InRange(Quaternion.Angle(grip, Bone(HumanBone.RightHand).Rotation), 0, 0.5f);
        // The head is at height 1.6, level with the target, which lies equally far right and
        // ahead: 45 degrees. The body weight of 0.5 gives the chest half of that.
        Assert.Equal(45, Bone(HumanBone.Head).EulerAngles.Y, 0.5f);
        Assert.Equal(22.5f, Bone(HumanBone.Chest).EulerAngles.Y, 0.5f);

        // With no delegate the pass sets no goals, and a single frame must bring the foot back to
        // its rest height of 0.1.
        director.Direct = null;
        Step();
        AssertAt((-0.1f, 0.1f, 0), HumanBone.LeftFoot);
    }

    [Fact]
    public void A_partial_weight_goes_part_of_the_way_and_a_far_goal_only_straightens_the_limb()
    {
        director.Direct = () =>
        {
            // Half the weight moves the foot half the way from 0.1 to 0.5, to 0.3.
            Aim(IkGoal.LeftFoot, (-0.1f, 0.5f, 0), 0.5f);
            // The goal is 9 ahead at shoulder height (1 + 0.1 + 0.2 + 0.15 = 1.45), but the arm is
            // only 0.3 + 0.3 long, so the hand stops at 0.6.
            Aim(IkGoal.RightHand, (0.2f, 1.45f, 9), 1);
        };

        Step();

        AssertAt((-0.1f, 0.3f, 0), HumanBone.LeftFoot);
        AssertAt((0.2f, 1.45f, 0.6f), HumanBone.RightHand);
    }

    private void Aim(IkGoal goal, Vector3 position, float weight)
    {
        animator.SetIkPosition(goal, position);
        animator.SetIkPositionWeight(goal, weight);
    }

    private Transform Bone(HumanBone bone) => animator.GetBone(bone)!;

    private void AssertAt(Vector3 expected, HumanBone bone) =>
        Assert.True(Vector3.Distance(expected, Bone(bone).Position) < 0.005f, $"{bone} is at {Bone(bone).Position}.");

    private sealed class Director : Component, IIkHandler
    {
        public Action? Direct { get; set; }

        public void OnIkPass(int layer) => Direct?.Invoke();
    }
}
