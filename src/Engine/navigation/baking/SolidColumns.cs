using System.Runtime.CompilerServices;

namespace Redoubt.Engine;

/// <summary>For each column of the grid, the stretches of height that are solid, lowest first.</summary>
internal sealed class SolidColumns
{
    /// <summary>Tops this close count as one surface, which can be stood on if either can.</summary>
    private const float SameSurface = 0.02f;

    private readonly int[] _lowest;
    private Entry[] _entries;
    private int _count;

    public SolidColumns(int columns)
    {
        _lowest = new int[columns];
        Array.Fill(_lowest, NavCell.None);
        _entries = new Entry[columns * 2];
    }

    public int Lowest(int column) => _lowest[column];

    public int Above(int entry) => _entries[entry].Next;

    public ref readonly SolidSpan this[int entry] => ref _entries[entry].Span;

    /// <summary>The span that fills both, with the surface of the higher one.</summary>
    public static SolidSpan Join(in SolidSpan a, in SolidSpan b)
    {
        var level = MathF.Abs(a.Top - b.Top) <= SameSurface && a.Walkable != b.Walkable;
        var surface = (level ? a.Walkable : a.Top >= b.Top) ? a : b;
        return new SolidSpan(MathF.Min(a.Bottom, b.Bottom), MathF.Max(a.Top, b.Top), surface.Floor, surface.Walkable);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(int column, SolidSpan span)
    {
        var below = NavCell.None;
        var current = _lowest[column];
        var freed = NavCell.None;
        while (current != NavCell.None && _entries[current].Span.Bottom <= span.Top + SameSurface)
        {
            if (_entries[current].Span.Top + SameSurface < span.Bottom)
            {
                below = current;
            }
            else
            {
                span = Join(span, _entries[current].Span);
                freed = current;
            }

            current = _entries[current].Next;
        }

        var added = freed != NavCell.None ? freed : NewEntry();
        _entries[added] = new Entry { Span = span, Next = current };
        if (below == NavCell.None)
            _lowest[column] = added;
        else
            _entries[below].Next = added;
    }

    private int NewEntry()
    {
        if (_count == _entries.Length)
            Array.Resize(ref _entries, _count * 2);
        return _count++;
    }

    private struct Entry
    {
        public SolidSpan Span;
        public int Next;
    }
}

/// <summary>A solid stretch of one column. <paramref name="Floor"/> is the mean height of its upper surface.</summary>
internal readonly record struct SolidSpan(float Bottom, float Top, float Floor, bool Walkable);
