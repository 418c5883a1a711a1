namespace Redoubt.Engine;

/// <summary>A rectangle of whole pixels, counted from the top left.</summary>
public readonly record struct PixelArea(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;
    public int Bottom => Top + Height;

    /// <summary>The smallest area that holds both.</summary>
    public PixelArea Union(PixelArea other)
    {
        var (left, top) = (Math.Min(Left, other.Left), Math.Min(Top, other.Top));
        return new PixelArea(left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }
}
