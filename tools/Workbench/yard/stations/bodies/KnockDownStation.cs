/*
 * Lets the player fall from a platform and shows the fall from outside. Outfit adds the body and a
 * second camera and has the ragdoll's two events swap that camera with the player's eyes. Open
 * then moves the camera from the player to the plot, so Outfit must have run before it.
 */
namespace Redoubt.Workbench;

/// <summary>A drop that is high enough to knock the player over.</summary>
public sealed class KnockDownStation : Station
{
    public const float DropHeight = 3.6f;

    public override string Hint => "Climb the stairs and step off the top: you go limp, look about, and get up again.";

    public FPAdaptiveRagdoll Ragdoll => Player.Require<FPAdaptiveRagdoll>();

    public override void Describe(MapBuilder map)
    {
        const float Foot = 2;
        map.Stairs((-3.5f, Foot), 0, DropHeight, 2, PropPaints.Concrete);
        // The stairs end at Foot plus their run. Adding half the platform's depth of 3 makes its
        // near edge meet the top step.
        map.Block(
            (-3.5f, 0, Foot + BarrierProps.RunOf(DropHeight) + 1.5f),
            (3, DropHeight, 3),
            PropPaints.Concrete,
            layer: SceneryLayer.Ground
        );
    }

    public override void Outfit(SceneObject player)
    {
        var body = PlayerBody.AddTo(player);
        var view = PlayerBody.AddOutsideView(player);
        var eyes = PlayerBody.EyesOf(player);
        player.Add<FPAdaptiveRagdoll>(ragdoll =>
        {
            (ragdoll.fullBody, ragdoll.rootAboveBody) = (body.Transform, 0);
            ragdoll.fullBodyMeshes = [PlayerBody.SkinOf(body)];
            ragdoll.backStandTime = ragdoll.bellyStandTime = 1.2f;
            ragdoll.freeCamera.cameraInstance = view.Transform;
            ragdoll.freeCamera.target = body.Transform.FindDescendant(nameof(HumanBone.Hips));
            (ragdoll.freeCamera.cullingLayer, ragdoll.freeCamera.height) = (Layers.SceneLayerMasks, 0.6f);
            // Going limp trades the eyes for the outside view, and being ready to go trades them
            // back. The two calls must mirror each other, or one camera would stay off.
            ragdoll.onRagdollEvent.Bind(() => Swap(eyes, view));
            ragdoll.onReadyToGoEvent.Bind(() => Swap(view, eyes));
        });
    }

    // The camera must not jump along when the player is carried over to the body.
    public override void Open(SceneObject plot) => PlayerBody.OutsideViewOf(Player).Transform.SetParent(plot.Transform);

    /// <summary>
    /// Hides before it shows, so the two views are not both active in between.
    /// </summary>
    private static void Swap(SceneObject hidden, SceneObject shown)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
    }
}
