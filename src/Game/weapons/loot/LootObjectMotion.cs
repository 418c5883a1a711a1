/*
 * Animates a pick-up's local pose every frame from the public settings; the bob is computed from
 * the clock and the spin is added to the present rotation.
 */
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

    public float GetRange() => range;

    public void SetRange(float value) => range = value;

    public float GetVerticalSpeed() => verticalSpeed;

    public void SetVerticalSpeed(float value) => verticalSpeed = value;

    public float GetOffset() => offset;

    public void SetOffset(float value) => offset = value;

    public bool UseMovement() => useMovement;

    public void UseMovement(bool value) => useMovement = value;

    public float GetHorizontalSpeed() => horizontalSpeed;

    public void SetHorizontalSpeed(float value) => horizontalSpeed = value;

    public Vector3 GetDirection() => direction;

    public void SetDirection(Vector3 value) => direction = value;

    public bool UseRotation() => useRotation;

    public void UseRotation(bool value) => useRotation = value;

    protected override void OnFrame()
    {
        // PingPong runs from 0 to range and back, so the height stays between offset and offset
        // plus range. With the defaults, at 1.5 seconds it gives 0.5 and the height is 1.5. The
        // local Y is replaced, not added to, while X and Z are kept.
        if (useMovement)
            Transform.LocalPosition = Transform.LocalPosition.WithY(
                Maths.PingPong(Time.Now * verticalSpeed, range) + offset
            );
        // The length of direction scales the turn as well.
        if (useRotation)
            Transform.Rotate(direction * horizontalSpeed);
    }
}
