using System.Runtime.InteropServices;

namespace Redoubt.Engine;

/// <summary>A corner of an effect's quad, in the world.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, PackedColor Color)
{
    public EffectVertex(Vector3 position, Vector2 uv, Color color)
        : this(position, uv, PackedColor.From(color)) { }
}

/// <summary>The unlit, two-sided quads that effects show to one camera.</summary>
public sealed class EffectBatch
{
    private readonly List<EffectVertex> vertices = [];

    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Begin(Vector3 cameraPosition, Quaternion cameraRotation)
    {
        vertices.Clear();
        CameraPosition = cameraPosition;
        CameraRight = cameraRotation * Vector3.Right;
        CameraUp = cameraRotation * Vector3.Up;
    }

    /// <summary>Four corners, in order round the edge. One by one: a list of them would be garbage at every quad.</summary>
    public void Quad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d)
    {
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    /// <summary>A rectangle reaching <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        Quad(centre, right, up, color, Vector2.Zero, Vector2.One);

    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var packed = PackedColor.From(color);
        Quad(
            new EffectVertex(centre - right + up, uvTopLeft, packed),
            new EffectVertex(centre + right + up, new Vector2(uvBottomRight.X, uvTopLeft.Y), packed),
            new EffectVertex(centre + right - up, uvBottomRight, packed),
            new EffectVertex(centre - right - up, new Vector2(uvTopLeft.X, uvBottomRight.Y), packed)
        );
    }

    /// <summary>A square that faces the camera.</summary>
    public void Billboard(Vector3 centre, float size, float turnDegrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turnDegrees));
        var half = size * 0.5f;
        Quad(centre, (CameraRight * cos - CameraUp * sin) * half, (CameraRight * sin + CameraUp * cos) * half, color);
    }

    /// <summary>The unit direction in which a ribbon through a point must widen to face the camera.</summary>
    public Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(along, CameraPosition - point).Normalized;
}
