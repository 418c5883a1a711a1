namespace Redoubt.Engine;

/// <summary>Walks its object over the navigation mesh to a destination, round other agents.</summary>
public sealed partial class NavAgent : Component
{
    /// <summary>How far from the mesh an agent may be put and still find it.</summary>
    private const float SnapRadius = 5f;

    [NotCloned]
    private readonly List<NavPoint> _corners = [];

    [NotCloned]
    private NavWorld? _world;

    [NotCloned]
    private NavMesh? _mesh;

    private NavPoint _point;
    private Vector3 _feet;
    private Vector3 _destination;
    private int _nextCorner;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 14f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 240f;
    public float Radius { get; set; } = 0.4f;
    public float StoppingDistance { get; set; }

    /// <summary>How far above the floor the object's origin is held.</summary>
    public float BaseOffset { get; set; }

    /// <summary>When off, something else moves the object to <see cref="NextPosition"/>; the agent still turns it.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>A stopped agent keeps its path and stands still.</summary>
    public bool IsStopped { get; set; }
    public bool PathPending { get; private set; }
    public bool HasPath => _corners.Count > 0;
    public bool IsOnMesh => _mesh != null;
    public Vector3 Velocity { get; private set; }

    public Vector3 Destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>Where the agent is, which its object may lag behind. Writing it moves the agent there at once.</summary>
    public Vector3 NextPosition
    {
        get => IsOnMesh ? _feet + Vector3.Up * BaseOffset : Transform.Position;
        set => PlaceAt(value);
    }

    /// <summary>The length of the rest of the path, or zero without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, _point.Position);
            for (var i = _nextCorner; i < _corners.Count; i++)
            {
                length += Vector3.Distance(from, _corners[i].Position);
                from = _corners[i].Position;
            }

            return length;
        }
    }

    internal Vector3 Feet => _point.Position;

    /// <summary>Asks for a path, which is found in a coming frame. Refused while the agent is disabled.</summary>
    public bool SetDestination(Vector3 goal)
    {
        if (_world == null)
            return false;

        if (!HasPath || goal != _destination)
            PathPending = true;
        _destination = goal;
        return true;
    }

    protected override void OnEnabled()
    {
        _world = Runtime.Service<NavWorld>();
        _world.Add(this);
        _untilNextPlan = 0;
        PlaceAt(Transform.Position);
    }

    protected override void OnDisabled()
    {
        _world?.Remove(this);
        (_world, _mesh) = (null, null);
        _corners.Clear();
        (PathPending, IsStopped) = (false, false);
        (Velocity, _walkVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    private void PlaceAt(Vector3 position)
    {
        _mesh = _world?.Mesh;
        if (_mesh?.TryLocate(position - Vector3.Up * BaseOffset, SnapRadius, NavMesh.AnyIsland, out _point) != true)
            _mesh = null;

        _feet = _point.Position;
        _objectPosition = Transform.Position;
        PathPending |= HasPath;
        _corners.Clear();
    }
}
