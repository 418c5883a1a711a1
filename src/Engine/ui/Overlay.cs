using Matrix3x2 = System.Numerics.Matrix3x2;

namespace Redoubt.Engine;

/// <summary>
/// Immediate drawing above the UI, for <c>OnDrawOverlay</c>: pixels from the top left. Colour and rotation start
/// afresh in each frame.
/// </summary>
public static class Overlay
{
    private static OverlayPen Pen => Runtime.Service<OverlayPen>();

    /// <summary>Tints what is drawn next.</summary>
    public static Color Color
    {
        get => Pen.Color;
        set => Pen.Color = value;
    }

    /// <summary>Turns what is drawn next clockwise about a point, on top of earlier turns.</summary>
    public static void Rotate(float degrees, Vector2 pivot) =>
        Pen.Matrix = Matrix3x2.CreateRotation(degrees * Maths.DegToRad, pivot.ToNumerics()) * Pen.Matrix;

    public static void Reset() => (Pen.Color, Pen.Matrix) = (Color.White, Matrix3x2.Identity);

    /// <summary>Stretches a texture over a rectangle. No texture draws nothing.</summary>
    public static void Draw(Rect rect, Texture? texture)
    {
        if (texture is null || !Graphics.World.IsDrawn)
            return;
        var pen = Pen;
        Graphics.World.Overlay.Quad(
            texture,
            pen.Corner(rect, (0, 0)),
            pen.Corner(rect, (1, 0)),
            pen.Corner(rect, (1, 1)),
            pen.Corner(rect, (0, 1))
        );
    }

    private sealed class OverlayPen
    {
        public Color Color = Color.White;
        public Matrix3x2 Matrix = Matrix3x2.Identity;

        public OverlayVertex Corner(Rect rect, Vector2 uv) =>
            new(System.Numerics.Vector2.Transform((rect.Min + rect.Size * uv).ToNumerics(), Matrix), uv, Color);
    }
}
