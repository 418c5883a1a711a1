/*
 * Plays with fingers on a touch layout and checks what reaches the controller and camera. Finger
 * events are posted to Input and take effect as the yard steps, so each gesture is a post followed
 * by Step or Run. Press wraps a whole tap on a named button, while the thumb test posts its own
 * events to keep two fingers down together.
 */
namespace Redoubt.Tests;

public sealed class TouchInputTests
{
    private static readonly GameSetup Touch = new() { Options = new LaunchOptions { Touch = true } };

    [Fact]
    public void Taps_latch_crouch_and_aim_and_the_aim_comes_back_after_a_reload()
    {
        using var yard = TestYard.At<RangeStation>(Touch);
        var look = yard.Controller.cameraControl;

        Press(yard, "Crouch");
        Press(yard, "Aim");
        Press(yard, "Right Fire");
        Assert.Equal(
            ControllerState.Idle | ControllerState.Crouched | ControllerState.Zooming,
            yard.Controller.GetState()
        );
        Assert.Equal(StaticDatas.ZoomingMoveFactor, tk_CameraJoystick.Instance!.CurrentMoveFactor);

        Press(yard, "Reload");
        // Reloading drops the aim, though its latch survives: zooming returns without another
        // press, and only when the reload is over.
        Assert.False(look.isZooming);
        yard.RunUntil(() => look.isZooming, withinSeconds: 5);
        Assert.False(yard.Weapon.Reload.IsReloading());

        Press(yard, "Crouch");
        Press(yard, "Aim");
        Assert.Equal(ControllerState.Idle, yard.Controller.GetState());
        Assert.Equal(PlayerTemplate.FieldOfView, look.cameraComponent.FieldOfView);
    }

    [Fact]
    public void One_thumb_sprints_while_the_other_turns_no_faster_than_half_a_turn_a_second()
    {
        using var yard = TestYard.At<RangeStation>(Touch);
        var stick = tk_MovementJoystick.Instance!.Require<UiRect>().ScreenRect.Center;
        var thumb = Screen.Size * new Vector2(0.35f, 0.7f);
        Input.Post(DeviceEvent.FingerDown(1, stick));
        yard.Step();
        Input.Post(DeviceEvent.FingerMoved(1, stick + Vector2.Up * 140));
        yard.Run(0.5f);
        Assert.Equal((ControllerState.Sprinting, 0), (yard.Controller.GetState(), yard.View.X));

        // Twelve moves of 60 pixels add up to 720, which would turn the view far if followed
        // freely. The upper bound of 40 holds only because turning is capped per unit of time.
        Input.Post(DeviceEvent.FingerDown(2, thumb));
        for (var frame = 0; frame < 12; frame++)
        {
            yard.Step();
            Input.Post(DeviceEvent.FingerMoved(2, thumb += Vector2.Right * 60));
        }
        yard.Run(0.5f);

        Assert.InRange(yard.View.X, 25, 40);
        Assert.Equal(ControllerState.Sprinting, yard.Controller.GetState());
    }

    private static void Press(TestYard yard, string button)
    {
        var place = tk_MobileInput.Button(button)!.Require<UiRect>().ScreenRect.Center;
        Input.Post(DeviceEvent.FingerDown(1, place));
        yard.Step(3);
        // Finger 1 is lifted in each press so that the next one can reuse it, and the run
        // afterwards gives the button's effect time to settle.
        Input.Post(DeviceEvent.FingerUp(1, place));
        yard.Run(0.4f);
    }
}
