namespace Game;

/// <summary>Scratch buffers for physics queries, shared so that a query allocates nothing.</summary>
public static class Util
{
    public static readonly Collider[] Colliders = new Collider[256];
    public static readonly Collider[] CollidersBigLength = new Collider[512];
    public static readonly RayHit[] Hits = new RayHit[256];

    private static readonly List<Collider> found = [];

    /// <summary>The solid colliders that overlap a sphere, nearest first and as many as the buffer holds.</summary>
    public static ReadOnlySpan<Collider> Overlap(Vector3 centre, float radius, LayerMask layers, Collider[] buffer)
    {
        Physics.OverlapSphere(centre, radius, found, layers, Triggers.Ignore);
        var count = Math.Min(found.Count, buffer.Length);
        found.CopyTo(0, buffer, 0, count);
        return buffer.AsSpan(0, count);
    }
}
