namespace Game;

/// <summary>The result of a battle that was lost.</summary>
public sealed class LosePanel : ResultPanel
{
    public void OnClickContinue() => Leave(GameMenu.QuitLost, advertTag: "lose");
}
