/*
 * Drives the camera effects that follow movement: head bob, the landing dip and the sprint field
 * of view. Jump and landing events feed the landing effect, while the handlers poll input and
 * state. Head bob takes its base height from the values set by MeasureStances.
 */
namespace TavrinFPSRuntime;

public partial class FPCController
{
    /// <summary>When the last jump began.</summary>
    private float inAirTime;

    private CoroutineObject<float> cameraLandingEffectCoroutineObject = null!;

    protected virtual void CameraControlHandler()
    {
        cameraControl.StepUpdate();
        if (useHeadBobEffect)
            HeadBobHandler();
    }

    protected virtual void SprintEffectHandler()
    {
        if (!cameraControlEnabled || !useSprintEffect)
            return;
        // Exact equality works because currentSpeed is assigned, not smoothed: a sprint slowed by
        // a multiplier, such as 8.5 * 0.5, doesn't widen the view.
        if (AInput.GetButtonDown(INC.Sprint) && currentSpeed == sprintSpeed)
            cameraControl.ChangeFieldOfView(sprintFOVAnimation, cameraControl.defaultWeaponFOV, force: true);
        else if (AInput.GetButtonUp(INC.Sprint))
            cameraControl.ChangeFieldOfView(
                cameraControl.defaultFOVSettings,
                cameraControl.defaultWeaponFOV,
                force: true
            );
    }

    private void InitializeHeadBobEffect() =>
        cameraHeadBobEffect.Initialize(cameraControl.pivotTransform, backwardsSpeedPercent, sideSpeedPercent);

    /// <summary>
    /// Call once: a second call would subscribe both handlers again. A jump at 10.0 s that lands at
    /// 10.8 s plays with amount 0.8.
    /// </summary>
    private void InitializeCameraLandingEffect()
    {
        cameraLandingEffect.Initialize(cameraControl.pivotTransform);
        cameraLandingEffectCoroutineObject = new(this);
        OnJumpCallback += () => inAirTime = Time.Now;
        OnGroundedCallback += () =>
        {
            if (useLandingEffect)
                PlayLandingEffect(Time.Now - inAirTime);
        };
    }

    private void HeadBobHandler()
    {
        // Bob and landing effect are given the same pivot, so the bob waits until the landing has
        // played out.
        if (!isGrounded || HasWallObstacle() || cameraLandingEffectCoroutineObject.IsProcessing())
            return;
        cameraHeadBobEffect.SetCameraHeight(isCrouched ? crouchCameraHeight : defaultCameraHeight);
        cameraHeadBobEffect.ScrollHeadBob(inputVector, controllerState);
    }

    private void PlayLandingEffect(float amount) =>
        cameraLandingEffectCoroutineObject.Start(cameraLandingEffect.PlayEffect, amount);
}
