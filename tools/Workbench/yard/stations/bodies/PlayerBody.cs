namespace Redoubt.Workbench;

/// <summary>Gives the player a full body, which the player's own eyes do not see.</summary>
internal static class PlayerBody
{
    private const string OutsideView = "Outside view";

    /// <summary>A soldier's body that follows the player's motion, and whose limbs meet only the scenery.</summary>
    public static Animator AddTo(SceneObject player)
    {
        var body = player.AddChild("Full body");
        var animator = Soldier.AddBody(body, Uniform.Friend, SoldierGraphs.Puppet);
        body.SetLayerOfTree(Layers.CorpsesLayer);
        body.Add<RemoteBody>(remote =>
            (remote.controller, remote.velocitySmooth) = (player.Require<FPController>(), 10)
        );
        SkinOf(animator).Layer = Layers.RemoteBodyLayer;
        EyesOf(player).Require<Camera>().CullingMask &= ~LayerMask.Of(Layers.RemoteBodyLayer);
        return animator;
    }

    public static SceneObject SkinOf(Animator body) =>
        body.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!.SceneObject;

    public static SceneObject EyesOf(SceneObject player) =>
        player.Require<FPController>().cameraControl.instanceTransform.SceneObject;

    public static SceneObject OutsideViewOf(Actor player) => player.Transform.Find(OutsideView)!.SceneObject;

    /// <summary>A switched-off camera behind the player that sees the body.</summary>
    public static SceneObject AddOutsideView(SceneObject player)
    {
        var view = player.AddChild(OutsideView, (0.6f, 2, -3));
        view.Transform.LocalEulerAngles = (16, 0, 0);
        view.Add<Camera>(camera =>
            (camera.Depth, camera.CullingMask) = (3, ~LayerMask.Of(Layers.WeaponLayer, Layers.UILayer))
        );
        view.SetActive(false);
        return view;
    }
}
