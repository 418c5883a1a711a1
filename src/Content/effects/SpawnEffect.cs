/*
 * Builds the effect that plays where an enemy appears: dust, rings and streaks under one
 * upward-facing child, and a sound on the root.
 */
using static Redoubt.Content.Particles;

namespace Redoubt.Content;

/// <summary>The rings and rising streaks in which an enemy enters the battle.</summary>
internal static class SpawnEffect
{
    private static readonly Color Ember = Color.Hex(0xFF6A30);

    public static SceneObject Build()
    {
        var effect = new SceneObject("Spawn");
        var upward = effect.AddChild("Upward", at: (0, 0.05f, 0));
        // Tips the child's forward axis up, so that the layers below can be described as if they
        // emitted straight ahead.
        upward.Transform.LocalEulerAngles = (-90, 0, 0);
        var rings = Burst(1, lifetime: 0.7f, size: 1.9f) with
        {
            Duration = 0.45f,
            Rate = 7,
            Speed = 2.4f,
            Color = Ember,
            Facing = ParticleFacing.Emitter,
            ColorOverLife = FadeAway,
        };
        var dust = Cloud(10, lifetime: (0.6f, 1f), size: (0.7f, 1f), Color.Hex(0xC9BFB0, 0.5f));
        // At 75 to 85 degrees off the upward axis, the dust rolls out almost flat along the floor.
        upward
            .Emits("Dust", Smoke, dust with { LeastSpread = 75, Spread = 85, Speed = (3f, 5f) })
            .Emits("Rings", Ring, rings)
            .Emits(
                "Streaks",
                Spark,
                Sparks(8, speed: (2.5f, 5f), size: 0.05f) with
                {
                    Duration = 0.5f,
                    Rate = 50,
                    Spread = 0,
                    Box = (1, 1, 0),
                    Gravity = 0,
                    Stretch = 0.12f,
                    Color = Ember,
                    Lifetime = 0.5f,
                }
            );
        effect.Add<AudioSource>(source =>
            (source.Clip, source.PlayOnEnable, source.SpatialBlend) = (Sounds.Spawn, true, 1)
        );
        return effect;
    }
}
