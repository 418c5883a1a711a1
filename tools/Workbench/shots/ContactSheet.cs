/*
 * Scales pictures into a grid of equal cells on black, each with its caption in the top left
 * corner, and shrinks single pictures. The cells take their shape from the first picture, so the
 * list must not be empty.
 */
using SkiaSharp;

namespace Redoubt.Workbench;

/// <summary>Lays captioned pictures out side by side.</summary>
internal static class ContactSheet
{
    private const int Gap = 2;
    private const int CaptionSize = 14;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Disposes of the pictures.</summary>
    public static SKImage Of(IReadOnlyList<(string Caption, SKImage Image)> cells, int columns, int width)
    {
        // Whole division: a width of 1000 in 3 columns gives cells of 333 and a sheet 999 wide.
        var cellWidth = width / columns;
        var cellHeight = cellWidth * cells[0].Image.Height / cells[0].Image.Width;
        // Rounds up, so 7 cells in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(cellWidth * columns, cellHeight * rows));
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var backing = new SKPaint { Color = SKColors.Black };
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        foreach (var (index, (caption, image)) in cells.Index())
        {
            var (x, y) = (index % columns * cellWidth, index / columns * cellHeight);
            // The smaller ratio keeps a picture of another shape whole and undistorted, and leaves
            // the gap at the right and bottom.
            var scale = Math.Min((float)(cellWidth - Gap) / image.Width, (float)(cellHeight - Gap) / image.Height);
            canvas.DrawImage(image, SKRect.Create(x, y, image.Width * scale, image.Height * scale), Smooth);
            // Drawn over the picture and under the words, to keep the caption legible.
            canvas.DrawRect(x, y, font.MeasureText(caption) + 2 * Gap, CaptionSize + 2 * Gap, backing);
            canvas.DrawText(caption, x + Gap, y + CaptionSize, SKTextAlign.Left, font, ink);
            // No picture may stand in two cells, as it is gone after its first.
            image.Dispose();
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// Keeps the proportions: 1280 by 720 at width 320 becomes 320 by 180. Unlike the sheet, this
    /// leaves the source for the caller to dispose of.
    /// </summary>
    public static SKImage Shrink(SKImage image, int width)
    {
        var size = new SKImageInfo(width, width * image.Height / image.Width);
        using var surface = SKSurface.Create(size);
        surface.Canvas.DrawImage(image, size.Rect, Smooth);
        return surface.Snapshot();
    }
}
