namespace Game;

/// <summary>Clears its trails when it is shown, hidden or jumps, so that a reused object drags no streak behind it.</summary>
public sealed class ClearTrailRenderOnDisable : Component
{
    /// <summary>The move within one frame that counts as a jump; 0 for none.</summary>
    public float ClearOverDistance;

    private TrailRenderer[] trailRenderers = [];
    private Vector3 lastPosition;

    protected override void OnCreated() => trailRenderers = GetAllInChildren<TrailRenderer>();

    protected override void OnEnabled() => Clear();

    protected override void OnDisabled() => Clear();

    protected override void OnFrame()
    {
        if (ClearOverDistance > 0f && Vector3.Distance(Transform.Position, lastPosition) >= ClearOverDistance)
            Clear();
        lastPosition = Transform.Position;
    }

    private void Clear()
    {
        foreach (var trail in trailRenderers)
            trail.Clear();
    }
}
