/*
 * Throws grenades in a GrenadesStation, by key or by building them directly, and checks the hits
 * its target records and what is left in the world. Each test gets its own yard, and time passes
 * only through yard.Run, so a run has to outlast the flight and the timer. Leftovers matter as
 * much as hits, because grenades are also held in lists outside the scene.
 */
namespace Redoubt.Tests;

public sealed class GrenadeTests : IDisposable
{
    private readonly TestYard<GrenadesStation> yard = TestYard.At<GrenadesStation>();

    private List<Hit> Hits => yard.Station.Target.Hits;

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(Key.G, 1)]
    [InlineData(Key.H, 0)]
    [InlineData(Key.K, 1)]
    [InlineData(Key.B, 1)]
    public void A_blast_reaches_a_dummy_once_and_leaves_no_grenade_behind(Key key, int hits)
    {
        yard.Tap(key);
        yard.Run(9);

        // Compares the whole list, so a missing hit and a second hit both fail, and 0 expects an
        // empty list.
        Assert.Equal(Enumerable.Repeat(HitType.Explosion, hits), Hits.Select(hit => hit.Type));
        Assert.Null(Scenes.Find<GrenadeScript>());
        Assert.Empty(GrenadeList.All);
        Assert.Empty(GameWorld.Instance.FlyingGrenade);
    }

    [Fact]
    public void A_hand_grenade_takes_health_and_comes_back_whole_for_the_next_throw()
    {
        var thrower = Scenes.Find<WeaponGrenadeSystem>()!;
        List<PhysicsGrenade> thrown = [];
        thrower.OnThrowCallback += thrown.Add;
        // There are two grenades for three presses, so the third must throw nothing.
        thrower.weaponAmmoSystem.ammoCount = 2;

        for (var press = 0; press < 3; press++)
        {
            yard.Tap(Key.MouseLeft);
            yard.Run(6);
        }

        // The callback ran twice with the same object, so the second throw reused the first
        // grenade.
        Assert.Equal([thrown[0], thrown[0]], thrown);
        Assert.True(thrown[0].grenadeObject.IsActive);
        Assert.Equal(2, yard.Station.Target.Require<Actor>().Stats[BattleStatType.Died]);
    }

    [Fact]
    public void A_mine_waits_for_a_character_and_explodes_once_though_two_touch_it_together()
    {
        yard.Place = (0, 0, 3);
        yard.Tap(Key.J);
        yard.Run(6);
        var mine = Scenes.Find<GrenadeScript>()!;
        // Six seconds without a hit show that the mine does not go off by time alone.
        Assert.Empty(Hits);

        // Player and target are moved to opposite sides before time runs on, so both touch the
        // mine together and a blast for each would give two hits.
        yard.Player.Transform.Position = mine.Transform.Position + Vector3.Left * 0.6f;
        yard.Station.Target.Transform.Position = mine.Transform.Position + Vector3.Right * 0.5f;
        yard.Run(0.1f);

        Assert.Single(Hits);
        Assert.False(mine.Exists());
    }

    [Fact]
    public void A_timed_grenades_blast_alerts_the_listeners_in_range_in_its_throwers_name()
    {
        List<(float Distance, Actor? From)> heard = [];
        // The ears stand on either side of the alert's range, so only the one at 19 may hear it.
        foreach (var distance in (float[])[19, 21])
        {
            var ear = new SceneObject("Ear").Add<AIListener>();
            ear.Transform.Position = Vector3.Right * distance;
            ear.Heard += alert => heard.Add((distance, alert.Generator));
        }
        var grenade = new SceneObject("Grenade").Add<Grenade>();
        grenade.Explosion = Template.Create("Bang").Add<Alert>().SceneObject;

        grenade.Activate(yard.Player);
        yard.Run(grenade.Timer + 0.1f);

        Assert.Equal([(19, yard.Player)], heard);
    }

    [Fact]
    public void Leaving_the_battle_removes_grenades_and_barrels_without_a_blast()
    {
        yard.Tap(Key.G);

        // Changes the state while the grenade is still out. The same key gives one hit in the
        // blast test, so no hit here means it was removed without exploding.
        GameMenu.Instance.state = GameState.Ready;
        yard.Run(2);

        Assert.Null(Scenes.Find<GrenadeScript>());
        Assert.False(yard.Station.Barrel.Exists());
        Assert.Empty(Hits);
    }

    [Fact]
    public void A_timed_grenade_goes_off_only_once_activated_and_needs_no_weapon_row()
    {
        var grenade = new SceneObject("Grenade").Add<Grenade>(added => added.ExplodeOnCollision = true);
        // With no speed and no gravity the grenade stays in place, so the later blast happens
        // where the target can be reached.
        grenade.Fly(yard.InWorld((0, 1, 6)), Vector3.Zero, gravity: 0);
        // The grenade is set to explode on collision, yet a hit before it is activated must do
        // nothing.
        grenade.OnHit();
        yard.Run(4);
        Assert.Empty(Hits);

        grenade.Activate(yard.Player, delay: 0.5f);
        yard.Run(0.6f);

        // Without a weapon row the blast still counts as one hit, with damage 0.
        Assert.Equal(0, Assert.Single(Hits).Damage);
    }
}
