using System.Numerics;
using Quaternion = Redoubt.Engine.Quaternion;
using Vector3 = Redoubt.Engine.Vector3;

namespace Redoubt.Desktop;

/// <summary>One look at a scene: from where, through what lens, and in what light.</summary>
internal sealed class View
{
    private static int aimings;

    public const int SideCount = 4;

    private readonly Plane[] sides = new Plane[SideCount];
    private readonly Occlusion occlusion = new();
    private int pixelHeight;

    /// <summary>Differs for each aiming of any view.</summary>
    public int Serial { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The tangents of half the field of view. Y is negative for a texture, whose top row comes first.</summary>
    public (float X, float Y) Spread { get; private set; }
    public bool IsUpsideDown => Spread.Y < 0f;

    /// <summary>The planes through the eye that bound what it sees, facing in.</summary>
    public ReadOnlySpan<Plane> Sides => sides;

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Daylight;
    public LayerMask Layers { get; set; }
    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; }

    /// <summary>Set <see cref="Layers"/> first: only occluders on them count.</summary>
    public void Aim(Vector3 position, Quaternion rotation, Lens lens, bool intoTexture, List<Occluder> occluders)
    {
        pixelHeight = lens.Height;
        Serial = ++aimings;
        (Position, Rotation) = (position, rotation);
        var tangent = MathF.Tan(float.DegreesToRadians(lens.FieldOfView) * 0.5f);
        Spread = (tangent * lens.Width / lens.Height, intoTexture ? -tangent : tangent);
        var projection = new Matrix4x4
        {
            M11 = 1f / Spread.X,
            M22 = 1f / Spread.Y,
            M33 = (lens.Far + lens.Near) / (lens.Far - lens.Near),
            M34 = 1f,
            M43 = -2f * lens.Far * lens.Near / (lens.Far - lens.Near),
        };
        ViewProjection =
            Matrix4x4.CreateTranslation(-position.ToNumerics())
            * Matrix4x4.CreateFromQuaternion(rotation.Inverse.ToNumerics())
            * projection;

        sides[0] = Side(new Vector3(1f, 0f, Spread.X));
        sides[1] = Side(new Vector3(-1f, 0f, Spread.X));
        sides[2] = Side(new Vector3(0f, 1f, tangent));
        sides[3] = Side(new Vector3(0f, -1f, tangent));
        occlusion.Prepare(occluders, this);
    }

    /// <summary>Takes another view's aim, for a thread that culls for it while that view is aimed elsewhere.</summary>
    public void CopyAim(View other)
    {
        (pixelHeight, Serial, Position, Rotation) = (other.pixelHeight, other.Serial, other.Position, other.Rotation);
        (ViewProjection, Spread, Layers) = (other.ViewProjection, other.Spread, other.Layers);
        other.sides.CopyTo(sides);
        occlusion.CopyFrom(other.occlusion);
    }

    /// <summary>Whether this view sees what the other one does, if both were aimed in the same frame.</summary>
    public bool IsAimedAs(View other) =>
        Position == other.Position
        && Rotation == other.Rotation
        && ViewProjection == other.ViewProjection
        && Layers == other.Layers;

    /// <summary>How many metres one pixel covers at the nearest point of some bounds.</summary>
    public float PixelSizeAt(Bounds bounds) =>
        Vector3.Distance(bounds.ClosestPoint(Position), Position) * 2f * MathF.Abs(Spread.Y) / pixelHeight;

    public bool Sees(Bounds bounds) => InFrustum(bounds) && !occlusion.Hides(bounds);

    public bool InFrustum(Bounds bounds)
    {
        foreach (var side in sides)
        {
            if (IsBeyond(bounds, side))
                return false;
        }
        return true;
    }

    /// <summary>Whether all of the bounds lie behind a plane.</summary>
    public static bool IsBeyond(Bounds bounds, Plane side)
    {
        var reach = Vector3.Dot(bounds.Extents, Vector3.Abs(side.Normal));
        return Plane.DotCoordinate(side, bounds.Center.ToNumerics()) < -reach;
    }

    private Plane Side(Vector3 inward)
    {
        var normal = Rotation * inward;
        return new Plane(normal.ToNumerics(), -Vector3.Dot(normal, Position));
    }
}

/// <summary>The shape of a view: its vertical angle in degrees, size in pixels, and nearest and farthest reach.</summary>
internal readonly record struct Lens(float FieldOfView, int Width, int Height, float Near, float Far);
