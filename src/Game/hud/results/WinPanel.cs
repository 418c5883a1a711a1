namespace Game;

/// <summary>The result of a battle that was won.</summary>
public sealed class WinPanel : ResultPanel
{
    public Label? TextHeadKillCoin;
    public Label? TextNormalKillCoin;

    public void OnClickNext() => Leave(quitType: 1, advertTag: "win");
}
