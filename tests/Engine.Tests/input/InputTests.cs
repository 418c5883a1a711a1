/*
 * Checks how device events become key states, axes, mouse motion and touches for each frame. Frame
 * posts the events and then steps once, so everything in one call falls into the same frame, and a
 * call without events shows what carries over.
 */
namespace Redoubt.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_press_and_release_inside_one_frame_count_as_a_press_for_exactly_that_frame()
    {
        Frame(DeviceEvent.KeyDown(Key.MouseLeft), DeviceEvent.KeyUp(Key.MouseLeft));
        Assert.Equal((true, true, true), Edges(Key.MouseLeft));

        Frame();
        Assert.Equal((false, false, false), Edges(Key.MouseLeft));
    }

    [Fact]
    public void A_repeating_key_is_pressed_once_and_is_let_go_with_the_focus()
    {
        Frame(DeviceEvent.KeyDown(Key.W));
        // A second key-down without a key-up is what a repeating key sends; it must not count as a
        // new press.
        Frame(DeviceEvent.KeyDown(Key.W));
        Assert.Equal((false, true, false), Edges(Key.W));
        Assert.Equal(1, Input.RawAxis("Vertical"));
        // The smoothed axis is still on its way up while the raw one is already at 1.
        Assert.InRange(Input.Axis("Vertical"), 0.01f, 0.5f);

        Frame(DeviceEvent.ReleaseAll());
        Assert.Equal((false, false, true), Edges(Key.W));
    }

    [Fact]
    public void Mouse_motion_adds_up_within_a_frame_and_does_not_carry_over()
    {
        // The motions add up to 3 + 4 = 7 and 1 - 5 = -4.
        Frame(DeviceEvent.MouseMotion((3, 1)), DeviceEvent.MouseMotion((4, -5)));
        Assert.Equal(new Vector2(7, -4), Input.MouseMotion);

        Frame();
        Assert.Equal(Vector2.Zero, Input.MouseMotion);
    }

    [Fact]
    public void A_flick_of_the_mouse_as_a_finger_shows_its_beginning_its_travel_and_its_end_in_frames_of_their_own()
    {
        Input.MouseActsAsFinger = true;

        // All four events arrive in one frame, but a touch has only one phase per frame. They are
        // therefore dealt out: the beginning at x 10, then a move of 20, then the end, and no
        // touch in the fourth frame.
        Frame(
            DeviceEvent.MouseMoved((10, 10)),
            DeviceEvent.KeyDown(Key.MouseLeft),
            DeviceEvent.MouseMoved((30, 10)),
            DeviceEvent.KeyUp(Key.MouseLeft)
        );
        Assert.Equal(new Touch(Input.MouseId, (10, 10), (0, 0), TouchPhase.Began), Assert.Single(Input.Touches));

        Frame();
        Assert.Equal(new Touch(Input.MouseId, (30, 10), (20, 0), TouchPhase.Moved), Assert.Single(Input.Touches));

        Frame();
        Assert.Equal(new Touch(Input.MouseId, (30, 10), (0, 0), TouchPhase.Ended), Assert.Single(Input.Touches));

        Frame();
        Assert.Empty(Input.Touches);
    }

    private static (bool Pressed, bool Held, bool Released) Edges(Key key) =>
        (Input.WasPressed(key), Input.IsHeld(key), Input.WasReleased(key));

    private void Frame(params DeviceEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }
}
