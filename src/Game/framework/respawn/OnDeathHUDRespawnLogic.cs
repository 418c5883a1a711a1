/*
 * Writes the remaining time to the HUD found under the target during the wait before the spawn,
 * and clears it when the activation wait begins; without a HUD it shows nothing.
 */
using System.Globalization;

namespace TavrinFPSRuntime;

/// <summary>Brings a character back after its death, and shows the wait on its HUD.</summary>
[RespawnLogicMenu("Character/On Death (HUD)")]
public class OnDeathHUDRespawnLogic : OnDeathRespawnLogic
{
    public string displayFormat = "Respawn after [{0}]";
    public string timeFormat = "0.00";

    private HUDManager? hudManager;

    public override void Initialize(Transform target, SpawnSettings? spawnSettings, RespawnHandler respawnHandler)
    {
        base.Initialize(target, spawnSettings, respawnHandler);
        hudManager = target.GetInChildren<HUDManager>();
    }

    protected override void OnBeforeSpawnDelay(float remaining)
    {
        // The invariant culture keeps the decimal point on all systems: 2.5 becomes "2.50", shown
        // as "Respawn after [2.50]".
        var time = remaining.ToString(timeFormat, CultureInfo.InvariantCulture);
        hudManager?.hudElements.DisplayMessage(string.Format(CultureInfo.InvariantCulture, displayFormat, time), null);
    }

    protected override void OnBeforeActivate() => hudManager?.hudElements.HideMessage();
}
