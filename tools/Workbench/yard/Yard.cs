/*
 * Hosts the stations and moves the player between them. Enter loads the map, which carries this
 * component, starts the battle and makes the first visit. From then on OnFrame runs the station,
 * revives the player and looks for a reason to change plots, by key or by walking. Changing plot,
 * restarting and changing weapon all end in the private Visit, which destroys what the last visit
 * made and builds a new station and player. Plot and Station are therefore replaced together.
 */
namespace Redoubt.Workbench;

/// <summary>Runs the test yard inside the real game: one station at a time, each with a fresh player.</summary>
public sealed class Yard : Component
{
    private const float FrameSeconds = 1f / 60;
    private const float ReviveSeconds = 3;

    /// <summary>
    /// False sorts before true, so ids below 10000 come first and the rest follow, each group in
    /// rising order.
    /// </summary>
    private readonly int[] weaponIds =
    [
        .. GameDataManager.WeaponInfoDic.Keys.OrderBy(id => id >= 10000).ThenBy(id => id),
    ];

    public Plot Plot { get; private set; } = null!;
    public Station Station { get; private set; } = null!;
    public Actor Player => Station.Player;

    private static GameWorld World => GameWorld.Instance;

    /// <summary>Takes a game that has just started from its menu into the yard, stepping it as far as that needs.</summary>
    public static Yard Enter(Plot plot)
    {
        var map = YardMap.Design;
        Scenes.Register(map.Name, () => MapScene.Build(map).Add<Yard>());
        Runtime.Current.Step(FrameSeconds);
        // Nothing else drives the engine yet, so the load gets on only as this loop steps it.
        for (var load = Scenes.Load(map.Name); !load.IsDone; )
            Runtime.Current.Step(FrameSeconds);
        // The sign-in would stay open over the yard.
        ClosesOnEscape.Topmost?.close.Invoke();
        Scenes.Active = Scenes.ByName(map.Name)!;

        World.BigMapInfo = GameMenu.Instance.CurrentBigMapInfo;
        BattleManager.Current.OnStart();
        var yard = Scenes.Find<Yard>()!;
        yard.Visit(plot);
        return yard;
    }

    public void Visit(Plot plot) => Visit(plot, plot.Entrance, Quaternion.Identity);

    /// <summary>Puts a weapon into the first slot and takes it in hand.</summary>
    public void Arm(int weaponId)
    {
        if (Player.IsChangingWeapon)
            return;
        // The weapon reaches the hands through a newly spawned player, so arming also rebuilds the
        // station. Place and facing are carried over.
        UserData.CharacterInventorys[0] = weaponId;
        UserData.SetCurrentUsedSlotId(0);
        Visit(Plot, Player.Transform.Position, Player.Transform.Rotation);
    }

    protected override void OnFrame()
    {
        // Station is null until the first visit, and frames can run before that while the scene
        // loads.
        if (Station is null || !Player.Exists() || World.IsSuspended)
            return;
        Station.OnFrame();
        if (Station.RevivesPlayer && !Player.IsAliving && Time.Now - Player.DeathTime > ReviveSeconds)
        {
            Player.Transform.SetPose(Plot.Entrance, Quaternion.Identity);
            Player.Relive();
        }
        FollowKeys();
        FollowPlayer();
    }

    private void FollowKeys()
    {
        var step = Input.IsHeld(Key.LeftShift) ? -1 : 1;
        if (Input.WasPressed(Key.Tab))
            Visit(Next([.. Plot.All], Plot, step));
        else if (Input.WasPressed(Key.Backspace))
            Visit(Plot);
        else if (Input.WasPressed(Key.N))
            Arm(Next(weaponIds, UserData.CharacterInventorys[0], step));
    }

    private void FollowPlayer()
    {
        var place = Player.Transform.Position;
        for (var i = 0; i < Plot.All.Count; i++)
        {
            // In the aisles no plot contains the player, so the last station stays open. A dead
            // player does not change plots.
            if (Plot.All[i] != Plot && Plot.All[i].Contains(place) && Player.IsAliving)
                Visit(Plot.All[i], place, Player.Transform.Rotation);
        }
    }

    /// <summary>
    /// Adding the length keeps the sum from going negative: in a ring of 5, stepping back from
    /// index 0 gives (0 - 1 + 5) % 5 = 4. A value not in the ring has index -1, so a step forward
    /// starts at 0.
    /// </summary>
    private static T Next<T>(T[] ring, T current, int step) =>
        ring[(Array.IndexOf(ring, current) + step + ring.Length) % ring.Length];

    private void Visit(Plot plot, Vector3 place, Quaternion facing)
    {
        // The map's own root holds this component and is spared. The copy is needed because
        // destroying a root changes the list being walked.
        foreach (var leftover in SceneObject.Scene!.Roots.Where(root => root != SceneObject).ToArray())
            leftover.DestroyNow();
        World.currentEnemies.Clear();
        World.currentFriends.Clear();

        var station = plot.NewStation();
        // Must come before SpawnPlayer, so that the player is made from a template this station
        // has outfitted.
        Resources.Register(PlayerTemplate.Path, () =>
        {
            var template = PlayerTemplate.Build();
            station.Outfit(template);
            return template;
        });
        World.SpawnPlayer(place, facing);
        // Set before Open, since stations use Player there.
        station.Player = World.CurrentPlayer!;
        (Plot, Station) = (plot, station);

        var root = new SceneObject(station.Title);
        // The root stays inactive while Open fills it, so its components wake with their settings
        // and neighbours in place.
        root.SetActive(false);
        root.Transform.Position = plot.Entrance;
        station.Open(root);
        root.SetActive(true);
        YardNotice.Show(station);
    }
}
