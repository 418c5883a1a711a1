namespace Redoubt.Engine;

/// <summary>Works out one move of a character: out of whatever it is stuck in, then up, sideways and down.</summary>
internal sealed class CapsuleMover(CharacterController controller, PhysicsWorld world)
{
    /// <summary>A sweep stops this short of what it meets, so that the next one starts clear.</summary>
    private const float Clearance = 1e-3f;
    private const float LeastMotion = 1e-5f;
    private const float LongestStride = 0.15f;
    private const int MaxStrides = 8;
    private const int MaxSlides = 5;
    private const int MaxFreeingPasses = 4;

    /// <summary>How fast two fighters that stand in each other are eased apart, in metres a second.</summary>
    private const float PartingSpeed = 2.5f;

    /// <summary>How far past an edge the surface behind it is sampled.</summary>
    private const float EdgeProbe = 0.02f;

    private readonly List<ColliderPiece> nearby = [];
    private Convex start;
    private Vector3 offset;
    private float leastWalkableY;

    public CollisionSides Sides { get; private set; }
    public List<ControllerHit> Hits { get; } = [];

    private Convex Capsule => start.Moved(offset);
    private float FeetHeight => start.A.Y + offset.Y - start.Radius;

    /// <summary>Returns how far the capsule got.</summary>
    public Vector3 Move(in Convex capsule, Vector3 motion)
    {
        start = capsule;
        offset = Vector3.Zero;
        Sides = CollisionSides.None;
        Hits.Clear();
        leastWalkableY = MathF.Cos(float.DegreesToRadians(controller.SlopeLimit)) - Clearance;
        GatherNearby(motion.Length * 2f + controller.StepOffset + capsule.Radius);

        LeaveScenery();
        Vector3 sideways = Flat(motion) + PartingFromFighters();
        if (motion.Y > 0f)
            Rise(motion.Y);

        // A stride climbs one step at most, so a long frame is taken in several.
        int strides = Math.Clamp(Maths.CeilToInt(sideways.Length / LongestStride), 1, MaxStrides);
        for (int i = 0; i < strides; i++)
            Walk(sideways / strides, mayStep: controller.IsGrounded && motion.Y <= 0f);
        if (motion.Y < 0f)
            Fall(-motion.Y);
        return offset;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static bool IsFighter(ColliderPiece piece) => piece.Collider is CapsuleCollider or CharacterController;

    private void GatherNearby(float reach)
    {
        int layers = world.Matrix.MaskOf(controller.SceneObject.Layer);
        world.Colliders.Gather(start.Extent.Grown(reach), layers, ColliderKinds.Solids, nearby);
        for (int i = nearby.Count - 1; i >= 0; i--)
        {
            Collider other = nearby[i].Collider;
            if (controller.Ignores(other) || (other.Filing.Moves && other.Transform.IsWithin(controller.Transform)))
                nearby.RemoveAt(i);
        }
    }

    private void LeaveScenery()
    {
        bool pushed = true;
        for (int pass = 0; pass < MaxFreeingPasses && pushed; pass++)
        {
            pushed = false;
            foreach (ColliderPiece piece in nearby)
            {
                if (IsFighter(piece) || piece.Collider.SimulatedBody != null || !piece.Extent.Overlaps(Capsule.Extent))
                    continue;
                Separation separation = Capsule.SeparationFrom(piece.Shape);
                if (separation.Gap >= -Clearance)
                    continue;
                offset -= separation.Normal * separation.Gap;
                pushed = true;
            }
        }
    }

    /// <summary>The push is walked like any other motion, so that nobody is shoved through a wall.</summary>
    private Vector3 PartingFromFighters()
    {
        Vector3 push = Vector3.Zero;
        foreach (ColliderPiece piece in nearby)
        {
            if (!IsFighter(piece))
                continue;
            Separation separation = Capsule.SeparationFrom(piece.Shape);
            if (separation.Gap < -Clearance)
                push -= Flat(separation.Normal) * separation.Gap;
        }
        return Vector3.ClampLength(push, PartingSpeed * Time.Delta);
    }

    private void Rise(float height)
    {
        Vector3 motion = Vector3.Up * height;
        for (int i = 0; i < MaxSlides && Advance(ref motion, out ControllerHit hit); i++)
        {
            bool isCeiling = hit.Normal.Y <= -leastWalkableY;
            Record(hit, isCeiling ? CollisionSides.Above : CollisionSides.Sides);
            if (isCeiling)
                return;
            motion = Vector3.ProjectOnPlane(motion, hit.Normal);
        }
    }

    private void Walk(Vector3 motion, bool mayStep)
    {
        Vector3 from = offset;
        CollisionSides sidesBefore = Sides;
        if (!Slide(motion) || !mayStep)
            return;

        // Blocked: try the same stride from a step higher, and keep it if it gets further and ends on a foothold.
        var (blockedAt, blockedSides, blockedHits) = (offset, Sides, Hits.Count);
        (offset, Sides) = (from, sidesBefore);
        if (StepUp(motion) && Vector3.Dot(offset - blockedAt, motion.Normalized) > Clearance)
            return;

        (offset, Sides) = (blockedAt, blockedSides);
        Hits.RemoveRange(blockedHits, Hits.Count - blockedHits);
    }

    private bool StepUp(Vector3 motion)
    {
        float ground = GroundHeight();
        float startHeight = offset.Y;
        Vector3 lift = Vector3.Up * controller.StepOffset;
        Advance(ref lift, out _);
        Slide(motion);

        Vector3 drop = Vector3.Down * (offset.Y - startHeight + Clearance);
        if (!Advance(ref drop, out ControllerHit landing))
            return true;
        Record(landing, CollisionSides.Below);
        return IsFoothold(landing) && landing.Point.Y - ground <= controller.StepOffset + Clearance;
    }

    /// <summary>On the edge of a step the round foot hangs below the point that carries it.</summary>
    private float GroundHeight()
    {
        Vector3 from = offset;
        Vector3 probe = Vector3.Down * EdgeProbe;
        bool isCarried = Advance(ref probe, out ControllerHit support);
        offset = from;
        return isCarried ? support.Point.Y : FeetHeight;
    }

    /// <summary>Goes along the ground and along walls. Returns whether a wall was met.</summary>
    private bool Slide(Vector3 motion)
    {
        Vector3 wanted = motion;
        bool metWall = false;
        for (int i = 0; i < MaxSlides && Advance(ref motion, out ControllerHit hit); i++)
        {
            if (hit.Normal.Y >= leastWalkableY)
            {
                Record(hit, CollisionSides.Below);
                motion = Flat(motion) - Vector3.Up * (Vector3.Dot(Flat(motion), hit.Normal) / hit.Normal.Y);
                continue;
            }

            // Steep ground and low roofs act as upright walls, so that sliding neither climbs nor digs.
            metWall = true;
            Record(hit, CollisionSides.Sides);
            motion = Vector3.ProjectOnPlane(Flat(motion), Flat(hit.Normal).Normalized);
            if (Vector3.Dot(motion, wanted) <= 0f)
                break;
        }
        return metWall;
    }

    private void Fall(float depth)
    {
        Vector3 motion = Vector3.Down * depth;
        Vector3 lastNormal = Vector3.Zero;
        for (int i = 0; i < MaxSlides; i++)
        {
            if (!Advance(ref motion, out ControllerHit hit))
                return;
            if (IsFoothold(hit))
            {
                Record(hit, CollisionSides.Below);
                return;
            }

            Record(hit, CollisionSides.Sides);
            Vector3 along = Vector3.ProjectOnPlane(motion, hit.Normal);
            if (Vector3.Dot(along, lastNormal) < 0f)
                along = Vector3.Project(motion, Vector3.Cross(hit.Normal, lastNormal));
            if (along.Y > -LeastMotion)
                break;
            (motion, lastNormal) = (along, hit.Normal);
        }

        // Wedged between steep faces. Counting that as ground lets the character jump out.
        Sides |= CollisionSides.Below;
    }

    /// <summary>Gentle ground, or the edge of some: a round foot meets an edge at a steep angle.</summary>
    private bool IsFoothold(in ControllerHit hit)
    {
        if (hit.Normal.Y >= leastWalkableY)
            return true;
        if (hit.Point.Y - FeetHeight > controller.StepOffset + Clearance)
            return false;

        Vector3 above = hit.Point + (Vector3.Up * 2f - Flat(hit.Normal).Normalized) * EdgeProbe;
        foreach (ColliderPiece piece in nearby)
        {
            if (
                piece.Collider == hit.Collider
                && piece.Shape.Raycast(above, Vector3.Down, EdgeProbe * 4f, out Impact top)
            )
                return top.Normal.Y >= leastWalkableY;
        }
        return false;
    }

    /// <summary>Goes along a motion until something is met, and leaves in it what remains to be gone.</summary>
    private bool Advance(ref Vector3 motion, out ControllerHit hit)
    {
        hit = default;
        float length = motion.Length;
        if (length < LeastMotion)
            return false;

        Vector3 direction = motion / length;
        Convex capsule = Capsule;
        Extent path = capsule.Extent.Swept(motion).Grown(Clearance);
        float nearest = length + Clearance;
        foreach (ColliderPiece piece in nearby)
        {
            if (
                piece.Extent.Overlaps(path)
                && capsule.Sweep(piece.Shape, direction, nearest, float.PositiveInfinity, out Impact impact)
            )
                (nearest, hit) = (
                    impact.Distance,
                    new ControllerHit(piece.Collider, impact.Point, impact.Normal, direction)
                );
        }

        float gone = MathF.Max(0f, nearest - Clearance);
        offset += direction * gone;
        motion = direction * (length - gone);
        return hit.Collider != null;
    }

    private void Record(in ControllerHit hit, CollisionSides side)
    {
        Sides |= side;
        Hits.Add(hit);
    }
}
