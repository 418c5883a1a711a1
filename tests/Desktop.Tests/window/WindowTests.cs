using static Redoubt.Tests.WindowLayout;

namespace Redoubt.Tests;

/// <summary>The real program in a real window, played with the mouse and keys and judged by its pictures and sound.</summary>
public sealed class WindowTests
{
    private static readonly TimeSpan Starting = TimeSpan.FromSeconds(90);

    /// <summary>A machine busy with other work can take some seconds a frame; an answer is waited for, not timed.</summary>
    private static readonly TimeSpan Answering = TimeSpan.FromSeconds(45);
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(60);

    /// <summary>Long enough for a few frames, too short for the battle to change the view by itself.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(3);

    private const double HoverGain = 10;

    /// <summary>A turn or a walk changes the view far more than the others' movements in it.</summary>
    private const double Changed = 20;
    private const double Still = 6;
    private const double Fired = 8;

    [Fact]
    public void The_menu_shows_its_title_over_a_lit_scene_and_its_buttons_answer_hover_and_click_with_a_sound()
    {
        using var game = new WindowedGame();
        game.WaitFor("the daily reward", ShowsDailyReward, Starting);

        var menu = ClickAndHear(game, RewardClose, "the menu", ShowsMenu);
        Assert.True(menu.Brightness(MenuBackdrop) > 40, "The scenery behind the menu is unlit.");
        Assert.True(menu.Spread(MenuBackdrop) > 20, "The scenery behind the menu is a flat fill.");

        ClickAndHear(game, TasksButton, "the tasks over the dimmed menu", ShowsDimmedMenu);
        game.AssertNoExceptions();
    }

    [Fact]
    public void A_battle_is_fought_with_the_mouse_and_keys_paused_with_Esc_and_left_for_the_menu()
    {
        using var game = new WindowedGame();
        game.WaitFor("the daily reward", ShowsDailyReward, Starting);
        game.Screen.Control("key", "Escape");
        game.WaitFor("the menu", ShowsMenu, Answering);

        game.Click(PlayButton);
        game.WaitFor("the battle's HUD", ShowsHud, Loading);
        var ahead = WaitForStillness(game);
        game.Screen.Nudge(1500, 0);
        game.WaitFor("the view turned", picture => picture.DifferenceFrom(ahead, BattleView) > Changed, Moment);

        // Held until the walk shows: a frame is never counted as longer than a tenth of a second, so a loaded machine
        // plays the battle in slow motion and no hold of a fixed length is sure to be a walk.
        var standing = WaitForStillness(game);
        game.Screen.Control("keydown", "w");
        game.WaitFor("a walk forward", picture => picture.DifferenceFrom(standing, BattleView) > Changed, Answering);
        game.Screen.Control("keyup", "w");

        var loaded = game.Screen.Photograph();
        var beforeShots = game.Sound.Mark();
        game.Screen.Control("mousedown", "1", "sleep", "0.5", "mouseup", "1");
        game.WaitFor("fewer rounds", picture => picture.DifferenceFrom(loaded, RoundsLeft) > Fired, Answering);
        Assert.True(game.Sound.IsHeardSince(beforeShots), "The shots were not heard.");

        game.Screen.Control("key", "Escape");
        game.WaitFor("the pause panel", ShowsPausePanel, Answering);
        game.Click(LeaveButton);
        game.WaitFor("the menu after the battle", ShowsMenu, Loading);
        game.AssertNoExceptions();
    }

    [Fact]
    public void On_the_touch_layout_a_drag_on_the_open_screen_turns_the_view()
    {
        using var game = new WindowedGame("--touch");
        game.WaitFor("the daily reward", ShowsDailyReward, Starting);
        game.Click(RewardClose);
        game.WaitFor("the menu", ShowsMenu, Answering);

        game.Click(PlayButton);
        game.WaitFor("the battle's HUD", ShowsHud, Loading);
        var ahead = WaitForStillness(game);
        game.Screen.Drag(OpenScreen, across: 200, down: 0);
        game.WaitFor("the view turned", picture => picture.DifferenceFrom(ahead, BattleView) > Changed, Moment);
        game.AssertNoExceptions();
    }

    /// <summary>Waits for a view in which only the others move, to which a turn or a step can be compared.</summary>
    private static ScreenPicture WaitForStillness(WindowedGame game)
    {
        var previous = game.Screen.Photograph();
        bool IsStill(ScreenPicture picture)
        {
            var change = picture.DifferenceFrom(previous, BattleView);
            previous = picture;
            return change < Still;
        }

        return game.WaitFor("a still view", IsStill, Answering);
    }

    /// <summary>Points at a button, sees it light up, clicks it and sees and hears the click's effect.</summary>
    private static ScreenPicture ClickAndHear(
        WindowedGame game,
        Area button,
        string effect,
        Func<ScreenPicture, bool> isShown
    )
    {
        var unlit = game.Screen.Photograph().Brightness(button);
        game.Screen.PointAt(button);
        game.WaitFor("the hover look", picture => picture.Brightness(button) > unlit + HoverGain, Answering);

        game.Sound.WaitForSilence();
        var beforeClick = game.Sound.Mark();
        game.Screen.Control("click", "1");
        var picture = game.WaitFor(effect, isShown, Answering);
        Assert.True(game.Sound.IsHeardSince(beforeClick), $"The click that showed {effect} made no sound.");
        return picture;
    }
}
