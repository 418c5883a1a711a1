namespace Redoubt.Engine;

/// <summary>Remembers which pairs touched in this step and in the one before, in the order in which they were found.</summary>
internal sealed class PairHistory<T>
    where T : class
{
    /// <summary>Room for the pairs of a full battle's bodies, made with the world rather than as the bodies first fall.</summary>
    private const int Room = 512;

    private HashSet<(T, T)> now = new(Room);
    private HashSet<(T, T)> before = new(Room);

    public HashSet<(T, T)> Now => now;
    public HashSet<(T, T)> Before => before;

    public void BeginStep()
    {
        (now, before) = (before, now);
        now.Clear();
    }
}
