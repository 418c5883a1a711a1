/*
 * Supplies the recoil, animation, flash, particle and sound that go with a shot. Recoil is applied
 * straight from the shot routine, because it has to turn the fire point before the shot leaves.
 * The rest hangs on the fire and dry-fire events, which SubscribeEffects wires up once at
 * creation. The handlers also set isShooting, the flag by which the fire-mode routines notice that
 * shooting has stopped.
 */
namespace TavrinFPSRuntime;

// What a shot looks, sounds and feels like.
public abstract partial class WeaponShootingSystem
{
    /// <summary>How long a muzzle flash outlives the fire animation, in seconds.</summary>
    private const float MuzzleAfterglow = 1f;

    /// <summary>How many of each muzzle flash are alive at once while the trigger is held down.</summary>
    internal int FlashesAliveAtOnce
    {
        get
        {
            // These are the pauses that the fire-mode routines use; Mute counts like Free. In Free
            // mode with the defaults, a flash lives 0.1 + 1 = 1.1 seconds and one comes each 0.09
            // seconds, so 1.1 / 0.09 = 12.2 is rounded up to 13.
            float pause = fireMode switch
            {
                FireMode.Single => MathF.Max(singleFireRate, fireAnimationDuration),
                FireMode.Queue => queueFireRate,
                _ => freeFireRate,
            };
            // The lower bound of 0.01 keeps a rate of zero from dividing by zero.
            return (int)MathF.Ceiling((fireAnimationDuration + MuzzleAfterglow) / MathF.Max(pause, 0.01f));
        }
    }

    /// <summary>
    /// Does nothing without a mapping, a bound controller or an entry for the current state.
    /// SetCameraLook sets the controller and the camera together, so testing the controller covers
    /// cameraLook too.
    /// </summary>
    public virtual void ApplyRecoilPattern()
    {
        if (recoilMapping == null || controller == null)
            return;
        if (!recoilMapping.TryGetValue(controller.GetState(), out RecoilPattern? pattern))
            return;

        ApplyFirePointAccuracy(pattern.verticalBulletSpread, pattern.horizontalBulletSpread);
        cameraLook!.AddRecoil(pattern);
        // The instance found at creation may be gone by now, so it is looked up again.
        if (!shakeCamera.Exists())
            shakeCamera = CameraShake.Instance;
        shakeCamera.AddShake(pattern.shake);
        if (pattern.weaponKickbackProperty is { } kick)
            weaponAnimationSystem.AddKickback(kick);
    }

    /// <summary>
    /// Adds to the current angles, so it must be paired with a reset or the spread of successive
    /// shots would pile up.
    /// </summary>
    public void ApplyFirePointAccuracy(RangedFloat vertical, RangedFloat horizontal) =>
        firePoint.LocalEulerAngles += new Vector3(
            Rng.Range(vertical.min, vertical.max),
            Rng.Range(horizontal.min, horizontal.max),
            0f
        );

    public void ResetRecoilChanges()
    {
        if (recoilMapping != null && controller != null)
            ResetFirePointToOriginalAngle();
    }

    /// <summary>
    /// Handlers run in the order in which they are added here. The lambdas read the event lists
    /// only when the event is raised, so a list replaced through its setter is the one that gets
    /// called.
    /// </summary>
    private void SubscribeEffects()
    {
        OnFireCallback += PlayFireAnimation;
        OnFireCallback += PlayFireEffects;
        OnFireCallback += PlayFireSound;
        OnFireCallback += ShowShotInView;
        OnDryFireCallback += PlayDryFireSound;
        OnDryFireCallback += PlayDryFireAnimation;
        OnDryFireCallback += () => isShooting = true;
        OnFireModeChangedCallback += mode => onFireModeChangedEvent.Invoke(mode);
        OnFireCallback += () => onFireEvent.Invoke();
        OnDryFireCallback += () => onDryFireEvent.Invoke();
        OnStartShootingCallback += () => onStartShootingEvent.Invoke();
        OnStopShootingCallback += () => onStopShootingEvent.Invoke();
    }

    private void ShowShotInView()
    {
        // Without this, EndIteration would take the pass that fired for one without a shot and
        // raise the stop event at once.
        isShooting = true;
        gunAction?.OnFire();
    }

    private void PlayFireAnimation() => animator?.CrossFadeInFixedTime(IsZoomed ? zoomFireState : fireState);

    private void PlayDryFireAnimation() => animator?.CrossFadeInFixedTime(IsZoomed ? zoomDryFireState : dryFireState);

    private void PlayFireSound() => Play(fireSounds.GetRandomNormalFireSound());

    private void PlayDryFireSound() => Play(fireSounds.GetRandomDryFireSound());

    private void Play(AudioClip? clip)
    {
        if (clip != null)
            audioSource?.PlayOneShot(clip);
    }

    private void PlayFireEffects()
    {
        // Flashes need the view script's aim point and are parented to it so that they follow the
        // gun. The particle effects below play either way.
        if (gunAction?.Aim?.Transform is { } muzzle)
        {
            float life = fireAnimationDuration + MuzzleAfterglow;
            foreach (SceneObject flash in fireMuzzles)
                GameWorld
                    .Instance.SpawnEffect(flash, muzzle.Position, muzzle.Rotation, life)
                    ?.Transform.SetParent(muzzle);
        }

        foreach (ParticleSystem effect in fireEffects)
        {
            if (effect.Exists())
                effect.Play();
        }
    }
}
