namespace Redoubt.Engine;

/// <summary>Where a scene object is: its pose in its parent and in the world, which is worked out when asked for.</summary>
public partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private Matrix4x4 localToWorld;

    // A stale transform has only stale descendants, so marking can stop at the first that it meets.
    private bool isStale = true;
    private int version;
    private int matrixVersion;

    /// <summary>Raised when the world pose changes for the first time since it was last read. Do not read it inside.</summary>
    public event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Fresh().position;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = (Parent is null ? value : Parent.Rotation.Inverse * value).Normalized;
    }

    /// <summary>The scale in the world: the product of the local scales above, without shear.</summary>
    public Vector3 WorldScale => Fresh().scale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Changes whenever the world pose may have changed.</summary>
    public int Version => Fresh().version;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (matrixVersion != Version)
            {
                localToWorld =
                    Matrix4x4.CreateScale(scale.X, scale.Y, scale.Z)
                    * Matrix4x4.CreateFromQuaternion(new(rotation.X, rotation.Y, rotation.Z, rotation.W));
                localToWorld.Translation = new(position.X, position.Y, position.Z);
                matrixVersion = version;
            }
            return localToWorld;
        }
    }

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation)
    {
        Position = worldPosition;
        Rotation = worldRotation;
    }

    public void SetLocalPose(Vector3 positionInParent, Quaternion rotationInParent)
    {
        LocalPosition = positionInParent;
        LocalRotation = rotationInParent;
    }

    public Vector3 TransformPoint(Vector3 local) => Position + rotation * Vector3.Scale(scale, local);

    public Vector3 InverseTransformPoint(Vector3 world) => Divide(Rotation.Inverse * (world - position), scale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverse * world;

    /// <summary>Turns by Euler degrees about the transform's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = (localRotation * Quaternion.Euler(degrees)).Normalized;

    /// <summary>Moves along the transform's own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Makes the world pose of this tree be worked out again.</summary>
    protected void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (Transform child in ChildList)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (isStale)
            WorkOutWorldPose();
        return this;
    }

    private void WorkOutWorldPose()
    {
        if (Parent is { } parent)
        {
            position = parent.TransformPoint(LocalPosition);
            rotation = parent.rotation * localRotation;
            scale = Vector3.Scale(parent.scale, localScale);
        }
        else
        {
            (position, rotation, scale) = (LocalPosition, localRotation, localScale);
        }
        isStale = false;
        version++;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(Divide(value.X, by.X), Divide(value.Y, by.Y), Divide(value.Z, by.Z));

    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
