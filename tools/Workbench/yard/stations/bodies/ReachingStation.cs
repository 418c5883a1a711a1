/*
 * Sets up one soldier whose feet, gaze and hands are all steered by IK at once. Open builds the
 * figure, then the bar, then the IK component, which needs the limbs and grips of the first two.
 * OnFrame swings the bar, and the hands follow because their targets are children of it.
 */
namespace Redoubt.Workbench;

/// <summary>A soldier with one foot on a block, who watches the player and keeps his hands on a swinging bar.</summary>
public sealed class ReachingStation : Station
{
    public const float BlockHeight = 0.2f;

    private static readonly Vector3 Place = (0, 0, 5);
    /// <summary>
    /// The tube lies 0.06 in front of the model's origin. The grips lie on the origin line, so the
    /// hand targets stay just behind the metal.
    /// </summary>
    private static readonly Model Bar = Model.Of("Bar", mesh =>
        mesh.Paint(PropPaints.Steel(0xE0A82E)).Cylinder((-0.3f, 0, 0.06f), (0.3f, 0, 0.06f), 0.025f)
    );

    private Transform bar = null!;

    public override string Hint =>
        "He plants a foot on the block, holds the bar and watches you. K switches his IK off and on.";

    public CharacterIKSystem Ik { get; private set; } = null!;

    /// <summary>
    /// The block covers x from 0.02 to 0.62, all on one side of the soldier's middle, so that only
    /// one foot finds it and the other stays on the floor.
    /// </summary>
    public override void Describe(MapBuilder map) =>
        map.Block(Place + (0.32f, 0, 0), (0.6f, BlockHeight, 1), PropPaints.Concrete, layer: SceneryLayer.Ground);

    public override void Open(SceneObject plot)
    {
        var soldier = plot.AddChild("Soldier", Place);
        soldier.Layer = Layers.CharacterLayer;
        soldier.Transform.LocalEulerAngles = (0, 180, 0);
        Soldier.AddFigure(soldier, Uniform.Friend, SoldierGraphs.Puppet);
        soldier.Add<CapsuleCollider>(capsule =>
            (capsule.Center, capsule.Radius, capsule.Height) = ((0, 0.9f, 0), 0.3f, 1.8f)
        );

        // The bar must exist before the IK is set up, because Grip adds its children to it.
        bar = soldier.AddChild("Bar", (0, 1.2f, 0.25f)).Transform;
        Bar.AddTo(bar.SceneObject);
        Ik = soldier.Add<StandingIk>(ik =>
        {
            ik.leftFoot = soldier.Transform.FindDescendant(nameof(HumanBone.LeftFoot));
            ik.rightFoot = soldier.Transform.FindDescendant(nameof(HumanBone.RightFoot));
            (ik.groundLayer, ik.footOffset, ik.processFootRotation) = (Layers.SceneLayerMasks, 0.1f, true);
            (ik.lookTarget, ik.bodyWeight, ik.clampWeight) = (
                PlayerBody.EyesOf(Player.SceneObject).Transform,
                0.2f,
                0.6f
            );
            (ik.leftHandTarget, ik.rightHandTarget, ik.handIKSmooth) = (Grip(-0.18f), Grip(0.18f), 15);
        });
    }

    public override void OnFrame()
    {
        // Tilts the bar up to 30 degrees either way, with a full swing in 2π / 1.5, about 4.2
        // seconds.
        bar.LocalEulerAngles = (0, 0, 30 * MathF.Sin(Time.Now * 1.5f));
        // Called without an argument the method reads the state, and with one it sets it.
        if (Input.WasPressed(Key.K))
            Ik.IKIsActive(!Ik.IKIsActive());
    }

    /// <summary>
    /// Makes a hand target that turns with the bar. At 0.18 from the middle it lies inside the
    /// tube's end at 0.3, and at the full tilt of 30 degrees it moves up or down by 0.09.
    /// </summary>
    private Transform Grip(float x)
    {
        var grip = bar.SceneObject.AddChild("Grip", (x, 0, 0)).Transform;
        grip.LocalEulerAngles = (-90, 0, 0);
        return grip;
    }

    /// <summary>
    /// Answers the base class's questions for a figure that does not walk, hence the zero velocity.
    /// The animator and the capsule are looked up on this component's own object, so both belong on
    /// the soldier itself.
    /// </summary>
    private sealed class StandingIk : CharacterIKSystem
    {
        public override Vector3 GetVelocity() => Vector3.Zero;

        public override Animator? GetAnimator() => Get<Animator>();

        public override CapsuleCollider? GetCapsuleCollider() => Get<CapsuleCollider>();
    }
}
