namespace TavrinFPSRuntime.AI;

/// <summary>Holds once its behaviour has been active for a time.</summary>
public class DelayCondition : Condition
{
    public float delay;

    private float startTime;

    public override void Enable() => startTime = Time.Now;

    public override bool IsExecuted() => Time.Now - startTime >= delay;

    public override void Disable() => startTime = 0;

    public float GetDealy() => delay;

    public void SetDelay(float value) => delay = value;
}
