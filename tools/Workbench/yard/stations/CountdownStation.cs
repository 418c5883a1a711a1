/*
 * Tries out the game's respawn components in place of the yard's own revival. Open gives the
 * player a HUD manager with a countdown label, and a spawn manager on the plot brings the same
 * player back at the entrance. OnFrame supplies the death that sets this going. The crate is
 * separate and tests collision sounds.
 */
namespace Redoubt.Workbench;

/// <summary>The player's own respawn with its countdown on the screen, and a loose crate that is heard when it lands.</summary>
public sealed class CountdownStation : Station
{
    private static readonly Model Crate = Model.Of("Loose crate", mesh =>
        mesh.Paint(PropPaints.Boards).Box(Vector3.Zero, Vector3.One * 0.6f)
    );

    public override string Hint =>
        "K kills you: wait out the countdown. The loose crate knocks when you shoot it about.";
    /// <summary>
    /// The yard would otherwise revive the player after its own 3 seconds and compete with the
    /// spawn manager.
    /// </summary>
    public override bool RevivesPlayer => false;

    public HUDElements Elements { get; } = new();
    public AudioSource CrateSound { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        Elements.messageTextField = UiParts
            .NewCanvas("Countdown")
            .AddLabel("", TextStyle.Title)
            .Sized(600, 48)
            .Shadowed();
        // The label is already in Elements by now, so the manager gets a complete set.
        Player.SceneObject.Add<HUDManager>(hud => (hud.player, hud.hudElements) = (Player.Transform, Elements));
        var entry = new SpawnSettings
        {
            target = Player.SceneObject,
            sceneObject = true,
            points = [plot.Transform],
            respawnLogic = new OnDeathHUDRespawnLogic { delayBeforeSpawn = 3 },
        };
        plot.Add<SpawnManager>(manager => manager.spawnItems = [entry]);
        // It starts 3 m up, so it falls and knocks as soon as the plot wakes.
        AddCrate(plot.AddChild("Crate", (2, 3, 5)));
    }

    public override void OnFrame()
    {
        if (Input.WasPressed(Key.K))
            Player.ForceDead();
    }

    private void AddCrate(SceneObject crate)
    {
        Crate.AddTo(crate);
        // Matches the 0.6 cube of the model; change both together.
        crate.Add<BoxCollider>(box => (box.Size, box.Material) = (Vector3.One * 0.6f, Surfaces.Wood));
        crate.Add<RigidBody>(body => body.Mass = 4);
        CrateSound = crate.Add<AudioSource>(source => source.SpatialBlend = 1);
        crate.Add<CollisionSound>(sound =>
            sound.kickSounds = [new(Sounds.Wood.Steps[0], velocity: 0.8f), new(Sounds.Wood.Landings[0], velocity: 4)]
        );
    }
}
