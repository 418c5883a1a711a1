/*
 * Checks which copies GpuCache disposes in a sweep, using a copy that merely notes its disposal.
 */
using Redoubt.Desktop;

namespace Redoubt.Tests;

public sealed class GpuCacheTests
{
    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }

    [Fact]
    public void A_sweep_frees_copies_unused_since_the_last_one_but_never_an_only_copy()
    {
        var (used, unused, only) = (new object(), new object(), new object());
        var cache = new GpuCache<object, Copy>(_ => new Copy(), isOnlyCopy: asset => asset == only);
        var (usedCopy, unusedCopy, onlyCopy) = (cache[used], cache[unused], cache[only]);

        cache.Sweep();
        // This read between the sweeps is what saves the used copy; the only copy gets no read and
        // is spared by the predicate.
        _ = cache[used];
        cache.Sweep();

        Assert.False(usedCopy.IsFreed);
        Assert.True(unusedCopy.IsFreed);
        Assert.False(onlyCopy.IsFreed);
        Assert.Same(onlyCopy, cache[only]);
        // A freed copy is made anew on the next read.
        Assert.NotSame(unusedCopy, cache[unused]);
    }
}
