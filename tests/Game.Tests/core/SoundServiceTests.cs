/*
 * Checks how long sounds last and how their sources are limited, reused and removed. Every test
 * plays the same half-second clip, lets game time run to a point before or after the expected end,
 * and counts the sources that hold the clip. The run lengths therefore depend on the clip's 0.5
 * seconds and have to change with it.
 */
namespace Redoubt.Tests;

public sealed class SoundServiceTests
{
    private static readonly AudioClip HalfSecond = new("Half a second", 0.5f, () => new float[22050]);

    [Fact]
    public void At_most_twenty_plays_overlap_and_each_lasts_its_clip_even_while_paused()
    {
        using var game = TestGame.AtMainMenu();
        Resources.Register("Audio/half", () => HalfSecond);
        GameLauncher.Instance.GamePause();

        for (var i = 0; i < 25; i++)
            AudioController.Instance.SoundPlay("Audio/half");
        game.Run(0.4f);
        // Of 25 requests 20 are playing at 0.4 s; 0.2 s later the clip's 0.5 s are over.
        Assert.Equal(20, Sources().Count());

        game.Run(0.2f);
        Assert.Empty(Sources());
        Assert.Equal(1, AudioController.Instance.AudioDictionary["Audio/half"]);
    }

    [Fact]
    public void Point_sounds_reuse_their_sources_and_none_outlives_a_clean_up_for_good()
    {
        using var game = TestGame.AtMainMenu();
        AudioManager.PlayClipAtPoint(HalfSecond, Vector3.Zero);
        game.Run(0.6f);
        AudioManager.PlayClipAtPoint(HalfSecond, Vector3.One);

        AudioManager.CleanupAudioSources();
        game.Run(0.2f);
        // A single source shows that the second play took over the first one's, and that the
        // clean-up did not cut it short.
        Assert.True(Assert.Single(Sources()).IsPlaying);

        game.Run(0.5f);
        Assert.Empty(Sources());
    }

    [Fact]
    public void Repeats_follow_one_another_and_new_music_replaces_the_old()
    {
        using var game = TestGame.AtMainMenu();
        Resources.Register("Audio/half", () => HalfSecond);
        var audio = AudioController.Instance;

        audio.SoundPlay("Audio/half", times: 3);
        // Three plays take 1.5 s, so the third is under way at 1.25 s and over at 1.75 s.
        game.Run(1.25f);
        Assert.Single(Sources());
        game.Run(0.5f);
        Assert.Empty(Sources());

        audio.BGMPlay("Audio/half", 1f);
        audio.BGMPlay("Audio/half", 0.25f);
        game.Run(1f);
        // Still playing after 1 s, twice the clip's length, so music loops; the volume identifies
        // the newer request.
        Assert.Equal(0.25f, Assert.Single(Sources(), source => source.IsPlaying).Volume);
    }

    private static IEnumerable<AudioSource> Sources() =>
        Scenes.FindAll<AudioSource>(includeInactive: true).Where(source => source.Clip == HalfSecond);
}
