/*
 * Dresses the weapon model according to its star level. Init turns the shown level into stars,
 * then switches clips, widget, glow, silencer and, through the FitSights hook, sights. The
 * silencer flag set here later decides which shot sound OnFire plays, so Init has to run before
 * the first shot.
 */
namespace Game.Shooter;

// What a weapon's star level adds to its model.
public abstract partial class WeaponViewScript
{
    protected const int StarsForScope = 4;
    private const int StarsForWidget = 2;
    private const int StarsForSilencer = 3;
    private const int MostStars = 5;

    public bool silencer;
    public Transform? DefaultClip;
    public Transform? TwoStarWidget;
    public Transform? FiveStarClip;

    /// <summary>The muzzle without a silencer.</summary>
    public Transform? MuzzleP1;

    /// <summary>The muzzle with a silencer.</summary>
    public Transform? MuzzleP2;

    protected virtual bool TakesSilencer => true;

    public override void Init()
    {
        MountLaserBullet();
        // At 3 stars, for example, the default clip stays on (3 < 5), the widget and silencer
        // show, and the five-star clip and glow stay off.
        int stars = GameDataManager.CalculateStarByLevel(ShownLevel());
        DefaultClip?.SceneObject.SetActive(stars < MostStars);
        TwoStarWidget?.SceneObject.SetActive(stars >= StarsForWidget);
        FiveStarClip?.SceneObject.SetActive(stars == MostStars);
        SetGlow(stars == MostStars ? 1f : 0f);
        muzzleflashLight?.Enabled = false;
        if (TakesSilencer)
            FitSilencer(stars >= StarsForSilencer);
        FitSights(stars);
    }

    protected virtual void FitSights(int stars) { }

    /// <summary>A weapon on trial is shown at its best.</summary>
    private int ShownLevel()
    {
        bool isOnTrial =
            GameMenu.Instance is { IsChooseTrialWeapon: true } menu && menu.ShowingWeaponCanTrialId == Gun.Id;
        // Levels are indexes from zero: a list of 10 infos gives a trial level of 9.
        return isOnTrial ? GameDataManager.WeaponLevelInfos[Gun.Id].Count - 1 : UserData.GetWeaponLevel(Gun.Id);
    }

    private void MountLaserBullet()
    {
        if (Gun.Shoot is not { IsLaserBullet: true, CurrentLaserBllet: { } laser })
            return;
        // The bullet becomes a child of the aim point, so it follows when FitSilencer moves that
        // point.
        laser.Transform.SetParent(Aim?.Transform);
        laser.Transform.LocalPosition = Vector3.Zero;
        laser.Transform.LocalRotation = Quaternion.Identity;
        GameHelper.SetLayer(laser, Layers.PlayerBulletLayer, true);
    }

    private void SetGlow(float glow)
    {
        foreach (Renderer renderer in GetAllInChildren<Renderer>(includeInactive: true))
        {
            // Materials without an emission value are skipped, and inactive children are included
            // because clips may be switched off.
            if (renderer.SharedMaterial.HasFloat(Material.Emission))
                renderer.Material.SetFloat(Material.Emission, glow);
        }
    }

    private void FitSilencer(bool fitted)
    {
        silencer = fitted;
        weaponAttachmentRenderers.silencerRenderer?.Enabled = fitted;
        if (fitted && MuzzleP1 != null && MuzzleP2 != null)
            Aim?.Transform.Position = MuzzleP2.Position;
    }
}
