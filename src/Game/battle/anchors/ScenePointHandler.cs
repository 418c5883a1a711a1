/*
 * Turns a tree of named transforms into the data that a battle reads. ResetPointData sorts the
 * zones by number and files each point by its name; AlignToGround then works on the result, so it
 * needs filled data. ShowPoints makes the hidden points visible again.
 */
namespace Game;

/// <summary>The spawn and battle points of a map, read from the zones ("A1", "A2", ...) below its anchor.</summary>
public sealed class ScenePointHandler : Component
{
    private const float GroundSearchUp = 100f;
    private const float GroundSearchDown = 500f;

    public AnchorPointData Datas = new();

    /// <summary>Rebuilds <see cref="Datas"/> from the anchor's children, and hides the points.</summary>
    public void ResetPointData()
    {
        Datas = new AnchorPointData();
        // Sorted by number, not by text, so that "A2" comes before "A10". A badly named zone
        // throws before any zone is read, leaving Datas empty.
        foreach (var zone in Transform.Children.OrderBy(ZoneNumber))
            Datas.Infos.Add(ReadZone(zone));
        Log.Error("Datas count: " + Datas.Infos.Count);
    }

    public void AlignToGround()
    {
        // Spawn and exit points are left at their own height.
        foreach (var zone in Datas.Infos)
        foreach (var point in zone.CoverPoints.Concat(zone.EnemyPoints).Concat(zone.BattlePoints))
            point.Position = GameHelper.AlignToGround(point.Position, GroundSearchUp, GroundSearchDown);
    }

    public void ShowPoints() => Show(Transform);

    /// <summary>
    /// Activates the node and everything below it, the anchor included.
    /// </summary>
    private static void Show(Transform node)
    {
        node.SceneObject.SetActive(true);
        foreach (var child in node.Children)
            Show(child);
    }

    private static int ZoneNumber(Transform zone) =>
        zone.SceneObject.Name.Split('A') is [_, var digits, ..] && int.TryParse(digits, out var number)
            ? number
            : throw new FormatException(
                $"The zone name \"{zone.SceneObject.Name}\" has no \"A\" followed by a number."
            );

    private static ZoneTemplateInfo ReadZone(Transform zone)
    {
        var info = new ZoneTemplateInfo();
        foreach (var point in zone.Children)
        {
            switch (point.SceneObject.Name)
            {
                // Has to stand before the pattern for three characters starting with 1, which
                // would also match "100". So "101" is a cover point, "301" a battle point, and a
                // name that fits no case, such as "201", an enemy point.
                case "100":
                    info.SpawnPoint = point;
                    break;
                case ['1', _, _]:
                    info.CoverPoints.Add(point);
                    break;
                case ['3', _, _]:
                    info.BattlePoints.Add(point);
                    break;
                case "99":
                    info.ExitPoint = point;
                    break;
                default:
                    info.EnemyPoints.Add(point);
                    break;
            }

            // As a trigger, a point's collider blocks nothing even when the point is shown.
            point.SceneObject.Get<Collider>()?.IsTrigger = true;
            point.SceneObject.SetActive(false);
        }

        return info;
    }
}
