namespace Redoubt.Content;

public static partial class Soldier
{
    /// <summary>A body that walks, can be shot and falls when it dies. The root needs its health and its capsule.</summary>
    public static Animator AddFighter(SceneObject root, Uniform uniform)
    {
        var animator = AddBody(root, uniform, SoldierGraphs.Fighter);
        foreach (var limb in root.GetAllInChildren<RigidBody>(includeInactive: true))
            limb.SceneObject.Add<HealthHitArea>();
        root.Add<SoldierStride>();
        root.Add<SoldierBearing>();

        // A revived bot is on its way at once, so it has no time to get up.
        root.Add<DynamicRagdoll>(ragdoll => ragdoll.getUpFromBack = ragdoll.getUpFromBelly = AnimatorState.none);
        return animator;
    }
}
