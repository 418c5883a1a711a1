namespace Redoubt.Tests;

/// <summary>A player in the yard who plays with fingers on the shipped touch layout.</summary>
public sealed class TouchBattle()
    : TestYard(Plot.Of<HudSignalsStation>(), new GameSetup { Options = new() { Touch = true } })
{
    /// <summary>A place where nothing but the look area is.</summary>
    public static Vector2 OpenScreen => Screen.Size * new Vector2(0.55f, 0.6f);

    public static Vector2 CentreOf(Component control) => control.Require<UiRect>().ScreenRect.Center;

    public void Down(int finger, Vector2 at) => Touch(DeviceEvent.FingerDown(finger, at));

    public void Move(int finger, Vector2 to) => Touch(DeviceEvent.FingerMoved(finger, to));

    public void Up(int finger)
    {
        Assert.True(Input.TryGetTouch(finger, out var touch));
        Touch(DeviceEvent.FingerUp(finger, touch.Position));
    }

    public void TapOn(Component control)
    {
        const int Finger = 9;
        Down(Finger, CentreOf(control));
        Up(Finger);
    }

    private void Touch(DeviceEvent fingerEvent)
    {
        Input.Post(fingerEvent);
        Step();
    }
}
