namespace Redoubt.Workbench;

/// <summary>
/// A friend and an enemy side by side, 20 and then 40 m from the player's eye, against each map's own scenery: can
/// the two be told apart, and both from what stands behind them?
/// </summary>
public sealed class SightingShots : IShotSet
{
    private const float PlayersFieldOfView = 65f;
    private const float EyeHeight = 1.65f;
    private const float Apart = 1.4f;
    private const float Above = 3f;
    private const float Settle = 0.5f;

    private static readonly float[] Distances = [20f, 40f];

    /// <summary>Where the player stands and which way he looks, over open ground toward a map's typical scenery.</summary>
    private static readonly (string Map, string Name, Vector2 From, Vector2 Toward)[] Sightlines =
    [
        (nameof(DesertTown), "street", (-26f, -16.2f), (26f, -16.4f)),
        (nameof(FreightHarbour), "quay", (-19f, 18.8f), (26f, 18.8f)),
        (nameof(FreightHarbour), "road", (26f, -4.5f), (-26f, -4.5f)),
        (nameof(SecretLab), "servers", (-27f, 16f), (20f, 17f)),
        (nameof(SnowOutpost), "yard", (-26f, -13f), (26f, -15.2f)),
    ];

    public void Take(Studio studio)
    {
        foreach (var sightlines in Sightlines.GroupBy(sightline => sightline.Map))
        {
            var wanted = sightlines.Where(line => Distances.Any(far => studio.Wants(NameOf(line, far)))).ToList();
            if (wanted.Count == 0)
                continue;

            studio.StageMap(sightlines.Key);
            wanted.ForEach(line => Look(studio, line));
        }
    }

    /// <summary>The friend stands on the left, the enemy on the right.</summary>
    private static void Look(Studio studio, (string Map, string Name, Vector2 From, Vector2 Toward) line)
    {
        var ahead = (line.Toward - line.From).Normalized;
        var across = new Vector2(ahead.Y, -ahead.X) * (Apart / 2f);
        var eye = Ground(line.From) + Vector3.Up * EyeHeight;
        foreach (var distance in Distances)
        {
            var middle = line.From + ahead * distance;
            SceneObject[] pair =
            [
                Stand(Uniform.Friend, middle - across, eye),
                Stand(Uniform.Enemy, middle + across, eye),
            ];
            studio.Look(eye, Ground(middle) + Vector3.Up * EyeHeight, PlayersFieldOfView);
            studio.Run(Settle);
            studio.Shoot(NameOf(line, distance));
            Array.ForEach(pair, soldier => soldier.Destroy());
        }
    }

    private static string NameOf((string Map, string Name, Vector2, Vector2) line, float distance) =>
        $"{line.Map}-{line.Name}-{distance:0}m";

    private static SceneObject Stand(Uniform uniform, Vector2 at, Vector3 facing)
    {
        var root = Template.Create("Soldier");
        var foot = Ground(at);
        var toward = (facing - foot).WithY(0f);
        Soldier.AddBody(root, uniform, SoldierGraphs.Fighter);
        var soldier = root.Clone(foot, Quaternion.LookRotation(toward));
        soldier.Require<Animator>().SetBool(SoldierGraphs.Aiming, true);
        return soldier;
    }

    /// <summary>The top of the scenery's ground under a point.</summary>
    private static Vector3 Ground(Vector2 at)
    {
        var top = new Vector3(at.X, Above, at.Y);
        return Physics.Raycast(top, Vector3.Down, out var hit, 2f * Above, Layers.SceneLayerMasks, Triggers.Ignore)
            ? hit.Point
            : top.WithY(0f);
    }
}
