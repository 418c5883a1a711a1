/*
 * Turns a map's plan into a template with one numbered child per point, and resets the handler's
 * point data only after they are added.
 */
namespace Redoubt.Content;

/// <summary>Builds the template that tells a battle where a map's fighters spawn and walk.</summary>
public static class MapAnchor
{
    public static SceneObject Build(MapDesign map)
    {
        var anchor = Template.Create(map.Name);
        var zone = anchor.AddChild("A1");
        // Each list numbers on from its first name, so over 100 points would run into the next
        // list's names.
        AddPoints(zone, map.Plan.FriendPoints, firstName: 101);
        AddPoints(zone, map.Plan.EnemyPoints, firstName: 201);
        AddPoints(zone, map.Plan.StrongholdPoints, firstName: 301);
        anchor.Add<ScenePointHandler>().ResetPointData();
        return anchor;
    }

    private static void AddPoints(SceneObject zone, List<MapPoint> points, int firstName)
    {
        foreach (var (index, point) in points.Index())
            zone.AddChild($"{firstName + index}", point);
    }
}
