/*
 * Checks sound sources and the mixer without a real audio device: a test plays the device's part
 * by calling Mix with a buffer, or leaves it out. Frames move the sources on, while Mix takes
 * samples, so the two clocks can be driven apart. Hum supplies clips of one constant level, which
 * makes loudness and length easy to read from the output.
 */
namespace Redoubt.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void Without_a_device_a_sound_lasts_its_length_in_real_time_and_is_never_made()
    {
        var source = new SceneObject().Add<AudioSource>();
        // With game time at a standstill the sound can end only by real time.
        Time.Scale = 0;

        // Making the samples would throw and so fail the test.
        source.Play(new AudioClip("unheard", 1, () => throw new InvalidOperationException("It was made.")));
        Run(0.9f);
        Audio.Paused = true;
        Run(5);
        Assert.True(source.IsPlaying);

        Audio.Paused = false;
        // The 5 s of pause do not count: 0.9 + 0.2 = 1.1 s is past the length of 1 s.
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

        // The buffer alternates left and right, so the last sample is the right one, on the side
        // of the source.
        Assert.True(near[^1] > 2 * near[^2]);
        Assert.InRange(far[^1], 0.001f, near[^1] / 5);
    }

    [Fact]
    public void A_pile_of_one_shots_never_clips_and_stopping_them_leaves_silence()
    {
        var source = new SceneObject().Add<AudioSource>();
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(Hum(0.9f));
        // Twenty sounds of 0.9 add up to 18, yet the output must stay at or below 1.
        Assert.All(Listen(), sample => Assert.InRange(sample, 0.9f, 1));

        source.SceneObject.SetActive(false);

        // Only the end of the buffer must be silent, which leaves room for a short fade at its
        // start.
        Assert.Equal(0, Listen()[^1]);
        Step();
        Assert.Equal(0, Runtime.Service<AudioMixer>().VoiceCount);
    }

    [Fact]
    public void A_click_begun_after_a_slow_frame_is_heard_in_full_while_the_device_lags_behind_the_frames()
    {
        const float SlowFrame = 2.5f;
        const int DeviceBuffer = 1024;
        var source = new SceneObject().Add<AudioSource>();
        var click = Hum(0.5f, seconds: 0.2f);
        var mixer = Runtime.Service<AudioMixer>();
        mixer.Mix(new float[DeviceBuffer]);

        source.PlayOneShot(click);
        Step(frameSeconds: SlowFrame);
        Assert.True(source.IsPlaying, "The slow frame before the click was counted as its time.");
        var heard = 0;
        for (var frame = 0; frame < 20; frame++)
        {
            // A starved device thread takes one short buffer in a frame that lasts seconds.
            var stereo = new float[DeviceBuffer];
            mixer.Mix(stereo);
            // Each moment has a left and a right sample, so half the count is the number of clip
            // samples heard. Twenty buffers hold 20 * 512 = 10240 of them, which the click must
            // not exceed.
            heard += stereo.Count(sample => sample > 0) / 2;
            Step(frameSeconds: SlowFrame);
        }

        Assert.Equal(click.Samples.Length, heard);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Fact]
    public void A_finished_sound_that_a_silent_device_never_takes_is_given_up()
    {
        var source = new SceneObject().Add<AudioSource>();
        var mixer = Runtime.Service<AudioMixer>();
        // The device takes one pair of samples and then nothing more, so the voice cannot end by
        // being played out.
        mixer.Mix(new float[2]);

        source.PlayOneShot(Hum(0.5f, seconds: 0.2f));
        Run(1);
        // The 0.2 s sound is long over after 1 s, but its voice is still kept for a late device;
        // after 2 s it is dropped.
        Assert.Equal(1, mixer.VoiceCount);
        Run(1);
        Assert.Equal(0, mixer.VoiceCount);
    }

    private static AudioClip Hum(float level, float seconds = 1)
    {
        var length = (int)(seconds * AudioClip.SampleRate);
        var clip = new AudioClip("hum", seconds, () => [.. Enumerable.Repeat(level, length)]);
        // Reading the samples makes them now, so that the clip is ready before it is played.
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
