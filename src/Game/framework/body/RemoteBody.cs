/*
 * Feeds a body model's animator from a first-person controller once a frame. OnFrame first
 * refreshes the smoothed local velocity from the controller, then writes it through
 * WriteParameters, together with the grounded and crouching flags. RemoteBodyDuplicator calls the
 * same WriteParameters with its own animator, so both models share one velocity and one set of
 * parameter names. The controller has to be assigned before the first OnFrame, which reads it
 * straight away.
 */
namespace TavrinFPSRuntime;

/// <summary>Animates a full-body model after the motion of the first-person controller.</summary>
public class RemoteBody : Component
{
    public FPController controller = null!;
    public AnimatorValue speedParameter = "Speed";
    public AnimatorValue directionParameter = "Direction";
    public AnimatorValue movementParameter = "Movement";
    public AnimatorValue isGroundedParameter = "IsGrounded";
    public AnimatorValue isCrouchingParameter = "IsCrouching";
    /// <summary>
    /// A rate per second, not a share per frame: at 60 frames a second, 0.9 closes 0.015 of the gap
    /// in each frame.
    /// </summary>
    public float velocitySmooth = 0.9f;

    private Animator animator = null!;

    // X is sideways and Y forward.
    private Vector3 deltaVelocity;

    public FPController GetController() => controller;

    public void SetController(FPController value) => controller = value;

    public Vector3 GetDeltaVelocity() => deltaVelocity;

    public void SetDeltaVelocity(Vector3 value) => deltaVelocity = value;

    public AnimatorValue GetSpeedParameter() => speedParameter;

    public void SetSpeedParameter(AnimatorValue value) => speedParameter = value;

    public AnimatorValue GetDirectionParameter() => directionParameter;

    public void SetDirectionParameter(AnimatorValue value) => directionParameter = value;

    public AnimatorValue GetMovementParameter() => movementParameter;

    public void SetMovementParameter(AnimatorValue value) => movementParameter = value;

    public AnimatorValue GetIsGroundedParameter() => isGroundedParameter;

    public void SetIsGroundedParameter(AnimatorValue value) => isGroundedParameter = value;

    public AnimatorValue GetIsCrouchingParameter() => isCrouchingParameter;

    public void SetIsCrouchingParameter(AnimatorValue value) => isCrouchingParameter = value;

    public float GetVelocitySmooth() => velocitySmooth;

    public void SetVelocitySmooth(float value) => velocitySmooth = value;

    public Animator GetAnimator() => animator;

    public void SetAnimator(Animator value) => animator = value;

    internal void WriteParameters(Animator target, FPController source)
    {
        // Signed, so walking backwards gives a negative value, while the movement value below is a
        // length and never negative.
        target.SetFloat(speedParameter.GetNameHash(), deltaVelocity.Y);
        target.SetFloat(directionParameter.GetNameHash(), deltaVelocity.X);
        target.SetFloat(movementParameter.GetNameHash(), deltaVelocity.Length);
        target.SetBool(isGroundedParameter.GetNameHash(), source.IsGrounded());
        target.SetBool(isCrouchingParameter.GetNameHash(), source.IsCrouched());
    }

    protected override void OnCreated() => animator = Require<Animator>();

    protected override void OnFrame()
    {
        VelocityPrcessing();
        ParametersProcessing();
    }

    protected virtual void VelocityPrcessing()
    {
        // A disabled controller stops the motion at once instead of easing it down.
        if (!controller.IsEnabled())
        {
            deltaVelocity = Vector3.Zero;
            return;
        }
        Vector3 velocity = controller.GetVelocity();
        // Dot products with the body's own axes turn world velocity into local velocity: moving at
        // 3 along Forward gives (0, 3). Vertical speed drops out while the body stands upright.
        var local = new Vector3(Vector3.Dot(velocity, Transform.Right), Vector3.Dot(velocity, Transform.Forward));
        deltaVelocity = Vector3.Lerp(deltaVelocity, local, velocitySmooth * Time.Delta);
    }

    protected virtual void ParametersProcessing() => WriteParameters(animator, controller);
}
