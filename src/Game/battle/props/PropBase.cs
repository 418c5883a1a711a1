namespace Game;

/// <summary>An area object that a weapon leaves in the battle, and that goes when the menu is back.</summary>
public class PropBase : Component
{
    public bool DespawnOnWaveClear;

    protected Actor? owner;

    public virtual void Init(Actor? actor, float summonRadius, float forceFactor)
    {
        if (DespawnOnWaveClear)
            GameWorld.Instance.DespawnOnWaveClearProps.Add(this);
        owner = actor;
    }

    public virtual void OnUpdate()
    {
        if (GameMenu.Instance.state == GameState.Ready)
            BattleManager.Current.GameFxDespawner(SceneObject, 0);
    }

    public virtual void ForceDespawn()
    {
        if (DespawnOnWaveClear)
            GameWorld.Instance.DespawnOnWaveClearProps.Remove(this);
    }

    protected override void OnFrame() => OnUpdate();
}
