namespace Redoubt.Content;

/// <summary>Raises a fighter's rifle toward a foe that he sees, and keeps his corpse from stopping shots.</summary>
public sealed class SoldierBearing : Component
{
    private const float PitchDegreesPerSecond = 120;

    private static readonly int Aiming = Animator.Hash(SoldierGraphs.Aiming);
    private static readonly int AimPitch = Animator.Hash(SoldierGraphs.AimPitch);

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

    protected override void OnFrame()
    {
        var toFoe = WayToFacedFoe();
        float pitch = toFoe is { } way ? -Maths.Asin(way.Y) * Maths.RadToDeg : 0;
        animator.SetBool(Aiming, toFoe != null);
        animator.SetFloat(
            AimPitch,
            Maths.MoveTowards(animator.GetFloat(AimPitch), pitch, PitchDegreesPerSecond * Time.Delta)
        );
    }

    /// <summary>The direction of the foe in sight who is most nearly straight ahead.</summary>
    private Vector3? WayToFacedFoe()
    {
        if (sight == null)
            return null;
        Vector3? faced = null;
        foreach (var foe in sight.VisibleTargets)
        {
            if (!foe.Exists())
                continue;
            var way = (foe.Position - Transform.Position).Normalized;
            if (faced == null || Vector3.Dot(way - faced.Value, Transform.Forward) > 0)
                faced = way;
        }
        return faced;
    }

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
