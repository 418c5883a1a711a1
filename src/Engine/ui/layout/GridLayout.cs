/*
 * Settles a column count, derives the rows, optionally resizes the rectangle, then places each
 * child by its index. The base class passes in the active children and supplies Place, which
 * offsets from the padded top left.
 */
namespace Redoubt.Engine;

/// <summary>Fills equal cells row by row. With neither count fixed, a row holds as many cells as fit.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize = new(100, 100);
    public Vector2 Spacing;
    public int FixedColumns;
    public int FixedRows;

    protected override void Arrange(List<UiRect> children)
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Clamp(ColumnsFor(children.Count, pitch.X), 1, Math.Max(1, children.Count));
        // Rounds up so that a part-filled last row counts: 7 children in 3 columns give (7 + 2) /
        // 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        var used = new Vector2(columns * pitch.X, rows * pitch.Y) - Spacing;
        if (FitsContent)
        {
            var fitted = used + Padding.Total;
            Rect.Size = FixedRows > 0 ? new Vector2(fitted.X, Rect.Size.Y) : new Vector2(Rect.Size.X, fitted.Y);
        }

        var slack = InnerSize - used;
        var origin = new Vector2(slack.X * SlackShare.X, slack.Y * SlackShare.Y);
        for (var i = 0; i < children.Count; i++)
            Place(children[i], origin + new Vector2(i % columns * pitch.X, i / columns * pitch.Y), CellSize);
    }

    private int ColumnsFor(int count, float pitch)
    {
        // Keeps an exact fit from losing a column when the division lands just under a whole
        // number and the cast truncates it.
        const float Tolerance = 0.001f;
        if (FixedColumns > 0)
            return FixedColumns;
        return FixedRows > 0
            ? (count + FixedRows - 1) / FixedRows
            : (int)((InnerSize.X + Spacing.X) / pitch + Tolerance);
    }
}
