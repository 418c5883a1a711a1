namespace Redoubt.Engine;

/// <summary>Questions to the navigation mesh in use. Without one, every answer is no.</summary>
public static class Navigation
{
    private static NavWorld World => Runtime.Service<NavWorld>();

    /// <inheritdoc cref="NavMesh.TryFindNearest"/>
    public static bool TryFindNearest(Vector3 position, float radius, out Vector3 nearest)
    {
        nearest = position;
        return World.Mesh?.TryFindNearest(position, radius, out nearest) == true;
    }

    /// <inheritdoc cref="NavPathfinder.FindPath(Vector3, Vector3, List{Vector3})"/>
    public static bool FindPath(Vector3 from, Vector3 goal, List<Vector3> corners) =>
        World.Pathfinder?.FindPath(from, goal, corners) == true;
}
