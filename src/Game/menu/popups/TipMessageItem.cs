namespace Game;

/// <summary>One floating tip, which goes back to the pool after a second.</summary>
public sealed class TipMessageItem : Component
{
    private const float Seconds = 1f;

    public Label TextContent = null!;

    public void Init(string content)
    {
        TextContent.Text = content;
        BattleManager.instance.GameFxDespawner(SceneObject, Seconds);
    }
}
