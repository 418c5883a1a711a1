/*
 * Tests what the stations have in common with the game around them: travel between plots, ladders,
 * respawning, landing sounds and the orbit camera. Positions are given in the plot's own
 * coordinates and turned into world space where an object's transform is compared. Timed checks
 * look just before and just after the expected moment, so a change to a delay or fade length shows
 * up here.
 */
namespace Redoubt.Tests;

public sealed class FrameworkStationTests
{
    [Fact]
    public void Every_station_can_be_visited_in_turn()
    {
        // The loop needs this station's plot to be first in Plot.All, and Tab to offer the others
        // in the same order.
        using var yard = TestYard.At<RangeStation>();

        foreach (var plot in Plot.All.Skip(1))
        {
            yard.Tap(Key.Tab);
            yard.HoldFor(0.7f, Key.MouseLeft);
            Assert.Same(plot, yard.Yard.Plot);
        }
    }

    [Fact]
    public void Walking_into_the_ladder_takes_the_player_onto_the_tower()
    {
        using var yard = TestYard.At<LadderStation>();

        yard.Hold(Key.W);
        yard.RunUntil(() => yard.Place.Z > 5, withinSeconds: 5);

        Assert.Equal(LadderStation.TowerHeight, yard.Place.Y, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_or_a_death_ends_the_climb_and_gives_the_view_back(bool dies)
    {
        using var yard = TestYard.At<LadderStation>();
        var (climbing, look) = (yard.Player.Require<LadderClimbSystem>(), yard.Controller.cameraControl);
        // Taken before the ladder is touched, because the climb has its own view settings and has
        // to hand these back.
        var before = (look.sensitivity, look.verticalRotationLimits);
        // At 0.05 degrees a count, 100 counts turn the view 5 degrees to the left, so the climb
        // doesn't start dead straight.
        yard.MoveMouse((-100, 0));
        yard.HoldFor(1.5f, Key.W);
        Assert.True(climbing.isClimbing);

        if (dies)
            yard.Player.ForceDead();
        else
            yard.Tap(Key.Space);
        // Long enough for both cases to end on the ground: the jumper falls, and the dead player
        // comes back.
        yard.Run(4);

        Assert.False(climbing.isClimbing);
        Assert.Equal(before, (look.sensitivity, look.verticalRotationLimits));
        Assert.Equal(0, yard.Place.Y, 0.05f);
    }

    [Fact]
    public void Dead_targets_come_back_at_their_next_place_without_stray_copies()
    {
        using var yard = TestYard.At<RespawningTargetsStation>();
        var targets = yard.Station.Targets;
        Assert.Equal(2, targets.Count);

        targets.ForEach(target => target.SetHealth(0));
        // Looks 0.1 seconds before the delay is over and then 0.2 seconds after it, which pins the
        // respawn to that gap.
        yard.Run(RespawningTargetsStation.DelaySeconds - 0.1f);
        Assert.DoesNotContain(targets, target => target.IsAlive());
        yard.Run(0.3f);

        Assert.All(targets, target =>
            Assert.Equal((100, yard.InWorld((0, 0, 11)).Z), (target.Health, target.Transform.Position.Z))
        );
        // Inactive objects count too, since a leftover copy could be switched off and go
        // unnoticed.
        Assert.Equal(2, Scenes.FindAll<RespawnHandler>(includeInactive: true).Length);
    }

    [Fact]
    public void A_dead_player_sees_a_countdown_and_is_then_back_at_the_spawn_point()
    {
        using var yard = TestYard.At<CountdownStation>();
        var message = yard.Station.Elements.messageTextField!;
        yard.HoldFor(0.5f, Key.W);

        yard.Tap(Key.K);
        // The tap itself takes game time, so the countdown may already have lost up to a tenth of
        // a second.
        Assert.Matches(@"^Respawn after \[(3\.00|2\.9\d)\]$", message.Text);
        yard.Run(3.1f);

        Assert.Equal((true, ""), (yard.Player.IsAliving, message.Text));
        Assert.InRange(yard.Place.Length, 0, 0.05f);
    }

    [Fact]
    public void A_dropped_crate_is_heard_when_it_lands_and_not_while_it_rests()
    {
        using var yard = TestYard.At<CountdownStation>();
        var crate = yard.Station.CrateSound;
        // Gives the crate time to settle and any sound from its first landing time to end.
        yard.Run(3);
        Assert.False(crate.IsPlaying);

        crate.Transform.Position = yard.InWorld((0, 2, 2));
        yard.RunUntil(() => crate.IsPlaying, withinSeconds: 1);
        // A low crate at the moment the sound starts shows that the landing set it off, not the
        // teleport to a height of 2.
        Assert.InRange(crate.Transform.Position.Y, 0, 0.5f);
    }

    [Fact]
    public void The_orbit_camera_fades_in_circles_its_subject_and_stays_this_side_of_the_wall()
    {
        using var yard = TestYard.At<OrbitCameraStation>();
        var orbit = yard.Station.Orbit;
        Vector3 Offset() => (orbit.cameraInstance.Position - orbit.target!.Position).WithY(0);

        yard.Tap(Key.C);
        yard.RunUntil(() => ScreenFade.Instance.currentColor.A > 0.95f, withinSeconds: 0.5f);
        yard.Run(2);
        Assert.InRange(ScreenFade.Instance.currentColor.A, 0, 0.01f);
        Assert.Equal(-orbit.defaultDistance, Offset().Z, 0.05f);

        // Dividing by the sensitivity cancels it out and leaves a turn of 90 degrees. That takes
        // the offset from (0, 0, -distance) to the positive X side, where the wall keeps the
        // camera within 1.3.
        orbit.RotateCamera(-90 / orbit.xMouseSensitivity, 0);
        yard.Run(2);
        Assert.InRange(Offset().X, 0.8f, 1.3f);
    }
}
