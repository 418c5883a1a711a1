namespace TavrinFPSRuntime.AI;

/// <summary>Holds for the rest of each frame in which the bot takes a hit of at least some size.</summary>
public class OnTakeDamageIntCondition : OnTakeDamageCondition
{
    /// <summary>The least damage that counts; with zero, every hit does.</summary>
    public int value;

    protected override void RegisterCallbackFunction() =>
        health.OnTakeDamageCallback += amount =>
        {
            if (amount >= value)
                InvokeDefaultCallback();
        };
}
