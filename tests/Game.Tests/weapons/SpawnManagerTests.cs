/*
 * Watches two entries of the station's SpawnManager, one that runs by itself and one started with
 * G, and gathers what their callbacks report. Handlers are attached before time runs, so that no
 * placement is missed.
 */
namespace Redoubt.Tests;

public sealed class SpawnManagerTests : IDisposable
{
    private readonly TestYard<SpawnManagerStation> yard = TestYard.At<SpawnManagerStation>();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void An_entry_that_runs_at_the_start_visits_its_points_in_turn_and_begins_again()
    {
        var entry = yard.Station.Manager.GetSpawnItem(SpawnManagerStation.Barrels)!;
        List<float> places = [];
        entry.OnSpawnCallback += placed => places.Add(placed.Transform.Position.X - yard.InWorld(Vector3.Zero).X);

        yard.Run(3);

        // The order counts: the points are visited from left to right, and the next position is
        // the first point again.
        Assert.Equal([-3, 0, 3], places);
        Assert.Equal(entry.points[0].Position, entry.GetSpawnPosition());
    }

    [Fact]
    public void A_second_run_reuses_pooled_objects_which_keep_one_handler_each()
    {
        var entry = yard.Station.Manager.GetSpawnItem(SpawnManagerStation.Rain)!;
        HashSet<SceneObject> placed = [];
        var events = 0;
        entry.onSpawnEditorEvent.Subscribe(() => events++);
        entry.OnSpawnCallback += dud =>
        {
            placed.Add(dud);
            Assert.InRange(
                Vector3.Distance(dud.Transform.Position, entry.points[0].Position),
                0,
                SpawnManagerStation.RainRadius
            );
        };

        for (var run = 0; run < 2; run++)
        {
            yard.Tap(Key.G);
            yard.Run(5);
        }

        // Each run places 12 objects, so two runs raise 24 events; the set holds only 12 because
        // the second run gets the same objects back. Adding a handler at each placement would
        // leave two on each.
        Assert.Equal((24, 12), (events, placed.Count));
        Assert.All(placed, dud => Assert.Single(dud.GetAll<RespawnHandler>()));
    }
}
