namespace Redoubt.Engine;

/// <summary>Pulls a path taut, like a string threaded through the portals that a search crossed.</summary>
internal static class PathStraightener
{
    public static void Straighten(
        NavMesh mesh,
        NavPoint start,
        List<NavPortal> corridor,
        NavPoint end,
        List<NavPoint> corners
    )
    {
        corners.Clear();
        corners.Add(start);
        var next = 0;
        while (TryFindBend(mesh, corners[^1], corridor, end, ref next, out var bend))
            corners.Add(bend);
        corners.Add(end);
        DropDetours(mesh, corners);
    }

    /// <summary>Narrows the view from the apex portal by portal, until one edge of it passes the other.</summary>
    private static bool TryFindBend(
        NavMesh mesh,
        NavPoint apex,
        List<NavPortal> corridor,
        NavPoint end,
        ref int next,
        out NavPoint bend
    )
    {
        var (left, right) = (apex, apex);
        var (leftAt, rightAt) = (next, next);
        for (var i = next; i <= corridor.Count; i++)
        {
            var (newLeft, newRight) = i < corridor.Count ? Ends(mesh, corridor[i]) : (end, end);
            if (Leftness(apex, right, newRight) >= 0)
            {
                if (Leftness(apex, left, newRight) > 0)
                {
                    (bend, next) = (left, leftAt + 1);
                    return true;
                }

                (right, rightAt) = (newRight, i);
            }

            if (Leftness(apex, left, newLeft) <= 0)
            {
                if (rightAt != i && Leftness(apex, right, newLeft) < 0)
                {
                    (bend, next) = (right, rightAt + 1);
                    return true;
                }

                (left, leftAt) = (newLeft, i);
            }
        }

        bend = default;
        return false;
    }

    private static (NavPoint Left, NavPoint Right) Ends(NavMesh mesh, in NavPortal portal)
    {
        var (from, to) = NavSide.CrossesX(portal.Side)
            ? (
                mesh.PointIn(portal.FromCell, portal.Across, portal.From),
                mesh.PointIn(portal.ToCell, portal.Across, portal.To)
            )
            : (
                mesh.PointIn(portal.FromCell, portal.From, portal.Across),
                mesh.PointIn(portal.ToCell, portal.To, portal.Across)
            );
        return portal.Side is NavSide.East or NavSide.South ? (to, from) : (from, to);
    }

    /// <summary>Positive when the point lies left of the line from the apex through the edge, seen from above.</summary>
    private static float Leftness(NavPoint apex, NavPoint edge, NavPoint point)
    {
        var (toEdge, toPoint) = (edge.Position - apex.Position, point.Position - apex.Position);
        return toEdge.X * toPoint.Z - toEdge.Z * toPoint.X;
    }

    /// <summary>The corridor also bends at borders between patches, where no wall stands.</summary>
    private static void DropDetours(NavMesh mesh, List<NavPoint> corners)
    {
        var kept = 1;
        for (var i = 1; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !mesh.CanWalkStraight(corners[kept - 1], corners[i + 1]))
                corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }
}
