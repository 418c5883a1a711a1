/*
 * Asks for a respawn while the target has a CharacterHealth that is not alive, and refills that
 * health after the base has activated the object; a target without the component never asks.
 */
namespace TavrinFPSRuntime;

/// <summary>Brings a character back after its death.</summary>
[RespawnLogicMenu("Character/On Death")]
public class OnDeathRespawnLogic : DelayedRespawnLogic
{
    public int respawnHealth = 100;

    private CharacterHealth? characterHealth;

    public override void Initialize(Transform target, SpawnSettings? spawnSettings, RespawnHandler respawnHandler)
    {
        base.Initialize(target, spawnSettings, respawnHandler);
        characterHealth = target.Get<CharacterHealth>();
    }

    /// <summary>
    /// Goes on answering true until the character counts as alive again.
    /// </summary>
    public override bool Execute() => characterHealth.Exists() && !characterHealth.IsAlive();

    protected override void ActivateObject()
    {
        base.ActivateObject();
        characterHealth?.SetHealth(respawnHealth);
    }
}
