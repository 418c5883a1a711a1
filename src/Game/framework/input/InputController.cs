/*
 * Declares the by-name input queries that a concrete controller must answer, so callers need not
 * know which device is behind them.
 */
namespace TavrinFPSRuntime;

/// <summary>The scene's one source of player input.</summary>
public abstract class InputController : Singleton<InputController>
{
    public abstract float GetAxis(string name);

    public abstract float GetAxisRaw(string name);

    public abstract bool GetButtonDown(string name);

    public abstract bool GetButton(string name);

    public abstract bool GetButtonUp(string name);
}
