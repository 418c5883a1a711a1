/*
 * Builds weapon objects on demand. Register hands the resource system a delegate for each weapon
 * id; running it creates a template, whose constructor makes the root and its rig, and Assemble
 * then adds the components to that root and returns it. The weapon's handling numbers and view
 * script decide its reload system, crosshair and telescope. An instance owns one root, so Assemble
 * is run once on each.
 */
namespace Redoubt.Content;

/// <summary>Assembles the object that the player holds: the rigged model, with the game's components wired to it.</summary>
public sealed partial class WeaponTemplate
{
    /// <summary>The weapon camera's field of view, at the hip and over the sights.</summary>
    public const float HipView = 55;
    private const float AimedView = 45;

    private readonly int id;
    private readonly WeaponModels models;
    private readonly SceneObject root = Template.Create("Weapon");
    private readonly WeaponRig rig;

    private WeaponTemplate(int id)
    {
        this.id = id;
        models = Armoury.Weapons[id];
        // The root's field initialiser has run before this body, so the rig can be built on it.
        rig = new WeaponRig(root, models);
    }

    private WeaponLayout Layout => models.Design.Layout;
    private Handling Handling => models.Design.Handling;
    private bool HasTelescope => Handling.TelescopeView > 0;

    /// <summary>Registers the template and the icon of every row of the weapon table.</summary>
    public static void Register()
    {
        foreach (var id in Armoury.Weapons.Keys)
        {
            // Each pass has its own id variable, so each delegate keeps the id of its row.
            Resources.Register(Texts.WeaponPath + id, () => new WeaponTemplate(id).Assemble());
            Resources.Register(Texts.WeaponIconDirPath + id, () => WeaponProps.Icon(id));
        }

        Resources.Register(Texts.WeaponIconDirPath + Armoury.OverdriveId, () => WeaponProps.Icon(Armoury.MachineGunId));
        Physics.Matrix.MeetOnly(Layers.PlayerBulletLayer, Layers.SceneLayerMasks | Layers.HitAreaLayerMask);
    }

    private SceneObject Assemble()
    {
        rig.Show(models.Body);
        root.Add<WeaponIdentifier>(identifier => identifier.item = Item());
        root.Add<Animator>(animator => animator.Graph = models.Design.Graph);

        // The first source is the one that the shooting system and the clips' events find.
        root.Add<AudioSource>();
        root.Add<WeaponAnimationEventHandler>();
        AddViewScript();
        AddReloading();
        AddMotion();
        AddCrosshair();
        AddShooting();
        root.Add<HitFeedback>();
        if (HasTelescope)
            TelescopeView.AddTo(root, Handling.TelescopeView);
        // Comes last so that objects added by the steps above get the layer too.
        root.SetLayerOfTree(Layers.WeaponLayer);
        return root;
    }

    /// <summary>
    /// The sprite is required from the icon path that Register fills, so Register must have run
    /// before a weapon is assembled.
    /// </summary>
    private WeaponItem Item() =>
        new()
        {
            id = $"weapon-{id}",
            group = "Weapons",
            displayName = GameDataManager.WeaponInfoDic[id].Name,
            sprite = Resources.Require<Sprite>(Texts.WeaponIconDirPath + id),
        };

    private void AddMotion()
    {
        root.Add<WeaponAnimationSystem>(motion =>
        {
            motion.takeInTime = 0.35f;
            motion.takeOutTime = CarryingClips.PutAwaySeconds;
            // With a telescope this stays at the hip's 55, as TelescopeView is given a view of its
            // own; other weapons narrow to 45.
            motion.fieldOfView = HasTelescope ? HipView : AimedView;
            motion.swaySystem = new WeaponSwaySystem { amount = 0.012f, speed = 7f };
        });
        root.Add<WeaponInHand>();
    }

    private void AddCrosshair() =>
        root.Add<Crosshair>(crosshair =>
        {
            // Several pellets get a ring. A single bullet gets lines whose resting spread grows
            // with the weapon's: 0.5 gives 8 + 14 * 0.5 = 15.
            if (Handling.Pellets > 1)
                Crosshairs.Ring(crosshair);
            else
                Crosshairs.Lines(crosshair, restSpread: 8f + 14f * Handling.Spread);
        });

    private void AddReloading()
    {
        // A pump's reload is timed in three phases; other scripts get one time for a base reload
        // and one for an empty weapon.
        WeaponReloadSystem reload =
            Handling.Script == ViewScript.Pump
                ? root.Add<WeaponSequentialReloadSystem>(shellByShell =>
                {
                    shellByShell.startTime = PumpShotgun.OpenSeconds;
                    shellByShell.iterationTime = PumpShotgun.InsertSeconds;
                    shellByShell.endTime = PumpShotgun.CloseSeconds;
                    shellByShell.ReloadWithMagazines = false;
                })
                : root.Add<WeaponDefaultReloadSystem>(whole =>
                {
                    whole.baseReloadTime = Handling.ReloadSeconds;
                    whole.fullReloadTime = models.Design.EmptyReloadSeconds;
                });
        reload.autoReloading = true;
    }
}
