using System.Collections.Concurrent;

namespace Redoubt.Engine;

/// <summary>Turns the names of states and parameters into numbers, and back again for a report.</summary>
internal static class NameHashes
{
    private const uint Basis = 2166136261;
    private const uint Prime = 16777619;

    private static readonly ConcurrentDictionary<int, string> Names = new();

    public static int Of(string name)
    {
        uint hash = Basis;
        foreach (char letter in name)
            hash = (hash ^ letter) * Prime;
        Names.GetOrAdd((int)hash, name);
        return (int)hash;
    }

    /// <summary>Empty for a number that no name has given.</summary>
    public static string NameOf(int hash) => Names.GetValueOrDefault(hash, "");
}
