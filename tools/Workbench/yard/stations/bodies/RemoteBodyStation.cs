/*
 * Shows the player's movement on two bodies: one attached to the player and one standing in the
 * plot. Outfit makes the first, and Open points the second one's duplicator at it, so Outfit has
 * to run first. The player's own body is seen only through the outside camera, which OnFrame
 * switches.
 */
namespace Redoubt.Workbench;

/// <summary>A full body that moves as the player does, and a second one that copies it on the spot.</summary>
public sealed class RemoteBodyStation : Station
{
    public const float StepHeight = 0.2f;

    public override string Hint =>
        "Walk, strafe and crouch: the soldier ahead copies you. C shows your own body; try the kerb.";

    /// <summary>
    /// Searched for on each read, and found only once Outfit has given the player a body.
    /// </summary>
    public RemoteBody Body => Player.GetInChildren<RemoteBody>()!;
    public Animator Copy { get; private set; } = null!;

    /// <summary>
    /// The kerb covers x 1.5 to 4.5 and z 2 to 8, clear of the copy at x = -2.
    /// </summary>
    public override void Describe(MapBuilder map) =>
        map.Block((3, 0, 5), (3, StepHeight, 6), PropPaints.Concrete, layer: SceneryLayer.Ground);

    public override void Outfit(SceneObject player)
    {
        var body = PlayerBody.AddTo(player);
        body.SceneObject.Add<RemoteBodyIK>(ik =>
        {
            ik.leftFoot = body.Transform.FindDescendant(nameof(HumanBone.LeftFoot));
            ik.rightFoot = body.Transform.FindDescendant(nameof(HumanBone.RightFoot));
            (ik.groundLayer, ik.footOffset) = (Layers.SceneLayerMasks, 0.1f);
        });
        PlayerBody.AddOutsideView(player);
    }

    public override void Open(SceneObject plot)
    {
        var copy = plot.AddChild("Copy", (-2, 0, 8));
        Copy = Soldier.AddFigure(copy, Uniform.Enemy, SoldierGraphs.Puppet);
        copy.Add<RemoteBodyDuplicator>(duplicator => duplicator.target = Body);
    }

    public override void OnFrame()
    {
        if (!Input.WasPressed(Key.C))
            return;
        var view = PlayerBody.OutsideViewOf(Player);
        view.SetActive(!view.IsActive);
    }
}
