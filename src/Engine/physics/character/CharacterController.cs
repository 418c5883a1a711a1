namespace Redoubt.Engine;

/// <summary>An upright capsule that goes where it is told, sliding along walls and climbing steps and gentle slopes.</summary>
public sealed class CharacterController : Collider
{
    [NotCloned]
    private CapsuleMover? mover;

    [NotCloned]
    private readonly List<IControllerHitListener> listeners = [];

    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2f;

    /// <summary>The highest step that is climbed without a jump.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope that can be walked on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The gap that the capsule keeps from everything.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    /// <summary>Where the last move was blocked.</summary>
    public CollisionSides Collisions { get; private set; }

    public bool IsGrounded => (Collisions & CollisionSides.Below) != 0;

    /// <summary>How far the last move really went, over the frame's time.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far along <paramref name="motion"/> as the surroundings allow. It adds no gravity.</summary>
    public CollisionSides Move(Vector3 motion)
    {
        // A paused game asks for no motion, which must not count as leaving the ground.
        if (!IsInWorld || (Time.Delta <= 0f && motion == Vector3.Zero))
            return Collisions;

        mover ??= new CapsuleMover(this, Runtime.Service<PhysicsWorld>());
        Convex shape = PlacePiece(0);
        Vector3 moved = mover.Move(Convex.Capsule(shape.A, shape.B, shape.Radius + SkinWidth), motion);
        Collisions = mover.Sides;
        Velocity = Time.Delta > 0f ? moved / Time.Delta : Vector3.Zero;
        Transform.Position += moved;
        Report(mover.Hits);
        return Collisions;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Velocity = Vector3.Zero;
    }

    private protected override Convex PlacePiece(int piece)
    {
        Vector3 scale = WorldScale;
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        Vector3 toEnd = Vector3.Up * MathF.Max(0f, Height * scale.Y * 0.5f - radius);
        Vector3 centre = Transform.TransformPoint(Center);
        return Convex.Capsule(centre - toEnd, centre + toEnd, radius);
    }

    private void Report(List<ControllerHit> hits)
    {
        listeners.Clear();
        SceneObject.GetAll(listeners);
        for (int i = 0; i < hits.Count; i++)
        {
            for (int j = 0; j < listeners.Count; j++)
                Guarded.Call(listeners[j], hits[i], static (listener, hit) => listener.OnControllerHit(hit));
        }
    }
}
