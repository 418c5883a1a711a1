namespace Redoubt.Engine;

/// <summary>Where a ray or a moving shape first meets a surface.</summary>
internal readonly record struct Impact(float Distance, Vector3 Point, Vector3 Normal);

// Rays and sweeps. Directions are of unit length.
internal readonly partial struct Convex
{
    /// <summary>A cast that starts less deep than this starts on the surface, not inside it.</summary>
    public const float SurfaceTolerance = 1e-3f;

    private const float Touching = 1e-4f;
    private const float LeastApproach = 1e-3f;
    private const int MaxAdvances = 24;

    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out Impact impact)
    {
        if (Kind == ConvexKind.Box)
            return RaycastBox(origin, direction, reach, out impact);
        if (Kind == ConvexKind.Triangle)
            return RaycastTriangle(origin, direction, reach, out impact);
        return Sphere(origin, 0f).Sweep(this, direction, reach, SurfaceTolerance, out impact);
    }

    /// <summary>
    /// Moves this shape until it meets the obstacle. It misses an obstacle that it is leaving, and one that it
    /// starts in more deeply than <paramref name="deepestStart"/>.
    /// </summary>
    public bool Sweep(in Convex obstacle, Vector3 direction, float reach, float deepestStart, out Impact impact)
    {
        impact = default;
        float travelled = 0f;
        for (int i = 0; i < MaxAdvances; i++)
        {
            Separation separation = Moved(direction * travelled).SeparationFrom(obstacle);
            float approach = -Vector3.Dot(separation.Normal, direction);
            if (approach < LeastApproach || (i == 0 && separation.Gap < -deepestStart))
                return false;

            impact = new Impact(travelled, separation.Point, separation.Normal);
            if (separation.Gap <= Touching)
                return true;

            // The obstacle lies wholly behind the plane through its nearest point, so advancing to it is safe.
            travelled += separation.Gap / approach;
            if (travelled > reach)
                return false;
        }
        return true;
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, float reach, out Impact impact)
    {
        impact = default;
        Quaternion toLocal = Rotation.Inverse;
        Vector3 start = toLocal * (origin - A);
        Vector3 heading = toLocal * direction;
        var span = new SlabSpan();
        bool crosses =
            span.Narrow(start.X, heading.X, B.X, Vector3.Right)
            && span.Narrow(start.Y, heading.Y, B.Y, Vector3.Up)
            && span.Narrow(start.Z, heading.Z, B.Z, Vector3.Forward);
        if (!crosses || span.Enter < -SurfaceTolerance || span.Enter > reach)
            return false;

        float distance = MathF.Max(span.Enter, 0f);
        impact = new Impact(distance, origin + direction * distance, Rotation * span.Normal);
        return true;
    }

    /// <summary>Triangles stop rays from both sides, so a mesh need not be wound with care.</summary>
    private bool RaycastTriangle(Vector3 origin, Vector3 direction, float reach, out Impact impact)
    {
        impact = default;
        Vector3 scaledNormal = Vector3.Cross(B - A, C - A);
        float facing = Vector3.Dot(scaledNormal, direction);
        if (facing == 0f)
            return false;

        float distance = Vector3.Dot(A - origin, scaledNormal) / facing;
        if (distance < -SurfaceTolerance || distance > reach)
            return false;

        // The slack closes the seams between neighbours.
        if (!IsWithinEdges(origin + direction * distance, scaledNormal, scaledNormal.LengthSquared * Touching))
            return false;

        distance = MathF.Max(distance, 0f);
        Vector3 normal = scaledNormal / MathF.CopySign(scaledNormal.Length, -facing);
        impact = new Impact(distance, origin + direction * distance, normal);
        return true;
    }

    /// <summary>The stretch of a ray that lies between each pair of a box's faces seen so far.</summary>
    private struct SlabSpan()
    {
        public float Enter = float.NegativeInfinity;
        public Vector3 Normal;
        private float leave = float.PositiveInfinity;

        public bool Narrow(float start, float heading, float halfSize, Vector3 axis)
        {
            if (MathF.Abs(heading) < 1e-8f)
                return MathF.Abs(start) <= halfSize;

            float farFace = MathF.CopySign(halfSize, heading);
            float enter = (-farFace - start) / heading;
            if (enter > Enter)
                (Enter, Normal) = (enter, heading > 0f ? -axis : axis);
            leave = MathF.Min(leave, (farFace - start) / heading);
            return Enter <= leave;
        }
    }
}
