/*
 * Carries out a reload as one wait followed by one change of the counts. The base class decides in
 * OnFrame when to start ReloadProcessing. If the weapon is disabled during the wait, the coroutine
 * stops and no rounds move.
 */
namespace TavrinFPSRuntime;

/// <summary>Reloads with one timed change of magazine.</summary>
public class WeaponDefaultReloadSystem : WeaponReloadSystem
{
    public enum ReloadType
    {
        Default,
        Realistic,
    }

    public ReloadType reloadType = ReloadType.Default;
    public float baseReloadTime = 3f;
    public float fullReloadTime = 4f;
    public AnimatorState baseReloadState = "Base Reload";
    public AnimatorState fullReloadState = "Full Reload";

    public ReloadType GetReloadType() => reloadType;

    public void SetReloadType(ReloadType value) => reloadType = value;

    public float GetBaseReloadTime() => baseReloadTime;

    public void SetBaseReloadTime(float value) => baseReloadTime = value;

    public float GetFullReloadTime() => fullReloadTime;

    public void SetFullReloadTime(float value) => fullReloadTime = value;

    public AnimatorState GetBaseReloadState() => baseReloadState;

    public void SetBaseReloadState(AnimatorState value) => baseReloadState = value;

    public AnimatorState GetFullReloadState() => fullReloadState;

    public void SetFullReloadState(AnimatorState value) => fullReloadState = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A gunAction gets its own OnReload call from the base class, so the animator is driven
        // here only without one. The base call above must come first, as it looks gunAction up.
        if (gunAction != null || Get<Animator>() is not { } animator)
            return;
        OnBaseReloadCallback += () => animator.CrossFadeInFixedTime(baseReloadState);
        OnFullReloadCallback += () => animator.CrossFadeInFixedTime(fullReloadState);
    }

    protected override IEnumerator ReloadProcessing()
    {
        AnnounceStart();
        // Chosen once, before any rounds move: by default an empty magazine takes 4 s and any
        // other 3 s.
        yield return Wait.Seconds(AmmoIsEmpty() ? fullReloadTime : baseReloadTime);
        // With 10 of 30 loaded and 100 in reserve, Default moves 20 and leaves 80, while Realistic
        // drops the 10, moves 30 and leaves 70.
        if (reloadType == ReloadType.Realistic)
            RealisticCalculate();
        else
            DefaultCalculate();
        AnnounceEnd();
    }
}
