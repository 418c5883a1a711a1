/*
 * Searches for a way from patch to patch and turns it into a list of corners. FindPath puts both
 * ends on the mesh and is done if a straight walk joins them. Otherwise Search records in _visits
 * how it entered each patch, FindPath follows these records back from the end to list the portals
 * crossed, and PathStraightener pulls the line taut. The working memory is shared between calls,
 * so one instance can run only one search at a time.
 */
namespace Redoubt.Engine;

/// <summary>Finds paths over one mesh. It keeps its working memory, so a search allocates nothing.</summary>
public sealed class NavPathfinder(NavMesh mesh)
{
    private readonly Visit[] _visits = new Visit[mesh.Patches.Length];
    private readonly PriorityQueue<int, float> _open = new(mesh.Patches.Length);
    private readonly List<NavPortal> _corridor = [];
    private readonly List<NavPoint> _corners = [];
    /// <summary>
    /// The number of the current search. A visit with another number counts as unseen, so the array
    /// need not be cleared; it starts at zeros, and the first search is 1.
    /// </summary>
    private int _search;

    public NavMesh Mesh => mesh;

    /// <summary>
    /// Lists the corners of the way from the mesh point nearest to <paramref name="from"/>, itself included, to the
    /// reachable point nearest to <paramref name="goal"/>. False when the mesh is empty.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        if (!mesh.TryLocate(from, float.PositiveInfinity, NavMesh.AnyIsland, out var start))
            return false;

        FindPath(start, goal, _corners);
        foreach (var corner in _corners)
            corners.Add(corner.Position);
        return true;
    }

    internal void FindPath(NavPoint start, Vector3 goal, List<NavPoint> corners)
    {
        // The goal is sought only on the island of the start, so an unreachable goal becomes the
        // nearest point that can be reached.
        if (!mesh.TryLocate(goal, float.PositiveInfinity, mesh.IslandOf(start), out var end))
            end = start;

        _corridor.Clear();
        if (mesh.CanWalkStraight(start, end))
        {
            corners.Clear();
            corners.Add(start);
            corners.Add(end);
            return;
        }

        Search(start, end);
        for (var patch = mesh.PatchOf(end); patch != mesh.PatchOf(start); patch = _visits[patch].Parent)
            _corridor.Add(mesh.Patches[_visits[patch].Parent].Portals[_visits[patch].Portal]);
        _corridor.Reverse();
        PathStraightener.Straighten(mesh, start, _corridor, end, corners);
    }

    /// <summary>A best-first search over patches. Both ends lie on one island, so it always arrives.</summary>
    private void Search(NavPoint start, NavPoint end)
    {
        _search++;
        _open.Clear();
        var (first, last) = (mesh.PatchOf(start), mesh.PatchOf(end));
        _visits[first] = new Visit
        {
            Search = _search,
            X = start.Position.X,
            Z = start.Position.Z,
        };
        _open.Enqueue(first, 0);
        // Stops when the last patch is taken out, not when it is first reached, as a better way
        // into it may turn up until then.
        while (_open.TryDequeue(out var patch, out _) && patch != last)
        {
            // A patch is queued again when a better way into it is found; the entries left over
            // end here.
            if (_visits[patch].Closed)
                continue;

            _visits[patch].Closed = true;
            var portals = mesh.Patches[patch].Portals;
            for (var portal = 0; portal < portals.Length; portal++)
                Cross(patch, portal, portals[portal], end.Position);
        }
    }

    private void Cross(int patch, int portalIndex, in NavPortal portal, Vector3 goal)
    {
        ref var there = ref _visits[portal.Target];
        var seen = there.Search == _search;
        if (seen && there.Closed)
            return;

        ref var here = ref _visits[patch];
        var (x, z) = (portal.Across, portal.Across);
        if (NavSide.CrossesX(portal.Side))
            z = BestCrossing(portal, here.X, here.Z, goal.X, goal.Z);
        else
            x = BestCrossing(portal, here.Z, here.X, goal.Z, goal.X);

        var cost = here.Cost + Length(x - here.X, z - here.Z);
        var estimate = cost + Length(goal.X - x, goal.Z - z);
        // Compares estimates and not costs, because two ways may enter the patch at different
        // places, from which the rest of the way differs in length.
        if (seen && there.Estimate <= estimate)
            return;

        there = new Visit
        {
            Search = _search,
            Parent = patch,
            Portal = portalIndex,
            X = x,
            Z = z,
            Cost = cost,
            Estimate = estimate,
        };
        _open.Enqueue(portal.Target, estimate);
    }

    /// <summary>The place along a portal through which the way between two points is shortest.</summary>
    private static float BestCrossing(in NavPortal portal, float across, float along, float goalAcross, float goalAlong)
    {
        // Splits the sideways travel in proportion to the distances before and after the edge.
        // From 2 before it, along 0, to 6 beyond it, along 8, the line crosses at 0 + 8 * 2 / 8 =
        // 2; a portal from 3 to 5 makes that 3.
        var before = MathF.Abs(portal.Across - across);
        var whole = before + MathF.Abs(goalAcross - portal.Across);
        var best = whole > 0 ? along + (goalAlong - along) * before / whole : along;
        return Math.Clamp(best, portal.From, portal.To);
    }

    private static float Length(float x, float z) => MathF.Sqrt(x * x + z * z);

    /// <summary>How the current search entered a patch.</summary>
    private struct Visit
    {
        public int Search;
        public int Parent;
        public int Portal;
        public float X;
        public float Z;
        public float Cost;
        public float Estimate;
        public bool Closed;
    }
}
