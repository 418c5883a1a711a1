using CultureInfo = System.Globalization.CultureInfo;

namespace Redoubt.Tests;

public sealed class SavedStateTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private GameSetup Saving => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_state_survives_a_restart_a_new_day_and_a_change_of_locale()
    {
        var before = CultureInfo.CurrentCulture;
        using var game = new TestGame(Saving);
        try
        {
            CultureInfo.CurrentCulture = Locale("dd.MM.yyyy", decimalSeparator: ",");
            game.Settle();
            game.Click("CLAIM");
            UserData.LastEarningCycleTime = 12.5;
            UserData.PassBigMap(GameDataManager.BigMapInfos[0]);
            App.SetFocus(false);

            CultureInfo.CurrentCulture = Locale("MM/dd/yyyy", decimalSeparator: ".");
            game.SkipCalendar(TimeSpan.FromDays(1));
            game.Restart();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        Assert.Equal((game.Setup.Date.Date, 1), (UserData.LastLoginRewardData, UserData.LoginRewardTimes));
        Assert.Equal((false, 2, 12.5), (UserData.IsNewUser, UserData.LoginTimes, UserData.LastEarningCycleTime));
        Assert.Equal([1001, 10121], UserData.CharacterInventorys.Values);
        Assert.Equal([1], UserData.LevelPassCountDic.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"CoinCount\": 9")]
    [InlineData("\u0001\u00ff garbage")]
    public void A_damaged_file_gives_way_to_the_previous_save(string damage)
    {
        using (var first = TestGame.AtMainMenu(Saving))
        {
            first.Menu.AddCoin(70);
            first.Step();
            first.Menu.AddDiamond(1);
        }
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), damage);

        using var game = TestGame.AtMainMenu(Saving);

        Assert.Equal(70, UserData.Coin);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_gives_one_warning_and_a_game_that_runs()
    {
        var blocker = Path.Combine(folder.Path, "file");
        File.WriteAllText(blocker, "");
        using var game = TestGame.AtMainMenu(new GameSetup { DataFolder = Path.Combine(blocker, "data") });

        game.Menu.AddCoin(1);
        game.Run(10f);

        Assert.Single(Log.Recent, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Stored_values_that_make_no_sense_fall_back_to_their_defaults()
    {
        static void StoreNonsense()
        {
            Preferences.SetInt(Texts.PPKey_SelectedActorId, 999);
            Preferences.SetInt(Texts.PPKey_CurrentSelectedSlotId, 3);
            Preferences.SetString(Texts.PPKey_CharacterInventorysDict, """{"0": 424242, "1": 1005}""");
            Preferences.SetString(Texts.PPKey_UnlockedWeaponIds, "[1005");
            Preferences.SetString(Texts.PPKey_SlotOwnedList, "[]");
            Preferences.SetString(Texts.PPKey_RegisterTime, "the day before");
            Preferences.SetString(
                Texts.PPKey_GuideInfoDic,
                """{"101": {"GuideState": 3}, "102": {"GuideState": 2}, "103": null, "7": {}}"""
            );
        }

        using var game = TestGame.AtMainMenu(new GameSetup { BeforeStart = StoreNonsense });

        Assert.Equal((101, 0, true), (UserData.SelectedActorId, UserData.CurrentSelectedSlotId, UserData.IsNewUser));
        Assert.Equal([1], UserData.CharacterInventorys.Keys);
        Assert.Equal([1001], UserData.UnlockedWeaponIds);
        Assert.Equal([0, 1, 2, 3], UserData.SlotOwnedList);
        Assert.Equal(
            [GuideState.Finished, GuideState.Active, GuideState.Deactive],
            UserData.GuideInfoDic.Values.Take(3).Select(guide => guide.GuideState)
        );
        Assert.DoesNotContain(7, UserData.GuideInfoDic.Keys);
    }

    [Fact]
    public void The_file_store_reads_back_what_it_wrote_and_stays_inside_its_folder()
    {
        using var game = TestGame.AtMainMenu(Saving);

        GameHelper.WriteUserDataServiceRequest("wrapped", new[] { 1, 2 });
        File.WriteAllText(GameHelper.DataPath + "plain", "[3]");

        Assert.Equal([1, 2], GameHelper.ReadUserDataServiceRequest<int[]>("wrapped")!);
        Assert.Equal([3], GameHelper.ReadUserDataServiceRequest<int[]>("plain")!);
        Assert.Throws<ArgumentException>(() => GameHelper.WriteUserDataServiceRequest("../preferences.json", 0));
    }

    private static CultureInfo Locale(string datePattern, string decimalSeparator)
    {
        var locale = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        locale.DateTimeFormat.ShortDatePattern = datePattern;
        locale.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        return locale;
    }
}
