namespace Game.Shooter;

/// <summary>Shows an automatic rifle or a machine gun.</summary>
public class AutomaticGunScriptVorn : SightedViewScript
{
    public override void Init()
    {
        arms?.SetActive(false);
        base.Init();
    }
}
