/*
 * Checks particle systems and trails by counting living particles and by looking at the vertices
 * they draw. Systems are added with their own start switched off, so that a test decides when they
 * play or emit. Drawn renders an effect into a new batch, whose corner positions show where it is.
 */
namespace Redoubt.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void A_round_emits_its_burst_and_its_rate_then_dies_out_and_playing_reaches_the_children()
    {
        var blast = new SceneObject("Blast");
        var fire = Add(
            blast,
            new ParticleStyle
            {
                Duration = 0.5f,
                Burst = 10,
                Rate = 21,
                Lifetime = 1,
            }
        );
        var smoke = Add(
            blast.AddChild("Smoke"),
            new ParticleStyle
            {
                Duration = 0,
                Burst = 3,
                Lifetime = 2,
            }
        );

        fire.Play();
        Run(0.8f);
        // The fire gives 10 at once and 21 * 0.5 = 10.5 over its round, of which 10 are whole, so
        // 20; none has reached its lifetime of 1 s yet.
        Assert.Equal((20, 3), (fire.Count, smoke.Count));
        Run(0.9f);
        Assert.False(fire.IsPlaying);
        // At 1.7 s the fire's own particles are gone, the last by 0.5 + 1 = 1.5 s, but the smoke
        // lives until 2 s and keeps the whole alive.
        Assert.True(fire.IsAlive);
        Run(0.5f);
        Assert.False(fire.IsAlive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void A_particle_flies_forward_and_moves_with_its_emitter_only_when_told_to(bool follows, float x)
    {
        var system = Add(new SceneObject("Gun"), new ParticleStyle { Speed = 2, FollowsEmitter = follows });

        system.Emit(1);
        system.Transform.Position = (5, 0, 0);
        Step(30);

        var corners = Drawn(system);
        // The average of the corners is the particle's centre, whatever its size.
        Assert.Equal(x, corners.Average(corner => corner.X), 0.01f);
        Assert.Equal(1, corners.Average(corner => corner.Z), 0.01f);
    }

    [Fact]
    public void A_trail_spans_the_way_its_object_came_within_its_time()
    {
        var trail = new SceneObject("Rocket").Add<TrailRenderer>(added => added.Seconds = 0.5f);

        for (int frame = 0; frame < 60; frame++)
        {
            trail.Transform.Position += Vector3.Right;
            Step();
        }

        Assert.Equal(60, Drawn(trail).Max(corner => corner.X), 0.01f);
        // Half a second is 30 frames of one unit each, so the tail lies near 60 - 30 = 30.
        Assert.InRange(Drawn(trail).Min(corner => corner.X), 29, 32);
    }

    private static ParticleSystem Add(SceneObject holder, ParticleStyle style) =>
        holder.Add<ParticleSystem>(system => (system.Style, system.PlayOnEnable) = (style, false));

    private static Vector3[] Drawn(EffectRenderer effect)
    {
        var batch = new EffectBatch();
        batch.Begin((0, 0, -10), Quaternion.Identity);
        effect.Draw(batch);
        return [.. batch.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
