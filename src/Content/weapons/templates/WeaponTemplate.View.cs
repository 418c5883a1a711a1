/*
 * Adds the script that works the weapon in view and hands it the objects it needs. AddViewScript
 * picks the script by Handling.Script and fits sights, lens or rocket while adding it. The sounds,
 * muzzle and port markers and star attachments follow for every weapon. Models are put on the rig
 * with Show and bare points with Marker, and the script keeps references to both.
 */
namespace Redoubt.Content;

// The view script, with the sounds, markers and star attachments that it works.
public sealed partial class WeaponTemplate
{
    private void AddViewScript()
    {
        // The last arm turns any other script into a rocket launcher, while the last arm in
        // AddShooting gives rays. A new kind of weapon therefore needs its own case here.
        WeaponViewScript view = Handling.Script switch
        {
            ViewScript.Automatic => root.Add<AutomaticGunScriptVorn>(FitSights),
            ViewScript.Handgun => root.Add<HandgunScriptVorn>(FitSights),
            ViewScript.Pump => root.Add<PumpShotgunScriptVorn>(FitSights),
            ViewScript.GrenadeLauncher => root.Add<GrenadeLauncherScriptVorn>(FitSights),
            ViewScript.BoltAction => root.Add<BoltActionSniperScriptVorn>(FitLens),
            ViewScript.Sniper => root.Add<SniperScriptVorn>(sniper =>
            {
                // This script takes a camera besides the lens, so FitLens cannot be passed as the
                // whole setup.
                FitLens(sniper);
                sniper.gunCamera = IdleCamera();
            }),
            _ => root.Add<RocketLauncherScriptVorn>(FitRocket),
        };

        // The automatic's script hides this object for good, so it must not be the hands.
        view.arms = root.AddChild("Viewing Arms");
        view.scopeCameraBase = rig.Marker("Eyepiece", Layout.Sight);
        GiveSounds(view);
        MarkMuzzleAndPort(view);
        FitStarAttachments(view);
    }

    private void GiveSounds(WeaponViewScript view)
    {
        view.mainAudioSource = root.Add<AudioSource>();
        // Shots have a source of their own, so the varied pitch does not touch the handling
        // sounds.
        view.shootAudioSource = root.Add<AudioSource>(source => source.PitchVariation = 0.04f);
        view.soundClips = new WeaponViewScript.SoundClips
        {
            shootSound = Handling.Report,
            silencerShootSound = Sounds.SilencedShot,
            takeOutSound = Sounds.Draw,
            holsterSound = Sounds.Holster,
            aimSound = Sounds.Aim,
            reloadSound = Sounds.Rustle,
            reloadSoundAmmoLeft = Sounds.Rustle,
            reloadSoundOutOfAmmo = Sounds.Rustle,
        };
    }

    /// <summary>
    /// Casings are matched from the top: launchers drop none, and pump and bolt guns wait until the
    /// action is worked. The rest eject at once, a pistol casing for any handgun or a kick below 1,
    /// and a rifle casing from 1 upwards.
    /// </summary>
    private void MarkMuzzleAndPort(WeaponViewScript view)
    {
        var points = view.spawnpoints;
        points.bulletSpawnPoint = points.baseSpawnPoint = rig.Marker("Muzzle", Layout.Muzzle);
        points.casingSpawnPoint = rig.Marker("Ejection Port", Layout.EjectionPort);
        // Turns the marker to face mostly sideways, with some rise and a little forward.
        points.casingSpawnPoint.LocalRotation = Quaternion.LookRotation((1f, 0.6f, 0.25f));
        (view.templates.casingTemplate, points.casingDelayTimer) = Handling switch
        {
            { Script: ViewScript.GrenadeLauncher or ViewScript.RocketLauncher } => (null, 0f),
            { Script: ViewScript.Pump } => (Effects.ShotgunShell, PumpShotgun.EjectSeconds),
            { Script: ViewScript.BoltAction } => (Effects.RifleCasing, BoltActionRifle.EjectSeconds),
            { Script: ViewScript.Handgun } or { Kick: < 1 } => (Effects.PistolCasing, 0f),
            _ => (Effects.RifleCasing, 0f),
        };
    }

    private void FitStarAttachments(WeaponViewScript view)
    {
        view.DefaultClip = rig.Show(models.Magazine).Transform;
        view.FiveStarClip = rig.Show(models.FiveStarMagazine).Transform;
        view.TwoStarWidget = rig.Show(models.Laser).Transform;
        // A radius of zero or less means that no silencer fits. The renderer and both muzzle
        // points then stay unset.
        if (Layout.SilencerRadius <= 0)
            return;

        view.weaponAttachmentRenderers.silencerRenderer = rig.Show(models.Silencer);
        view.MuzzleP1 = rig.Marker("Bare Muzzle", Layout.Muzzle);
        // Lies one silencer's length ahead of the bare muzzle, at the front end of the fitted
        // silencer.
        view.MuzzleP2 = rig.Marker("Silenced Muzzle", Layout.Muzzle + Vector3.Forward * Gunsmith.SilencerLength);
    }

    /// <summary>
    /// Shows the iron sights and the reflex sight, and gives the script the parts of both.
    /// </summary>
    private void FitSights(SightedViewScript view)
    {
        var parts = view.weaponAttachmentRenderers;
        parts.ironSightsRenderer = rig.Show(models.IronSights);

        var housing = rig.Show(models.ReflexSight);
        var glass = rig.Show(models.ReflexGlass).SceneObject;
        // Every weapon that is fitted here must have a reflex dot in its layout, since Value
        // throws without one. AddSighting, by contrast, accepts a layout that has none.
        var dot = rig.Marker("Reticle", Layout.ReflexDot!.Value, Layout.SightsOn).SceneObject.Add<SpriteRenderer>();
        // Growing the dot with its distance from the eye keeps its apparent size: twice the eye
        // relief doubles the scale.
        var dotSize = Reticles.DotScalePerMillimetre * Layout.ReflexEyeRelief;
        // A handgun uses the script's second scope slot and the others use the first. Renderers,
        // texture and size must all go to the same slot.
        if (view is HandgunScriptVorn)
        {
            (parts.scope2Renderer, parts.scope2RenderMesh, parts.scope2SpriteRenderer) = (housing, glass, dot);
            (view.scope2Texture, view.scope2TextureSize) = (Reticles.Dot, dotSize);
        }
        else
        {
            (parts.scope1Renderer, parts.scope1RenderMesh, parts.scope1SpriteRenderer) = (housing, glass, dot);
            (view.scope1Texture, view.scope1TextureSize) = (Reticles.Dot, dotSize);
        }
    }

    private void FitLens(ScopedRifleViewScript view)
    {
        view.scopeRender = rig.Show(models.Eyepiece);
        view.defaultColor = Color.White;
        view.fadeColor = Color.White.Shaded(0.8f);
    }

    private void FitRocket(RocketLauncherScriptVorn view)
    {
        // The script gets no reference to these sights, so they are only put on the rig.
        rig.Show(models.IronSights);
        view.gunCamera = IdleCamera();
        // Launcher switches this same renderer on in each late frame while there is ammunition.
        view.projectileRenderer = rig.Show(models.LoadedRocket);
        // Both delays come from RocketLauncher, so a change of timing there reaches the script as
        // well.
        view.autoReloadDelay = RocketLauncher.PauseBeforeReload;
        view.showProjectileDelay = RocketLauncher.RocketFetchedSeconds;
        view.muzzleflashLight = rig.Marker("Blast Light", Layout.Muzzle)
            .SceneObject.Add<Light>(light => (light.Color, light.Intensity) = (Color.Hex(0xFFB060), 3f));
        view.lightDuration = 0.08f;
    }

    /// <summary>Two scripts move a camera every frame. This one keeps them off the player's.</summary>
    private Camera IdleCamera() => root.AddChild("Idle Camera").Add<Camera>(camera => camera.Enabled = false);
}
