/*
 * Builds a random yard, bakes its mesh several times, then measures path searches, mixed queries
 * and physics steps one after another. The order matters: trips can only be picked on a baked
 * mesh, and the crates drop after the path and query measurements. Measure does the timing and
 * byte counting, and MeasureWarm runs the work once beforehand. One random generator feeds the
 * yard, the trips and the crates in turn, so an added draw changes everything after it.
 */
using System.Diagnostics;

namespace Redoubt.Workbench;

/// <summary>
/// Times the baking of a navigation mesh and the paths across it on a crowded yard of boxes, and counts what the
/// queries and a settled physics step allocate.
/// </summary>
internal static class NavBenchCommand
{
    public const string Usage = "[--seed N]";

    private const float Width = 60f;
    private const float Depth = 45f;
    private const int Colliders = 600;
    private const int Bakes = 5;
    private const int Paths = 500;
    private const float ShortestTrip = 40f;
    private const int RestingBodies = 30;
    private const int SettlingSteps = 240;
    private const int SteadySteps = 300;
    private const float FrameSeconds = 1f / 60f;

    public static Report Run(Arguments arguments)
    {
        var random = new Random(arguments.Number("--seed") ?? 0);
        using var engine = new Runtime();
        var surface = BuildYard(random);

        var bakeMs = new double[Bakes];
        for (var bake = 0; bake < Bakes; bake++)
        {
            var started = Stopwatch.GetTimestamp();
            surface.Bake();
            bakeMs[bake] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        var trips = Trips(random);
        // One list takes the corners of all paths, so the bytes counted do not include a new list
        // for each trip.
        var corners = new List<Vector3>();
        var (pathMs, pathBytes) = MeasureWarm(() =>
        {
            foreach (var (from, to) in trips)
                Navigation.FindPath(from, to, corners);
        });
        // Only the bytes are kept, as the time would mix four different kinds of query.
        var (_, queryBytes) = MeasureWarm(() => Query(trips));
        DropBoxes(random);
        // 240 steps of 1/60 s give the crates four seconds of game time to fall and come to rest
        // before anything is measured. These steps also serve as the warm-up, so plain Measure is
        // enough below.
        for (var step = 0; step < SettlingSteps; step++)
            engine.Step(FrameSeconds);
        var (stepMs, stepBytes) = Measure(() =>
        {
            for (var step = 0; step < SteadySteps; step++)
                engine.Step(FrameSeconds);
        });

        // With five bakes, index 5 / 2 = 2 of the sorted times is the median. The byte figures are
        // whole-number divisions, so 499 bytes over 500 trips show as 0.
        var figures = new
        {
            BakeMsMedian = Math.Round(bakeMs.Order().ElementAt(Bakes / 2), 1),
            BakeMsFirst = Math.Round(bakeMs[0], 1),
            PathMsMean = Math.Round(pathMs / trips.Count, 4),
            PathBytes = pathBytes / trips.Count,
            QueryBytes = queryBytes / trips.Count,
            StepMsMean = Math.Round(stepMs / SteadySteps, 3),
            StepBytes = stepBytes / SteadySteps,
        };
        return new Report(figures, 0);
    }

    /// <summary>A floor with boxes strewn over it, some low enough to climb and some standing as walls.</summary>
    private static NavSurface BuildYard(Random random)
    {
        // A floor one metre thick, centred half a metre down, has its top at height 0, where the
        // boxes stand.
        Box(new Vector3(0f, -0.5f, 0f), new Vector3(Width, 1f, Depth), yaw: 0f);
        // Counts from 1 because the floor is the first of the 600 colliders, which leaves 599
        // boxes.
        for (var box = 1; box < Colliders; box++)
        {
            var size = new Vector3(Between(random, 0.4f, 3f), Between(random, 0.2f, 3f), Between(random, 0.4f, 3f));
            // Halving a draw from -60 to 60 puts the centre within 30 m of the middle. Only the
            // centre is bounded, so a box may jut out over the edge.
            var place = new Vector3(
                Between(random, -Width, Width) / 2f,
                size.Y / 2f,
                Between(random, -Depth, Depth) / 2f
            );
            Box(place, size, yaw: Between(random, 0f, 90f));
        }

        return new SceneObject("Yard").Add<NavSurface>(surface =>
            surface.Area = new Bounds(Vector3.Zero, new Vector3(Width, 0f, Depth))
        );
    }

    private static void Box(Vector3 centre, Vector3 size, float yaw)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = centre;
        box.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        box.Add<BoxCollider>(collider => collider.Size = size);
    }

    private static void DropBoxes(Random random)
    {
        for (var body = 0; body < RestingBodies; body++)
        {
            var crate = new SceneObject("Crate");
            // The tallest box of the yard reaches 3 m, so crates that start at 5 m fall freely at
            // first.
            crate.Transform.Position = new Vector3(Between(random, -20f, 20f), 5f, Between(random, -15f, 15f));
            crate.Add<BoxCollider>(collider => collider.Size = Vector3.One * 0.5f);
            crate.Add<RigidBody>();
        }
    }

    /// <summary>Trips between places on the mesh that lie far apart, most of the way across the yard.</summary>
    private static List<(Vector3 From, Vector3 To)> Trips(Random random)
    {
        var trips = new List<(Vector3, Vector3)>();
        // Draws until enough trips qualify, with no limit on attempts. The yard's diagonal is 75
        // m, so a ShortestTrip beyond what that allows would keep this loop running forever.
        while (trips.Count < Paths)
        {
            if (Walkable(random) is not { } from || Walkable(random) is not { } to)
                continue;
            if (Vector3.Distance(from, to) >= ShortestTrip)
                trips.Add((from, to));
        }
        return trips;
    }

    private static Vector3? Walkable(Random random)
    {
        var guess = new Vector3(Between(random, -Width, Width) / 2f, 0f, Between(random, -Depth, Depth) / 2f);
        return Navigation.TryFindNearest(guess, 1f, out var found) ? found : null;
    }

    private static void Query(List<(Vector3 From, Vector3 To)> trips)
    {
        var lifted = Vector3.Up;
        foreach (var (from, to) in trips)
        {
            // The direction keeps the trip's full length, and the reach of the cast is passed
            // separately. Start points are raised so that the casts do not begin on the floor
            // itself.
            Physics.Raycast(from + lifted, to - from, out _, Vector3.Distance(from, to));
            Physics.SphereCast(from + lifted, 0.3f, to - from, out _, Vector3.Distance(from, to));
            Physics.CheckSphere(to + lifted, 0.5f);
            Navigation.TryFindNearest(to, 1f, out _);
        }
    }

    /// <summary>The second of two runs, so that first calls, which fill caches and compile code, do not count.</summary>
    private static (double Ms, long Bytes) MeasureWarm(Action work)
    {
        work();
        return Measure(work);
    }

    private static (double Ms, long Bytes) Measure(Action work)
    {
        // Only allocations of the calling thread are counted. The clock is read before the bytes
        // at the end, so that reading the counter is not timed.
        var (bytesBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return (ms, GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
    }

    /// <summary>
    /// Reaches low but, rounding aside, stays below high: a draw of 0.5 between 0.4 and 3 gives
    /// 1.7.
    /// </summary>
    private static float Between(Random random, float low, float high) => low + random.NextSingle() * (high - low);
}
