using BitOperations = System.Numerics.BitOperations;

namespace Redoubt.Engine;

/// <summary>
/// The agents binned by where their feet stand, in square cells at least as wide as the neighbourhood asked about, so
/// that an agent finds those near it without looking at every agent in the world. Each cell holds a set of places in
/// the list of agents, so those near come out in the order of that list.
/// </summary>
internal sealed class CrowdGrid(float cellSize)
{
    /// <summary>Beyond this many cells the grid is coarsened: a wider cell only finds a few more agents.</summary>
    private const int MostCells = 1 << 14;

    private ulong[] _sets = [];
    private ulong[] _nowhere = [];
    private ulong[] _found = [];
    private int[] _cellOf = [];
    private int _words;
    private int _count;
    private (float X, float Z) _origin;
    private float _size;
    private int _width;
    private int _depth;

    /// <summary>The cell of feet that are nowhere (not finite): they are near everything, and searched from everywhere.</summary>
    private const int Nowhere = -1;

    /// <summary>Bins every agent afresh, by its place in the list, in cells that cover where they all stand now.</summary>
    public void Rebuild(List<NavAgent> agents)
    {
        _count = agents.Count;
        _words = (_count + 63) / 64;
        Cover(agents);
        Array.Clear(_sets, 0, _width * _depth * _words);
        Array.Clear(_nowhere, 0, _words);
        for (var index = 0; index < _count; index++)
        {
            _cellOf[index] = CellOf(agents[index].Feet);
            Set(_cellOf[index], index, true);
        }
    }

    /// <summary>Moves an agent to the cell of its feet, after it has walked. Feet outside the cells join the edge.</summary>
    public void Update(int index, Vector3 feet)
    {
        var cell = CellOf(feet);
        if (cell == _cellOf[index])
            return;

        Set(_cellOf[index], index, false);
        Set(cell, index, true);
        _cellOf[index] = cell;
    }

    /// <summary>
    /// Fills <paramref name="near"/>, in ascending order, with the places in the list of every agent that may stand
    /// within one cell's width of <paramref name="feet"/>, and perhaps a few more.
    /// </summary>
    public void Near(Vector3 feet, List<int> near)
    {
        near.Clear();
        var centre = CellOf(feet);
        if (centre == Nowhere)
        {
            for (var index = 0; index < _count; index++)
                near.Add(index);
            return;
        }

        var found = _found.AsSpan(0, _words);
        _nowhere.AsSpan(0, _words).CopyTo(found);
        var (x, z) = (centre % _width, centre / _width);
        for (var column = Math.Max(0, x - 1); column <= Math.Min(_width - 1, x + 1); column++)
        for (var row = Math.Max(0, z - 1); row <= Math.Min(_depth - 1, z + 1); row++)
        {
            var set = _sets.AsSpan((row * _width + column) * _words, _words);
            for (var word = 0; word < _words; word++)
                found[word] |= set[word];
        }

        for (var word = 0; word < _words; word++)
        for (var left = found[word]; left != 0; left &= left - 1)
            near.Add(word * 64 + BitOperations.TrailingZeroCount(left));
    }

    /// <summary>Lays out cells over the agents' feet, widening them if the agents are spread very far apart.</summary>
    private void Cover(List<NavAgent> agents)
    {
        var (minX, minZ, maxX, maxZ) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var agent in agents)
        {
            var feet = agent.Feet;
            if (!IsSomewhere(feet))
                continue;
            (minX, maxX) = (MathF.Min(minX, feet.X), MathF.Max(maxX, feet.X));
            (minZ, maxZ) = (MathF.Min(minZ, feet.Z), MathF.Max(maxZ, feet.Z));
        }
        if (minX > maxX)
            (minX, minZ, maxX, maxZ) = (0, 0, 0, 0);

        _origin = (minX, minZ);
        _size = cellSize;
        while (Across(maxX - minX) * Across(maxZ - minZ) > MostCells)
            _size *= 2;
        (_width, _depth) = (Across(maxX - minX), Across(maxZ - minZ));

        Grow(ref _sets, _width * _depth * _words);
        Grow(ref _nowhere, _words);
        Grow(ref _found, _words);
        if (_cellOf.Length < _count)
            _cellOf = new int[Math.Max(_count, 2 * _cellOf.Length)];
    }

    private int Across(float span) => (int)MathF.Min(span / _size, MostCells) + 1;

    private static void Grow(ref ulong[] array, int length)
    {
        if (array.Length < length)
            array = new ulong[Math.Max(length, 2 * array.Length)];
    }

    private void Set(int cell, int index, bool member)
    {
        var sets = cell == Nowhere ? _nowhere.AsSpan(0, _words) : _sets.AsSpan(cell * _words, _words);
        var bit = 1UL << (index % 64);
        if (member)
            sets[index / 64] |= bit;
        else
            sets[index / 64] &= ~bit;
    }

    /// <summary>
    /// Feet beyond the cells count as in the nearest edge cell. That keeps neighbours neighbours: two places at most
    /// one cell apart are still at most one cell apart once both are pulled in to the edge.
    /// </summary>
    private int CellOf(Vector3 feet)
    {
        if (!IsSomewhere(feet))
            return Nowhere;

        var column = (int)Math.Clamp(MathF.Floor((feet.X - _origin.X) / _size), 0, _width - 1);
        var row = (int)Math.Clamp(MathF.Floor((feet.Z - _origin.Z) / _size), 0, _depth - 1);
        return row * _width + column;
    }

    private static bool IsSomewhere(Vector3 feet) => float.IsFinite(feet.X) && float.IsFinite(feet.Z);
}
