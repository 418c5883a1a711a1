namespace Game;

/// <summary>The result of a battle that was won.</summary>
public sealed class WinPanel : ResultPanel
{
    public Label? TextHeadKillCoin;
    public Label? TextNormalKillCoin;

    public void OnClickNext() => Leave(GameMenu.QuitWon, advertTag: "win");
}
