/*
 * Tests whether a box is wholly hidden behind one of the occluders that loom largest from the eye.
 * Prepare ranks the occluders in the frustum and turns each of the best into a run of planes in
 * one flat list, with the run's end noted in a second list. Hides then looks for a run whose
 * planes all hold the box. Prepare reads the view's position, layers and frustum planes, so those
 * must be set before it runs.
 */
using System.Runtime.InteropServices;
using Numerics3 = System.Numerics.Vector3;

namespace Redoubt.Desktop;

/// <summary>The spaces that the biggest occluders in a view hide from its eye.</summary>
internal sealed class Occlusion
{
    private const int MostOccluders = 28;

    /// <summary>Keeps bevelled edges, and whatever is stuck on an occluder's face, out of the hidden space.</summary>
    private const float Inset = 0.08f;

    private readonly List<(float Rank, int Index)> candidates = [];
    private readonly List<Side> sides = [];

    /// <summary>Where each hidden space's run of sides ends.</summary>
    private readonly List<int> ends = [];

    public void Prepare(List<Occluder> occluders, View view)
    {
        candidates.Clear();
        sides.Clear();
        ends.Clear();
        for (var index = 0; index < occluders.Count; index++)
        {
            var (occluder, size) = (occluders[index], occluders[index].Size);
            var bounds = PlacedMesh.Transformed(new Bounds(Vector3.Zero, size), occluder.Transform.LocalToWorld);
            if (!view.Layers.Contains(occluder.SceneObject.Layer) || !view.InFrustum(bounds))
                continue;
            var distance = Vector3.Distance(bounds.ClosestPoint(view.Position), view.Position) + 2f;
            // Squared distance over rough face area, so the lowest rank looks biggest. A wall 10
            // wide, 3 high and 0.5 thick at 8 m gives 100 / 31.5, about 3.2. The added 2 m keeps
            // an occluder touching the eye from ranking zero whatever its size.
            candidates.Add((distance * distance / (size.Y * (size.X + size.Z)), index));
        }
        candidates.Sort();
        for (var rank = 0; rank < Math.Min(candidates.Count, MostOccluders); rank++)
            AddSpaceBehind(occluders[candidates[rank].Index], view.Position);
    }

    /// <summary>
    /// Candidates are left out because only Prepare uses them.
    /// </summary>
    public void CopyFrom(Occlusion other)
    {
        sides.Clear();
        sides.AddRange(other.sides);
        ends.Clear();
        ends.AddRange(other.ends);
    }

    public bool Hides(Bounds bounds)
    {
        var (centre, extents) = (bounds.Center.ToNumerics(), bounds.Extents.ToNumerics());
        var all = CollectionsMarshal.AsSpan(sides);
        var at = 0;
        foreach (var end in ends)
        {
            while (at < end && all[at].Holds(centre, extents))
                at++;
            if (at == end)
                return true;
            at = end;
        }
        return false;
    }

    /// <summary>The space lies behind each face that the eye sees, and inside the planes from the eye to the outline.</summary>
    private void AddSpaceBehind(Occluder occluder, Vector3 eye)
    {
        var (centre, rotation) = (occluder.Transform.Position, occluder.Transform.Rotation);
        // The quarter size is a floor for thin occluders: at 0.2 m thick the inset would leave
        // 0.02, so 0.05 is used.
        var half = Vector3.Max(occluder.Size * 0.5f - Vector3.One * Inset, occluder.Size * 0.25f);
        var localEye = rotation.Inverse * (eye - centre);
        ReadOnlySpan<Vector3> axes = [rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward];
        var before = sides.Count;
        for (var axis = 0; axis < 3; axis++)
        {
            // Between the planes of two opposite faces, the eye sees neither of them.
            if (MathF.Abs(localEye[axis]) <= half[axis])
                continue;

            var outward = axes[axis] * Maths.Sign(localEye[axis]);
            var face = centre + outward * half[axis];
            for (var edge = 0; edge < 4; edge++)
            {
                var (across, sign) = ((axis + 1 + edge / 2) % 3, edge % 2 * 2f - 1f);
                // The neighbouring face on this side is visible too, so the edge lies inside the
                // outline, and a plane through it would cut the hidden space in two.
                if (localEye[across] * sign > half[across])
                    continue;
                var normal = Vector3.Cross(face + axes[across] * (sign * half[across]) - eye, axes[3 - axis - across]);
                sides.Add(new Side(normal * Maths.Sign(Vector3.Dot(normal, centre - eye)), eye));
            }
            sides.Add(new Side(-outward, face));
        }
        // An eye inside the box adds no sides. Recording an empty run would make Hides report
        // everything as hidden.
        if (sides.Count > before)
            ends.Add(sides.Count);
    }

    private readonly struct Side(Vector3 inward, Vector3 through)
    {
        private readonly Numerics3 normal = inward.ToNumerics();
        private readonly float offset = Vector3.Dot(inward, through);

        /// <summary>
        /// Tests the box's corner that lies least far inward, so the whole box must be inside. The
        /// normal needs no unit length, since both sides of the comparison scale with it.
        /// </summary>
        public bool Holds(Numerics3 centre, Numerics3 extents) =>
            Numerics3.Dot(normal, centre) - Numerics3.Dot(Numerics3.Abs(normal), extents) > offset;
    }
}
