namespace Redoubt.Engine;

public sealed partial class NavAgent
{
    /// <summary>A goal may be set every frame; the path to it is renewed this often, in seconds.</summary>
    private const float PlanInterval = 0.2f;
    private const float CornerReach = 0.1f;
    private const float ArrivalSpeed = 1f;
    private const float SidestepRoom = 0.5f;

    /// <summary>The crowd pushes a walker with at most this share of its pace, so no crowd ever holds it up.</summary>
    private const float PushShare = 0.5f;
    private const float IdlePushSpeed = 1.5f;

    /// <summary>Heights differ from cell to cell; the feet ease to them at this rate and top speed.</summary>
    private const float ClimbRate = 25f;
    private const float ClimbSpeed = 6f;

    private float _untilNextPlan;
    private Vector3 _walkVelocity;
    private Vector3 _objectPosition;

    internal Vector3 WalkVelocity => _walkVelocity;

    internal void Step(float delta)
    {
        if (_world == null)
            return;
        if (_mesh != _world.Mesh || (UpdatePosition && Transform.Position != _objectPosition))
            PlaceAt(Transform.Position);
        if (_mesh == null)
            return;

        _untilNextPlan -= delta;
        if (PathPending && _untilNextPlan <= 0)
            Plan(_world);

        var wanted = HasPath ? FollowPath(_mesh) : Vector3.Zero;
        var pressure = _world.PressureOn(this, wanted);
        var steered = Sidestep(_mesh, wanted, pressure.Swerve);
        _walkVelocity = Vector3.MoveTowards(_walkVelocity, steered, Acceleration * delta);
        var pushSpeed = wanted == Vector3.Zero ? IdlePushSpeed : wanted.Length * PushShare;
        Move(_mesh, _walkVelocity + pressure.Push * pushSpeed, delta);
        if (wanted != Vector3.Zero)
            TurnToward(_walkVelocity, delta);
    }

    private void Plan(NavWorld world)
    {
        world.Pathfinder!.FindPath(_point, _destination, _corners);
        _nextCorner = 1;
        _untilNextPlan = PlanInterval;
        PathPending = false;
    }

    /// <summary>Gives the velocity that the path asks for, and drops the path on arrival.</summary>
    private Vector3 FollowPath(NavMesh mesh)
    {
        while (_nextCorner + 1 < _corners.Count && IsPastCorner(mesh))
            _nextCorner++;

        var toGo = RemainingDistance - MathF.Max(StoppingDistance, CornerReach);
        if (toGo <= 0)
        {
            _corners.Clear();
            return Vector3.Zero;
        }

        if (IsStopped)
            return Vector3.Zero;

        // The crowd may have pushed the agent round a corner.
        if (_untilNextPlan <= 0 && !mesh.CanWalkStraight(_point, _corners[_nextCorner]))
            PathPending = true;

        var brakingSpeed = MathF.Max(ArrivalSpeed, MathF.Sqrt(Acceleration * toGo));
        return ToNextCorner().Normalized * MathF.Min(Speed, brakingSpeed);
    }

    private Vector3 ToNextCorner() => (_corners[_nextCorner].Position - _point.Position).WithY(0);

    /// <summary>Being near is not enough: just short of a sharp corner, the wall is still in the way.</summary>
    private bool IsPastCorner(NavMesh mesh)
    {
        var approach = _corners[_nextCorner].Position - _corners[_nextCorner - 1].Position;
        var hasOvershot = ToNextCorner().Length < CornerReach && Vector3.Dot(ToNextCorner(), approach) <= 0;
        return hasOvershot || mesh.CanWalkStraight(_point, _corners[_nextCorner + 1]);
    }

    /// <summary>Turns up to 45 degrees off the path, but only into free floor: in a doorway agents squeeze past.</summary>
    private Vector3 Sidestep(NavMesh mesh, Vector3 wanted, float swerve)
    {
        if (swerve == 0)
            return wanted;

        var heading = (wanted + Vector3.Cross(Vector3.Up, wanted) * swerve).Normalized;
        return mesh.IsFree(_point, heading * SidestepRoom) ? heading * wanted.Length : wanted;
    }

    private void Move(NavMesh mesh, Vector3 velocity, float delta)
    {
        var before = _feet;
        _point = mesh.Slide(_point, velocity * delta);
        var eased = Maths.Lerp(before.Y, _point.Position.Y, ClimbRate * delta);
        _feet = _point.Position.WithY(Maths.MoveTowards(before.Y, eased, ClimbSpeed * delta));
        Velocity = (_feet - before) / delta;
        if (!UpdatePosition)
            return;

        Transform.Position = NextPosition;
        _objectPosition = Transform.Position;
    }

    private void TurnToward(Vector3 heading, float delta)
    {
        if (heading != Vector3.Zero)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookRotation(heading),
                TurnSpeed * delta
            );
    }
}
