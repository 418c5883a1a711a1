/*
 * Checks what a start does under different options and with broken tables, and how the running
 * game handles pauses and tasks from other threads. Options and table replacements go in through
 * GameSetup, because they have to be in place before the game starts. The results are read from
 * the static state of the app, the user data and the launcher, or from the analytics records.
 */
namespace Redoubt.Tests;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_writes_its_login_event_except_in_developer_mode(bool superGame)
    {
        var options = new LaunchOptions { Settings = new GameSettings { SuperGame = superGame } };
        using var game = TestGame.AtMainMenu(new GameSetup { Options = options });

        Assert.Equal(!superGame, game.Analytics.Any(record => record.Event == "LoginNewUser"));
        // Developer mode unlocks each weapon in the table, an ordinary start just one.
        Assert.Equal(superGame ? GameDataManager.WeaponInfoDic.Count : 1, UserData.UnlockedWeaponIds.Count);
        Assert.Equal(60, App.TargetFrameRate);
        Assert.False(Audio.Paused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_workbench_shows_the_frame_time_over_the_menu_and_the_battle(bool workbench)
    {
        var options = new LaunchOptions { ShowsFrameTime = workbench };
        using var game = TestGame.InBattle(setup: new GameSetup { Options = options });
        game.Run(1);

        Assert.Equal(workbench, ShownTexts.Now().Any(text => text.EndsWith(" fps)")));
    }

    /// <summary>
    /// Each case spoils one table in its own way: broken syntax, no rows, a wrong type, a null row,
    /// a null document, a missing required row or a null level. The reason is a fragment that the
    /// failure text must contain besides the table's name; for a wrong type it is the JSON path of
    /// the value.
    /// </summary>
    [Theory]
    [InlineData("Datas/Weapons", "[{", "LineNumber")]
    [InlineData("Datas/Weapons", "[]", "no rows")]
    [InlineData("Datas/Weapons", """[{"Attack": "high"}]""", "$[0].Attack")]
    [InlineData("Datas/BigMapData", "[null]", "rows is null")]
    [InlineData("Datas/BigMapData", "null", "holds nothing")]
    [InlineData("Datas/Actors", "{}", "no row 101")]
    [InlineData("Datas/WeaponLvUp", """{"1001": [null]}""", "rows is null")]
    public void An_unreadable_table_ends_the_program_by_name_and_leaves_the_save_alone(
        string table,
        string text,
        string reason
    )
    {
        using var folder = new ScratchFolder();
        var setup = new GameSetup { DataFolder = folder.Path };
        // Disposed before the broken start, so the 70 coins are already saved when that start
        // runs.
        using (var first = TestGame.AtMainMenu(setup))
            first.Menu.AddCoin(70);

        void BreakTable() => Resources.Register(table, () => new TextAsset(text));
        using (new TestGame(setup with { BeforeStart = BreakTable }))
        {
            Assert.True(App.QuitRequested);
            Assert.Contains(table, App.Failure);
            Assert.Contains(reason, App.Failure);
        }

        // Uses the setup without BreakTable; the 70 coins would be gone if the failed start had
        // written a new save.
        using var game = TestGame.AtMainMenu(setup);
        Assert.Equal(70, UserData.Coin);
    }

    [Fact]
    public void The_game_and_its_delays_stand_still_until_both_pauses_have_ended()
    {
        using var game = TestGame.AtMainMenu();
        var launcher = GameLauncher.Instance;
        var hasRun = false;

        launcher.GamePause();
        launcher.VideoPause();
        TimerDelay.Schedule(1f, () => hasRun = true);
        // Ends only one of two pauses. The 2 s that follow must not count towards the delay, which
        // therefore still needs its full second after VideoResume: not yet run at 0.9 s, run at
        // 1.1 s.
        launcher.GameResume();
        game.Run(2f);
        Assert.True(GameWorld.Instance.IsSuspended);

        launcher.VideoResume();
        game.Run(0.9f);
        Assert.False(hasRun);
        game.Run(0.2f);
        Assert.True(hasRun);
    }

    [Fact]
    public void Tasks_from_another_thread_run_on_the_main_one_even_after_a_task_that_throws()
    {
        using var game = TestGame.AtMainMenu();
        int? thread = null;
        var poster = new Thread(() =>
        {
            MainThreadDispatcher.AddTask(() => throw new InvalidOperationException());
            MainThreadDispatcher.AddTask(() => thread = Environment.CurrentManagedThreadId);
        });
        poster.Start();
        // Waiting here guarantees that both tasks are queued before the step, in this order, so a
        // single step has to get past the throwing one to reach the other.
        poster.Join();

        game.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        // Taking the expected exception also proves that it was reported and not swallowed.
        Assert.Single(game.TakeExceptions());
    }
}
