/*
 * Plays the bench gun's animation states by key and checks what they set off: sounds, load reports
 * and view shakes, besides a sign that turns to the player. The tests share one yard field, but
 * xUnit builds a new instance for each test, so report counts start afresh and Dispose ends that
 * test's game.
 */
namespace Redoubt.Tests;

public sealed class GunAnimationStationTests : IDisposable
{
    private readonly TestYard<GunAnimationHelpersStation> yard = TestYard.At<GunAnimationHelpersStation>();

    private GunAnimationHelpersStation Station => yard.Station;
    private Dictionary<string, int> Reports => Station.Loader.Reports;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void The_bench_guns_states_play_their_sounds_and_report_each_load_finished_or_cut_short()
    {
        var sound = Station.BenchGun.Require<AudioSource>();
        yard.Tap(Key.I);
        Assert.Equal((true, Sounds.ShellInsert), (sound.IsPlaying, sound.Clip));
        yard.Run(1);
        yard.Tap(Key.I);
        yard.Tap(Key.X);
        yard.Tap(Key.B);
        yard.Run(1.2f);
        yard.Tap(Key.M);
        yard.Tap(Key.X);
        Assert.Equal((2, 1, 1, 0), Counts());

        yard.Tap(Key.P);
        Assert.Equal((true, Sounds.PumpBack), (sound.IsPlaying, sound.Clip));
        yard.Run(1);
        // Pumping must play its sound without counting as a load.
        Assert.Equal((2, 1, 1, 0), Counts());
        Assert.InRange(Station.Loader.AnimatorReloadTime, 0.9f, 1.2f);
    }

    [Fact]
    public void The_magazine_slam_shakes_the_view_and_a_shake_that_the_gun_lacks_does_nothing()
    {
        Assert.InRange(WidestShake(Key.P), 0, 0.001f);
        Assert.InRange(WidestShake(Key.M), 0.3f, 10);
        Assert.True(Reports[BenchLoader.MagazineIn] > 0);
    }

    [Fact]
    public void The_sign_turns_to_face_the_player_mirrored_so_that_it_reads_the_right_way_round()
    {
        yard.Place = (-6, 0, 9);
        yard.Step(2);

        var sign = Station.Sign.Transform;
        Assert.InRange(Vector3.Angle(sign.Forward, Camera.Main!.Transform.Position - sign.Position), 0, 0.5f);
        // The negative X scale mirrors the sign; with its forward side to the camera, the text
        // would otherwise read backwards.
        Assert.Equal(new Vector3(-1, 1, 1), sign.LocalScale);
    }

    /// <summary>
    /// Rounds in, rounds dropped, magazines dropped, magazines in; the expected tuples rely on this
    /// order.
    /// </summary>
    private (int, int, int, int) Counts() =>
        (
            Reports[BenchLoader.RoundIn],
            Reports[BenchLoader.RoundDropped],
            Reports[BenchLoader.MagazineDropped],
            Reports[BenchLoader.MagazineIn]
        );

    /// <summary>
    /// Returns the farthest that the view strays, in degrees, from where it pointed before the key,
    /// over 100 frames.
    /// </summary>
    private float WidestShake(Key key)
    {
        var still = yard.View;
        var widest = 0f;
        yard.Tap(key);
        for (var frame = 0; frame < 100; frame++)
        {
            yard.Step();
            widest = MathF.Max(widest, Vector2.Distance(still, yard.View));
        }
        return widest;
    }
}
