/*
 * Tests the current health, read afresh at each check, against a set value.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Compares the bot's health.</summary>
public class HealthCompareCondition : ComparingCondition
{
    public int value;

    private CharacterHealth health = null!;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        // Throws at setup if the bot has no health component, rather than at the first check.
        health = Require<CharacterHealth>();
    }

    public override bool IsExecuted() => Compare(health.GetHealth(), value);

    public int GetValue() => value;

    public void SetValue(int value) => this.value = value;
}
