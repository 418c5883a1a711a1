namespace Redoubt.Content;

/// <summary>Shrinks a large mark until scenery lies under all of it, so that none of it hangs in the air.</summary>
public sealed class FitsItsSurface : Component
{
    private const int Tries = 4;
    private const float Shrinkage = 0.6f;
    private const float Tolerance = 0.04f;

    /// <summary>How far out the mark is dark enough to notice, as a share of its size.</summary>
    private const float VisibleReach = 0.33f;

    private bool isFitted;

    public float FullSize { get; set; } = 1;

    protected override void OnEnabled() => isFitted = false;

    // A pooled mark is put in its place only after it has been enabled.
    protected override void OnLateFrame()
    {
        if (isFitted)
            return;
        isFitted = true;
        var renderer = Require<MeshRenderer>();
        renderer.Enabled = false;
        for (var tried = 0; tried < Tries && !renderer.Enabled; tried++)
        {
            Transform.LocalScale = Vector3.One * (FullSize * Maths.Pow(Shrinkage, tried));
            renderer.Enabled =
                IsBacked(Vector3.Left) && IsBacked(Vector3.Right) && IsBacked(Vector3.Up) && IsBacked(Vector3.Down);
        }
    }

    private bool IsBacked(Vector3 side)
    {
        var above = Transform.TransformPoint(side * VisibleReach) - Transform.Forward * Tolerance;
        return Physics.Raycast(above, Transform.Forward, 3 * Tolerance, Layers.SceneLayerMasks, Triggers.Ignore);
    }
}
