namespace Game.Shooter;

/// <summary>The flight of a thrown grenade, and the throw that reaches a target.</summary>
public static class GrenadePath
{
    /// <summary>How far short of a surface a bounce happens.</summary>
    private const float Standoff = 0.05f;
    private const float SteepestThrow = MathF.PI / 4f;
    private static readonly Vector3 ThrowingHand = new(0.35f, 1.6f, 0.3f);

    public static void Step(ref Vector3 position, ref Vector3 velocity, float seconds, float gravity, float bounciness)
    {
        Vector3 direction = velocity.Normalized;
        float reach = velocity.Length * seconds;
        if (Physics.Raycast(position, direction, out RayHit hit, reach, Layers.SceneLayerMasks, Triggers.Ignore))
        {
            position += direction * MathF.Max(0f, hit.Distance - Standoff);
            velocity = Vector3.Reflect(velocity, hit.Normal) * bounciness;
        }
        else
        {
            position += velocity * seconds;
        }
        velocity += Vector3.Down * (gravity * seconds);
    }

    /// <summary>A throw at the target, of 45 degrees at most. One that cannot reach it goes as far as it can.</summary>
    public static Vector3 GetVelocity(Vector3 origin, Vector3 target, float speed, float gravity)
    {
        Vector3 level = (target - origin).WithY(0f);
        float far = level.Length;
        float high = target.Y - origin.Y;
        float squared = speed * speed;
        float discriminant = squared * squared - gravity * (gravity * far * far + 2f * high * squared);
        float angle =
            discriminant < 0f ? SteepestThrow : MathF.Atan2(squared + MathF.Sqrt(discriminant), gravity * far);

        // No speed reaches a target above the steepest line, so that throw keeps the speed that it was given.
        if (angle > SteepestThrow && far > high)
            speed = MathF.Sqrt(gravity * far * far / (far - high));
        angle = MathF.Min(angle, SteepestThrow);
        return (level.Normalized * MathF.Cos(angle) + Vector3.Up * MathF.Sin(angle)) * speed;
    }

    /// <summary>Replaces the contents of <paramref name="path"/> with the points of a flight, for a preview.</summary>
    public static void Calculate(Vector3 origin, Vector3 velocity, Flight flight, List<Vector3> path)
    {
        path.Clear();
        path.Add(origin);
        for (int step = Maths.RoundToInt(flight.Duration / flight.StepSeconds); step > 0; step--)
        {
            Step(ref origin, ref velocity, flight.StepSeconds, flight.Gravity, flight.Bounciness);
            path.Add(origin);
        }
    }

    public static void Calculate(Vector3 origin, Vector3 target, float speed, Flight flight, List<Vector3> path) =>
        Calculate(origin, GetVelocity(origin, target, speed, flight.Gravity), flight, path);

    /// <summary>The flight of a throw by its heading and its angle above the level, both in degrees.</summary>
    public static void Calculate(
        Vector3 origin,
        float heading,
        float angle,
        float speed,
        Flight flight,
        List<Vector3> path
    ) => Calculate(origin, Quaternion.Euler(-angle, heading, 0f) * Vector3.Forward * speed, flight, path);

    /// <summary>Where a grenade leaves an actor's hand.</summary>
    public static Vector3 Origin(Actor actor) => actor.Transform.TransformPoint(ThrowingHand);

    /// <summary>The conditions of a previewed flight.</summary>
    public readonly record struct Flight(float Gravity, float Bounciness, float Duration, float StepSeconds = 0.05f);
}
