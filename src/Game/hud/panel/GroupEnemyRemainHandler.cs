/*
 * Watches the sub-level's enemy counts and redraws the bar and the percentage when either count
 * changes.
 */
namespace Game;

/// <summary>Shows the share of enemies left, in a mode that counts them.</summary>
public sealed class GroupEnemyRemainHandler : Component
{
    public Image ImgRemain = null!;
    public Label TextRemain = null!;

    /// <summary>
    /// Both start at 0, and a total of 0 is never drawn, so the first real total always counts as a
    /// change.
    /// </summary>
    private int lastRemainSubLevelEnemyCount;
    private int lastTotalSubLevelEnemyCount;

    protected override void OnFrame()
    {
        if (GameMenu.Instance.state == GameState.Ready)
            return;
        var total = GameWorld.Instance.TotalSubLevelEnemyCount;
        var remain = GameWorld.Instance.RemainSubLevelEnemyCount;
        if (total <= 0 || (remain == lastRemainSubLevelEnemyCount && total == lastTotalSubLevelEnemyCount))
            return;

        ImgRemain.FillAmount = (float)remain / total;
        // Rounds up, so 1 enemy left of 300 shows 1% and 0% appears just when none remain.
        TextRemain.Text = string.Format(Texts.String_ENEMYREMAIN, Maths.CeilToInt(remain * 100f / total) + "%");
        (lastRemainSubLevelEnemyCount, lastTotalSubLevelEnemyCount) = (remain, total);
    }
}
