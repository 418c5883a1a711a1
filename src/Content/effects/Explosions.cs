/*
 * Builds the explosion, its self-removing variant and a rocket's smoke trail as scene objects made
 * of layered particle systems. Blast puts smoke on the root and adds fire, flash, glare, sparks
 * and debris through Emits, then a light and a sound. PassingBlast takes that same object and adds
 * a timed removal. Effects registers the three methods as the builders of its templates.
 */
using static Redoubt.Content.Particles;

namespace Redoubt.Content;

/// <summary>Blasts, and the smoke behind a rocket.</summary>
internal static class Explosions
{
    /// <summary>
    /// Has to outlast the slowest particles, the smoke at up to 2.2 s, or they would vanish in
    /// mid-air.
    /// </summary>
    private const float BlastSeconds = 3;

    /// <summary>
    /// Carries the fire's whole colour, from pale yellow through orange to a dark, clear end, which
    /// is why the fire's own colour is white.
    /// </summary>
    private static readonly Gradient Cooling = new(
        (0, Color.Hex(0xFFF6D0)),
        (0.18f, Color.Hex(0xFFC840)),
        (0.42f, Color.Hex(0xF26A18)),
        (0.68f, Color.Hex(0x6A2A16, 0.85f)),
        (1, Color.Hex(0x2A2624, 0))
    );
    /// <summary>
    /// White throughout, so only the opacity changes and the smoke keeps its own grey. A puff that
    /// lives 2 s takes 0.24 s to appear, which lets the shorter-lived fire show first.
    /// </summary>
    private static readonly Gradient Lingering = new(
        (0, Color.White.WithAlpha(0)),
        (0.12f, Color.White),
        (0.45f, Color.White.WithAlpha(0.7f)),
        (1, Color.White.WithAlpha(0))
    );

    public static SceneObject Blast()
    {
        var blast = new SceneObject("Explosion");
        var smoke = Cloud(9, lifetime: (1.3f, 2.2f), size: (2f, 3f), Color.Hex(0x4A4542, 0.85f));
        blast.AddParticles(
            Smoke,
            smoke with
            {
                Spread = 180,
                Radius = 0.5f,
                Bulge = 0.7f,
                Speed = (2f, 5f),
                Drag = 3,
                Gravity = -0.35f,
                ColorOverLife = Lingering,
            }
        );
        // Bursts outwards at up to 11 but has twice the smoke's drag, so it brakes sooner.
        // Negative gravity makes both rise.
        var fire = Cloud(14, lifetime: (0.35f, 0.7f), size: (1.5f, 2.4f), Color.White);
        blast
            .Emits(
                "Fire",
                Smoke,
                fire with
                {
                    Spread = 180,
                    Radius = 0.4f,
                    Bulge = 0.8f,
                    Speed = (3f, 11f),
                    Drag = 6,
                    Gravity = -0.7f,
                    OtherColor = Color.Hex(0xFFC090),
                    ColorOverLife = Cooling,
                }
            )
            .Emits(
                "Flash",
                Flash,
                Burst(2, lifetime: 0.09f, size: (6f, 7f)) with
                {
                    SizeOverLife = Billow,
                    Bulge = 0.8f,
                    ColorOverLife = FadeLate,
                }
            )
            .Emits(
                "Glare",
                Glow,
                Burst(1, lifetime: 0.28f, size: 7) with
                {
                    Color = Color.Hex(0xFFA040, 0.8f),
                    Bulge = 0.8f,
                    ColorOverLife = FadeAway,
                }
            )
            .Emits(
                "Sparks",
                Spark,
                Sparks(36, speed: (7f, 17f), size: 0.07f) with
                {
                    Spread = 180,
                    Lifetime = (0.4f, 0.9f),
                    Stretch = 0.04f,
                }
            )
            .Emits(
                "Debris",
                Debris,
                Chips(18, speed: (5f, 11f), size: (0.08f, 0.2f), Color.Hex(0x3A342F)) with
                {
                    Spread = 180,
                    Lifetime = (0.8f, 1.4f),
                }
            );

        // Comes before FadingLight, which requires a Light when it is created. No intensity is set
        // because FadingLight writes it every frame.
        blast.Add<Light>(light => (light.Color, light.Range) = (Color.Hex(0xFF9A40), 11));
        // The fall is squared: halfway, at 0.25 s, the intensity is 4 × 0.5 × 0.5 = 1, and at 0.5
        // s the light goes out.
        blast.Add<FadingLight>(light => (light.Peak, light.Seconds) = (4, 0.5f));
        blast.Add<AudioSource>(source =>
        {
            source.Clip = Sounds.Explosion;
            // Sounds again each time a kept blast is shown, in step with the light, which starts
            // over on enabling.
            source.PlayOnEnable = true;
            source.SpatialBlend = 1;
            source.MinDistance = 14;
            source.PitchVariation = 0.08f;
        });
        return blast;
    }

    public static SceneObject PassingBlast()
    {
        var blast = Blast();
        blast.Add<RemoveAfter>(removal => removal.Seconds = BlastSeconds);
        return blast;
    }

    public static SceneObject SmokeTrail()
    {
        var trail = new SceneObject("Smoke trail");
        // The burst count is zero, so the puffs come from Rate alone: at 120 a second and 0.5 to
        // 0.9 s each, some 60 to 108 are alive at once.
        var steady = Cloud(0, lifetime: (0.5f, 0.9f), size: (0.35f, 0.6f), Color.Hex(0xDAD7D2, 0.5f)) with
        {
            Duration = 1,
            Loops = true,
            Rate = 120,
            Spread = 180,
            Speed = (0.1f, 0.6f),
            Gravity = -0.15f,
        };
        trail.AddParticles(Smoke, steady);
        // Each flame lives 0.04 s but the next comes after 0.03 s, so they overlap and leave no
        // dark gap. It follows the emitter to stay at the rocket's tail, while the smoke doesn't
        // set this.
        return trail.Emits(
            "Flame",
            Flash,
            Burst(1, lifetime: 0.04f, size: (0.3f, 0.45f)) with
            {
                Duration = 0.03f,
                Loops = true,
                FollowsEmitter = true,
            }
        );
    }
}
