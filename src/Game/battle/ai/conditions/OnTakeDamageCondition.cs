/*
 * Turns the damage event into a flag that can be polled: a hit sets it and starts a routine on the
 * core that clears it at the end of the frame. Derived classes choose which hits count by
 * overriding RegisterCallbackFunction.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Holds for the rest of each frame in which the bot is hit.</summary>
public class OnTakeDamageCondition : Condition
{
    protected CharacterHealth health = null!;

    private bool isExecuted;
    private Wait waitForEndOfFrame = null!;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        health = Require<CharacterHealth>();
        waitForEndOfFrame = Wait.EndOfFrame;
        // Comes last, because the subscription needs the health component found above.
        RegisterCallbackFunction();
    }

    public override bool IsExecuted() => isExecuted;

    public CharacterHealth GetHealth() => health;

    public void SetHealth(CharacterHealth value) => health = value;

    public Wait GetWaitForEndOfFrame() => waitForEndOfFrame;

    public void SetWaitForEndOfFrame(Wait value) => waitForEndOfFrame = value;

    protected virtual void RegisterCallbackFunction() => health.OnTakeDamageCallback += _ => InvokeDefaultCallback();

    protected virtual void InvokeDefaultCallback()
    {
        isExecuted = true;
        // Runs on the core, since a condition is no component.
        core.StartRoutine(ResetExecutedValue());
    }

    protected virtual IEnumerator ResetExecutedValue()
    {
        yield return waitForEndOfFrame;
        isExecuted = false;
    }
}
