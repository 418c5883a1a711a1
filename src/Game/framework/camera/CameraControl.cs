/*
 * Keeps the wanted view in desiredVector and works in two stages. StepUpdate adds look input and
 * recoil to it, clamps it, turns it into rotations and eases the smooth rotations towards them;
 * LateApply then writes the smooth values to the controller and the camera. Initialize must come
 * first, because it fetches the cameras and starts the wanted and smooth rotations from the
 * current transforms. Face skips the easing.
 */
namespace TavrinFPSRuntime;

/// <summary>Turns the first-person view from look input and recoil, and zooms it. Its controller drives it.</summary>
public partial class CameraControl
{
    private const float MaxDegreesPerSecond = 180;
    private const float ScopeDetectDelay = 0.2f;

    /// <summary>X is yaw and Y is pitch (positive looks up), here and in every other pair of this class.</summary>
    protected Vector2 input;
    protected Vector2 desiredVector;
    protected Vector3 originalPosition;
    protected Vector3 desiredPosition;
    protected Vector3 smoothPosition;
    protected Quaternion xDesiredRotation;
    protected Quaternion yDesiredRotation;
    protected Quaternion xSmoothRotation;
    protected Quaternion ySmoothRotation;

    /// <summary>The look multiplier that applies now: a scope has its own.</summary>
    protected Vector2 CurrentSensitivity => IsLookingThroughScope ? scopeSensitivity : sensitivity;

    private bool IsLookingThroughScope
    {
        get
        {
            // Outside a zoom the player is not looked up at all, so the normal sensitivity applies
            // whatever the weapon's scope does.
            var player = isZooming ? GameWorld.Instance?.CurrentPlayer : null;
            return player.Exists() && player.GetActiveWeaponSlot()?.Shoot is { } shooting && shooting.IsScopeOpening();
        }
    }

    public virtual void Initialize(FPController controller)
    {
        this.controller = controller;
        cameraComponent = instanceTransform.Require<Camera>();
        changeFOVCoroutine = new(controller);
        weaponCamera = instanceTransform.Find(TNC.CameraLayer)!.Require<Camera>();
        originalPosition = instanceTransform.LocalPosition;
        xSmoothRotation = xDesiredRotation = controller.Transform.Rotation;
        ySmoothRotation = yDesiredRotation = instanceTransform.LocalRotation;
        desiredVector = new Vector2(xDesiredRotation.EulerAngles.Y, yDesiredRotation.EulerAngles.X);
        sideSway.Initialize(pivotTransform);
        // Has to be read before any zoom, since ZoomOut brings the weapon camera back to this
        // value.
        defaultWeaponFOV = weaponCamera.FieldOfView;
    }

    /// <summary>Works out the view; called at each physics step.</summary>
    public virtual void StepUpdate()
    {
        // The order matters: recoil weighs the input just read, clamping follows both look and
        // recoil so that neither can push pitch past its limits, and the rotations are built from
        // the clamped angles.
        ReadInput();
        CalculatePosition();
        CalculateRotation();
        CalculateRecoil();
        ClampRotation();
        CalculateQuaternion();
        SmoothPosition();
        SmoothingRotation();
        ZoomHandler();
        SwayingHandler();
    }

    /// <summary>Writes the view to the transforms; called late in each frame.</summary>
    public virtual void LateApply()
    {
        ApplyPosition();
        ApplyRotation();
    }

    /// <summary>Turns the view at once, and forgets any recoil.</summary>
    public void Face(float yaw, float pitch = 0)
    {
        desiredVector = new Vector2(yaw, pitch);
        // Recoil still to be applied or given back would otherwise pull the view off its new
        // direction.
        ResetRecoil(Yaw);
        ResetRecoil(Pitch);
        returnRecoil = false;
        CalculateQuaternion();
        (xSmoothRotation, ySmoothRotation) = (xDesiredRotation, yDesiredRotation);
        ApplyRotation();
    }

    /// <summary>
    /// Expects min not to exceed max. For a range of 300 to 400 and a yaw of 10, the middle is 350
    /// and the difference 20, so 370 is compared and kept; a plain clamp would swing the view to
    /// 300. A range of a full turn or more needs no such matching.
    /// </summary>
    public virtual void ClampHorizontalRotation(float min, float max)
    {
        // A yaw and the same yaw a full turn on are one direction: compare the one nearest to the range.
        var middle = (min + max) / 2;
        var yaw = max - min < 360 ? middle + Maths.DeltaAngle(middle, desiredVector.X) : desiredVector.X;
        desiredVector.X = Maths.Clamp(yaw, min, max);
    }

    public virtual void ClampHorizontalRotation(RangedFloat range) => ClampHorizontalRotation(range.min, range.max);

    protected virtual void ReadInput() =>
        input = new Vector2(AInput.GetAxis(INC.CamHorizontal), AInput.GetAxis(INC.CamVertical));

    protected virtual void CalculatePosition() => desiredPosition = originalPosition;

    protected virtual void CalculateRotation()
    {
        // Set anew in each step, so the delay follows the scope as it opens and closes.
        var autoFire = tk_AutoFire.Instance;
        if (autoFire.Exists())
            autoFire.detectDelay = IsLookingThroughScope ? ScopeDetectDelay : 0;

        var turn = input * CurrentSensitivity * Time.Delta;
        // Limits a sudden jump of the input: in a step of 0.02 s each axis turns by at most 3.6
        // degrees, so an input of 2 at sensitivity 125 gives 3.6 rather than 5.
        var maxStep = Time.Delta * MaxDegreesPerSecond;
        desiredVector += new Vector2(Maths.Clamp(turn.X, -maxStep, maxStep), Maths.Clamp(turn.Y, -maxStep, maxStep));
    }

    protected virtual void ClampRotation()
    {
        desiredVector.Y = ClampPitch(desiredVector.Y);
        // Dropping a full turn keeps the number small and the direction unchanged: 365 becomes 5,
        // and -360 becomes 0. One turn at most comes off in each call.
        if (desiredVector.X >= 360)
            desiredVector.X -= 360;
        else if (desiredVector.X <= -360)
            desiredVector.X += 360;
    }

    protected float ClampPitch(float pitch) =>
        clampVerticalRotation ? AMath.Clamp(pitch, verticalRotationLimits) : pitch;

    protected virtual void CalculateQuaternion()
    {
        xDesiredRotation = Quaternion.AngleAxis(desiredVector.X, Vector3.Up);
        // The axis is Left, not Right, so that a positive pitch looks up.
        yDesiredRotation = Quaternion.AngleAxis(desiredVector.Y, Vector3.Left);
    }

    protected virtual void SmoothPosition() =>
        smoothPosition = Vector3.Lerp(smoothPosition, desiredPosition, positionSmooth * Time.Delta);

    protected virtual void SmoothingRotation()
    {
        // Slerp takes the short way round, so when ClampRotation wraps the yaw from 359 to 0 the
        // view turns by one degree and not back through a circle.
        xSmoothRotation = Quaternion.Slerp(xSmoothRotation, xDesiredRotation, rotationSmooth.X * Time.Delta);
        ySmoothRotation = Quaternion.Slerp(ySmoothRotation, yDesiredRotation, rotationSmooth.Y * Time.Delta);
    }

    protected virtual void SwayingHandler()
    {
        if (useSideSway)
            sideSway.CalculateSway(controller.GetHorizontalInput());
    }

    protected virtual void ApplyPosition() => instanceTransform.LocalPosition = smoothPosition;

    protected virtual void ApplyRotation()
    {
        controller.Transform.Rotation = xSmoothRotation;
        instanceTransform.LocalRotation = ySmoothRotation;
    }
}
