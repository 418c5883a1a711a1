namespace Redoubt.Desktop;

/// <summary>An asset's copy in the GPU's memory.</summary>
internal interface IGpuCopy : IDisposable
{
    /// <summary>About how much memory it takes.</summary>
    long Bytes { get; }
}
