/*
 * Gives other code access to the settings, state and animator of the ragdoll through plain reads
 * and assignments that trigger nothing else.
 */
namespace TavrinFPSRuntime;

public partial class DynamicRagdoll
{
    public float GetAnimToRagdollBlendTime() => animToRagdollBlendTime;

    public void SetAnimToRagdollBlendTime(float value) => animToRagdollBlendTime = value;

    public float GetRagdollToAnimBlendTime() => ragdollToAnimBlendTime;

    public void SetRagdollToAnimBlendTime(float value) => ragdollToAnimBlendTime = value;

    public AnimatorState GetGetUpFromBelly() => getUpFromBelly;

    public void SetGetUpFromBelly(AnimatorState value) => getUpFromBelly = value;

    public AnimatorState GetGetUpFromBack() => getUpFromBack;

    public void SetGetUpFromBack(AnimatorState value) => getUpFromBack = value;

    public AnimatorState GetBlendAnimation() => blendAnimation;

    public void SetBlendAnimation(AnimatorState value) => blendAnimation = value;

    public bool AutoGetUp() => autoGetUp;

    public void AutoGetUp(bool value) => autoGetUp = value;

    public float GetAutoGetUpDelay() => autoGetUpDelay;

    public void SetAutoGetUpDelay(float value) => autoGetUpDelay = value;

    public State GetState() => state;

    /// <summary>
    /// Changes only the field: no callback is raised and no body or animator is switched, unlike a
    /// change made through StartRagdoll or StartAnimator.
    /// </summary>
    public void SetState(State value) => state = value;

    public Animator GetAnimator() => animator;

    /// <summary>
    /// The hips were looked up through the earlier animator in OnCreated and stay as they are.
    /// </summary>
    public void SetAnimator(Animator value) => animator = value;
}
