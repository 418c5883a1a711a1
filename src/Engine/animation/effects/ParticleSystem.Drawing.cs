/*
 * Draws each living particle as one quad, shaped by the style's facing. Size, turn and colour are
 * worked out from the particle's age on every draw and are not written back, so drawing leaves the
 * simulation unchanged.
 */
using System.Runtime.InteropServices;

namespace Redoubt.Engine;

public sealed partial class ParticleSystem
{
    public override void Draw(EffectBatch batch)
    {
        if (particles.Count == 0)
            return;
        // Particles that follow the emitter are stored in its space and are placed in the world
        // here. The others were turned and scaled by Spawn, so they must pass through unchanged.
        Quaternion rotation = Style.FollowsEmitter ? Transform.Rotation : Quaternion.Identity;
        Vector3 origin = Style.FollowsEmitter ? Transform.Position : Vector3.Zero;
        float scale = Style.FollowsEmitter ? WorldScale : 1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float size = particle.Size * scale * (Style.SizeOverLife?.Evaluate(life) ?? 1);
            float turn = particle.Turn + particle.Spin * particle.Age;
            Color color = particle.Color * (Style.ColorOverLife?.Evaluate(life) ?? Color.White);
            Vector3 position = origin + rotation * particle.Position * scale;
            switch (Style.Facing)
            {
                case ParticleFacing.Flight:
                    DrawStreak(batch, position, rotation * particle.Velocity * scale, size, color);
                    break;
                case ParticleFacing.Emitter:
                    // The emitter's present rotation is used even for particles that stay behind
                    // in the world.
                    Quaternion flat = Transform.Rotation * Quaternion.Euler(0, 0, turn);
                    batch.Quad(position, flat * Vector3.Right * (size / 2), flat * Vector3.Up * (size / 2), color);
                    break;
                default:
                    Vector3 fromCamera = position - batch.CameraPosition;
                    // With a bulge of 0.5, a size of 1 and a distance of 5, nearness is 0.9: the
                    // quad is drawn at 4.5 with size 0.9. The cap keeps at least 0.3 of the
                    // distance.
                    float nearness = 1 - MathF.Min(Style.Bulge * size / MathF.Max(fromCamera.Length, 0.01f), 0.7f);
                    batch.Billboard(batch.CameraPosition + fromCamera * nearness, size * nearness, turn, color);
                    break;
            }
        }
    }

    // The streak reaches forward from the particle, so a fresh one never shows behind its emitter.
    private void DrawStreak(EffectBatch batch, Vector3 tail, Vector3 velocity, float size, Color color)
    {
        // Half the streak's length: size 0.1, speed 10 and stretch 0.05 make it 0.6 long, centred
        // 0.3 ahead of the tail.
        Vector3 half = (velocity.Normalized * size + velocity * Style.Stretch) / 2;
        batch.Quad(tail + half, half, batch.Across(tail + half, velocity) * (size / 2), color);
    }
}
