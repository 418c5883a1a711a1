/*
 * Turns a hit into a pooled mark. Both Spawn overloads unpack their hit and pass it to Lay, which
 * gets a template from TryGetDecal and an instance from the pool. The template is drawn at random
 * from those mapped to the struck surface. Without a mapping or a template nothing is laid and the
 * result is null.
 */
namespace TavrinFPSRuntime;

/// <summary>Lays a pooled mark on a struck surface, chosen by what the surface is made of.</summary>
public static class Decal
{
    // Both managers go with each map's scene, so they are asked for anew each time.
    private static TerrainManager TerrainManagerInstance => TerrainManager.Instance;
    private static PoolManager PoolManagerInstance => PoolManager.Instance;

    public static SceneObject? Spawn(DecalMapping? mapping, RayHit hit) =>
        Lay(mapping, hit.Collider, hit.Point, hit.Normal, hit.Transform);

    public static SceneObject? Spawn(DecalMapping? mapping, Contact contact) =>
        Lay(mapping, contact.Collider, contact.Point, contact.Normal, contact.Collider.Transform);

    /// <summary>Picks one template. A collider without a material is taken for the mapping's first material.</summary>
    public static bool TryGetDecal(out PoolObject? template, DecalMapping? mapping, Collider collider, Vector3 point)
    {
        // The returned flag is ignored, because a null array may still be replaced by the fallback
        // below.
        TryGetDecals(out PoolObject[]? templates, mapping, collider, point);
        if (mapping != null && collider.Material == null && !IsPaintedTerrain(collider))
            templates = TemplatesOfFirstMaterial(mapping);

        // An empty array ends as null just as a missing one does, so Lay never asks the pool for
        // it.
        template = templates is { Length: > 0 } ? templates[Rng.Range(0, templates.Length)] : null;
        return template.Exists();
    }

    public static bool TryGetDecals(
        out PoolObject[]? templates,
        DecalMapping? mapping,
        Collider collider,
        Vector3 point
    )
    {
        templates = mapping == null ? null : TemplatesOf(mapping, TerrainManagerInstance.SurfaceOf(collider, point));
        return templates != null;
    }

    private static SceneObject? Lay(
        DecalMapping? mapping,
        Collider surface,
        Vector3 point,
        Vector3 normal,
        Transform parent
    ) =>
        TryGetDecal(out PoolObject? template, mapping, surface, point)
            ? PoolManagerInstance.CreateOrPop(template, point, Quaternion.LookRotation(normal), parent)
            : null;

    private static bool IsPaintedTerrain(Collider collider) =>
        collider.SceneObject.Tag == TNC.Terrain && TerrainManagerInstance.GetTerrainTextureDetectors() != null;

    /// <summary>
    /// Null stands alike for an unknown surface, one that is not mapped and one whose storage is
    /// null.
    /// </summary>
    private static PoolObject[]? TemplatesOf(DecalMapping mapping, Asset? surface) =>
        surface != null && mapping.TryGetValue(surface, out PoolObjectStorage? storage) ? storage?.GetData() : null;

    private static PoolObject[]? TemplatesOfFirstMaterial(DecalMapping mapping)
    {
        // Passes over terrain textures and materials without a template array. An empty array
        // still counts as found and ends the search.
        foreach (Asset surface in mapping.mapping.Keys)
        {
            if (surface is PhysicMaterial && TemplatesOf(mapping, surface) is { } templates)
                return templates;
        }
        return null;
    }
}
