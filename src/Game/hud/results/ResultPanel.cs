/*
 * Fills the result screen with the current player's battle stats and the two team scores, and
 * leads out of the battle. Init copies the numbers once, so it has to run after they are final. A
 * subclass's button handler calls Leave with its own quit type and advert tag.
 */
namespace Game;

/// <summary>Shows how the player and both teams did, and leads back to the menu.</summary>
public abstract class ResultPanel : Component
{
    public Label TextKill = null!;
    public Label TextDamage = null!;
    public Label TextAssist = null!;
    public Label TextDied = null!;
    public Label TextBlueTeamScore = null!;
    public Label TextRedTeamScore = null!;

    public void Init()
    {
        var world = GameWorld.Instance;
        // A current player must exist here, because its stats are read without a null check.
        var stats = world.CurrentPlayer!.Stats;
        TextKill.Text = stats[BattleStatType.Kill].ToString();
        TextDamage.Text = stats[BattleStatType.Damage].ToString();
        TextAssist.Text = stats[BattleStatType.Assist].ToString();
        TextDied.Text = stats[BattleStatType.Died].ToString();
        TextBlueTeamScore.Text = world.BlueTeamScope.ToString();
        TextRedTeamScore.Text = world.RedTeamScope.ToString();
    }

    protected void Leave(int quitType, string advertTag)
    {
        MenuFeedback.Tap();
        SceneObject.SetActive(false);
        GameMenu.Instance.BattleHUDPanel.OnClickBackToMain(quitType);
        // The battle count must be above the threshold: with a threshold of 3, a count of 3 shows
        // no advert and 4 does.
        if (StaticDatas.InsterstitalOpenLevel < GameDataManager.BattleCount)
            GameHelper.PlayInterstitialAd(null, advertTag, UserData.AdditionalLevel);
    }
}
