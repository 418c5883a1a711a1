namespace Redoubt.Engine;

/// <summary>Takes over root motion from the animator beside it. Called every frame, with or without motion.</summary>
public interface IRootMotionHandler
{
    void OnRootMotion();
}

public sealed partial class Animator
{
    [NotCloned]
    private Vector3 rootStep;

    /// <summary>Whether root motion moves the object by itself when no <see cref="IRootMotionHandler"/> is there.</summary>
    public bool UsesRootMotion { get; set; }

    /// <summary>The world velocity of the base layer's root motion when the animator last advanced.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where this frame's root motion would put the object.</summary>
    public Vector3 RootPosition => Transform.Position + rootStep;

    public void ApplyRootMotion()
    {
        Transform.Position = RootPosition;
        rootStep = Vector3.Zero;
    }

    private void MoveRoot(float seconds)
    {
        Vector3 local = Vector3.Zero;
        foreach (var playback in layers.Length > 0 ? layers[0].Playbacks : [])
            local += playback.RootVelocity(this) * playback.Weight;
        Velocity = Transform.Rotation * local * Speed;
        rootStep = Velocity * seconds;

        bool isHandled = false;
        for (int i = 0; i < SceneObject.Components.Length; i++)
        {
            if (SceneObject.Components[i] is IRootMotionHandler handler and Component { Enabled: true })
            {
                Guarded.Call(handler, static mover => mover.OnRootMotion());
                isHandled = true;
            }
        }
        if (UsesRootMotion && !isHandled)
            ApplyRootMotion();
    }
}
