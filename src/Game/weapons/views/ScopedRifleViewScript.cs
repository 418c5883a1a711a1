namespace Game.Shooter;

/// <summary>A rifle whose scope lens lights up, fed by its own camera, while it is aimed.</summary>
public abstract class ScopedRifleViewScript : WeaponViewScript
{
    public Renderer? scopeRender;
    public Material? scopeRenderMaterial;
    public Camera? scopeCamera;

    /// <summary>The lens while not aiming.</summary>
    public Color fadeColor;

    /// <summary>The lens while aiming.</summary>
    public Color defaultColor;

    protected override bool IsKnownToStateBehaviours => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        scopeCamera?.Enabled = false;
    }

    protected override void FitSights(int stars) => scopeRenderMaterial = scopeRender?.Material ?? scopeRenderMaterial;

    protected override void ShowAim(bool aiming)
    {
        base.ShowAim(aiming);
        scopeRenderMaterial?.Color = aiming ? defaultColor : fadeColor;
        scopeCamera?.Enabled = aiming;
    }
}
