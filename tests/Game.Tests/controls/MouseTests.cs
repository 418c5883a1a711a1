/*
 * Feeds mouse, keys, wheel and focus changes into a test yard and checks the view, the pause and
 * the weapon in hand. Input is posted first and takes effect when the yard steps or runs, so
 * expected values are taken before the step and compared after it. Each test builds its own yard
 * and disposes of it.
 */
namespace Redoubt.Tests;

public sealed class MouseTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Each_frame_turns_the_view_by_exactly_its_own_mouse_motion(int framesPerSecond)
    {
        using var yard = TestYard.At<RangeStation>(new GameSetup { FrameSeconds = 1f / framesPerSecond });
        // The zeros after a motion show whether any of it spills into later frames. The large
        // jumps stay clear of the vertical limit: a pass adds -88 counts, or -4.4 degrees, and the
        // lowest point over three passes is 23.3 degrees below the start.
        Vector2[] motions = [(1, 0), (40, 10), (0, 0), (3600, 0), (-7, -300), (0, 0), (0, 0), (900, 200), (2, 2)];

        foreach (var counts in motions.Concat(motions).Concat(motions))
        {
            // One count is 0.05 degrees, so (40, 10) turns the view by 2 and 0.5. Starting from
            // the current view keeps rounding errors from adding up over the frames.
            var expected = yard.View + counts * 0.05f;
            yard.MoveMouse(counts);
            yard.Step();

            // Compared as an angle because the heading may wrap round: 3600 counts are half a
            // turn.
            Assert.Equal(0, Maths.DeltaAngle(expected.X, yard.View.X), 0.01f);
            Assert.Equal(expected.Y, yard.View.Y, 0.01f);
        }
    }

    [Fact]
    public void The_setting_and_the_zoom_scale_the_mouse_and_the_view_stops_short_of_straight_up()
    {
        using var yard = TestYard.At<RangeStation>();
        (UserData.ChangedTouchFactor, UserData.TouchMoveFactor) = (true, 120);
        yard.Hold(Key.MouseRight);
        yard.Run(0.5f);

        yard.MoveMouse((400, 100_000));
        yard.Step();

        // Unscaled, 400 counts would be 20 degrees; setting and zoom together bring that to 15.
        // The vertical motion is far beyond the limit, so the view must stop at 89.
        Assert.Equal(15, yard.View.X, 0.05f);
        Assert.Equal(89, yard.View.Y, 0.05f);
    }

    [Fact]
    public void Escape_frees_the_mouse_and_the_click_that_resumes_neither_fires_nor_turns()
    {
        using var yard = TestYard.At<RangeStation>();
        var rounds = yard.Weapon.Reload.ammoCount;

        yard.Tap(Key.Escape);
        Assert.False(Input.CursorLocked);
        yard.MoveMouse((500, 0));
        // Pressed during the pause and not released, so the button is still down when the battle
        // resumes. Half a second of running afterwards would show a shot.
        yard.Hold(Key.MouseLeft);
        yard.Run(0.5f);
        yard.Tap(Key.Escape);
        yard.MoveMouse((500, 0));
        yard.Run(0.5f);

        Assert.True(Input.CursorLocked);
        Assert.Equal((rounds, Vector2.Zero), (yard.Weapon.Reload.ammoCount, yard.View));
    }

    [Fact]
    public void Losing_the_focus_pauses_the_battle_until_the_player_resumes_it()
    {
        using var yard = TestYard.At<RangeStation>();

        App.SetFocus(false);
        yard.Step();
        // Each focus change gets a step of its own, so the game meets both. Regaining the focus
        // must not resume the battle.
        App.SetFocus(true);
        yard.Step();

        Assert.Equal((0, false), (Time.Scale, Input.CursorLocked));
    }

    [Fact]
    public void Keys_and_wheel_skip_empty_slots_and_never_leave_two_guns_in_hand()
    {
        using var yard = TestYard.At<RangeStation>();
        UserData.SlotOwnedList.Add(2);
        // Leaves slot 1 empty between two filled ones. The 2 key, which stands for it, must do
        // nothing, and the wheel must pass over it to weapon 1011 in slot 2.
        yard.Player.WeaponDic.Remove(1);
        yard.Player.AddOneWeapon(1011, 2, trial: false);
        var hand = yard.Controller.weaponsContainer;

        yard.Tap(Key.Digit2);
        Assert.False(yard.Player.IsChangingWeapon);
        Input.Post(DeviceEvent.Wheel(-1));
        yard.Run(1);
        Assert.Equal(1011, yard.Weapon.Id);

        yard.Hold(Key.MouseLeft);
        for (var i = 0; i < 200; i++)
        {
            yard.Tap(Key.Digit1 + Rng.Range(0, 3));
            // None is allowed here because a change may be under way. After the final second there
            // must be exactly one, or Single throws.
            Assert.InRange(hand.Children.Count(weapon => weapon.SceneObject.IsActive), 0, 1);
        }
        yard.Run(1);
        Assert.Same(yard.Weapon.Instance, hand.Children.Single(weapon => weapon.SceneObject.IsActive));
    }
}
