namespace Redoubt.Workbench;

/// <summary>Each map without fighters: from its best sides, and from above with its spawn points marked.</summary>
public sealed class MapShots : IShotSet
{
    private const float PlayersFieldOfView = 65f;
    private const float PlanHeight = 150f;

    public void Take(Studio studio)
    {
        foreach (var map in Maps.All)
        {
            var views = map.Views.Where(view => studio.Wants($"{map.Name}-{view.Name}")).ToList();
            if (views.Count == 0 && !studio.Wants($"{map.Name}-plan"))
                continue;

            studio.StageMap(map.Name);
            foreach (var view in views)
            {
                studio.Look(view.From, view.Toward, PlayersFieldOfView);
                studio.Shoot($"{map.Name}-{view.Name}");
            }
            Plan(studio, map);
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
