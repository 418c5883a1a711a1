/*
 * Checks single widgets and effects apart from a full game: attribute rows, a reel, delayed lamps,
 * a light beam and music. A TestYard sets up one station that is worked by keys, while EmptyStage
 * is a bare world for objects the test builds itself. Only the level label needs the real main
 * menu. Several of these widgets depend on time, so frame length, key order and run times are part
 * of what is tested.
 */
namespace Redoubt.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Attribute_rows_show_the_gain_to_the_next_level_and_none_at_the_last()
    {
        using var yard = TestYard.At<WidgetStation>();
        var station = yard.Station;
        // A better reload is a shorter one, so its gain carries a minus sign.
        Assert.Equal(("2.2", "-0.0109"), (station.Reload.TextNumber.Text, station.Reload.TextNumberAdd.Text));
        Assert.Single(station.Stars.ImgStar, star => star.IsActive);

        for (var press = 0; press < 6; press++)
            yard.Tap(Key.U);

        Assert.Equal("+0", station.Attack.TextNumberAdd.Text);
        Assert.All(station.Stars.ImgStar, star => Assert.True(star.IsActive));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void The_reel_always_stops_on_the_multiplier_that_it_pays_and_ignores_a_press_in_mid_spin(
        int framesPerSecond
    )
    {
        using var yard = TestYard.At<WidgetStation>(new GameSetup { FrameSeconds = 1f / framesPerSecond });
        var items = yard.Station.Reel.GetAllInChildren<Label>(includeInactive: true);
        // The item in the window is the one within 0.1 of height 0. Single also fails if the reel
        // stops between two items.
        Label InWindow() => items.Single(item => MathF.Abs(item.Transform.LocalPosition.Y) < 0.1f);

        for (var spin = 0; spin < 4; spin++)
        {
            // Starting from zero makes the balance after the spin equal to what this spin paid.
            UserData.Coin = 0;
            yard.Tap(Key.G);
            yard.Run(0.7f);
            // An item below the window shows that the reel is still turning when G is pressed
            // again.
            Assert.Contains(items, item => item.Transform.LocalPosition.Y < 0);
            yard.Tap(Key.G);
            yard.Run(4f);

            Assert.Equal(InWindow().Text, $"{UserData.Coin}");
        }
    }

    [Fact]
    public void Stopped_time_holds_the_delayed_lamps_but_not_the_real_time_fountain()
    {
        using var yard = TestYard.At<EffectHelpersStation>();
        var station = yard.Station;
        // J stops time and must be held before H starts the lamps, so that their delays begin in
        // stopped time.
        yard.Hold(Key.J);
        yard.Tap(Key.H);
        station.Fountain.Clear();

        yard.Run(1f);
        Assert.DoesNotContain(station.Lamps.Gos, lamp => lamp.IsActive);
        Assert.InRange(station.Fountain.Count, 30, 45);

        yard.Release(Key.J);
        yard.Run(1.2f);
        Assert.Equal([true, true, false], station.Lamps.Gos.Select(lamp => lamp.IsActive));

        station.Fountain.Clear();
        yard.Run(0.5f);
        // About 20 in half a second is the rate of about 40 a second that also fits the stopped
        // case, so the fountain keeps real time in both.
        Assert.InRange(station.Fountain.Count, 18, 22);

        yard.Hold(Key.J);
        yard.Tap(Key.Tab);
        // The time scale is global, so it must be back at 1 after Tab even though J is still held.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_beam_of_light_widens_downward_and_its_tangents_run_round_it()
    {
        using var game = new EmptyStage();

        var mesh = new SceneObject().Add<Lightbeam>(beam => beam.Settings.Subdivisions = 4).GenerateMesh();

        Assert.True(Vector3.Distance((10, 10, 10), mesh.Bounds.Size) < 0.001f);
        Assert.Equal(2 * 4 * 6, mesh.TriangleCount);
        // Four subdivisions make the ring a square. Its direction turns 90 degrees at a corner, so
        // the tangent there lies half of that, 45 degrees, from the side to the next corner.
        var towardNextCorner = mesh.Vertices[1].Position - mesh.Vertices[0].Position;
        Assert.Equal(45f, Vector3.Angle(towardNextCorner, Lightbeam.CalculateMeshTangents(mesh)[0]), 0.01f);
    }

    [Fact]
    public void One_music_object_outlives_every_reload()
    {
        using var game = new EmptyStage();
        // Each load makes another music object, so after three loads the surplus ones must have
        // removed themselves.
        Scenes.Register("Musical", () => new SceneObject { Tag = BGMusic.MusicTag }.Add<BGMusic>());

        for (var load = 0; load < 3; load++)
        {
            Scenes.LoadAlone("Musical");
            game.Step(3);
        }

        Assert.Single(Scenes.FindAll<BGMusic>());
    }

    /// <summary>
    /// Progress counts from 0 and the label from 1, so 9 shows level 10. As 29 is 2 × 10 + 9, it
    /// shows level 10 again, under another map name.
    /// </summary>
    [Theory]
    [InlineData(0, "1 - <size=60>1</size>")]
    [InlineData(9, "1 - <size=60>10</size>")]
    [InlineData(29, "<size=60>无尽</size> - <size=60>10</size>")]
    public void The_level_label_names_the_map_and_the_level_in_it(int progress, string label)
    {
        using var game = TestGame.AtMainMenu(
            new GameSetup { BeforeStart = () => Preferences.SetInt(Texts.AdditionalLevel, progress) }
        );

        Assert.Equal(label, Scenes.Find<LevelGroupHandler>()!.TextCurrentLevel.Text);
    }
}
