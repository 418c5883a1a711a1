namespace Redoubt.Workbench;

/// <summary>Where a kind of station stands in the yard.</summary>
public sealed record Plot(Type StationType, Vector3 Entrance, float Depth)
{
    public const float Width = 12;

    private const float UsualDepth = 14;
    private const float Aisle = 3;
    private const int Columns = 6;

    /// <summary>Far from the world's origin, so that code which mixes up places and directions shows.</summary>
    private static readonly Vector3 Corner = (180, 0, -240);

    /// <summary>The shooting range runs down the west side, and the others fill a grid beside it.</summary>
    public static IReadOnlyList<Plot> All { get; } =
    [
        new(typeof(RangeStation), Corner, RangeStation.Depth),
        .. typeof(Station)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Station)) && !type.IsAbstract && type != typeof(RangeStation))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select((type, index) => new Plot(type, Corner + Cell(1 + index % Columns, index / Columns), UsualDepth)),
    ];

    public Rect Ground => new(Entrance.X - Width / 2, Entrance.Z, Width, Depth);

    public static Plot Of<TStation>()
        where TStation : Station => All.Single(plot => plot.StationType == typeof(TStation));

    public bool Contains(Vector3 point) => Ground.Contains((point.X, point.Z));

    public Station NewStation() => (Station)Activator.CreateInstance(StationType)!;

    private static Vector3 Cell(int column, int row) => (column * (Width + Aisle), 0, row * (UsualDepth + Aisle));
}
