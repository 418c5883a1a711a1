using Game.Shooter;

namespace Game;

/// <summary>
/// Fills the pools while a battle is set up, with as many copies of its marks, muzzle flashes and casings as such a
/// battle has in use at once, so that the fight makes no new objects for them. The copies are inactive: none of their
/// callbacks runs until one is handed out, so filling draws no random number and plays no sound. The renderer gets ready
/// to draw each kind while the battle is set up, rather than at its first shot.
/// </summary>
internal static class BattleStock
{
    /// <summary>Of each mark, for each fighter of a side; a mark lasts some seconds, and most shots leave one.</summary>
    private const int MarksPerFighter = 6;
    private const int MostMarks = 36;
    private const int LeastFlashes = 6;
    private const int MostFlashes = 24;
    private const int Casings = 10;

    public static void Fill(int teamSize)
    {
        var marks = Math.Min(MarksPerFighter * teamSize, MostMarks);
        var surfaces = SurfacesInPlay();
        foreach (var mapping in MappingsInPlay())
        {
            foreach (var template in MarksOf(mapping, surfaces))
            {
                PoolManager.Instance.Stock(template, marks);
                Graphics.World.GetReadyFor(template.SceneObject);
            }
        }

        foreach (var shooter in Scenes.FindAll<WeaponShootingSystem>(includeInactive: true))
        {
            var flashes = Math.Clamp(shooter.FlashesAliveAtOnce, LeastFlashes, MostFlashes);
            foreach (var flash in shooter.fireMuzzles)
            {
                GamePoolManager.Instance.Stock(flash, flashes);
                Graphics.World.GetReadyFor(flash);
            }
        }
        foreach (var view in Scenes.FindAll<WeaponViewScript>(includeInactive: true))
        {
            if (view.templates.casingTemplate is { } casing)
            {
                GamePoolManager.Instance.Stock(casing, Casings);
                Graphics.World.GetReadyFor(casing);
            }
        }
    }

    /// <summary>The bullets of the player's guns and of every bot.</summary>
    private static HashSet<DecalMapping> MappingsInPlay()
    {
        var mappings = new HashSet<DecalMapping>();
        foreach (var gun in Scenes.FindAll<WeaponRayShootingSystem>(includeInactive: true))
        {
            if (gun.bulletItem?.decalMapping is { } mapping)
                mappings.Add(mapping);
        }
        foreach (var bot in Scenes.FindAll<AICore>(includeInactive: true))
        {
            foreach (var behaviour in bot.behaviours)
            {
                if (behaviour is AIRangedCombatBehaviour { bulletItem.decalMapping: { } mapping })
                    mappings.Add(mapping);
            }
        }
        return mappings;
    }

    /// <summary>What the colliders of the map and the fighters are made of, and the textures painted on the ground.</summary>
    private static HashSet<Asset> SurfacesInPlay()
    {
        var surfaces = new HashSet<Asset>();
        foreach (var collider in Scenes.FindAll<Collider>(includeInactive: true))
        {
            if (collider.Material is { } material)
                surfaces.Add(material);
        }
        foreach (var terrain in Scenes.FindAll<Terrain>(includeInactive: true))
            surfaces.UnionWith(terrain.Data?.Layers ?? []);
        return surfaces;
    }

    /// <summary>The marks of the surfaces in play, and those of the first material, which stands in for a missing one.</summary>
    private static IEnumerable<PoolObject> MarksOf(DecalMapping mapping, HashSet<Asset> surfaces)
    {
        var firstMaterial = mapping.mapping.Keys.FirstOrDefault(surface => surface is PhysicMaterial);
        return mapping
            .mapping.Where(entry => entry.Key == firstMaterial || surfaces.Contains(entry.Key))
            .SelectMany(entry => entry.Value?.GetData() ?? [])
            .Where(template => template.Exists())
            .Distinct();
    }
}
