namespace Redoubt.Desktop;

/// <summary>
/// The GPU's copies of assets: made on first use, and freed after a while without one, unless
/// <paramref name="isOnlyCopy"/> says that the asset has let go of its own data and would have to make it again.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload, Func<TAsset, bool>? isOnlyCopy = null)
    where TAsset : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new Entry(upload(asset));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    /// <summary>Frees what has not been used since the last sweep and can be uploaded again as it is.</summary>
    public void Sweep()
    {
        foreach (var (asset, entry) in entries)
        {
            if (!entry.WasUsed && isOnlyCopy?.Invoke(asset) != true)
            {
                entry.Copy.Dispose();
                entries.Remove(asset);
            }
            entry.WasUsed = false;
        }
    }

    /// <summary>The assets that have a copy now.</summary>
    public HashSet<TAsset> Held() => new(entries.Keys, ReferenceEqualityComparer.Instance);

    /// <summary>Frees every copy but those of <paramref name="kept"/>.</summary>
    public void FreeAllBut(HashSet<TAsset> kept)
    {
        foreach (var (asset, entry) in entries)
        {
            if (!kept.Contains(asset))
            {
                entry.Copy.Dispose();
                entries.Remove(asset);
            }
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;
        public bool WasUsed { get; set; }
    }
}
