namespace Redoubt.Workbench;

/// <summary>
/// Each map without fighters: from its best sides, from above with its spawn points marked, and, where a stronghold is
/// fought for, as a fighter of either side first sees it from each of the side's spawn points.
/// </summary>
public sealed class MapShots : IShotSet
{
    private const float PlayersFieldOfView = 65f;
    private const float PlanHeight = 150f;
    private static readonly Vector3 Eye = Vector3.Up * 1.6f;

    public void Take(Studio studio)
    {
        foreach (var map in Maps.All)
        {
            var views = map.Views.Where(view => studio.Wants($"{map.Name}-{view.Name}")).ToList();
            var spawns = SpawnViews(map).Where(view => studio.Wants($"{map.Name}-{view.Name}")).ToList();
            if (views.Count == 0 && spawns.Count == 0 && !studio.Wants($"{map.Name}-plan"))
                continue;

            studio.StageMap(map.Name);
            foreach (var view in views.Concat(spawns))
            {
                studio.Look(view.From, view.Toward, PlayersFieldOfView);
                studio.Shoot($"{map.Name}-{view.Name}");
            }
            Plan(studio, map);
        }
    }

    /// <summary>The first look from each spawn point, on a map where both sides make for the stronghold.</summary>
    private static IEnumerable<MapView> SpawnViews(MapDesign map)
    {
        if (map.Plan.StrongholdPoints.Count == 0)
            yield break;
        (string Side, List<MapPoint> Points)[] sides =
        [
            ("friend", map.Plan.FriendPoints),
            ("enemy", map.Plan.EnemyPoints),
        ];
        foreach (var (side, points) in sides)
        {
            foreach (var (index, point) in points.Index())
            {
                var eye = point.Position + Eye;
                yield return new MapView($"{side}-spawn-{index + 1}", eye, eye + point.Rotation * Vector3.Forward);
            }
        }
    }

    private static void Plan(Studio studio, MapDesign map)
    {
        Mark(map.Plan.FriendPoints, Color.Blue);
        Mark(map.Plan.EnemyPoints, Color.Red);
        Mark(map.Plan.StrongholdPoints, Color.Green);
        var fieldOfView = 2f * Maths.RadToDeg * MathF.Atan(map.Area.Extents.Z * 1.15f / PlanHeight);
        studio.Camera.NearClip = PlanHeight / 2f;
        studio.Look(map.Area.Center + new Vector3(0f, PlanHeight, -1f), map.Area.Center, fieldOfView);
        studio.Shoot($"{map.Name}-plan");
    }

    private static void Mark(List<MapPoint> points, Color color)
    {
        var arrow = Model.Of("Arrow", mesh =>
            mesh.Paint(new Paint(color)).Cylinder((0f, 1f, -0.5f), (0f, 1f, 1f), 0.5f, 0f)
        );
        var holder = new SceneObject("Points");
        foreach (var point in points)
            arrow.AddTo(holder.AddChild("Point", point));
    }
}
