/*
 * Checks an effect pool from outside: copies are spawned, parked at once or after a delay, reused,
 * and destroyed behind the pool's back. xUnit builds the class anew for each test, so pool and
 * template are never shared between tests. Delays pass only as a test runs frames.
 */
using System.Runtime.CompilerServices;

namespace Redoubt.Tests;

public sealed class EffectPoolTests : EngineTest
{
    private readonly EffectPool pool;
    private readonly SceneObject spark;

    public EffectPoolTests() => (pool, spark) = (EffectPool.Create("Effects"), Template.Create("Spark"));

    [Fact]
    public void A_copy_is_parked_after_its_delay_and_then_reused_by_name()
    {
        var holder = new SceneObject("Holder").Transform;
        var first = Spawn();

        pool.Despawn(first, 0.5f, holder);
        // 0.4 s stays short of the 0.5 s delay; the next 0.2 s brings it to 0.6 s.
        Run(0.4f);
        Assert.True(first.IsActive);
        Run(0.2f);
        Assert.False(first.IsActive);
        Assert.Same(holder, first.Transform.Parent);

        Assert.Same(first, pool.Spawn("Spark", Vector3.Up, Quaternion.Identity));
        Assert.Equal(Vector3.Up, first.Transform.Position);
        Assert.Null(pool.Spawn("Unknown", Vector3.Up, Quaternion.Identity));
    }

    [Fact]
    public void At_its_limit_the_oldest_copy_is_reused_and_its_old_timer_no_longer_counts()
    {
        pool.Register(spark, preload: 2, limit: 2);
        var oldest = Spawn();
        pool.Despawn(oldest, 0.5f);
        Spawn();

        Assert.Same(oldest, Spawn());
        // Runs past the 0.5 s timer set before the reuse, which would park the copy if it still
        // counted.
        Run(1);
        Assert.True(pool.IsSpawned(oldest));
    }

    [Fact]
    public void Copies_destroyed_under_the_pool_are_forgotten()
    {
        var (waiting, timed) = (Spawn(), Spawn());
        pool.Despawn(waiting);
        pool.Despawn(timed, 0.1f);

        waiting.Destroy();
        timed.Destroy();
        Run(0.3f);

        Assert.True(Spawn() is { IsDestroyed: false, IsActiveInScene: true });
    }

    [Fact]
    public void A_copy_that_was_destroyed_while_in_use_is_not_kept_alive()
    {
        WeakReference lost = SpawnAndDestroy();

        Spawn();
        GC.Collect();

        Assert.False(lost.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still holds the copy when garbage is
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SpawnAndDestroy()
    {
        var copy = Spawn();
        copy.DestroyNow();
        return new WeakReference(copy);
    }

    private SceneObject Spawn() => pool.Spawn(spark, Vector3.Zero, Quaternion.Identity);
}
