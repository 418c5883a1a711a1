namespace Game;

/// <summary>The plain aim marker, with a look of its own for a boss.</summary>
public sealed class EnemyInViewPosItem() : EnemyAimMarker(Texts.EventCloseNormalEnemyAimTarget)
{
    public SceneObject ImgNormalTips = null!;
    public SceneObject ImgBossTips = null!;

    public void Init(EnemyInViewWarning layer, Actor enemy, float seconds)
    {
        Show(layer, enemy, seconds);
        ImgBossTips.SetActive(enemy.Info.IsBoss);
        ImgNormalTips.SetActive(!enemy.Info.IsBoss);
    }

    protected override void Close(EnemyInViewWarning layer, Actor enemy) => layer.CloseNormalTip(enemy);
}
