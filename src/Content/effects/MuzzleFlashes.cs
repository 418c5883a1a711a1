/*
 * Assembles two muzzle effects from particle layers: InHand for a held weapon, and WithTracer for
 * a shot that also sends out a streak. In both, the root object carries one particle system itself
 * and the other layers are its children. AddFlame gives both the same flame, scaled by size.
 */
using static Redoubt.Content.Particles;

namespace Redoubt.Content;

/// <summary>What leaves a barrel: flame, smoke, sparks and, from bots, a tracer.</summary>
internal static class MuzzleFlashes
{
    private const float FlashSeconds = 0.045f;
    private const float TracerSpeed = 85;

    public static SceneObject InHand(float size)
    {
        var flash = new SceneObject("Muzzle flash") { Layer = Layers.WeaponLayer };
        var smoke = Cloud(2, lifetime: 0.16f, (0.1f * size, 0.16f * size), Color.Hex(0xD8D4CC, 0.3f));
        flash.AddParticles(
            Smoke,
            smoke with
            {
                Speed = (1f, 2.5f),
                Spread = 15,
                StartDelay = FlashSeconds,
                FollowsEmitter = true,
            }
        );
        AddFlame(flash, size);
        flash.Emits(
            "Sparks",
            Spark,
            Sparks(4, speed: (3f, 6f), 0.008f) with
            {
                Spread = 28,
                Lifetime = (0.05f, 0.1f),
                FollowsEmitter = true,
            }
        );
        flash.Add<Light>(light => (light.Color, light.Range) = (Color.Hex(0xFFB860), 4));
        // Brightness is handed to this component instead of being set on the light; it lasts 0.06
        // seconds, a little beyond the flame's 0.045.
        flash.Add<FadingLight>(light => (light.Peak, light.Seconds) = (0.8f * size, 0.06f));
        return flash;
    }

    /// <summary>
    /// Unlike InHand, the result does not play when enabled, so whoever uses it must start its
    /// particle systems.
    /// </summary>
    public static SceneObject WithTracer(Color color)
    {
        var shot = new SceneObject("Shot");
        shot.AddParticles(
            Spark,
            Burst(1, lifetime: 0.4f, size: 0.1f) with
            {
                Speed = TracerSpeed,
                Spread = 0.8f,
                Color = color,
                Facing = ParticleFacing.Flight,
                Stretch = 0.06f,
                StopsAt = Layers.SceneLayerMasks,
            }
        );
        // Larger than life, so that a shooter can be picked out across the map.
        AddFlame(shot, size: 3.2f);
        shot.Emits(
            "Glare",
            Glow,
            Burst(1, lifetime: 0.13f, size: 1.5f) with
            {
                Color = Color.Hex(0xFFB050),
                ColorOverLife = FadeAway,
                Bulge = 0.3f,
                FollowsEmitter = true,
            }
        );
        // Must come after the last layer is added, or that layer would keep its own setting.
        foreach (var system in shot.GetAllInChildren<ParticleSystem>())
            system.PlayOnEnable = false;
        return shot;
    }

    private static void AddFlame(SceneObject flash, float size)
    {
        // Everything here scales with size: at 3.2 the petals measure about 0.51 to 0.74. The
        // tongue copies this style, so it also follows the barrel.
        var brief = Burst(1, FlashSeconds, (0.16f * size, 0.23f * size)) with { FollowsEmitter = true };
        // It hardly moves: the speed is there to give the streak its direction and its length.
        var tongue = brief with
        {
            Size = 0.085f * size,
            Speed = (0.3f, 0.45f),
            Stretch = 0.6f * size,
            Facing = ParticleFacing.Flight,
        };
        flash.Emits("Tongue", Jet, tongue).Emits("Petals", Flash, brief, at: (0, 0, 0.035f * size));
    }
}
