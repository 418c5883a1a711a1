/*
 * Turns a map's design into a tree of scene objects: colliders from its solids, occluders from its
 * opaque boxes, a trigger beneath its area, its live objects and a navigation surface. Building
 * reads the plan but not the models, so it may run the map's description yet starts no bake. The
 * nested component asks for the models later, in the first late frame that finds the world drawn.
 */
namespace Redoubt.Content;

/// <summary>Builds the scene of a map from its design.</summary>
public static class MapScene
{
    private const float DeadZoneDepth = 6f;
    private const float SmallestOccluder = 1f;

    public static SceneObject Build(MapDesign map)
    {
        var root = new SceneObject(map.Name);
        root.Add<SceneLighting>(lighting => lighting.Atmosphere = map.Atmosphere);
        root.AddChild("Scenery").Add<Scenery>(scenery => scenery.Map = map);
        AddSolids(root.AddChild("Solids"), map.Plan);
        AddOccluders(root.AddChild("Occluders"), map.Plan);
        AddDeadZone(root, map.Area);
        foreach (var live in map.Plan.LiveObjects)
            live.Build(root.AddChild(live.Name, live.Place));
        root.Add<NavSurface>(surface =>
        {
            surface.Area = map.Area;
            // Layer 0 is included because solids whose layer name isn't found are put there.
            surface.Layers = LayerMask.Of(0) | LayerNames.Mask(Enum.GetNames<SceneryLayer>());
            surface.CacheKey = map.Name;
        });
        return root;
    }

    public static SceneObject AddChild(this SceneObject parent, string name, MapPoint place)
    {
        var child = parent.AddChild(name, place.Position);
        child.Transform.LocalRotation = place.Rotation;
        return child;
    }

    private static void AddSolids(SceneObject holder, MapPlan plan)
    {
        foreach (var solid in plan.Solids)
        {
            var child = holder.AddChild(solid.Surface.Name, solid.Centre);
            child.Layer = Math.Max(0, LayerNames.Find(solid.Layer.ToString()));
            child.Add<BoxCollider>(box => (box.Size, box.Material) = (solid.Size, solid.Surface));
        }
    }

    private static void AddOccluders(SceneObject holder, MapPlan plan)
    {
        holder.Layer = Math.Max(0, LayerNames.Find(nameof(SceneryLayer.Wall)));
        foreach (var box in plan.OpaqueBoxes)
        {
            // Low boxes and thin posts are skipped, but one long side is enough: a wall 0.2 thick,
            // 3 high and 4 long stays.
            if (box.Size.Y < SmallestOccluder || MathF.Max(box.Size.X, box.Size.Z) < SmallestOccluder)
                continue;
            var child = holder.AddChild("Occluder", new MapPoint(box.Centre, box.Rotation));
            child.Layer = holder.Layer;
            child.Add<Occluder>(occluder => occluder.Size = box.Size);
        }
    }

    private static void AddDeadZone(SceneObject root, Bounds area)
    {
        // The centre lies 6 below the area's floor and the box is 6 thick, so it spans from 3 to 9
        // below.
        var zone = root.AddChild("DeadZone", area.Center.WithY(area.Min.Y - DeadZoneDepth));
        zone.Tag = "DeadZone";
        zone.Add<BoxCollider>(box =>
        {
            box.Size = (area.Size * 4f).WithY(DeadZoneDepth);
            box.IsTrigger = true;
            box.Material = Surfaces.Boundary;
        });
    }

    /// <summary>Puts up the map's models once somebody is there to see them.</summary>
    private sealed class Scenery : Component
    {
        public MapDesign Map = null!;

        protected override void OnLateFrame()
        {
            if (!Graphics.World.IsDrawn)
                return;
            // Marks the models as wanted, so a battle elsewhere no longer cancels their bake, and
            // blocks this frame if they aren't ready.
            Map.Models.AddTo(SceneObject);
            Map.Atmosphere.LamplightAt = Map.Models.LamplightAt;
            // Runs once only, or the chunks would be added again each frame.
            Enabled = false;
        }
    }
}
