namespace Redoubt.Content;

/// <summary>Closes the row over an empty slot.</summary>
[RunOrder(1)]
public sealed class WeaponSlotLook : Component
{
    public AmmoBar Bar = null!;

    /// <summary>The card's place in the row. It stays active, because the bar in it listens for events.</summary>
    public UiGroup Cell = null!;
    public float CellWidth;

    protected override void OnLateFrame()
    {
        var isShown = Bar.Target is not null || Bar.GroupLock is { IsActive: true };
        var cell = (UiRect)Cell.Transform;
        cell.SizeDelta = cell.SizeDelta.WithX(isShown ? CellWidth : 0);
        (Cell.Alpha, Cell.TakesHits) = (isShown ? 1 : 0, isShown);
    }
}
