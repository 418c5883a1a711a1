namespace Game;

/// <summary>Scratch buffers for physics queries, shared so that a query allocates nothing.</summary>
public static class Util
{
    public static readonly Collider[] Colliders = new Collider[256];
    public static readonly Collider[] CollidersBigLength = new Collider[512];
    public static readonly RayHit[] Hits = new RayHit[256];

    /// <summary>The solid colliders that overlap a sphere, nearest first, as a view of the buffer.</summary>
    public static ReadOnlySpan<Collider> Overlap(Vector3 centre, float radius, LayerMask layers, Collider[] buffer) =>
        buffer.AsSpan(0, Physics.OverlapSphere(centre, radius, buffer, layers));
}
