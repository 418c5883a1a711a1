/*
 * Lets the navigation agent simulate ahead of the body and uses the gap between them as the
 * measure of movement. OnFrame turns that gap into a smoothed local velocity and hands it to the
 * animator; OnRootMotion then closes the gap, by moving the body to the agent or the agent to the
 * animated body, depending on whether the core is enabled. The components are fetched in
 * OnCreated, which has to run before either.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Carries the body along with its navigation agent, and tells the animator how it moves.</summary>
public class AIAnimatorAgent : Component, IRootMotionHandler
{
    private const float SmoothingSeconds = 0.15f;

    public AnimatorValue speedParameter = new("Speed");
    public AnimatorValue directionParameter = new("Direction");
    public AnimatorValue crouchingParameter = new("IsCrouching");
    public AnimatorValue movementParameter = new("Movement");
    public float velocitySmooth = 7f;

    /// <summary>The agent's base offset while it drives the body.</summary>
    public float defaultOffset = -0.16f;

    protected Animator animator = null!;
    protected NavAgent navMeshAgent = null!;

    /// <summary>Sideways and forward.</summary>
    protected Vector2 velocity;

    private AICore core = null!;
    private Vector2 smoothDeltaPosition;

    public void Crouching(bool isCrouching) => animator.SetBool(crouchingParameter.nameHash, isCrouching);

    /// <summary>While the mind is on, the agent moves the body; while it is off, the animation does.</summary>
    public virtual void OnRootMotion()
    {
        if (core.Enabled())
        {
            navMeshAgent.BaseOffset = defaultOffset;
            Transform.Position = navMeshAgent.NextPosition;
        }
        else
        {
            // The agent is pulled along to the animated root, so that it does not stay behind and
            // drag the body back when the mind comes on again.
            navMeshAgent.NextPosition = animator.RootPosition;
            animator.ApplyRootMotion();
        }
    }

    public AICore GetController() => core;

    public AnimatorValue GetSpeedParameter() => speedParameter;

    public void SetSpeedParameter(AnimatorValue value) => speedParameter = value;

    public AnimatorValue GetDirectionParameter() => directionParameter;

    public void SetDirectionParameter(AnimatorValue value) => directionParameter = value;

    public AnimatorValue GetCrouchingParameter() => crouchingParameter;

    public void SetCrouchingParameter(AnimatorValue value) => crouchingParameter = value;

    public float GetVelocitySmooth() => velocitySmooth;

    public void SetVelocitySmooth(float value) => velocitySmooth = value;

    public float GetDefaultOffset() => defaultOffset;

    public void SetDefaultOffset(float value) => defaultOffset = value;

    public Animator GetAnimator() => animator;

    public NavAgent GetNavMeshAgent() => navMeshAgent;

    public Vector2 GetSmoothDeltaPosition() => smoothDeltaPosition;

    public Vector2 GetVelocity() => velocity;

    protected override void OnCreated()
    {
        animator = Get<Animator>()!;
        navMeshAgent = Get<NavAgent>()!;
        core = Get<AICore>()!;
        // The agent must not move the transform itself: OnRootMotion does that, and the gap that
        // VelocityProcessing measures would otherwise vanish.
        navMeshAgent.UpdatePosition = false;
    }

    protected override void OnFrame()
    {
        VelocityProcessing();
        ParametersProcessing();
    }

    protected virtual void ParametersProcessing()
    {
        // Y holds the forward part and X the sideways part, both signed; the movement parameter
        // gets the overall speed, which is never negative.
        animator.SetFloat(speedParameter.nameHash, velocity.Y);
        animator.SetFloat(directionParameter.nameHash, velocity.X);
        animator.SetFloat(movementParameter.nameHash, velocity.Length);
    }

    /// <summary>Takes each frame to last as long as the target frame rate says, however long it really did.</summary>
    protected virtual void VelocityProcessing()
    {
        // In the body's own space, X is the step to the side and Z the step forward; the height is
        // dropped below.
        var step = Transform.InverseTransformDirection(navMeshAgent.NextPosition - Transform.Position);
        // Each frame covers Delta / 0.15 of the remaining difference: at 0.03 s that is a fifth. A
        // frame of 0.15 s or longer takes the new step whole if Lerp clamps its factor.
        smoothDeltaPosition = Vector2.Lerp(
            smoothDeltaPosition,
            new Vector2(step.X, step.Z),
            Time.Delta / SmoothingSeconds
        );
        // When time stands still the last velocity is kept. Otherwise a smoothed step of 0.05 at a
        // target of 60 frames gives a speed of 3.
        if (Time.Delta > Maths.Tiny)
            velocity = smoothDeltaPosition * App.TargetFrameRate;
    }
}
