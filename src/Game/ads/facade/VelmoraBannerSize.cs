namespace Game;

/// <summary>The size of a host banner: one of the host's named sizes, or a width and a height.</summary>
public sealed class VelmoraBannerSize
{
    public static readonly VelmoraBannerSize BANNER = new("BANNER");
    public static readonly VelmoraBannerSize LARGE = new("LARGE");
    public static readonly VelmoraBannerSize RECTANGLE = new("RECTANGLE");
    public static readonly VelmoraBannerSize SMART = new("SMART");

    public VelmoraBannerSize(string description = "") => Description = description;

    public VelmoraBannerSize(int width, int height)
        : this("CUSTOM") => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }
    public string Description { get; }
}

/// <summary>The edge of the screen at which a host banner sits.</summary>
public enum VelmoraBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}
