namespace Redoubt.Engine;

/// <summary>The navigation mesh in use and the agents that walk on it.</summary>
internal sealed class NavWorld
{
    /// <summary>How far ahead an agent starts to give way, in metres.</summary>
    private const float LookAhead = 2.5f;

    /// <summary>Agents further apart than this in height are on different storeys.</summary>
    private const float StoreyGap = 1.5f;

    /// <summary>Nearer to the centre line than this, another agent is passed on the right, so that both agree.</summary>
    private const float HeadOnMargin = 0.1f;

    /// <summary>The golden angle: successive multiples of it never point the same way.</summary>
    private const float ScatterAngle = 2.4f;

    private readonly List<NavAgent> _agents = [];
    private readonly List<NavPathfinder> _pathfinders = [];

    // A little wider than the look ahead, so that rounding never hides a neighbour at its edge.
    private readonly CrowdGrid _grid = new(LookAhead + 0.1f);
    private readonly List<int> _near = [];

    public NavMesh? Mesh => Pathfinder?.Mesh;

    /// <summary>That of the surface that was baked last, of those that still exist.</summary>
    public NavPathfinder? Pathfinder => _pathfinders.Count > 0 ? _pathfinders[^1] : null;

    internal void Add(NavPathfinder pathfinder) => _pathfinders.Add(pathfinder);

    internal void Remove(NavPathfinder pathfinder) => _pathfinders.Remove(pathfinder);

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    internal void Step(float delta)
    {
        if (delta <= 0)
            return;

        // Agents move one after another, and each sees where those before it have gone.
        _grid.Rebuild(_agents);
        for (var index = 0; index < _agents.Count; index++)
        {
            _agents[index].Step(delta);
            _grid.Update(index, _agents[index].Feet);
        }
    }

    internal CrowdPressure PressureOn(NavAgent agent, Vector3 wanted)
    {
        var (push, swerve) = (Vector3.Zero, 0f);
        // In the order of the list, as each sum must come out the same wherever the agents stand.
        _grid.Near(agent.Feet, _near);
        foreach (var index in _near)
        {
            var other = _agents[index];
            var offset = other.Feet - agent.Feet;
            if (offset.LengthSquared > LookAhead * LookAhead || MathF.Abs(offset.Y) > StoreyGap)
                continue;
            if (other == agent || !other.IsOnMesh)
                continue;

            offset.Y = 0;
            var room = agent.Radius + other.Radius;
            if (offset.Length < room)
                push += AwayFrom(agent, offset) * (2 * (1 - offset.Length / room));
            if (Vector3.Dot(wanted - other.WalkVelocity, offset) > 0)
                swerve += SwerveRound(offset, wanted.Normalized, room);
        }

        return new CrowdPressure(Vector3.ClampLength(push, 1), Math.Clamp(swerve, -1, 1));
    }

    private Vector3 AwayFrom(NavAgent agent, Vector3 offset)
    {
        if (offset.Length > Maths.Tiny)
            return -offset.Normalized;

        var angle = _agents.IndexOf(agent) * ScatterAngle;
        return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
    }

    private static float SwerveRound(Vector3 offset, Vector3 heading, float room)
    {
        var ahead = Vector3.Dot(offset, heading);
        var toTheRight = Vector3.Dot(offset, Vector3.Cross(Vector3.Up, heading));
        if (ahead <= 0 || MathF.Abs(toTheRight) > room)
            return 0;

        var urgency = 1 - ahead / LookAhead;
        return toTheRight > HeadOnMargin ? -urgency : urgency;
    }
}

/// <summary>What the agents nearby do to one of them.</summary>
/// <param name="Push">Away from those that it overlaps; at most one long.</param>
/// <param name="Swerve">From -1 (left) to 1 (right), round those in its way.</param>
internal readonly record struct CrowdPressure(Vector3 Push, float Swerve);
