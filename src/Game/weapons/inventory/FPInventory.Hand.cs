/*
 * Runs the changes of the weapon in hand as coroutines: switch, replace, hide and drop. The public
 * methods look up a weapon and hand it to inventoryCoroutine, so their effect may come only after
 * an animation has played. Each routine is built from TakeOut, which ends by switching the old
 * model off, and TakeIn, which switches the new one on and ends by recording its key. The shared
 * state is activeWeaponKey, which is Key.None between the two halves of a change and keeps its
 * value while a weapon is merely hidden.
 */
namespace TavrinFPSRuntime;

// The weapon in hand, and the routines that change it. One of them runs at a time.
public partial class FPInventory
{
    /// <summary>
    /// Also true while the weapon is hidden, since hiding leaves the key set.
    /// </summary>
    public bool HasActiveWeapon() => activeWeaponKey != Key.None;

    public virtual WeaponItem? GetActiveWeaponItem() => WeaponAt(activeWeaponKey);

    public virtual Transform? GetActiveWeaponTransform() => GetWeaponTransform(GetActiveWeaponItem());

    /// <summary>
    /// A model that was stored but no longer exists counts as missing, so callers need only test
    /// for null.
    /// </summary>
    public virtual Transform? GetWeaponTransform(WeaponItem? weapon) =>
        weapon != null && storedWeaponTransforms.TryGetValue(weapon, out Transform? model) && model.Exists()
            ? model
            : null;

    public virtual bool ActivateWeapon(WeaponItem? weapon) =>
        weapon != null && ContainsWeapon(weapon) && inventoryCoroutine.Start(SwitchWeaponProcessing, weapon, false);

    /// <summary>The key of an empty slot is refused.</summary>
    public virtual bool ActivateWeapon(Key key) => ActivateWeapon(WeaponAt(key));

    /// <summary>
    /// Works because HideWeaponProcessing leaves activeWeaponKey alone; with Key.None, WeaponAt
    /// gives null and the call is refused.
    /// </summary>
    public virtual bool ActivateHiddenWeapon() => ActivateWeapon(activeWeaponKey);

    /// <summary>Puts the weapon away but remembers it, for <see cref="ActivateHiddenWeapon"/>.</summary>
    public virtual void HideWeapon()
    {
        if (GetActiveWeaponItem() is { } held)
            inventoryCoroutine.Start(HideWeaponProcessing, held, false);
    }

    public virtual void HideWeaponForce()
    {
        // Switching the model off first makes it vanish at once, without waiting for the animation
        // that HideWeapon plays.
        GetActiveWeaponTransform()?.SceneObject.SetActive(false);
        HideWeapon();
    }

    public virtual void Drop()
    {
        if (GetActiveWeaponItem() is { } held)
            inventoryCoroutine.Start(DropWeaponProcessing, held, false);
    }

    protected virtual IEnumerator SwitchWeaponProcessing(WeaponItem weapon)
    {
        if (HasActiveWeapon())
        {
            // A key whose model is gone ends the routine here, with the key unchanged.
            if (GetActiveWeaponTransform() is not { } old)
                yield break;
            yield return TakeOut(old);
            // Cleared only after the old weapon is away; from here until TakeIn ends,
            // GetActiveWeaponItem returns null.
            activeWeaponKey = Key.None;
        }

        if (GetWeaponTransform(weapon) is not { } model)
            yield break;
        yield return TakeIn(weapon, model);
        OnSwitchCallback?.Invoke(model);
    }

    protected virtual IEnumerator ReplaceWeaponProcessing(WeaponItem weapon)
    {
        if (HasActiveWeapon())
        {
            // The old weapon is read when the routine begins, before Exchange puts the new one
            // into the same slot.
            if (GetActiveWeaponItem() is not { } held || GetWeaponTransform(held) is not { } old)
                yield break;
            yield return TakeOut(old);
            ThrowAway(held);
        }

        if (GetWeaponTransform(weapon) is { } model)
            yield return TakeIn(weapon, model);
    }

    protected virtual IEnumerator HideWeaponProcessing(WeaponItem weapon)
    {
        if (GetWeaponTransform(weapon) is not { } model)
            yield break;
        yield return TakeOut(model);
        OnHideCallback?.Invoke();
    }

    /// <summary>A weapon whose object is gone is still removed and thrown.</summary>
    protected virtual IEnumerator DropWeaponProcessing(WeaponItem weapon)
    {
        Transform? model = GetWeaponTransform(weapon);
        if (model != null)
            yield return TakeOut(model);
        // The slot is emptied while activeWeaponKey still names it; ThrowAway clears the key last.
        Remove(weapon);
        if (model != null)
            OnDropCallback?.Invoke(model);
        ThrowAway(weapon);
    }

    private static IEnumerator TakeOut(Transform model)
    {
        if (model.Get<IWeaponAnimationSystem>() is { } motion)
        {
            motion.PlayTakeOutAnimation();
            yield return Wait.Seconds(motion.GetTakeOutTime());
        }
        // Without an animation system there is no wait, and this runs straight away.
        model.SceneObject.SetActive(false);
    }

    private IEnumerator TakeIn(WeaponItem weapon, Transform model)
    {
        model.SceneObject.SetActive(true);
        // The model's parts are tied to this owner's controller each time it is drawn, before the
        // take-in animation starts.
        if (Get<FPController>() is { } controller)
            Bind(model, controller);
        if (model.Get<IWeaponAnimationSystem>() is { } motion)
        {
            motion.PlayTakeInAnimation();
            yield return Wait.Seconds(motion.GetTakeInTime());
        }
        // KeyOf searches the slots now, after the wait, so it sees a slot that was refilled in the
        // meantime.
        activeWeaponKey = KeyOf(weapon);
    }

    private static void Bind(Transform model, FPController controller)
    {
        model.Get<Crosshair>()?.Initialize(controller);
        model.Get<WeaponAnimationSystem>()?.SetController(controller);
        model.Get<WeaponShootingSystem>()?.SetCameraLook(controller.cameraControl);
        model.Get<WeaponReloadSystem>()?.SetCameraLook(controller.cameraControl);
    }

    private WeaponItem? WeaponAt(Key key) => key == Key.None ? null : storedWeaponItems.GetValueOrDefault(key);

    private void ThrowAway(WeaponItem weapon)
    {
        // The pick-up is a clone of the item's drop template; the model under the container stays
        // there, switched off.
        weapon.dropObject.InstantiateAndThrow(weaponsContainer.Position, weaponsContainer.Forward);
        activeWeaponKey = Key.None;
    }
}
