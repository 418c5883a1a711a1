namespace Redoubt.Engine;

/// <summary>
/// The root of a tree of UI rectangles. On the screen it fills the window and scales with it, and its world units
/// are pixels from the bottom left. Canvases do not nest.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size, in its own units, for which it was laid out.</summary>
    public Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Scale by the width (0), by the height (1) or between. With none, the whole reference size always fits.</summary>
    public float? MatchHeight;

    /// <summary>Higher is in front.</summary>
    public int Order;

    /// <summary>Stands in the scene like a sign, seen through the main camera, behind all screen canvases. Takes no hits.</summary>
    public bool InWorld;

    /// <summary>A camera to keep facing it, so that its conversions between screen and world agree with the canvas.</summary>
    public Camera? Camera;

    [NotCloned]
    private (Vector2 Screen, Vector2 Reference, float? Match, Camera? Camera) fittedTo;

    public UiRect Rect => (UiRect)Transform;

    /// <summary>Pixels to one of its units.</summary>
    public float Scale => Transform.LocalScale.X;

    /// <summary>Takes the window's present size. The engine does this by itself; a builder may need it sooner.</summary>
    public void Fit()
    {
        var screen = Screen.Size;
        var wanted = (screen, ReferenceSize, MatchHeight, Camera);
        if (InWorld || wanted == fittedTo || screen.X <= 0 || screen.Y <= 0)
            return;
        fittedTo = wanted;

        var ratio = screen / ReferenceSize;
        var scale = MatchHeight is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : Math.Min(ratio.X, ratio.Y);
        Rect.SizeDelta = screen / scale;
        Rect.LocalScale = Vector3.One * scale;
        Rect.Position = screen / 2;

        if (Camera is null)
            return;
        var distance = screen.Y / 2 / MathF.Tan(Camera.FieldOfView / 2 * Maths.DegToRad);
        Camera.Transform.Position = new Vector3(screen.X / 2, screen.Y / 2, -distance);
        Camera.Transform.Rotation = Quaternion.Identity;
    }

    protected override void OnCreated() => Fit();

    protected override void OnEnabled()
    {
        Fit();
        Runtime.Service<UiSystem>().Add(this);
    }

    protected override void OnDisabled() => Runtime.Service<UiSystem>().Remove(this);
}
