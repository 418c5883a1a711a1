/*
 * Runs the weapon as one endless coroutine per fire mode, each pass of which reads the input,
 * maybe shoots, waits out the pause and closes the pass. Shoot performs a single round in a fixed
 * order, and EndIteration works out from isShooting and isShootingStarted when a series of shots
 * is over. The auto-fire detector is told of a shot at its start and released after the pause.
 */
namespace TavrinFPSRuntime;

// The three fire-mode routines and the steps that they share.
public abstract partial class WeaponShootingSystem
{
    private const string FireButton = "Fire";
    private const string AutoFireButton = "AutoFire";

    /// <summary>
    /// Only the shot is held back during a reload. The input is still sampled, which lets the
    /// sequential reload see that the player wants to fire.
    /// </summary>
    private bool WantsShot => IsTryFireNow && !weaponReloadSystem.IsReloading();

    /// <summary>Restarts the routine of a mode. Mute starts nothing and leaves a running routine alone.</summary>
    public virtual void SetFireModeCoroutine(FireMode mode)
    {
        Func<IEnumerator>? routine = mode switch
        {
            FireMode.Single => SingleFireModeProcessing,
            FireMode.Queue => QueueFireModeProcessing,
            FireMode.Free => FreeFireModeProcessing,
            _ => null,
        };
        if (routine != null)
            fireModeCoroutine.Start(routine, true);
    }

    protected virtual IEnumerator SingleFireModeProcessing()
    {
        // The pause is built once, so a rate changed later counts from the next start of the
        // routine. With the defaults it is the animation's 0.1 seconds, not the 0.09 of the rate.
        var pause = Wait.Seconds(MathF.Max(singleFireRate, fireAnimationDuration));
        while (true)
        {
            SampleInput(held: false);
            if (WantsShot)
            {
                ShootOrDryFire();
                yield return pause;
                TellAutoFire(isShooting: false);
            }
            EndIteration();
            yield return null;
        }
    }

    protected virtual IEnumerator QueueFireModeProcessing()
    {
        var pause = Wait.Seconds(queueFireRate);
        while (true)
        {
            SampleInput(held: false);
            // One press commits to the whole burst; the trigger is not read again until it ends.
            int remaining = WantsShot ? queueCount : 0;
            while (remaining > 0)
            {
                // An empty magazine ends the burst with one dry fire. With 2 rounds left and a
                // count of 3, remaining goes 3, 2, 1, 0: two shots and a click.
                remaining = ShootOrDryFire() ? remaining - 1 : 0;
                yield return pause;
                TellAutoFire(isShooting: false);
            }
            EndIteration();
            yield return null;
        }
    }

    protected virtual IEnumerator FreeFireModeProcessing()
    {
        var pause = Wait.Seconds(freeFireRate);
        while (true)
        {
            SampleInput(held: true);
            bool isEmpty = weaponReloadSystem.AmmoIsEmpty();
            if (WantsShot && !isEmpty)
            {
                Shoot();
                yield return pause;
                // A dry fire asks for a fresh press, so holding the trigger on an empty magazine
                // clicks once and not in each frame.
                TellAutoFire(isShooting: false);
            }
            else if (isEmpty && !weaponReloadSystem.IsReloading() && InputAsksForShot(held: false))
            {
                OnDryFireCallback?.Invoke();
            }
            yield return null;
            EndIteration();
        }
    }

    private static void TellAutoFire(bool isShooting)
    {
        if (tk_AutoFire.Instance is { } detector)
            detector.IsShooting = isShooting;
    }

    private bool InputAsksForShot(bool held)
    {
        // In the frame in which it is enabled, the weapon is not yet bound to the camera or posed in the hand; a
        // holstered one is lowered, whatever presses its trigger.
        if (Time.Frame == enabledFrame || gunAction?.IsHolstered == true)
            return false;
        // The fire button counts as it is, while auto fire also needs IsReadyFire. Held asks
        // whether a button is down, otherwise whether it went down in this frame.
        return held
            ? AInput.GetButton(FireButton) || (AInput.GetButton(AutoFireButton) && IsReadyFire())
            : AInput.GetButtonDown(FireButton) || (AInput.GetButtonDown(AutoFireButton) && IsReadyFire());
    }

    private void SampleInput(bool held)
    {
        IsTryFireNow = InputAsksForShot(held);
        gunAction?.IsFireReady = IsTryFireNow;
    }

    /// <summary>Returns whether there was a round to shoot.</summary>
    private bool ShootOrDryFire()
    {
        bool isLoaded = !weaponReloadSystem.AmmoIsEmpty();
        if (isLoaded)
            Shoot();
        else
            OnDryFireCallback?.Invoke();
        return isLoaded;
    }

    /// <summary>
    /// The order matters: recoil turns the fire point before FireProcessing aims from it, the reset
    /// follows, and the round is spent before the listeners of OnFireCallback run.
    /// </summary>
    private void Shoot()
    {
        TellAutoFire(isShooting: true);
        if (!isShootingStarted)
        {
            OnStartShootingCallback?.Invoke();
            isShootingStarted = true;
        }

        ApplyRecoilPattern();
        FireProcessing();
        ResetRecoilChanges();
        weaponReloadSystem.AmmoSubtraction();
        OnFireCallback?.Invoke();
    }

    /// <summary>
    /// The first pass after a shot finds isShooting set and only clears it; a later pass without a
    /// shot finds it clear and raises the stop event. Shots in consecutive passes therefore count
    /// as one series, with one start and one stop.
    /// </summary>
    private void EndIteration()
    {
        if (!isShooting && isShootingStarted)
        {
            OnStopShootingCallback?.Invoke();
            isShootingStarted = false;
        }
        isShooting = false;
    }
}
