/// <summary>Lets a second area count as the look area. A press on it counts from its first drag.</summary>
public sealed class tk_LinkJoystick : Component, IDrag, IPointerUp, IPointerDown
{
    private static tk_LinkJoystick? instance;

    public tk_CameraJoystick _targetJoystick = null!;

    public static tk_LinkJoystick? Instance => SceneInstance.Of(ref instance);

    public void OnDrag(PointerEvent pointer) => _targetJoystick.UpdateDrag(pointer.Delta, true);

    public void OnPointerUp(PointerEvent pointer) => _targetJoystick.UpdateDrag(Vector2.Zero, false);

    public void OnPointerDown(PointerEvent pointer) => _targetJoystick.UpdateDrag(Vector2.Zero, false);

    protected override void OnCreated() => instance = this;
}
