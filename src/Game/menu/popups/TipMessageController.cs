namespace Game;

/// <summary>Shows each tip that is raised as a short floating line.</summary>
public sealed class TipMessageController : EventSubscriber
{
    public SceneObject ItemTemplate = null!;

    public void OnShowTipMessage(string content)
    {
        var tip = BattleManager.instance.GameFxSpawner(ItemTemplate, Vector3.Zero, Quaternion.Identity)!;
        SceneObjectUtils.Attach(tip.Transform, Transform);
        tip.Require<TipMessageItem>().Init(content);
    }

    protected override void OnCreated() => Listen<string>(Texts.EventOnShowTipMessage, OnShowTipMessage);
}
