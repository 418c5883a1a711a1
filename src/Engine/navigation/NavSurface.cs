using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>Bakes the navigation mesh from the scenery of its scene, and keeps it in use for as long as it lives.</summary>
public sealed class NavSurface : Component
{
    private static readonly ConcurrentDictionary<string, NavMesh> Baked = new();

    [NotCloned]
    private NavPathfinder? _pathfinder;

    /// <summary>What is baked, seen from above.</summary>
    public Bounds Area { get; set; }

    /// <summary>The layers of the scenery. Triggers and whatever has a rigid body are left out.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;
    public NavBakeSettings Settings { get; set; } = new();

    /// <summary>Names scenery that is the same each time it is built, so that it is baked only once.</summary>
    public string? CacheKey { get; set; }

    /// <summary>Bakes now, where the first frame is too late.</summary>
    public void Bake()
    {
        Withdraw();
        NavMesh mesh = CacheKey == null ? BakeScenery() : Baked.GetOrAdd(CacheKey, _ => BakeScenery());
        _pathfinder = new NavPathfinder(mesh);
        Runtime.Service<NavWorld>().Add(_pathfinder);
    }

    protected override void OnFirstFrame()
    {
        if (_pathfinder == null)
            Bake();
    }

    protected override void OnDestroyed() => Withdraw();

    private void Withdraw()
    {
        if (_pathfinder != null)
            Runtime.Service<NavWorld>().Remove(_pathfinder);
    }

    private NavMesh BakeScenery()
    {
        var builder = new NavMeshBuilder(Area, Settings);
        var corners = new List<Vector3>();
        foreach (var collider in Scenes.FindAll<Collider>().Where(IsScenery))
        {
            corners.Clear();
            collider.AppendTriangles(corners);
            if (collider is MeshCollider or Terrain)
                builder.AddSurface(CollectionsMarshal.AsSpan(corners));
            else
                builder.AddConvex(CollectionsMarshal.AsSpan(corners));
        }

        return builder.Build();
    }

    private bool IsScenery(Collider collider) =>
        collider is { IsActiveAndEnabled: true, IsTrigger: false, Body: null } and not CharacterController
        && collider.SceneObject.Scene == SceneObject.Scene
        && Layers.Contains(collider.SceneObject.Layer)
        && collider.GetInParents<NavAgent>() == null;
}
