/*
 * Checks tween order, timing and rivalry by running simulated seconds and reading the object's
 * local position. Tweens on one axis compete and the newest wins, while other axes go on
 * undisturbed; callbacks given to Then show which chains reached their end.
 */
namespace Redoubt.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void A_sequence_plays_in_order_on_a_hidden_object_while_the_game_is_paused()
    {
        var icon = new SceneObject();
        icon.SetActive(false);
        Time.Scale = 0;
        var arrivals = 0;

        Tween
            .On(icon.Transform)
            .LocalMoveX(4, 1, Ease.Linear)
            .LocalMoveY(2, 1, Ease.Linear)
            .Then(() => arrivals++)
            .Unscaled();

        Run(1.5f);
        Assert.Equal(4, icon.Transform.LocalPosition.X);
        // Half of the second move has passed: 2 * 0.5 = 1, give or take a frame.
        Assert.Equal(1, icon.Transform.LocalPosition.Y, 0.05f);
        Run(2);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void The_newer_tween_wins_and_tweens_end_with_their_object()
    {
        var list = new SceneObject();
        var finished = false;
        Tween.On(list.Transform).LocalMoveX(-10, 1);
        Tween.On(list.Transform).LocalMoveX(10, 1).Then(() => finished = true);

        Run(0.5f);
        Assert.True(list.Transform.LocalPosition.X > 0);
        list.Destroy();
        Run(1);
        Assert.False(finished);
    }

    [Fact]
    public void A_short_tween_wins_for_good_over_a_longer_one_but_only_on_its_own_axis()
    {
        Transform list = new SceneObject().Transform;
        var finished = false;
        Tween.On(list).LocalMoveX(-10, 1).Then(() => finished = true);
        Tween.On(list).LocalMoveY(5, 1);
        Run(0.2f);

        Tween.On(list).LocalMoveX(10, 0.2f);
        Run(1);

        // The short tween ends at 0.4 s while the older one would run until 1 s; X staying at 10
        // shows that it does not take the axis back.
        Assert.Equal(new Vector3(10, 5, 0), list.LocalPosition);
        // An overruled tween still runs to its end and calls its callback.
        Assert.True(finished);
    }
}
