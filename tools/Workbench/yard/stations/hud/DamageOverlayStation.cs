/*
 * Shows a red vignette whose strength follows the player's health. Open hands the image and the
 * health to a HealthDamageCamera on the plot, and from then on OnFrame only changes the health.
 */
namespace Redoubt.Workbench;

/// <summary>The framework's full-screen damage overlay, watching the player's health.</summary>
public sealed class DamageOverlayStation : Station
{
    private const int Dose = 20;

    public override string Hint => "H hurts you and J heals you; from 60 health down, the view reddens.";

    public Image Overlay { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        Overlay = NewCanvas().AddShape(UiShapes.Vignette, Theme.Enemy);
        plot.Add<HealthDamageCamera>(watcher =>
        {
            (watcher.healthSystem, watcher.damageImage, watcher.startHealthPoint) = (
                Player.Require<FPHealth>(),
                Overlay,
                60
            );
            // The ranges meet without a gap or an overlap. From 60 health one dose of 20 leaves
            // 40, still in the half-strength range; a second leaves 20, which falls in the
            // full-strength one.
            watcher.healthRanges = [new(alpha: 0.5f, 31, 60, lerpSpeed: 6), new(alpha: 1, 0, 30, lerpSpeed: 6)];
        });
    }

    public override void OnFrame()
    {
        var health = Player.Require<FPHealth>();
        if (Input.WasPressed(Key.H))
            health.TakeDamage(Dose, Player.Transform.Position, Player, false);
        if (Input.WasPressed(Key.J))
        {
            // Only damage reports itself to the HUD.
            health.SetHealth(health.GetHealth() + Dose, null, false);
            // Health is read again after the change, so the HUD gets the value that SetHealth
            // kept.
            EventDispatcher.TriggerEvent(Texts.EventUpdateHP, health.GetHealth(), health.maxHealth);
        }
    }
}
