namespace Redoubt.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void Without_a_device_a_sound_lasts_its_length_in_real_time_and_is_never_made()
    {
        var source = new SceneObject().Add<AudioSource>();
        Time.Scale = 0;

        source.Play(new AudioClip("unheard", 1, () => throw new InvalidOperationException("It was made.")));
        Run(0.9f);
        Audio.Paused = true;
        Run(5);
        Assert.True(source.IsPlaying);

        Audio.Paused = false;
        Run(0.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Runtime.Service<AudioMixer>().VoiceCount);
    }

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance()
    {
        new SceneObject().Add<AudioListener>();
        var source = new SceneObject().Add<AudioSource>(source => source.SpatialBlend = 1);
        source.Transform.Position = (3, 0, 0);
        source.Play(Hum(0.3f));
        var near = Listen();

        source.Transform.Position = (40, 0, 0);
        var far = Listen();

        Assert.True(near[^1] > 2 * near[^2]);
        Assert.InRange(far[^1], 0.001f, near[^1] / 5);
    }

    [Fact]
    public void A_pile_of_one_shots_never_clips_and_stopping_them_leaves_silence()
    {
        var source = new SceneObject().Add<AudioSource>();
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(Hum(0.9f));
        Assert.All(Listen(), sample => Assert.InRange(sample, 0.9f, 1));

        source.SceneObject.SetActive(false);

        Assert.Equal(0, Listen()[^1]);
        Step();
        Assert.Equal(0, Runtime.Service<AudioMixer>().VoiceCount);
    }

    private static AudioClip Hum(float level)
    {
        var clip = new AudioClip("hum", 1, () => [.. Enumerable.Repeat(level, AudioClip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    private float[] Listen()
    {
        Step();
        var stereo = new float[2048];
        Runtime.Service<AudioMixer>().Mix(stereo);
        return stereo;
    }
}
