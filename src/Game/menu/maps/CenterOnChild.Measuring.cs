/*
 * Fills _childrenPos with one content position for each child, in child order, and sets
 * itemInterval, which the drag handling uses as its unit. UpdateChildren picks the lengths and
 * spacing that suit the direction and layout, and Measure adds them up. It has to run again when
 * the children or their sizes change.
 */
namespace Game;

// Working out, from the content's layout, where the content must be to centre each child.
public sealed partial class CenterOnChild
{
    public void UpdateChildren()
    {
        _childrenPos.Clear();
        var layout = _content!.Get<Layout>();
        if (layout is null)
            Log.Error("错误：LayoutGroup Component为空");
        layout?.Arrange();

        var view = ((UiRect)Transform).Size;
        // A missing or unsuitable layout ends in one of the error cases and leaves the list empty,
        // which makes SetCenterChild and OnEndDrag do nothing.
        switch (Dir, layout)
        {
            case (ScrollDir.Horizontal, HorizontalLayout line):
                Measure(view.X, line.Spacing, child => child.SizeDelta.X);
                break;
            case (ScrollDir.Horizontal, GridLayout grid):
                Measure(view.X, grid.Spacing.X, _ => grid.CellSize.X);
                break;
            case (ScrollDir.Vertical, VerticalLayout line):
                Measure(view.Y, line.Spacing, child => child.SizeDelta.Y);
                break;
            case (ScrollDir.Vertical, GridLayout grid):
                Measure(view.Y, grid.Spacing.Y, _ => grid.CellSize.Y);
                break;
            case (ScrollDir.Horizontal, _):
                Log.Error("错误：Horizontal ScrollView正在使用VerticalLayoutGroup");
                break;
            default:
                Log.Error("错误：Vertical ScrollView正在使用HorizontalLayoutGroup");
                break;
        }
        // The first gap stands for all of them; with fewer than two children it is 0.
        itemInterval = _childrenPos is [var first, var second, ..] ? MathF.Abs(second - first) : 0f;
    }

    private void Measure(float viewLength, float spacing, Func<UiRect, float> lengthOf)
    {
        // The content moves left, or up, to bring later children to the centre.
        var sign = Dir == ScrollDir.Horizontal ? -1f : 1f;
        var start = 0f;
        foreach (var length in _content!.Children.Cast<UiRect>().Select(lengthOf))
        {
            // In a horizontal view 600 wide, with children of 200 and spacing 20, the first child
            // gives -(0 + 100 - 300) = 200 and the second -(220 + 100 - 300) = -20.
            _childrenPos.Add(sign * (start + length / 2f - viewLength / 2f));
            start += length + spacing;
        }
    }
}
