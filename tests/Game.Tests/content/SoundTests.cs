namespace Redoubt.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_free_of_clicks_at_its_ends()
    {
        Assert.All(Sounds.All, clip =>
        {
            float[] samples = [.. clip.Samples.Select(sample => sample / AudioClip.Loudest)];
            Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);

            // The music runs from its last sample into its first; all else starts and ends in silence.
            float jump =
                clip == Sounds.MenuMusic ? samples[0] - samples[^1] : MathF.Abs(samples[0]) + MathF.Abs(samples[^1]);
            Assert.True(MathF.Abs(jump) < 0.02f, $"{clip.Name} jumps by {jump}.");
        });
    }
}
