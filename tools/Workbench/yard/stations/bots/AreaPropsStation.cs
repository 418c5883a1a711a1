/*
 * Keeps two effect templates, a fire and a vortex, and spawns a copy at the same centre when a key
 * is pressed. Open builds the templates and puts three sacks around the centre. Each template has
 * its damaging component on the root and its particles on a turned child, so the look and the
 * effect are set separately but share one radius. A spawned copy does not know who caused it until
 * OnFrame passes the player to its Init.
 */
namespace Redoubt.Workbench;

/// <summary>A burning patch and a vortex, and sacks that count as enemies for them to work on.</summary>
public sealed class AreaPropsStation : Station
{
    /// <summary>
    /// Sets the working radius of both effects as well as the size of their particles, so that what
    /// is seen matches what is hit.
    /// </summary>
    private const float Reach = 4;

    private static readonly Vector3 SackSize = (0.6f, 0.9f, 0.6f);
    private static readonly Model SackModel = Model.Of("Sack", mesh =>
        mesh.Paint(Paint.Matt(0xC8502E)).Box(Vector3.Zero, SackSize, bevel: 0.12f)
    );

    private SceneObject fire = null!;
    private SceneObject vortex = null!;

    public override string Hint =>
        "B sets the ground alight and V opens a vortex. Both hit the sacks, which spark; neither does harm.";

    public Vector3 Centre { get; private set; }
    public List<Actor> Sacks { get; } = [];

    public override void Open(SceneObject plot)
    {
        // Effects are spawned in world coordinates, so the plot's local point is converted once
        // here. The sacks are children of the plot and keep local ones.
        Centre = plot.Transform.TransformPoint((0, 0, 8));
        (fire, vortex) = (Fire(), Vortex());
        var sparks = Template.Create("Hit sparks");
        sparks.Emits("Sparks", Particles.Spark, Particles.Sparks(14, speed: (2f, 5f), size: 0.05f));
        // Each sack stands 3 from the centre at (0, 0, 8), which is within the Reach of 4. Moving
        // one beyond that would leave it untouched by both effects.
        foreach (var place in (Vector3[])[(-3, 0, 8), (3, 0, 8), (0, 0, 11)])
            Sacks.Add(AddSack(plot, place, sparks));
    }

    public override void OnFrame()
    {
        var world = GameWorld.Instance;
        if (Input.WasPressed(Key.B))
            world
                .SpawnEffect(fire, Centre, Quaternion.Identity, 0)!
                .Require<PropLaya>()
                .Init(Player.SceneObject, attack: 40);
        // The vortex starts one unit above the ground, and its life of 4 equals the duration of
        // its rings.
        if (Input.WasPressed(Key.V))
            world
                .SpawnEffect(vortex, Centre + Vector3.Up, Quaternion.Identity, 4)!
                .Require<PropAdsorption>()
                .Init(Player, 0, 1);
    }

    private static Actor AddSack(SceneObject plot, Vector3 foot, SceneObject sparks)
    {
        // The box is centred on its object, so it is raised by half its height, 0.45, to stand on
        // the given foot point.
        var sack = plot.AddChild("Sack", foot + Vector3.Up * (SackSize.Y / 2));
        sack.Layer = Layers.CharacterLayer;
        SackModel.AddTo(sack);
        sack.Add<BoxCollider>(box => (box.Size, box.Material) = (SackSize, Surfaces.Sand));
        sack.Add<RigidBody>(body => body.Mass = 20);
        sack.Add<HitEffect>(effect => effect.Bullet = sparks);
        return sack.Add<Actor>(actor => actor.GroupId = GameHelper.GroupEnemyId);
    }

    /// <summary>
    /// The flames start from a flat area in the emitter's x and y, which becomes the ground plane
    /// once Upward has turned it.
    /// </summary>
    private static SceneObject Fire()
    {
        var patch = Template.Create("Burning patch");
        var flames = Particles.Cloud(6, lifetime: (0.4f, 0.8f), size: (0.6f, 1.1f), Color.Hex(0xFF8A2A));
        Upward(patch)
            .Emits(
                "Flames",
                Particles.Flash,
                flames with
                {
                    Duration = 3,
                    Rate = 70,
                    Box = (Reach, Reach, 0),
                    Speed = (2f, 4f),
                }
            );
        patch.Add<PropLaya>(burning => (burning.DamageRadius, burning.DamageInterval) = (Reach, 0.5f));
        return patch;
    }

    /// <summary>
    /// A ring starts 2 * Reach = 8 across, at the edge of the pull, and shrinks to nothing over its
    /// life, so the rings seem to run inwards. They face as the emitter does, and therefore lie
    /// flat.
    /// </summary>
    private static SceneObject Vortex()
    {
        var swirl = Template.Create("Vortex");
        var rings = Particles.Burst(1, lifetime: 0.9f, size: 2 * Reach) with
        {
            Duration = 4,
            Rate = 5,
            Color = Theme.Friend,
            Facing = ParticleFacing.Emitter,
            SizeOverLife = Curve.Lines((0, 1), (1, 0)),
        };
        Upward(swirl).Emits("Rings", Particles.Ring, rings);
        swirl.Add<PropAdsorption>(pull =>
        {
            (pull.Radius, pull.Force, pull.DamageInterval) = (Reach, 60, 0.3f);
            pull.AlignToGround = pull.IsIgnoreYForce = true;
        });
        return swirl;
    }

    /// <summary>
    /// Turns a child so that its forward axis points up, and returns it to carry the particles. The
    /// root stays unturned for the component that does the work.
    /// </summary>
    private static SceneObject Upward(SceneObject effect)
    {
        var upward = effect.AddChild("Upward");
        upward.Transform.LocalEulerAngles = (-90, 0, 0);
        return upward;
    }
}
