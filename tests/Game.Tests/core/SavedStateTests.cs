/*
 * Checks what happens to saved progress across restarts, damaged files, unwritable folders and
 * senseless values. Most tests share one pattern: a first game or a direct file write leaves
 * something in the scratch folder, then a game started over that folder has to load it. The
 * outcome is read from UserData, from the message box at the menu and from the files themselves.
 * The scratch folder belongs to the test instance and goes when that is disposed, after the games
 * declared inside the test.
 */
using CultureInfo = System.Globalization.CultureInfo;

namespace Redoubt.Tests;

public sealed class SavedStateTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    /// <summary>
    /// Builds a new setup at each use, but over the same folder, so consecutive games in a test
    /// share nothing except their files.
    /// </summary>
    private GameSetup Saving => new() { DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    private string SaveFile(string name) => Path.Combine(folder.Path, name);

    [Fact]
    public void The_state_survives_a_restart_a_new_day_and_a_change_of_locale()
    {
        // The culture outlives the game, so it is put back in the finally block even when a step
        // throws; otherwise later code on this thread would format with the test's patterns.
        var before = CultureInfo.CurrentCulture;
        using var game = new TestGame(Saving);
        try
        {
            // The state is stored under a decimal comma and day-first dates, then loaded under a
            // decimal point and month-first dates. Text written in the current culture would not
            // survive this: 12.5 stored as "12,5" would parse as 125, because the comma is then a
            // group separator.
            CultureInfo.CurrentCulture = Locale("dd.MM.yyyy", decimalSeparator: ",");
            game.Settle();
            game.Click("CLAIM");
            UserData.LastEarningCycleTime = 12.5;
            UserData.PassBigMap(GameDataManager.BigMapInfos[0]);
            App.SetFocus(false);

            CultureInfo.CurrentCulture = Locale("MM/dd/yyyy", decimalSeparator: ".");
            // The calendar moves before the restart, so the second login falls on another day:
            // LoginTimes reaches 2, while LoginRewardTimes stays at 1 for the single claim.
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

    /// <summary>
    /// The three cases are an empty file, JSON cut off before its closing brace and text that is no
    /// JSON at all.
    /// </summary>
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
            // This later change touches only diamonds, so the previous copy can differ from the
            // current one and still hold 70 coins.
            first.Menu.AddDiamond(1);
        }
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), damage);

        using var game = TestGame.AtMainMenu(Saving);

        Assert.Equal(70, UserData.Coin);
    }

    /// <summary>
    /// The placeholder {0} takes the data folder's path; the language follows the English option.
    /// </summary>
    [Theory]
    [InlineData(false, "存档无法读取，游戏已从头开始；读不出的存档文件仍保留在 {0}。")]
    [InlineData(
        true,
        "Your saved progress could not be read, so the game starts afresh; the unreadable files are kept in {0}."
    )]
    public void When_neither_copy_can_be_read_the_menu_says_so_once_and_both_files_are_kept(bool english, string notice)
    {
        using (var first = TestGame.AtMainMenu(Saving))
        {
            first.Menu.AddCoin(70);
            first.Step();
            first.Menu.AddCoin(1);
        }
        var (current, previous) = (SaveFile("preferences.json"), SaveFile("preferences.previous.json"));
        // The cut-off text still shows 71 coins, which makes it visible below whether anything was
        // salvaged from it.
        File.WriteAllText(current, "{\"CoinCount\": 71");
        File.WriteAllText(previous, "\0");

        // Keeps the data folder of the first game and changes only the options.
        using var game = new TestGame(Saving with { Options = new() { English = english } });
        game.RunUntil(() => game.Menu.isStarted);
        game.Step();

        Assert.Equal(string.Format(notice, folder.Path), game.Menu.MessageBox.TextContent.Text);
        // Zero rather than 71 or 70: neither unreadable copy contributes anything.
        Assert.Equal(0, UserData.Coin);
        // The unreadable text is kept unchanged under its old name plus a suffix, so the fresh
        // progress can be saved under the usual name without overwriting it.
        Assert.Equal("{\"CoinCount\": 71", File.ReadAllText(current + ".damaged-1"));
        Assert.Equal("\0", File.ReadAllText(previous + ".damaged-1"));

        game.ClosePanels();
        game.Click("SETTINGS");
        game.Click("WIPE SAVED DATA");
        game.Click("OK");
        // Wiping leads back to a beginner's menu with its login reward; the closed message box
        // shows that the notice is not repeated there.
        Assert.True(game.Menu.IsShowingLoginRewardPanel);
        Assert.False(game.Menu.MessageBox.IsOpen);
    }

    [Fact]
    public void A_save_lost_in_a_folder_that_refuses_files_names_the_folder_once()
    {
        // With no previous copy beside it, one broken file is enough to lose the progress.
        File.WriteAllText(SaveFile("preferences.json"), "{");
        // A directory that occupies this name prevents a file from being created under it, which
        // makes the folder count as unwritable without touching its permissions.
        Directory.CreateDirectory(SaveFile("write-check.tmp"));

        using var game = new TestGame(Saving with { Options = new() { English = true } });
        game.RunUntil(() => game.Menu.isStarted);
        game.Step();

        // Both troubles share one message, and the path appears in its first sentence only.
        Assert.Equal(
            $"Your saved progress could not be read, so the game starts afresh; the unreadable files are kept in "
                + $"{folder.Path}.\nThis folder cannot be written, so your progress is not being saved.",
            game.Menu.MessageBox.TextContent.Text
        );
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named_at_the_menu_and_the_game_plays_on()
    {
        // A plain file stands where a parent directory is needed, so the data folder cannot be
        // created beneath it, whatever rights the user has.
        var blocker = Path.Combine(folder.Path, "file");
        File.WriteAllText(blocker, "");
        var data = Path.Combine(blocker, "data");
        using var game = new TestGame(new GameSetup { DataFolder = data });
        game.RunUntil(() => game.Menu.isStarted);
        game.Step();
        Assert.Equal($"数据文件夹 {data} 无法写入，游戏进度无法保存。", game.Menu.MessageBox.TextContent.Text);

        game.ClosePanels();
        game.Menu.AddCoin(1);
        game.StartBattle();
        game.Run(10f);

        Assert.True(GameWorld.Instance.CurrentPlayer.Exists());
        // Exactly one warning may be logged, although coins are added and a battle is played after
        // the folder was found unwritable.
        Assert.Single(Log.Recent, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void Stored_values_that_make_no_sense_fall_back_to_their_defaults()
    {
        // Passed as BeforeStart, so the values are already stored when the starting game loads its
        // user data.
        static void StoreNonsense()
        {
            Preferences.SetInt(Texts.PPKey_SelectedActorId, 999);
            Preferences.SetInt(Texts.PPKey_CurrentSelectedSlotId, 3);
            Preferences.SetString(Texts.PPKey_CharacterInventorysDict, """{"0": 424242, "1": 1005}""");
            Preferences.SetString(Texts.PPKey_UnlockedWeaponIds, "[1005");
            // Well-formed but empty: the result is the full default list, not a player without
            // slots.
            Preferences.SetString(Texts.PPKey_SlotOwnedList, "[]");
            Preferences.SetString(Texts.PPKey_RegisterTime, "the day before");
            Preferences.SetString(
                Texts.PPKey_GuideInfoDic,
                """{"101": {"GuideState": 3}, "102": {"GuideState": 2}, "103": null, "7": {}}"""
            );
        }

        using var game = TestGame.AtMainMenu(new GameSetup { BeforeStart = StoreNonsense });

        Assert.Equal((101, 0, true), (UserData.SelectedActorId, UserData.CurrentSelectedSlotId, UserData.IsNewUser));
        // Entries are judged one by one: the one for 424242 is dropped, while slot 1 stays.
        Assert.Equal([1], UserData.CharacterInventorys.Keys);
        Assert.Equal([1001], UserData.UnlockedWeaponIds);
        Assert.Equal([0, 1, 2, 3], UserData.SlotOwnedList);
        // None of these guides may be null, or reading its state would throw; the stored null for
        // 103 therefore has to become a usable entry.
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
        // Placed by hand as a bare JSON array, so the reader has to accept this form as well as
        // what the writer produces.
        File.WriteAllText(GameHelper.DataPath + "plain", "[3]");

        Assert.Equal([1, 2], GameHelper.ReadUserDataServiceRequest<int[]>("wrapped")!);
        Assert.Equal([3], GameHelper.ReadUserDataServiceRequest<int[]>("plain")!);
        // The name climbs to the parent folder, so the write has to be refused before it can
        // replace a file there.
        Assert.Throws<ArgumentException>(() => GameHelper.WriteUserDataServiceRequest("../preferences.json", 0));
    }

    private static CultureInfo Locale(string datePattern, string decimalSeparator)
    {
        // The invariant culture is read-only and setting its patterns would throw; the clone can
        // be changed.
        var locale = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        locale.DateTimeFormat.ShortDatePattern = datePattern;
        locale.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        return locale;
    }
}
