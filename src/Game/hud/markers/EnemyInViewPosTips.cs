/*
 * Adds a progress image and an attack type to the aim marker. The base class runs the lifetime and
 * the movement, and closing goes back to the layer, which removes the marker from its high-damage
 * set.
 */
namespace Game;

/// <summary>The aim marker of a heavy attack, which fills as the attack draws near.</summary>
public sealed class EnemyInViewPosTips() : EnemyAimMarker(Texts.EventCloseHighEnemyAimTarget)
{
    public Sprite[] ImgTips = [];
    public Image? ImgTipIcon;
    public Label? TextTipTime;
    public Image ImgTimerProgress = null!;

    public EnemyHighTipType tipType { get; private set; }

    public void Init(EnemyInViewWarning layer, Actor enemy, float seconds, EnemyHighTipType type)
    {
        Show(layer, enemy, seconds);
        tipType = type;
    }

    protected override void Close(EnemyInViewWarning layer, Actor enemy) => layer.CloseHighTip(enemy);

    protected override void Follow()
    {
        base.Follow();
        // With a life of 3 seconds, 1.5 seconds in gives a fill of 0.5.
        ImgTimerProgress.FillAmount = ShareOfLifeSpent;
    }
}
