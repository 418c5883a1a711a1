/*
 * Sets up one live example of each effect helper and gives keys to repeat them. Open builds lamps,
 * fountain, ball and beam under the plot. OnFrame restarts the lamps and returns the ball, while
 * the nested TimeStop handles J, so that its effect ends when the plot is torn down. The public
 * properties are filled in by Open and are null before it.
 */
namespace Redoubt.Workbench;

/// <summary>The small components that effects can carry: delays, real-time playback, trails, forces and a light beam.</summary>
public sealed class EffectHelpersStation : Station
{
    /// <summary>
    /// In plot positions. The same X with its sign turned is also the far limit, so the ball
    /// travels from -3 to 3.
    /// </summary>
    private static readonly Vector3 BallStart = (-3, 1.2f, 6);
    private static readonly Model Ball = Model.Of("Ball", mesh =>
        mesh.Paint(Paint.Glowing(0xFFB62E)).Sphere(Vector3.Zero, 0.2f)
    );
    private static readonly Material Sparks = new("Sparks")
    {
        Texture = ParticleSprites.Glow,
        Blending = Blending.SeeThrough,
    };
    private static readonly Material Beam = new("Beam")
    {
        Color = Color.Hex(0xFFE9A8, 0.12f),
        Blending = Blending.Additive,
        IsLit = false,
        IsTwoSided = true,
    };

    public override string Hint =>
        "H relights the lamps, G resets the ball; holding J stops time for all but the fountain.";

    public DelayActive Lamps { get; private set; } = null!;
    public ParticleSystem Fountain { get; private set; } = null!;
    public RigidBody PushedBall { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        Lamps = plot.AddChild("Lamps", (-1, 2.4f, 7)).Add<DelayActive>();
        for (var i = 0; i < 3; i++)
        {
            // Gos and Delays are matched by index, so both must grow together: the lamps get
            // delays of 0.5, 1 and 1.5.
            Lamps.Gos.Add(Ball.AddTo(Lamps.SceneObject.AddChild("Lamp", (i, 0, 0))).SceneObject);
            Lamps.Delays.Add(0.5f * (i + 1));
        }

        plot.Add<TimeStop>();
        AddFountain(plot.AddChild("Fountain", (-3.5f, 0.2f, 7)));
        AddBall(plot.AddChild("Pushed ball", BallStart));

        var beam = plot.AddChild("Beam", (3, 4, 7));
        beam.Add<MeshRenderer>(renderer => renderer.SharedMaterial = Beam);
        // The settings must be in place before GenerateBeam, which is called on the component that
        // Add returns.
        beam.Add<Lightbeam>(cone =>
                cone.Settings = new()
                {
                    RadiusTop = 0.1f,
                    RadiusBottom = 1.2f,
                    Length = 4,
                }
            )
            .GenerateBeam();
        beam.Add<ChangeSortingLayerAndOrder>(sorting => sorting.Order = 1);
    }

    public override void OnFrame()
    {
        // Local position keeps the test independent of where the plot stands. The velocity is
        // cleared as well, or the ball would start again at the speed it had gathered.
        if (Input.WasPressed(Key.G) || PushedBall.Transform.LocalPosition.X > -BallStart.X)
            (PushedBall.Transform.LocalPosition, PushedBall.Velocity) = (BallStart, Vector3.Zero);
        if (Input.WasPressed(Key.H))
        {
            // The delays start over when the object is enabled, so it is switched off and on
            // within one frame.
            Lamps.SceneObject.SetActive(false);
            Lamps.SceneObject.SetActive(true);
        }
    }

    private void AddFountain(SceneObject fountain)
    {
        // Particles leave along the object's forward axis, so this aims the fountain upwards.
        fountain.Transform.Forward = Vector3.Up;
        Fountain = fountain.Add<ParticleSystem>();
        Fountain.SharedMaterial = Sparks;
        Fountain.Style = new()
        {
            Loops = true,
            Rate = 40,
            Speed = (3, 5),
            Spread = 15,
            Gravity = 0.6f,
            Size = 0.25f,
            Color = Theme.Friend,
        };
        // This is what keeps the fountain running while J holds the time scale at zero.
        fountain.Add<IgnoreTimeScaleOnlyOne>();
        fountain.Add<UIParticleScale>();
    }

    private void AddBall(SceneObject ball)
    {
        Ball.AddTo(ball);
        ball.Add<SphereCollider>(sphere => (sphere.Radius, sphere.Material) = (0.2f, Surfaces.Metal));
        // Without gravity the steady push to the right is all that moves the ball, so it flies
        // level and gathers speed.
        PushedBall = ball.Add<RigidBody>(body => body.UseGravity = false);
        ball.Add<AddsustainingForce>(push => push.Force = Vector3.Right * 2);
        ball.AddChild("Trail")
            .Add<TrailRenderer>(trail =>
                (trail.SharedMaterial, trail.StartWidth, trail.StartColor) = (Sparks, 0.4f, Theme.Amber)
            );
        // A reset moves the ball back about 6 units in one frame, which would draw a streak across
        // the plot. That is well over the distance of 1 set here.
        ball.Add<ClearTrailRenderOnDisable>(clear => clear.ClearOverDistance = 1);
    }

    /// <summary>Stops time while J is held, and never beyond the visit.</summary>
    private sealed class TimeStop : Component
    {
        protected override void OnFrame() => SetStopped(Input.IsHeld(Key.J));

        /// <summary>
        /// Without this, leaving while J is held would carry stopped time into the next visit.
        /// </summary>
        protected override void OnDisabled() => SetStopped(false);

        private static void SetStopped(bool isStopped)
        {
            // While the world is suspended the scale is left alone, since OnFrame would otherwise
            // keep setting it back to 1.
            if (!GameWorld.Instance.IsSuspended)
                Time.Scale = isStopped ? 0 : 1;
        }
    }
}
