/*
 * Builds the player as one object tree and registers Build as the factory for its path. The pivot
 * at eye height carries the world camera, which in turn carries the weapon camera and the weapons,
 * while the death camera hangs directly on the root. Health swaps the two views on death and on
 * waking up. Build and Look both read LaunchOptions.Current, so the options must be set before the
 * player is built.
 */
namespace Redoubt.Content;

/// <summary>The player: a capsule with eyes, ears and a place for weapons, tuned for a mouse or for thumbs.</summary>
public static class PlayerTemplate
{
    public const string Path = Texts.AvatarPath + "Player";
    public const float Height = 1.8f;
    public const float EyeHeight = 1.65f;
    public const float FieldOfView = 65;

    private const float ZoomedFieldOfView = 45;
    private const float WeaponFieldOfView = 55;
    private const float ZoomSeconds = 0.16f;

    public static void Register() => Resources.Register(Path, Build);

    public static SceneObject Build()
    {
        var player = new SceneObject("Player") { Tag = TNC.Player, Layer = Layers.CharacterLayer };
        var pivot = player.AddChild("Pivot", at: (0, EyeHeight, 0));
        pivot.Add<StepSmoothing>();
        var eyes = AddEyes(pivot);
        // Needs the eyes to exist already, since the falling view starts from their pose.
        var deathView = AddDeathView(player, eyes);

        player.Add<Actor>();
        player.Add<CharacterController>(Shape);
        player.Add<AudioSource>(source => source.PitchVariation = 0.06f);
        // Look tests the same option for the camera control; the two choices must stay in step, or
        // touch input would meet a desktop camera.
        if (LaunchOptions.Current.Touch)
            player.Add<DefaultInputController>(input => input.mobileInput = true);
        else
            player.Add<DesktopInputController>();
        player.Add<FPCController>(controller =>
        {
            // The container is a child of the eyes, so weapons follow every turn, sway and shake
            // of the view.
            controller.weaponsContainer = eyes.AddChild("Weapons").Transform;
            controller.cameraControl = Look(pivot, eyes);
            TuneMovement(controller);
            TuneHead(controller);
        });
        player.Add<FPHealth>(health =>
        {
            health.useRegeneration = false;
            health.healthSoundEffects = new HealthSoundEffects(
                Sounds.Hurt,
                Sounds.Hurt,
                Sounds.Heartbeat,
                heartbeatRate: 1,
                heartbeatStartFrom: 25,
                Sounds.Death
            );
            // The two switchers mirror each other, so that a revival undoes exactly what the death
            // switched.
            health.onDeadCameraSwitcher = Switch(from: eyes, to: deathView);
            health.onWakeUpCameraSwitcher = Switch(from: deathView, to: eyes);
        });
        player.Add<FreshStartOnRevival>();
        player.Add<FPFootstepSoundSystem>(Footsteps.Configure);
        return player;
    }

    private static void Shape(CharacterController capsule)
    {
        capsule.Height = Height;
        capsule.Radius = 0.35f;
        capsule.SkinWidth = 0.03f;
        capsule.StepOffset = 0.4f;
        capsule.Material = BodySurfaces.Capsule;
    }

    private static SceneObject AddEyes(SceneObject pivot)
    {
        var eyes = AddWorldCamera(pivot, "Camera");
        eyes.Add<CameraShake>();
        // A second camera that draws the weapon layer alone. Its higher depth puts it after the
        // world camera, and it keeps the picture already there, so weapons appear on top of the
        // world. Its own narrower field of view applies to the weapons only.
        eyes.AddChild(TNC.CameraLayer)
            .Add<Camera>(camera =>
            {
                camera.FieldOfView = WeaponFieldOfView;
                camera.NearClip = 0.02f;
                camera.FarClip = 10;
                camera.Depth = 2;
                camera.CullingMask = LayerMask.Of(Layers.WeaponLayer);
                camera.Background = CameraBackground.Keep;
            });
        return eyes;
    }

    /// <summary>
    /// Parented to the player and not to the pivot, so the resting place of the fall is measured
    /// from the root: 0.35 above it.
    /// </summary>
    private static SceneObject AddDeathView(SceneObject player, SceneObject eyes)
    {
        var view = AddWorldCamera(player, "Death camera");
        view.Add<FallingView>(fall => fall.Eyes = eyes.Transform);
        // Starts switched off, because it has the main camera tag and an audio listener just as
        // the eyes do, and only one of the two should serve at a time.
        view.SetActive(false);
        return view;
    }

    private static SceneObject AddWorldCamera(SceneObject parent, string name)
    {
        var holder = parent.AddChild(name);
        holder.Tag = Camera.MainTag;
        holder.Add<AudioListener>();
        holder.Add<Camera>(camera =>
        {
            camera.FieldOfView = FieldOfView;
            camera.Depth = 1;
            // Leaves out the weapon layer, which would otherwise be drawn twice, and the UI layer.
            camera.CullingMask = ~LayerMask.Of(Layers.WeaponLayer, Layers.UILayer);
        });
        return holder;
    }

    private static StandardCameraSwitcher Switch(SceneObject from, SceneObject to) =>
        new() { disableCamera = from.Transform, enableCamera = to.Transform };

    private static CameraControl Look(SceneObject pivot, SceneObject eyes)
    {
        var look = LaunchOptions.Current.Touch ? new CameraControl() : new DesktopCameraControl();
        // Starts at slope 2, where a straight line has 1, so a zoom moves quickly at first and
        // slows towards its end.
        var easeOut = new Curve(new Keyframe(0, 0, OutSlope: 2), new Keyframe(1, 1));
        look.pivotTransform = pivot.Transform;
        look.instanceTransform = eyes.Transform;
        // Stops one degree short of straight up and straight down.
        look.verticalRotationLimits = new RangedFloat(-89, 89, -180, 180);
        look.defaultFOVSettings = new FOVAnimationSettings(FieldOfView, ZoomSeconds, easeOut);
        look.zoomSettings = new FOVAnimationSettings(ZoomedFieldOfView, ZoomSeconds, easeOut);
        look.sideSway.swayAmount = 0.7f;
        return look;
    }

    private static void TuneMovement(FPCController controller)
    {
        // The gait is told from the speed, so no two of these may be equal, slowed sideways or backwards or not.
        controller.walkSpeed = 2.6f;
        controller.runSpeed = 4.8f;
        controller.sprintSpeed = 7;
        controller.crouchSpeed = 2.2f;
        controller.zoomSpeed = 3;
        controller.crouchZoomSpeed = 1.6f;
        // With these factors walking gives 2.34 sideways and 1.95 backwards, and crouching 1.98
        // and 1.65. The closest pair, 1.95 and 1.98, is only 0.03 apart, so work the products out
        // again after changing any speed or factor.
        controller.backwardsSpeedPercent = 0.75f;
        controller.sideSpeedPercent = 0.9f;
        controller.accelerationDirection = AccelerationDirection.Forward | AccelerationDirection.Side;

        controller.smoothInputSpeed = controller.smoothVelocitySpeed = controller.smoothInputMagnitudeSpeed = 25;
        controller.smoothFinalDirectionSpeed = 40;
        controller.jumpForce = 6.5f;
        controller.gravityMultiplier = 2;
        controller.airControl = true;
        controller.airControlPersent = 4;
        controller.crouchDuration = 0.35f;
        controller.roofCheckRadius = 0.25f;
    }

    private static void TuneHead(FPCController controller)
    {
        controller.cameraLandingEffect.amountLimit = new RangedFloat(0.03f, 0.08f);
        controller.cameraLandingEffect.amountPersent = 0.1f;
        // The vertical frequency is twice the sideways one, 5.8 against 2.9, so the head dips
        // twice in each full sway, once for each foot. Change both together to keep that rhythm.
        controller.cameraHeadBobEffect.settings = new HeadBobSettings
        {
            xAmplitude = 0.025f,
            yAmplitude = 0.035f,
            xFrequency = 2.9f,
            yFrequency = 5.8f,
            walkMultiplier = new(0.4f, 0.75f),
            runMultiplier = new(0.6f, 1),
            sprintMultiplier = new(1, 1.27f),
            crouchMultiplier = new(0.3f, 0.55f),
            zoomMultiplier = new(0.1f, 0.75f),
        };
    }
}
