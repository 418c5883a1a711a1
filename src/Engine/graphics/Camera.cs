namespace Redoubt.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum CameraBackground
{
    Sky,
    Color,

    /// <summary>The picture of the cameras before it, which it draws on top of.</summary>
    Keep,
}

/// <summary>A view of the scene along its object's forward axis, drawn to the window or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Graphics.World.Cameras)
            {
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 600f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>The layers that it sees.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>A <see cref="Texture.Target"/> to draw into in place of the window.</summary>
    public Texture? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    private Vector2 HalfView
    {
        get
        {
            var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) * 0.5f);
            return new Vector2(halfHeight * Aspect, halfHeight);
        }
    }

    /// <summary>X and Y run from 0 at the bottom left to 1; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Transform.Rotation.Inverse * (point - Transform.Position);
        if (local.Z == 0f)
            return Vector3.Zero;

        var view = HalfView * (2f * local.Z);
        return new Vector3(0.5f + local.X / view.X, 0.5f + local.Y / view.Y, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) => Transform.Position + Through(point) * point.Z;

    /// <summary>Screen points are pixels from the bottom left, with the same Z as viewport points.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 point) => new(point.X * PixelWidth, point.Y * PixelHeight, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) => new(point.X / PixelWidth, point.Y / PixelHeight, point.Z);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector3 point)
    {
        var through = Through(point);
        return new Ray(Transform.Position + through * NearClip, through.Normalized);
    }

    public Ray ScreenPointToRay(Vector3 point) => ViewportPointToRay(ScreenToViewportPoint(point));

    protected override void OnEnabled() => Graphics.World.Cameras.Add(this);

    protected override void OnDisabled() => Graphics.World.Cameras.Remove(this);

    private Vector3 Through(Vector3 viewportPoint)
    {
        var view = HalfView * 2f;
        return Transform.Rotation
            * new Vector3((viewportPoint.X - 0.5f) * view.X, (viewportPoint.Y - 0.5f) * view.Y, 1f);
    }
}
