namespace Redoubt.Content;

/// <summary>Raises a fighter's rifle while he sees a foe, and keeps his corpse from stopping shots.</summary>
public sealed class SoldierBearing : Component
{
    private static readonly int Aiming = Animator.Hash(SoldierGraphs.Aiming);

    private Animator animator = null!;
    private AIFieldOfView? sight;
    private HealthHitArea[] hitAreas = [];

    protected override void OnCreated()
    {
        animator = Require<Animator>();
        sight = Get<AIFieldOfView>();
        hitAreas = GetAllInChildren<HealthHitArea>();

        var health = Require<ObjectHealth>();
        health.OnDeadCallback += (_, _) => MoveHitAreasTo(Layers.CorpsesLayer);
        health.OnWakeUpCallback += WakeUp;
    }

    protected override void OnFrame() => animator.SetBool(Aiming, sight != null && sight.HasVisibleTargets());

    private void WakeUp()
    {
        MoveHitAreasTo(Layers.HitAreaLayer);

        // The flinch from the fatal shot is still waiting to be played.
        animator.Play(SoldierGraphs.Ready);
    }

    private void MoveHitAreasTo(int layer)
    {
        foreach (var area in hitAreas)
            area.SceneObject.Layer = layer;
    }
}
