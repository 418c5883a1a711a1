/*
 * Refills a weapon round by round in a coroutine made of a start phase, a repeated insert phase
 * and an end phase. Each phase first tells the view script or cross-fades the animator, then waits
 * its own time. The insert phase moves one unit from clipCount to ammoCount per pass, and it reads
 * the shooting system's IsTryFireNow to see whether the player wants to cut it short. Whatever
 * ends the loop, control falls through to the end phase.
 */
namespace TavrinFPSRuntime;

/// <summary>Reloads one round at a time. Holding the trigger ends it after the round in hand.</summary>
public class WeaponSequentialReloadSystem : WeaponReloadSystem
{
    public float startTime = 1f;
    /// <summary>
    /// Spent once per round. With the defaults, three rounds take 1 + 3 * 1.25 + 1 = 5.75 seconds.
    /// </summary>
    public float iterationTime = 1.25f;
    public float endTime = 1f;
    public AnimatorState startState = "Start Reload";
    public AnimatorState iterationState = "Iteration Reload";
    public AnimatorState endState = "End Reload";

    /// <summary>Driven from here only when the weapon has no view script.</summary>
    private Animator? animator;

    public event Action? OnIterationReloadCallback;

    public float GetStartTime() => startTime;

    public void SetStartTime(float value) => startTime = value;

    public float GetIterationTime() => iterationTime;

    public void SetIterationTime(float value) => iterationTime = value;

    public float GetEndTime() => endTime;

    public void SetEndTime(float value) => endTime = value;

    public AnimatorState GetStartState() => startState;

    public void SetStartState(AnimatorState value) => startState = value;

    public AnimatorState GetIterationState() => iterationState;

    public void SetIterationState(AnimatorState value) => iterationState = value;

    public AnimatorState GetEndState() => endState;

    public void SetEndState(AnimatorState value) => endState = value;

    /// <summary>
    /// The base goes first, because the test below reads gunAction, which this class never sets
    /// itself.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        animator = gunAction == null ? Get<Animator>() : null;
    }

    protected override IEnumerator ReloadProcessing()
    {
        AnnounceStart();
        gunAction?.OnReloadStart();
        animator?.CrossFadeInFixedTime(startState);
        yield return Wait.Seconds(startTime);

        // The need is counted once, while the reserve is tested before each round. With 5 of 8
        // rounds loaded, up to 3 are inserted, fewer if the clips run out.
        for (int required = maxAmmoCount - ammoCount; required > 0 && !ClipsIsEmpty(); required--)
        {
            gunAction?.OnReloadInsert();
            animator?.CrossFadeInFixedTime(iterationState);
            yield return Wait.Seconds(iterationTime);

            // A revival may have refilled the magazine in the meantime.
            if (ammoCount >= maxAmmoCount)
                break;
            SetClipCount(clipCount - 1);
            SetAmmoCount(ammoCount + 1);
            OnIterationReloadCallback?.Invoke();

            // Tested after the round has been counted, so an interrupted reload keeps it.
            bool isInterrupted = shootSystem is { IsTryFireNow: true };
            Log.Info(isInterrupted.ToString());
            if (isInterrupted)
                break;
        }

        gunAction?.OnReloadStop();
        animator?.CrossFadeInFixedTime(endState);
        yield return Wait.Seconds(endTime);
        AnnounceEnd();
    }
}
