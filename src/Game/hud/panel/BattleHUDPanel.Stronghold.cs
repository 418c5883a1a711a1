/*
 * Shows the stronghold's state as one caption and at most one newly chosen progress bar.
 * UpdateStronghold receives the state from an event and picks the caption and the bar; ShowOnly
 * then switches on the chosen graphic and switches off its alternatives. InitImage also uses the
 * idle view to start a stronghold battle.
 */
namespace Game;

// Who holds the stronghold, and for how long.
public sealed partial class BattleHUDPanel
{
    public SceneObject StrongholdTip = null!;
    public Label TextStrongholdIdle = null!;
    public Label TextStrongholdEnemy = null!;
    public Label TextStrongholdFriend = null!;
    public Label TextStrongholdFight = null!;
    public Image ImgEnemyProgress = null!;
    public Image ImgFriendProgress = null!;

    private void UpdateStronghold(StrongholdState state, int groupId, int score)
    {
        switch (state)
        {
            case StrongholdState.Idle:
                ShowStrongholdIdle();
                break;
            case StrongholdState.Fight:
                // The bars are left alone, so the holder's progress stays visible during a fight.
                ShowCaption(TextStrongholdFight);
                break;
            case StrongholdState.Hold:
                // Any group other than the enemy's counts as friendly.
                var enemyHolds = groupId == GameHelper.GroupEnemyId;
                var bar = enemyHolds ? ImgEnemyProgress : ImgFriendProgress;
                ShowCaption(enemyHolds ? TextStrongholdEnemy : TextStrongholdFriend);
                ShowProgressBar(bar);
                bar.FillAmount = score / GameMenu.Instance.CurrentBigMapInfo.StrongholdDuration;
                break;
        }
    }

    private void ShowStrongholdIdle()
    {
        ShowCaption(TextStrongholdIdle);
        // Null matches neither bar, so both are hidden.
        ShowProgressBar(null);
    }

    private void ShowCaption(Label shown) =>
        ShowOnly(shown, [TextStrongholdIdle, TextStrongholdEnemy, TextStrongholdFriend, TextStrongholdFight]);

    private void ShowProgressBar(Image? shown) => ShowOnly(shown, [ImgEnemyProgress, ImgFriendProgress]);

    /// <summary>
    /// The shown graphic must be among the choices; otherwise the whole set goes dark.
    /// </summary>
    private static void ShowOnly(Graphic? shown, ReadOnlySpan<Graphic> choices)
    {
        foreach (var choice in choices)
            choice.SceneObject.SetActive(choice == shown);
    }
}
