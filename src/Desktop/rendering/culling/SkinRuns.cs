using System.Numerics;
using Vector3 = Redoubt.Engine.Vector3;

namespace Redoubt.Desktop;

/// <summary>
/// A skinned mesh's triangles in runs, in the order that they are drawn, each with its bounds before skinning and the
/// bones that move it. A software renderer works out every vertex that it is given, even of triangles that it then finds
/// out of sight, and a gun held up to the eye has most of its arms out of sight.
/// </summary>
internal sealed class SkinRuns
{
    private const int TrianglesPerRun = 16;

    private readonly int[] indices;
    private readonly Run[] runs;
    private readonly int[] bonesOfRuns;
    private readonly int boneCount;
    private Plane[] sidesOfBones = [];

    public SkinRuns(Mesh mesh, BoneWeight[] weights)
    {
        indices = mesh.Indices;
        var found = new List<Run>();
        var bones = new List<int>();
        var runBones = new HashSet<int>();
        for (var first = 0; first < mesh.TriangleCount; first += TrianglesPerRun)
        {
            var end = Math.Min(first + TrianglesPerRun, mesh.TriangleCount);
            var bounds = new Bounds(mesh.Corners(first).A, Vector3.Zero);
            for (var triangle = first; triangle < end; triangle++)
            {
                var (a, b, c) = mesh.Corners(triangle);
                bounds = bounds.Including(a).Including(b).Including(c);
            }
            runBones.Clear();
            foreach (var vertex in indices.AsSpan(first * 3, (end - first) * 3))
            {
                runBones.Add(weights[vertex].Bone);
                if (weights[vertex].SecondShare > 0f)
                    runBones.Add(weights[vertex].SecondBone);
            }
            found.Add(new Run(bounds, first, end, bones.Count, runBones.Count));
            bones.AddRange(runBones);
        }
        runs = [.. found];
        bonesOfRuns = [.. bones];
        boneCount = bones.Count > 0 ? bones.Max() + 1 : 0;
    }

    /// <summary>
    /// Adds to <paramref name="chosen"/> the indices of the runs that may be in the view's sight, unless that is all of
    /// them, and answers whether it left any out. A vertex lies between where its two bones would put it, so a run is
    /// out of sight when each of its bones would put the whole of its bounds beyond one and the same side of the view.
    /// </summary>
    public bool Select(View view, SkinnedMeshRenderer skin, List<int> chosen)
    {
        if (boneCount > skin.Bones.Length)
            return false;
        PlaceSides(view, skin);
        var isAnyLeftOut = false;
        foreach (var run in runs)
        {
            if (IsOutOfSight(run))
            {
                // The runs before the first that is left out are all in sight.
                if (!isAnyLeftOut)
                    chosen.AddRange(indices.AsSpan(0, run.First * 3));
                isAnyLeftOut = true;
            }
            else if (isAnyLeftOut)
                chosen.AddRange(indices.AsSpan(run.First * 3, (run.End - run.First) * 3));
        }
        return isAnyLeftOut;
    }

    /// <summary>Each side of the view, as it lies in the mesh's space before each bone moves it.</summary>
    private void PlaceSides(View view, SkinnedMeshRenderer skin)
    {
        var sides = view.Sides;
        if (sidesOfBones.Length != skin.Bones.Length * sides.Length)
            sidesOfBones = new Plane[skin.Bones.Length * sides.Length];
        for (var bone = 0; bone < skin.Bones.Length; bone++)
        {
            var toWorld = skin.MeshToWorld(bone);
            for (var side = 0; side < sides.Length; side++)
                sidesOfBones[bone * sides.Length + side] = Before(sides[side], toWorld);
        }
    }

    private bool IsOutOfSight(in Run run)
    {
        const int Sides = View.SideCount;
        for (var side = 0; side < Sides; side++)
        {
            var isBeyond = true;
            for (var at = run.FirstBone; isBeyond && at < run.FirstBone + run.BoneCount; at++)
                isBeyond = View.IsBeyond(run.Bounds, sidesOfBones[bonesOfRuns[at] * Sides + side]);
            if (isBeyond)
                return true;
        }
        return false;
    }

    /// <summary>The plane that a point lies on before <paramref name="toWorld"/> moves it onto <paramref name="side"/>.</summary>
    private static Plane Before(Plane side, in Matrix4x4 toWorld)
    {
        var n = side.Normal;
        var normal = new System.Numerics.Vector3(
            n.X * toWorld.M11 + n.Y * toWorld.M12 + n.Z * toWorld.M13,
            n.X * toWorld.M21 + n.Y * toWorld.M22 + n.Z * toWorld.M23,
            n.X * toWorld.M31 + n.Y * toWorld.M32 + n.Z * toWorld.M33
        );
        return new Plane(normal, n.X * toWorld.M41 + n.Y * toWorld.M42 + n.Z * toWorld.M43 + side.D);
    }

    /// <summary>Triangles from <see cref="First"/> up to <see cref="End"/>, moved by <see cref="BoneCount"/> bones.</summary>
    private readonly record struct Run(Bounds Bounds, int First, int End, int FirstBone, int BoneCount);
}
