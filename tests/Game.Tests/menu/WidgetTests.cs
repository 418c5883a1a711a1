namespace Redoubt.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void Attribute_rows_show_the_gain_to_the_next_level_and_none_at_the_last()
    {
        using var yard = TestYard.At<WidgetStation>();
        var station = yard.Station;
        Assert.Equal(("2.2", "-0.0109"), (station.Reload.TextNumber.Text, station.Reload.TextNumberAdd.Text));
        Assert.Single(station.Stars.ImgStar, star => star.IsActive);

        for (var press = 0; press < 6; press++)
            yard.Tap(Key.U);

        Assert.Equal("+0", station.Attack.TextNumberAdd.Text);
        Assert.All(station.Stars.ImgStar, star => Assert.True(star.IsActive));
    }

    [Fact]
    public void The_reel_stops_on_the_multiplier_that_it_pays_and_ignores_a_press_in_mid_spin()
    {
        using var yard = TestYard.At<WidgetStation>();
        var reel = yard.Station.Reel;

        yard.Tap(Key.G);
        yard.Run(1f);
        yard.Tap(Key.G);
        yard.Run(6f);

        var shown = reel.GetAllInChildren<Label>().MinBy(item => MathF.Abs(item.Transform.LocalPosition.Y))!;
        Assert.Equal(shown.Text, $"{UserData.Coin}");
    }

    [Fact]
    public void Stopped_time_holds_the_delayed_lamps_but_not_the_real_time_fountain()
    {
        using var yard = TestYard.At<EffectHelpersStation>();
        var station = yard.Station;
        yard.Hold(Key.T);
        yard.Tap(Key.H);
        station.Fountain.Clear();

        yard.Run(1f);
        Assert.DoesNotContain(station.Lamps.Gos, lamp => lamp.IsActive);
        Assert.InRange(station.Fountain.Count, 30, 45);

        yard.Release(Key.T);
        yard.Run(1.2f);
        Assert.Equal([true, true, false], station.Lamps.Gos.Select(lamp => lamp.IsActive));
    }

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
