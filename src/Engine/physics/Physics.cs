namespace Redoubt.Engine;

/// <summary>
/// Questions to the physical world, and its settings. Layers are given as a bit mask, directions need not be of unit
/// length, and a cast misses what it starts inside.
/// </summary>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;
    public const int AllLayers = ~0;
    public const int DefaultLayers = ~(1 << IgnoreRaycastLayer);

    private const float Endless = float.PositiveInfinity;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public static CollisionMatrix Matrix => World.Matrix;

    private static PhysicsWorld World => Runtime.Service<PhysicsWorld>();

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance = Endless,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => World.Queries.Cast(origin, 0f, direction, distance, layers, triggers, out hit);

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance = Endless,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => World.Queries.IsBlocked(origin, direction, distance, layers, triggers);

    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float distance = Endless,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Raycast(ray.Origin, ray.Direction, out hit, distance, layers, triggers);

    /// <summary>Replaces the contents of <paramref name="hits"/> with one hit for each collider, nearest first.</summary>
    public static void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        List<RayHit> hits,
        float distance = Endless,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => World.Queries.RaycastAll(origin, direction, distance, layers, triggers, hits);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out RayHit hit,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => World.Queries.IsBlocked(from, to - from, Vector3.Distance(from, to), layers, triggers);

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance = Endless,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => World.Queries.Cast(origin, radius, direction, distance, layers, triggers, out hit);

    /// <summary>Whether any collider touches a ball.</summary>
    public static bool CheckSphere(
        Vector3 centre,
        float radius,
        int layers = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => World.Queries.Overlap(centre, radius, layers, triggers).Count > 0;

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that touch a ball, nearest first.</summary>
    public static void OverlapSphere(
        Vector3 centre,
        float radius,
        List<Collider> found,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    )
    {
        found.Clear();
        foreach (RayHit overlap in World.Queries.Overlap(centre, radius, layers, triggers))
            found.Add(overlap.Collider);
    }

    /// <summary>The colliders that touch a ball, nearest first, in a new list: for rare events such as explosions.</summary>
    public static List<Collider> OverlapSphere(
        Vector3 centre,
        float radius,
        int layers = AllLayers,
        Triggers triggers = Triggers.Include
    )
    {
        List<Collider> found = [];
        OverlapSphere(centre, radius, found, layers, triggers);
        return found;
    }

    /// <summary>Lets two colliders pass through each other. The setting outlasts their deactivation.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true) =>
        first.SetIgnored(second, ignore);
}
