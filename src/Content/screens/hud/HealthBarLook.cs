namespace Redoubt.Content;

/// <summary>Lets lost health drain away behind the bar, and colours the bar as it runs low.</summary>
public sealed class HealthBarLook : Component
{
    private const float DrainPerSecond = 0.35f;
    private const float WaryShare = 0.5f;
    private const float CriticalShare = 0.25f;

    public Image Fill = null!;
    public Image Loss = null!;
    public Image Cross = null!;

    protected override void OnEnabled() => Loss.FillAmount = 0;

    protected override void OnLateFrame()
    {
        Loss.FillAmount = Math.Max(Fill.FillAmount, Loss.FillAmount - DrainPerSecond * Time.Delta);
        Cross.Color = Fill.Color = Fill.FillAmount switch
        {
            <= CriticalShare => Theme.Enemy,
            <= WaryShare => Theme.Amber,
            _ => Theme.Text,
        };
    }
}
