/*
 * Sends mouse and finger events through whole frames and checks which components hear of them.
 * Recorder writes down each call in order, so one string shows both what arrived and what did not.
 * The scroll view and slider tests read the resulting position or reported values, worked out from
 * the rectangles' sizes.
 */
namespace Redoubt.Tests;

public sealed class PointerTests : UiScene
{
    [Fact]
    public void A_click_goes_to_the_topmost_graphic_and_climbs_to_all_components_of_the_first_handler()
    {
        var behind = Box(Root, (0, 0), (200, 200)).SceneObject.Add<Recorder>();
        var front = Box(Root, (0, 0), (100, 100));
        Recorder[] listeners = [front.SceneObject.Add<Recorder>(), front.SceneObject.Add<Recorder>()];
        // This box covers the clicked point but has no handler, so the event has to climb to its
        // parent, where both recorders hear it.
        Box(front, (10, 10), (20, 20));

        Click((15, 15));

        Assert.All(listeners, listener => Assert.Equal("down up click", listener.Story));
        Assert.Equal("", behind.Story);
    }

    [Fact]
    public void Nothing_is_clicked_through_a_locked_cursor_a_passive_group_or_outside_a_clip()
    {
        var frame = Box(Root, (0, 0), (50, 50));
        var button = Box(frame, (0, 0), (100, 100)).SceneObject.Add<Recorder>();
        frame.ClipsChildren = true;
        // The point is on the button but outside the 50 by 50 frame that clips it.
        Click((80, 80));

        Input.CursorLocked = true;
        Click((20, 20));

        // Unlocked again so that the group alone stops the last click.
        Input.CursorLocked = false;
        frame.SceneObject.Add<UiGroup>().TakesHits = false;
        Click((20, 20));

        // One check serves all three clicks, since any of them would have left words in the story.
        Assert.Equal("", button.Story);
    }

    [Fact]
    public void A_pressed_object_that_is_hidden_gets_its_release_once_and_no_click()
    {
        var button = Box(Root, (0, 0), (100, 100)).SceneObject.Add<Recorder>();
        Frame(DeviceEvent.FingerDown(3, (50, 50)));

        button.SceneObject.SetActive(false);
        // The release comes with the next frame, while the finger is still down.
        Frame();
        Assert.Equal("down up", button.Story);

        button.SceneObject.SetActive(true);
        Frame(DeviceEvent.FingerUp(3, (50, 50)));
        Assert.Equal("down up", button.Story);
    }

    [Fact]
    public void Dragging_a_card_scrolls_its_list_and_cancels_the_click()
    {
        var viewport = Box(Root, (0, 0), (300, 100));
        var content = Box(viewport, (0, 0), (500, 100));
        var view = viewport.SceneObject.Add<ScrollView>(view => (view.Content, view.HasInertia) = (content, false));
        var card = Box(content, (100, 0), (200, 100)).SceneObject.Add<Recorder>();

        Press((250, 50));
        Frame(DeviceEvent.MouseMoved((150, 50)));
        Release();
        // The card has moved along to 0..200 and the pointer at 150 is still over it, so only the
        // drag can have cancelled the click.
        Assert.Equal("down up", card.Story);
        // The content is 200 wider than the viewport and was dragged by 100, hence a half.
        Assert.Equal(0.5f, view.NormalizedPosition, 0.001f);

        Frame(DeviceEvent.Wheel(-5));
        Step(60);
        Assert.Equal(1, view.NormalizedPosition);
        // The end of the list is at 300 - 500 = -200.
        Assert.Equal(-200, content.AnchoredPosition.X, 0.1f);
    }

    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_end_and_reports_each_change()
    {
        var slider = Box(Root, (100, 0), (200, 20))
            .SceneObject.Add<Slider>(slider => (slider.Max, slider.WholeNumbers) = (10, true));
        List<float> reported = [];
        slider.OnValueChanged.Subscribe(reported.Add);

        Press((162, 10));
        Frame(DeviceEvent.MouseMoved((900, 400)));
        Frame(DeviceEvent.MouseMoved((950, 400)));

        // (162 - 100) / 200 * 10 = 3.1 rounds to 3. Both later moves are held at 10, and the
        // second changes nothing, so it is not reported.
        Assert.Equal([3, 10], reported);
    }

    private sealed class Recorder : Component, IPointerDown, IPointerUp, IPointerClick
    {
        private readonly List<string> heard = [];

        public string Story => string.Join(' ', heard);

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }
}
