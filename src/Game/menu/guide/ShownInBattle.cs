namespace Game;

/// <summary>Shows a child only while the player is fighting, for tutorial steps that outlast a battle.</summary>
public sealed class ShownInBattle : Component
{
    public SceneObject content = null!;

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var menu = GameMenu.Instance;
        var isFighting = menu.state == GameState.Playing && menu.BattleHUDPanel.SceneObject.IsActive;
        content.SetActive(isFighting && !GameLauncher.Instance.IsSuspended);
    }
}
