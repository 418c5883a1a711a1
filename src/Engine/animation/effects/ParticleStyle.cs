namespace Redoubt.Engine;

/// <summary>How the particles of an effect are born, move and look. Shared by every copy of the effect.</summary>
[SharedByClones]
public sealed record ParticleStyle
{
    public static ParticleStyle Default { get; } = new();

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public float StartDelay { get; init; }

    /// <summary>Particles let go at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second during a round, spread along the path of a moving emitter.</summary>
    public float Rate { get; init; }
    public int MostParticles { get; init; } = 256;

    /// <summary>The greatest angle between a particle's flight and the emitter's forward axis: 180 is a ball.</summary>
    public float Spread { get; init; }

    /// <summary>The least such angle: 90 with a spread of 90 is a ring.</summary>
    public float LeastSpread { get; init; }

    /// <summary>How far along its flight a particle may start.</summary>
    public float Radius { get; init; }

    /// <summary>The size of a box round the emitter in which particles start.</summary>
    public Vector3 Box { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 0.1f;

    /// <summary>The starting turn in degrees, and the degrees turned each second.</summary>
    public Between Turn { get; init; }
    public Between Spin { get; init; }

    /// <summary>The share of gravity that pulls a particle down; below zero it rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which a particle loses its speed.</summary>
    public float Drag { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle takes a colour between this and <see cref="Color"/>.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>Multiply the size and the colour, over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }
    public Gradient? ColorOverLife { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>
    /// For particles that face the camera: the share of their size by which they are drawn nearer to it, at the same
    /// apparent size. It keeps a ball of smoke from being sliced by the ground that it lies on.
    /// </summary>
    public float Bulge { get; init; }

    /// <summary>For streaks: the seconds of flight that are added to a particle's length.</summary>
    public float Stretch { get; init; }

    /// <summary>For particles that fly straight through the world: the layers at which their lives are cut short.</summary>
    public LayerMask StopsAt { get; init; }

    /// <summary>Whether particles move with the emitter, as a muzzle flash does, or stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}

public enum ParticleFacing
{
    Camera,

    /// <summary>A streak along the flight, with the texture's right edge leading.</summary>
    Flight,

    /// <summary>Flat across the emitter's forward axis, as a shock ring is.</summary>
    Emitter,
}

/// <summary>A range to draw a number from, written as one number or as a pair.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);
}
