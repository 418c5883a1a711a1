namespace Redoubt.Engine;

/// <summary>Remembers which pairs touched in this step and in the one before, in the order in which they were found.</summary>
internal sealed class PairHistory<T>
    where T : class
{
    private HashSet<(T, T)> now = [];
    private HashSet<(T, T)> before = [];

    public HashSet<(T, T)> Now => now;
    public HashSet<(T, T)> Before => before;

    public void BeginStep()
    {
        (now, before) = (before, now);
        now.Clear();
    }
}
