/*
 * Orbits cameraInstance around a pivot held above the target. Initialize creates the pivot object
 * and sets the starting angles, distance and height; until it has run with a target, CameraLook
 * does nothing. Each CameraLook moves the camera first, with AvoidObstacles shortening the
 * distance or lowering the pivot, and then reads the look input, which therefore shows at the next
 * movement. The distance carries over between calls, so the camera eases back out after an
 * obstacle.
 */
namespace TavrinFPSRuntime;

/// <summary>A third-person camera that orbits a target, and pulls in when something comes between them.</summary>
public partial class FreeCamera
{
    /// <summary>The gap kept between the camera and whatever is in its way.</summary>
    private const float Clearance = 0.2f;

    private Transform? targetLookAt;
    /// <summary>
    /// Trails the target's position, which softens sudden moves before the height is added.
    /// </summary>
    private Vector3 currentTargetPos;
    private Vector3 currentPos;
    private float distance;
    private float mouseY;
    private float mouseX;
    private float currentHeight;
    private float cullingDistance;

    /// <summary>The look input that the next movement step will show.</summary>
    public Vector2 movementSpeed { get; private set; }

    public void Initialize()
    {
        if (!target.Exists())
            return;
        cameraComponent = cameraInstance.Require<Camera>();
        currentTargetPos = target.Position;
        // Reused on later calls, so changing targets does not pile up helper objects.
        if (!targetLookAt.Exists())
            targetLookAt = new SceneObject("TargetLookAt").Transform;
        targetLookAt.Position = target.Position;
        targetLookAt.Rotation = target.Rotation;
        (mouseY, mouseX, _) = target.EulerAngles;
        distance = defaultDistance;
        currentHeight = height;
    }

    public virtual void CameraLook()
    {
        if (!target.Exists() || !targetLookAt.Exists())
            return;
        CameraMovement();
        CameraHandle();
    }

    public virtual void CameraHandle() =>
        RotateCamera(AInput.GetAxis(INC.CamHorizontal), AInput.GetAxis(INC.CamVertical));

    public virtual void CameraMovement()
    {
        if (!target.Exists() || targetLookAt is not { } pivot)
            return;
        // Eases out first and is cut again below if the way is still blocked: after a cut to 1.3,
        // one frame at 60 a second gives 1.5.
        distance = Maths.Lerp(distance, defaultDistance, cullingSmooth * Time.Delta);
        cullingDistance = Maths.Lerp(cullingDistance, distance, Time.Delta);
        var direction = (forward * pivot.Forward + rightOffset * pivot.Right).Normalized;
        currentTargetPos = Vector3.Lerp(currentTargetPos, target.Position, followSpeed * Time.Delta);
        currentPos = currentTargetPos + Vector3.Up * currentHeight;

        MeasureHeadRoom(target.Position);
        // Tests from the target's present position at full height, not from the trailing and
        // perhaps lowered pivot.
        AvoidObstacles(target.Position + Vector3.Up * height, direction);

        // Adding the sideways part of the camera's offset makes the settled camera look parallel
        // to the pivot's Forward instead of turning in towards the target. This has to be worked
        // out before the pivot turns below, so that it agrees with direction.
        var lookPoint = currentPos + pivot.Forward * 2 + pivot.Right * Vector3.Dot(direction * distance, pivot.Right);
        pivot.Position = currentPos;
        pivot.Rotation = Quaternion.Euler(mouseY, mouseX, 0);
        var follow = rotationSmooth * Time.Delta;
        cameraInstance.Position = Vector3.Lerp(cameraInstance.Position, currentPos + direction * distance, follow);
        var look = Quaternion.LookRotation(lookPoint - cameraInstance.Position);
        cameraInstance.Rotation = Quaternion.Slerp(cameraInstance.Rotation, look, follow);
        // The input has now been used; RotateCamera sets the next.
        movementSpeed = Vector2.Zero;
    }

    public void RotateCamera(float x, float y)
    {
        movementSpeed = new Vector2(x, -y);
        // Upward input lowers mouseY, since a positive angle looks down: a y of 1 takes off 3
        // degrees at the default sensitivity.
        mouseY = AMath.ClampAngle(mouseY - yMouseSensitivity * y, yMinLimit, yMaxLimit);
        mouseX = AMath.ClampAngle(mouseX + xMouseSensitivity * x, xMinLimit, xMaxLimit);
    }

    /// <summary>
    /// A missing target is ignored and the old one kept. Angles and distance stay, so the camera
    /// glides over to the new target.
    /// </summary>
    public void UpdateTarget(Transform? newTarget) => target = newTarget.Exists() ? newTarget : target;

    /// <summary>Takes the new target's facing too.</summary>
    public void CompleteUpdateTarget(Transform newTarget)
    {
        target = newTarget;
        // Resets distance and height at once, but the camera still glides to its new place,
        // because its own position is not set there.
        Initialize();
    }

    public Ray ScreenPointToRay(Vector2 point) => cameraComponent.ScreenPointToRay(point);

    private void MeasureHeadRoom(Vector3 from)
    {
        if (
            Physics.SphereCast(
                from,
                checkHeightRadius,
                Vector3.Up,
                out var ceiling,
                cullingHeight + Clearance,
                cullingLayer
            )
        )
            cullingHeight = Maths.Lerp(
                height,
                cullingHeight,
                Maths.InverseLerp(height, cullingHeight, ceiling.Distance - Clearance)
            );
    }

    private void AvoidObstacles(Vector3 desiredPos, Vector3 direction)
    {
        var currentPoints = AMath.NearClipPlanePoints(
            cameraComponent,
            currentPos + direction * distance,
            clipPlaneMargin
        );
        var desiredPoints = AMath.NearClipPlanePoints(
            cameraComponent,
            desiredPos + direction * distance,
            clipPlaneMargin
        );

        // The cast reaches past the camera by the clearance, so a wall just behind it counts too:
        // at distance 2.5, a hit at 2.6 brings the camera in to 2.4.
        if (AMath.CullingRayCast(desiredPos, desiredPoints, out var hit, distance + Clearance, cullingLayer))
        {
            cullingDistance = hit.Distance;
            distance = hit.Distance - Clearance;
            if (distance < defaultDistance)
            {
                // With the default settings, a hit at 0.15 lies halfway between 0.1 and 0.2 and
                // gives a height of 0.8; from 0.2 on it is the full 1.4.
                currentHeight = Maths.Lerp(
                    cullingHeight,
                    height,
                    Maths.InverseLerp(cullingMinDist, 2 * cullingMinDist, hit.Distance)
                );
                // The second test and the caller both start from this position, so it must follow
                // the new height.
                currentPos = currentTargetPos + Vector3.Up * currentHeight;
            }
        }
        else
            currentHeight = height;

        // Checks again from the pivot actually in use, over the distance that the first test left,
        // since the trailing or lowered pivot may have something else in its way.
        if (AMath.CullingRayCast(currentPos, currentPoints, out hit, distance, cullingLayer))
        {
            cullingDistance = hit.Distance;
            distance = Maths.Clamp(hit.Distance, 0, defaultDistance);
        }
    }
}
