namespace Redoubt.Content;

/// <summary>Fades an empty slot's card, and shows its weapon's name in the game's language.</summary>
// After the bar, which writes the Chinese name in every frame.
[RunOrder(1)]
public sealed class WeaponSlotLook : Component
{
    private const float EmptyAlpha = 0.35f;

    public AmmoBar Bar = null!;
    public UiGroup Card = null!;

    protected override void OnLateFrame()
    {
        Card.Alpha = Bar.Target is null ? EmptyAlpha : 1;
        if (Bar.Target is { } slot)
            Bar.TextName?.Text = slot.Info.RealName;
    }
}
