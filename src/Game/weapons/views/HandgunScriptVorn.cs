namespace Game.Shooter;

/// <summary>Shows a handgun, whose slide stays back while it is empty. Its scopes are the second and the third.</summary>
public class HandgunScriptVorn : SightedViewScript
{
    private const int SlideLayer = 1;

    /// <summary>The yaw of the gun in the arms view, in degrees.</summary>
    public float aimOffsetNoSilencer = -5f;

    public HandgunScriptVorn() => scope3TextureSize = 0.025f;

    protected override bool IsSilenced => silencer;

    public override void OnReload()
    {
        base.OnReload();
        Log.Info(IsOutOfAmmo.ToString());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        anim.SetBool("Out Of Ammo Slider", IsOutOfAmmo);
        anim.SetLayerWeight(SlideLayer, IsOutOfAmmo ? 1f : 0f);
    }

    protected override void FitSights(int stars)
    {
        scope2 = stars >= StarsForScope;
        ironSights = !scope2 || weaponAttachmentRenderers.scope2Renderer == null;
        ShowSights(withIronSights: ironSights);
    }

    protected override void ShowArms(bool shown)
    {
        base.ShowArms(shown);
        if (!silencer)
            Transform.LocalEulerAngles = new Vector3(0f, shown ? aimOffsetNoSilencer : 0f, 0f);
    }
}
