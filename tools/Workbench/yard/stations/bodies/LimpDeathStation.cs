/*
 * Gives the player a body that a ragdoll component takes over, and an outside camera that is on
 * only from the death event to the wake-up event. OnFrame supplies the death.
 */
namespace Redoubt.Workbench;

/// <summary>A player whose body falls as a ragdoll at death, and is whole again on revival.</summary>
public sealed class LimpDeathStation : Station
{
    public override string Hint => "K kills you: your body drops where you stood, and comes back with you.";

    public FPDynamicRagdoll Ragdoll => Player.Require<FPDynamicRagdoll>();

    public override void Outfit(SceneObject player)
    {
        var body = PlayerBody.AddTo(player);
        var view = PlayerBody.AddOutsideView(player);
        player.Add<FPDynamicRagdoll>(ragdoll => ragdoll.character = body.Transform);
        var health = player.Require<FPHealth>();
        health.onDeathEvent.Bind(() => view.SetActive(true));
        health.onWakeUpEvent.Bind(() => view.SetActive(false));
    }

    public override void OnFrame()
    {
        var health = Player.Require<FPHealth>();
        // The damage equals the health that is left, so one press is meant to be enough, and a
        // dead player is not hit again.
        if (Input.WasPressed(Key.K) && health.IsAlive())
            health.TakeDamage(health.GetHealth(), Player.Transform.Position, attacker: null, isHead: false);
    }
}
