/*
 * Decides when particles are born and draws their starting values. StartRound arms a round, and
 * Advance then calls ContinueRound once a step to release the burst and the steady flow through
 * Spawn. The round's clock, the fraction of a particle still owed and the emitter's last position
 * carry over between steps.
 */
namespace Redoubt.Engine;

public sealed partial class ParticleSystem
{
    [NotCloned]
    private bool isEmitting;

    /// <summary>
    /// Below zero while the start delay runs.
    /// </summary>
    [NotCloned]
    private float roundTime;

    [NotCloned]
    private bool isBurstDue;

    /// <summary>
    /// At a rate of 30 and 60 steps a second, half a particle is added each step, so one is born
    /// every second step.
    /// </summary>
    [NotCloned]
    private float particlesOwed;

    [NotCloned]
    private Vector3? lastOrigin;

    [NotCloned]
    private uint randomState;

    /// <summary>Lets particles go at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Transform.Position);
    }

    private void StartRound()
    {
        if (isEmitting && Style.Loops)
            return;
        isEmitting = isBurstDue = true;
        roundTime = -Style.StartDelay;
        particlesOwed = 0;
        lastOrigin = null;
    }

    private void ContinueRound(float seconds)
    {
        // Time spent in the delay is left out of the flow.
        float from = MathF.Max(roundTime, 0);
        roundTime += seconds;
        if (roundTime < 0)
            return;
        if (isBurstDue)
            Emit(Style.Burst);
        isBurstDue = false;

        // A looping round counts the time past its end, because the remainder kept below becomes
        // the next step's starting point. A single round stops counting at Duration.
        particlesOwed += Style.Rate * ((Style.Loops ? roundTime : MathF.Min(roundTime, Duration)) - from);
        int count = (int)particlesOwed;
        particlesOwed -= count;
        Vector3 origin = Transform.Position;
        // Four particles start at a quarter, half, three quarters and all of the way from the last
        // position, so none repeats the previous step's end point.
        for (int i = 1; i <= count; i++)
            Spawn(Vector3.Lerp(lastOrigin ?? origin, origin, (float)i / count));
        lastOrigin = origin;

        if (roundTime < Duration)
            return;
        // The check avoids a remainder by zero, which would turn the clock into NaN.
        roundTime = Duration > 0 ? roundTime % Duration : 0;
        isEmitting = isBurstDue = Style.Loops;
    }

    private void Spawn(Vector3 origin)
    {
        // Particles over the limit are dropped, not postponed, as ContinueRound has already taken
        // them off what is owed.
        if (particles.Count >= Style.MostParticles)
            return;
        Vector3 direction = DrawDirection();
        Vector3 inBox = new Vector3(Draw01(), Draw01(), Draw01()) - Vector3.One / 2;
        Vector3 position = direction * (Style.Radius * Draw01()) + Vector3.Scale(Style.Box, inBox);
        Vector3 velocity = direction * Draw(Style.Speed);
        float size = Draw(Style.Size);
        // A following particle stays in the emitter's space and ignores the origin, since Draw
        // adds the emitter's position.
        if (!Style.FollowsEmitter)
        {
            position = origin + Transform.Rotation * position * WorldScale;
            velocity = Transform.Rotation * velocity * WorldScale;
            size *= WorldScale;
        }
        particles.Add(
            new Particle
            {
                Position = position,
                Velocity = velocity,
                Size = size,
                Lifetime = CutShort(Draw(Style.Lifetime), position, velocity),
                Turn = Draw(Style.Turn),
                Spin = Draw(Style.Spin),
                Color = Color.Lerp(Style.Color, Style.OtherColor ?? Style.Color, Draw01()),
            }
        );
    }

    private float CutShort(float lifetime, Vector3 position, Vector3 velocity)
    {
        const float briefest = 0.001f;

        if (Style.StopsAt == LayerMask.None)
            return lifetime;
        float speed = velocity.Length;
        float reach = speed * (lifetime + Style.Stretch);
        // The streak's front runs Stretch seconds ahead, so that time is taken off: a hit at 5
        // with speed 20 and stretch 0.05 leaves 0.2 seconds.
        return Physics.Raycast(position, velocity, out var hit, reach, Style.StopsAt, Triggers.Ignore)
            ? MathF.Max(hit.Distance / speed - Style.Stretch, briefest)
            : lifetime;
    }

    /// <summary>
    /// The X scale stands for all three axes, and its sign is dropped so that sizes stay positive.
    /// </summary>
    private float WorldScale => MathF.Abs(Transform.WorldScale.X);

    // Even in the cosine, which is even over the ball's surface.
    private Vector3 DrawDirection()
    {
        float ahead = Draw((MathF.Cos(Style.LeastSpread * Maths.DegToRad), MathF.Cos(Style.Spread * Maths.DegToRad)));
        // Rounding could push the difference just below zero, where the root would be NaN.
        float aside = MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        var (sin, cos) = MathF.SinCos(Draw01() * MathF.Tau);
        return new Vector3(cos * aside, sin * aside, ahead);
    }

    private void Seed(int seed) => randomState = (uint)seed * 2654435761;

    private float Draw(Between range) => float.Lerp(range.Least, range.Most, Draw01());

    private float Draw01()
    {
        randomState = randomState * 1664525 + 1013904223;
        uint mixed = (randomState ^ (randomState >> 16)) * 2246822519;
        // Keeps 24 bits, which a float holds exactly, so the result can be 0 but never reaches 1.
        return (mixed >> 8) / (float)(1 << 24);
    }
}
