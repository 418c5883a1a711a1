/*
 * Draws one weapon slot and puts its weapon in hand when pressed. Init decides from ownership or
 * trial what is visible, and OnLateFrame then compares the bound weapon with the cached values and
 * redraws the counter and the mark only when they differ. OnPress leads to EquipWeapon, by way of
 * PressSuperFire for the super-fire slot, while a press on the temporary slot gives that weapon
 * up. Target and Motor are set from outside, and both may be null between battles.
 */
namespace Game;

/// <summary>The button of one weapon slot: it shows the weapon and its ammunition, and switches to it when pressed.</summary>
public sealed partial class AmmoBar : PressButton
{
    public const int SuperFireSlot = 3;
    public const int TempWeaponSlot = 4;

    // The counter's words are kept for each count that has been shown, so that a shot builds no new text.
    private const int MostAmmoTexts = 2048;
    /// <summary>
    /// Shared by all bars and never emptied. Once it is full, a missing text is built at each write
    /// and not kept.
    /// </summary>
    private static readonly Dictionary<(int Loaded, int Size), string> AmmoTexts = [];

    public int SlotId;
    public bool IsTempWeapon;
    public bool IsSuperFire;
    public SceneObject? ImgVideo;
    public SceneObject? GroupLock;
    public WeaponSlot? Target;
    public Actor? Motor;

    /// <summary>The mark of the slot in use.</summary>
    public SceneObject BackgroundRect = null!;
    public Image? Icon;
    public Label? TextAmmo;
    public Label? TextName;
    public SceneObject? GroupTrial;

    /// <summary>Lets a slot that the player does not own act as usable.</summary>
    public bool isTrial;

    /// <summary>
    /// The two counts last written to the counter. ShowWeapon compares against them, so they change
    /// together with the text in WriteAmmo.
    /// </summary>
    private int cacheMagazineSize;
    private int cacheLoadedBullets;
    /// <summary>
    /// True when the last frame had no weapon to show, so that 0/0 is written once and not in every
    /// frame.
    /// </summary>
    private bool lastIsZeroZero;
    /// <summary>
    /// Starts as true so that the first frame of a bound slot that is not in use counts as a change
    /// and hides the mark.
    /// </summary>
    private bool cacheIsUsing = true;
    private bool locked;

    private bool IsUsable => !locked || isTrial;

    /// <summary>
    /// Accepts null, so callers can pass optional elements unchecked, and calls SetActive only on a
    /// real change.
    /// </summary>
    public static void UpdateElement(SceneObject? element, bool visible)
    {
        if (element is not null && element.IsActive != visible)
            element.SetActive(visible);
    }

    public void Init()
    {
        // The temporary slot is not looked up among the owned ones. Its locked flag keeps the
        // default of false, so it counts as usable.
        if (IsTempWeapon)
            return;
        locked = !UserData.SlotOwnedList.Contains(SlotId);
        UpdateElement(GroupLock, !IsUsable);
        UpdateElement(TextAmmo?.SceneObject, IsUsable);
        UpdateElement(Icon?.SceneObject, IsUsable);
        UpdateElement(TextName?.SceneObject, IsUsable && Target is not null);
        if (!IsUsable)
        {
            // OnLateFrame updates the mark only for a usable slot with a weapon, so a locked slot
            // has to clear it here.
            MarkInUse(false);
        }
        else if (Target is not null)
        {
            Icon?.OverrideSprite = Resources.Load<Sprite>(Texts.WeaponIconDirPath + Target.Id);
            TextName?.Text = Target.Info.RealName;
            PrepareAmmoTexts(Target.Reload.maxAmmoCount);
            UpdateTrialBadge();
        }
    }

    /// <summary>
    /// Unbinds the weapon and its owner. The icon and the counter are not touched here, because the
    /// next OnLateFrame finds no Target and clears them.
    /// </summary>
    public void Reset()
    {
        Target = null;
        Motor = null;
        hasSeenVideo = false;
        if (IsSuperFire)
            UpdateElement(ImgVideo, true);
        else if (!IsTempWeapon)
            MarkInUse(false);
        UpdateTrialBadge();
        UpdateElement(TextName?.SceneObject, false);
    }

    public override void OnPress()
    {
        if (IsTempWeapon)
        {
            // The event reaches RecoverTempWeapon, which switches back to an earlier slot. The
            // tutorial is not told of this press.
            EventDispatcher.TriggerEvent(Texts.EventRecoverTempWeapon);
            return;
        }

        var guide = GuideManager.Instance;
        // A press during a weapon change, or on the slot already in hand, switches nothing, but
        // the tutorial still hears of it below.
        if (IsUsable && Motor.Exists() && !Motor.IsChangingWeapon && Motor.CurrentSlotId != SlotId)
        {
            MenuFeedback.Play(Texts.SoundPathOptionsSelect);
            if (SlotId == 1)
                guide.OnGuideEvent(GuideEvent.ClickSlot1);
            if (IsSuperFire)
                PressSuperFire();
            else
                EquipWeapon();
        }
        guide.OnGuideEvent(GuideEvent.OnClickBattleWeaponSlot);
    }

    /// <summary>
    /// Does not check whether a weapon change is under way; OnPress and the special-slot methods
    /// check that before they call it.
    /// </summary>
    public void EquipWeapon()
    {
        if (!Motor.Exists() || Motor.CurrentSlotId == SlotId)
            return;
        // The slot being left must be recorded before CurrentSlotId is overwritten. Going from
        // slot 0 to slot 3 adds 0, which ReturnToEarlierSlot later finds.
        GameWorld.Instance.UsedWeaponSlotIds.Add(Motor.CurrentSlotId);
        UserData.SetCurrentUsedSlotId(SlotId);
        Motor.ActivateWeapon(SlotId);
        Motor.CurrentSlotId = SlotId;
    }

    /// <summary>
    /// With the cached counts at zero, the next weapon whose magazine size is above 0 differs from
    /// them and gets its counter written again.
    /// </summary>
    public void OnExitBattle() => cacheMagazineSize = cacheLoadedBullets = 0;

    protected override void OnCreated()
    {
        Listen(Texts.EventOnExitBattle, OnExitBattle);
        Listen(Texts.EventRecoverSuperFireVideo, RecoverSuperFireVideo);
        Listen(Texts.EventRecoverTempWeapon, RecoverTempWeapon);
        Listen(Texts.EventEquipSuperFire, EquipSuperFire);
        Listen(Texts.EventEquipTempWeapon, EquipTempWeapon);

        // The tutorial finds the buttons through this dictionary, where a bar created later
        // replaces an earlier one under the same key.
        var guideObjects = GuideManager.Instance.GuideObjectDic;
        if (IsSuperFire)
            guideObjects[GuideObject.SuperFireBtn] = SceneObject;
        if (SlotId is 0 or 1)
            guideObjects[SlotId == 0 ? GuideObject.WeaponSlot0 : GuideObject.WeaponSlot1] = SceneObject;
    }

    protected override void OnEnabled() => Init();

    protected override void OnLateFrame()
    {
        // A locked slot is treated like an empty one, even when a weapon is bound to it.
        var slot = IsUsable ? Target : null;
        if (slot is not null)
            ShowWeapon(slot);
        else if (!lastIsZeroZero)
            WriteAmmo(0, 0);
        lastIsZeroZero = slot is null;
        UpdateElement(Icon?.SceneObject, slot is not null);
    }

    private void ShowWeapon(WeaponSlot slot)
    {
        if (slot.Reload.ammoCount != cacheLoadedBullets || slot.Reload.maxAmmoCount != cacheMagazineSize)
            WriteAmmo(slot.Reload.ammoCount, slot.Reload.maxAmmoCount);
        TextName?.Text = slot.Info.RealName;
        if (!Motor.Exists())
            return;
        // A grenade in hand takes the mark off the slot, although the slot stays the current one.
        var isUsing = Motor.CurrentSlotId == SlotId && !Motor.HasGrenadeInHand;
        if (isUsing != cacheIsUsing)
            MarkInUse(isUsing);
    }

    private void WriteAmmo(int loaded, int size)
    {
        (cacheLoadedBullets, cacheMagazineSize) = (loaded, size);
        if (!AmmoTexts.TryGetValue((loaded, size), out var text))
        {
            text = AmmoText(loaded, size);
            if (AmmoTexts.Count < MostAmmoTexts)
                AmmoTexts[(loaded, size)] = text;
        }
        TextAmmo?.Text = text;
    }

    /// <summary>Makes the words for every count of a magazine when its weapon is bound, which is while the battle is set up, rather than at the shots.</summary>
    private static void PrepareAmmoTexts(int size)
    {
        // Zero and the full magazine both count, so a size of 30 makes 31 texts, unless the store
        // fills up first.
        for (var loaded = 0; loaded <= size && AmmoTexts.Count < MostAmmoTexts; loaded++)
        {
            if (!AmmoTexts.ContainsKey((loaded, size)))
                AmmoTexts[(loaded, size)] = AmmoText(loaded, size);
        }
    }

    private static string AmmoText(int loaded, int size) =>
        $"<color=#ffffff><size=20>{loaded}</size></color><color=#b9b9b9><size=16>/{size}</size></color>";

    /// <summary>
    /// The flag and the visible mark must change together, or ShowWeapon would miss a later change.
    /// </summary>
    private void MarkInUse(bool isUsing)
    {
        cacheIsUsing = isUsing;
        UpdateElement(BackgroundRect, isUsing);
    }

    private void UpdateTrialBadge() => UpdateElement(GroupTrial, GameMenu.Instance.IsTrialSlot(SlotId));
}
