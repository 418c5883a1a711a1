namespace TavrinFPSRuntime;

/// <summary>Makes a pick-up bob and spin.</summary>
public class LootObjectMotion : Component
{
    public float range = 1f;
    public float verticalSpeed = 1f;
    public float offset = 1f;
    public bool useMovement = true;

    /// <summary>Degrees a frame, about <see cref="direction"/>.</summary>
    public float horizontalSpeed = 1f;
    public Vector3 direction = Vector3.Up;
    public bool useRotation = true;

    //acc range; verticalSpeed; offset; useMovement =; horizontalSpeed; direction; useRotation =

    protected override void OnFrame()
    {
        if (useMovement)
            Transform.LocalPosition = Transform.LocalPosition.WithY(
                Maths.PingPong(Time.Now * verticalSpeed, range) + offset
            );
        if (useRotation)
            Transform.Rotate(direction * horizontalSpeed);
    }
}
