/*
 * Zooms the main and weapon cameras together. ZoomHandler turns the zoom button into ZoomIn or
 * ZoomOut, which act only on a change of state, raise OnZoomCallback and start AnimateFieldOfView
 * through one shared coroutine object. Initialize must have run first, as it creates that object
 * and records the weapon camera's normal field of view.
 */
namespace TavrinFPSRuntime;

public partial class CameraControl
{
    public bool isZooming;
    public float defaultWeaponFOV = 60;

    private CoroutineObject<FOVAnimationSettings, float> changeFOVCoroutine = null!;

    /// <summary>Raised with whether the view zooms in, and the field of view that it goes to.</summary>
    public event Action<bool, float>? OnZoomCallback;

    /// <summary>Asked before zooming in; the subscriber added last decides.</summary>
    public event Func<bool>? ZoomCondition;

    public void ZoomIn()
    {
        // The flag is set only afterwards, so subscribers to OnZoomCallback still see isZooming as
        // false.
        if (!isZooming)
            ZoomOnto(controller.Owner?.GetActiveWeaponTransform());
        isZooming = true;
    }

    public void ZoomOut()
    {
        if (isZooming)
        {
            OnZoomCallback?.Invoke(false, defaultFOVSettings.fieldOfView);
            ChangeFieldOfView(defaultFOVSettings, defaultWeaponFOV, force: true);
        }
        isZooming = false;
    }

    /// <summary>Keeps the zoom across a weapon switch, with the new weapon's own view.</summary>
    public virtual void SwapWeaponHandler(Transform? weapon)
    {
        if (isZooming)
            ZoomOnto(weapon);
    }

    public void ChangeFieldOfView(FOVAnimationSettings settings, float weaponFOV, bool force) =>
        changeFOVCoroutine.Start(AnimateFieldOfView, settings, weaponFOV, force);

    public float GetWeaponFOV() => defaultWeaponFOV;

    public bool IsZooming() => isZooming;

    /// <summary>
    /// Changes the flag alone: no callback is raised and no field of view moves.
    /// </summary>
    public void IsZooming(bool value) => isZooming = value;

    protected virtual void ZoomHandler()
    {
        // With no subscriber the condition yields null, which is not false, so zooming is allowed.
        if (!isZooming && AInput.GetButtonDown(INC.Zoom) && ZoomCondition?.Invoke() != false)
            ZoomIn();
        else if (
            zoomHandleType == InputHandleType.Trigger
                ? isZooming && AInput.GetButtonDown(INC.Zoom)
                : AInput.GetButtonUp(INC.Zoom)
        )
            ZoomOut();
    }

    private void ZoomOnto(Transform? weapon)
    {
        OnZoomCallback?.Invoke(true, zoomSettings.fieldOfView);
        // A missing weapon, or one without a WeaponAnimationSystem, gets the default weapon view.
        var animation = weapon.Exists() ? weapon.Get<WeaponAnimationSystem>() : null;
        ChangeFieldOfView(zoomSettings, animation?.fieldOfView ?? defaultWeaponFOV, force: true);
    }

    private IEnumerator AnimateFieldOfView(FOVAnimationSettings settings, float weaponFOV)
    {
        var (start, target) = (cameraComponent.FieldOfView, settings.fieldOfView);
        for (var time = 0f; time < 1; )
        {
            // time is the finished share of the animation: 0.05 s of a 0.25 s duration adds 0.2. A
            // duration of zero finishes in one step instead of dividing by zero.
            time += settings.duration > 0 ? Time.Delta / settings.duration : 1;
            var blend = settings.EvaluateCurve(time);
            cameraComponent.FieldOfView = Maths.Lerp(start, target, blend);
            // Blends from the current value, not from a fixed start, so it closes in faster than
            // the main camera: after linear blends of 0.2 and 0.4, 0.48 of the way is left,
            // against 0.6.
            weaponCamera.FieldOfView = Maths.Lerp(weaponCamera.FieldOfView, weaponFOV, blend);
            yield return null;
        }
        // The curve need not end at exactly 1, so the end values are set outright.
        cameraComponent.FieldOfView = target;
        weaponCamera.FieldOfView = weaponFOV;
    }
}
