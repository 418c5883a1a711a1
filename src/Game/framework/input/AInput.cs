namespace TavrinFPSRuntime;

/// <summary>Player input by the names of <see cref="INC"/>. It is neutral while there is no input controller.</summary>
public static class AInput
{
    public static float GetAxis(string name) => InputController.Existing?.GetAxis(name) ?? 0;

    public static float GetAxisRaw(string name) => InputController.Existing?.GetAxisRaw(name) ?? 0;

    public static bool GetButtonDown(string name) => InputController.Existing?.GetButtonDown(name) ?? false;

    public static bool GetButton(string name) => InputController.Existing?.GetButton(name) ?? false;

    public static bool GetButtonUp(string name) => InputController.Existing?.GetButtonUp(name) ?? false;
}
