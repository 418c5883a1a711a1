/*
 * Plays reload states on a gun that nobody holds and shows what they report. Open makes the loader
 * first, then the gun rig that refers to it, then the sign. A key in OnFrame starts a state by
 * name; the state's behaviours and its clip's events do the rest, and Status prints the loader's
 * counts. The rig is entered in the Actor class's static maps, which lead from its animator to the
 * gun and to the loader, and the entries are removed when the rig is destroyed.
 */
namespace Redoubt.Workbench;

/// <summary>
/// A shotgun on a bench whose animation states report its loading, play sounds and shake the view, and a sign that
/// turns to face whoever looks at it.
/// </summary>
public sealed class GunAnimationHelpersStation : Station
{
    /// <summary>
    /// These names join the keys to the graph: Graph declares its states under them and OnFrame
    /// passes them to Play.
    /// </summary>
    public const string Idle = "Idle";
    public const string InsertShell = "Insert Shell";
    public const string MagazineReload = "Reload Magazine";
    public const string RoundReload = "Reload Round";
    public const string Pump = "Pump";

    /// <summary>The shake that the bench gun's slam asks for, and one that its clips name but its mapping lacks.</summary>
    public const string Slam = "Slam";
    public const string Knock = "Knock";

    private const int ShotgunId = 1012;
    private const float Fade = 0.1f;

    private static readonly Vector3 BenchFoot = (0, 0, 2.4f);
    private static readonly Vector3 BenchSize = (1.4f, 1.05f, 0.6f);
    private static readonly Vector3 ShellRest = (0.12f, -0.1f, 0.04f);
    /// <summary>
    /// An offset from ShellRest, not a place on the rig. The two add up to (0, -0.04, 0.04), which
    /// brings the shell to the middle of the gun.
    /// </summary>
    private static readonly Vector3 IntoThePort = (-0.12f, 0.06f, 0);

    private static readonly Model Shell = Model.Of("Loose shell", mesh =>
        mesh.Paint(Paint.Matt(0xC23A2A))
            .Capsule((0, 0, -0.025f), (0, 0, 0.03f), 0.012f)
            .Paint(PropPaints.Steel(0xC9A24A))
            .Capsule((0, 0, -0.035f), (0, 0, -0.024f), 0.0125f)
    );

    /// <summary>
    /// The post starts at -1.4 and is 1.15 high, so it ends at -0.25, the lower edge of the board.
    /// The arrow sits at the front face, which is at 0.02: its bar is sunk in slightly and its head
    /// lies just clear at 0.032.
    /// </summary>
    private static readonly Model Board = Model.Of("Sign", mesh =>
        mesh.Paint(PropPaints.Timber)
            .Box(Vector3.Zero, (0.9f, 0.5f, 0.04f))
            .Block((0, -1.4f, 0), (0.06f, 1.15f, 0.04f))
            .Paint(Paint.Glowing(0xFFB62E))
            .Box((-0.08f, 0, 0.025f), (0.42f, 0.09f, 0.012f))
            .Triangle((0.12f, 0.17f, 0.032f), (0.12f, -0.17f, 0.032f), (0.34f, 0, 0.032f), twoSided: true)
    );

    public override string Hint =>
        "I: insert a shell. M, B, P: reload by magazine, by round, by pump. X cuts the state short. Walk round the sign: its arrow points right.";

    public override string Status =>
        $"{Loader.Tally}      reload at {Loader.AnimatorReloadTime:0.00} of {Loader.AnimatorReloadEndTime:0.00}";

    public Animator BenchGun { get; private set; } = null!;
    public BenchLoader Loader { get; private set; } = null!;
    public LookAtCamera Sign { get; private set; } = null!;

    /// <summary>The player's own gun would stand in front of the bench.</summary>
    public override void Outfit(SceneObject player) => YardArms.FreeHands(player);

    public override void Describe(MapBuilder map) => map.Block(BenchFoot, BenchSize, PropPaints.Boards);

    public override void Open(SceneObject plot)
    {
        Loader = plot.AddChild("Loader").Add<BenchLoader>();
        // The bench's top is at 1.05, so the rig hangs at 1.15, just above it.
        BenchGun = AddBenchGun(plot.AddChild("Bench gun", BenchFoot + (0, BenchSize.Y + 0.1f, 0)));
        var sign = plot.AddChild("Sign", (-2.5f, 1.6f, 5));
        Board.AddTo(sign.AddChild("Board"));
        Sign = sign.Add<LookAtCamera>();
    }

    public override void OnFrame()
    {
        (Key Key, string State)[] keys =
        [
            (Key.I, InsertShell),
            (Key.M, MagazineReload),
            (Key.B, RoundReload),
            (Key.P, Pump),
            (Key.X, Idle),
        ];
        // Playing Idle is how X interrupts: it leaves the running state before its clip has ended.
        // If several keys go down together, each is played in the order of the array and the last
        // call has the final word.
        foreach (var (key, state) in keys.Where(pair => Input.WasPressed(pair.Key)))
            BenchGun.Play(state);
    }

    private Animator AddBenchGun(SceneObject rig)
    {
        // Side on, muzzle to the right.
        rig.Transform.LocalEulerAngles = (0, 90, 0);
        // The clips address this child and the next by the names Gun and Shell, so a new name here
        // must be changed in Graph too.
        WeaponProps.AddWhole(rig.AddChild("Gun"), ShotgunId);
        Shell.AddTo(rig.AddChild("Shell", ShellRest));
        rig.Add<AudioSource>(source => source.SpatialBlend = 1);
        // The handler sits on the same object as the animator, and its methods are the ones that
        // the clips' events name.
        rig.Add<WeaponAnimationEventHandler>(handler => handler.shakePropertiesMapping = SlamShake());

        // The slot names the loader as its owner and the motor map below holds it directly, so
        // both ways from the animator end at the same actor. Loader must be set before this runs.
        var view = rig.Add<BaseWeaponAction>(action => action.Gun = new WeaponSlot { Owner = Loader });
        var animator = rig.Add<Animator>(added => added.Graph = Graph());
        Actor.animatorToGunMap[animator] = view;
        Actor.animatorToMotorMap[animator] = Loader;
        rig.Add<Forgotten>(forgotten => forgotten.Animator = animator);
        return animator;
    }

    /// <summary>
    /// Builds one looping idle state and four that play once and fade back to it. The moves and
    /// turns are keyed by seconds, and their first key is zero, so a state starts from the rest
    /// pose.
    /// </summary>
    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        layer.State(Idle, new AnimationClip(1, loops: true));

        // The shell arrives at 0.5 and is held there to the end, so it does not slide back out
        // while the state is still playing.
        var insert = new AnimationClip(0.7f).Move("Shell", (0, Vector3.Zero), (0.5f, IntoThePort), (0.7f, IntoThePort));
        layer
            .State(InsertShell, insert)
            .Then(Idle, Fade)
            .With(() => new InsertShellAnimation())
            .With(Sound(Sounds.ShellInsert));

        // The gun tips up by 0.35, holds until 1.0 and is level again at 1.2. Both events fall at
        // 1.15, three quarters of the way through the swing back, so sound and shake come as it
        // settles.
        var magazine = new AnimationClip(1.4f)
            .Turn("Gun", (0, Vector3.Zero), (0.35f, (-25, 0, 0)), (1.0f, (-25, 0, 0)), (1.2f, Vector3.Zero))
            .Event(1.15f, nameof(WeaponAnimationEventHandler.AddShakeProperty), Slam)
            .Event(1.15f, nameof(WeaponAnimationEventHandler.PlaySound), Sounds.MagazineIn);
        layer
            .State(MagazineReload, magazine)
            .Then(Idle, Fade)
            .With(Reload(ReloadType.Magazine))
            .With(Sound(Sounds.MagazineOut));

        // The shell is in at 0.6, while the gun is still rolled over; it starts to turn back at
        // 0.7.
        var round = new AnimationClip(0.9f)
            .Turn("Gun", (0, Vector3.Zero), (0.2f, (0, 0, 35)), (0.7f, (0, 0, 35)), (0.9f, Vector3.Zero))
            .Move("Shell", (0, Vector3.Zero), (0.6f, IntoThePort), (0.9f, IntoThePort));
        layer
            .State(RoundReload, round)
            .Then(Idle, Fade)
            .With(Reload(ReloadType.Bullet))
            .With(Sound(Sounds.ShellInsert));

        // The event falls at 0.25, the moment when the gun is furthest back.
        var pump = new AnimationClip(0.6f)
            .Move("Gun", (0, Vector3.Zero), (0.25f, (0, 0, -0.06f)), (0.5f, Vector3.Zero))
            .Event(0.25f, nameof(WeaponAnimationEventHandler.AddShakeProperty), Knock);
        layer.State(Pump, pump).Then(Idle, Fade).With(Reload(ReloadType.Pump)).With(Sound(Sounds.PumpBack));
        return graph;
    }

    /// <summary>
    /// Returns a factory, not a behaviour, so the graph decides when to create one and no instance
    /// is shared between states. Sound does the same.
    /// </summary>
    private static Func<StateBehaviour> Reload(ReloadType kind) => () => new ReloadAnimation { Type = kind };

    private static Func<StateBehaviour> Sound(AudioClip clip) => () => new PlaySoundScript { soundClip = clip };

    private static ShakeMapping SlamShake()
    {
        // Falls from 1 to 0 and serves both halves of the shake, so each dies away by its end
        // instead of breaking off.
        var fading = Curve.Linear(0, 1, 1, 0);
        var shake = new CameraShake.Shake(
            CameraShake.Shake.Target.Both,
            new(amplitude: 0.01f, frequency: 14, duration: 0.3f, fading),
            new(amplitude: 2.5f, frequency: 10, duration: 0.35f, fading)
        );
        var mapping = new ShakeMapping();
        mapping.Add(Slam, shake);
        return mapping;
    }

    /// <summary>Takes the bench gun out of the actors' registries when the visit ends.</summary>
    private sealed class Forgotten : Component
    {
        public Animator Animator = null!;

        protected override void OnDestroyed()
        {
            // The maps are static, so an entry left here would outlive the visit and keep the
            // animator and the loader alive.
            Actor.animatorToGunMap.Remove(Animator);
            Actor.animatorToMotorMap.Remove(Animator);
        }
    }
}
