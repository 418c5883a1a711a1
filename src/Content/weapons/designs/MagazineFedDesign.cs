namespace Redoubt.Content;

/// <summary>A self-loading weapon with a box magazine and a cocking handle.</summary>
internal abstract class MagazineFedDesign : WeaponDesign
{
    public override float EmptyReloadSeconds => Handling.ReloadSeconds * EmptyReloadFactor;

    protected abstract MagazineChange Change { get; }

    /// <summary>The cocking handle's knob, on the weapon's left.</summary>
    protected abstract Vector3 Knob { get; }

    private Hold OnKnob => new(Knob + (-14, -16, -6), (0.35f, 1, 0), (-0.5f, -0.2f, -1), WeaponBone.Action);

    public override void AddReloads(GraphLayer states) =>
        AddMagazineReloads(
            states,
            Change.WithRoundsLeft(Layout, Handling.ReloadSeconds),
            Change.FromEmpty(Layout, EmptyReloadSeconds, OnKnob, Handling.Stroke)
        );
}
