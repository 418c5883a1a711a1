/*
 * Keeps an actor's weapons by slot and switches the one in hand. LoadWeapon fills a slot with a
 * hidden weapon; ActivateWeapon then runs SwitchWeaponProcessing as a coroutine, which puts the
 * old weapon away, brings the new one out and raises OnSwitchCallback. The routine works from
 * slotInHand, while the GetActive methods go by CurrentSlotId, so the two can differ during a
 * switch. A slot must be loaded before its ammo bar is bound or it is switched to.
 */
namespace Game;

public partial class Actor
{
    /// <summary>
    /// CurrentSlotId starts with this; as long as no weapon is stored under it, HasActiveWeapon
    /// gives false and the GetActive methods give null.
    /// </summary>
    public const int NoSlot = -1;

    /// <summary>The table counts the reserve in tens of rounds.</summary>
    private const int RoundsPerClipCount = 10;

    public static readonly Dictionary<Animator, BaseWeaponAction> animatorToGunMap = [];
    public static readonly Dictionary<Animator, Actor> animatorToMotorMap = [];

    public readonly Dictionary<int, WeaponSlot> WeaponDic = [];

    private CoroutineObject<int> switchRoutine = null!;

    /// <summary>The slot last taken in. The HUD writes <see cref="CurrentSlotId"/> early, so that cannot tell.</summary>
    private WeaponSlot? slotInHand;

    /// <summary>Raised with the new weapon when a switch is complete.</summary>
    public event Action<Transform>? OnSwitchCallback;

    public int CurrentSlotId { get; set; } = NoSlot;
    public bool IsChangingWeapon { get; private set; }
    public bool HasGrenadeInHand { get; set; }
    public float AnimatorReloadTime { get; set; }
    public float AnimatorReloadEndTime { get; set; }

    public virtual bool HasActiveWeapon() => WeaponDic.ContainsKey(CurrentSlotId);

    public virtual WeaponSlot? GetActiveWeaponSlot() => WeaponDic.GetValueOrDefault(CurrentSlotId);

    public virtual WeaponItem? GetActiveWeaponItem() => GetActiveWeaponSlot()?.Item;

    public virtual Transform? GetActiveWeaponTransform() => GetActiveWeaponSlot()?.Instance;

    /// <summary>Puts a weapon into a slot, hidden and fully loaded, in place of whatever was there.</summary>
    public WeaponSlot LoadWeapon(int weaponId, int replaceSlot)
    {
        // An existing WeaponSlot is refilled and not replaced, so that slotInHand and the ammo
        // bar, which hold the object itself, see the new weapon.
        if (!WeaponDic.TryGetValue(replaceSlot, out var slot))
            WeaponDic[replaceSlot] = slot = new WeaponSlot();
        else if (slot.Instance.Exists())
            Discard(slot, weaponId);

        var info = GameDataManager.WeaponInfoDic[weaponId];
        // Made where its template stands, so that its pose in the hand is what its animation system keeps as rest.
        var weapon = Templates.Load(Texts.WeaponPath + info.PrefabName).Clone();
        weapon.Transform.SetParent(Controller.weaponsContainer, keepWorldPose: true);
        weapon.SetActive(false);
        slot.Instance = weapon.Transform;
        slot.Id = weaponId;
        slot.Info = info;
        slot.Owner = this;
        slot.Item = weapon.Get<WeaponIdentifier>()!.item;
        slot.Reload = weapon.Get<WeaponReloadSystem>()!;
        slot.Shoot = weapon.Get<WeaponShootingSystem>()!;

        slot.Reload.maxAmmoCount = info.MagazineSize;
        // A MaxClipCount of 9 becomes a reserve of 90 rounds. Both limits are set before Reset,
        // which has to fill up to this weapon's figures and not the template's.
        slot.Reload.maxClipCount = info.MaxClipCount * RoundsPerClipCount;
        slot.Reload.Reset();
        slot.Shoot.Damage = info.Attack;
        if (weapon.Get<BaseWeaponAction>() is { } view)
        {
            // Set before Init, so that the view already has its slot when it sets itself up.
            view.Gun = slot;
            view.Init();
        }

        return slot;
    }

    /// <summary>Loads a weapon and shows it in the HUD, and in the hand if its slot is the current one.</summary>
    public WeaponSlot AddOneWeapon(int weaponId, int replaceSlot, bool trial)
    {
        var slot = LoadWeapon(weaponId, replaceSlot);
        BindAmmoBar(replaceSlot);
        // A weapon loaded into another slot stays hidden. For the current slot, a trial weapon or
        // an owned slot is switched to directly; otherwise the switch goes to slot 0.
        if (replaceSlot == CurrentSlotId)
            ActivateWeapon(trial || UserData.SlotOwnedList.Contains(replaceSlot) ? replaceSlot : 0);
        GuideManager.Instance.OnGuideEvent(GuideEvent.OnBattleGetWeapon);
        return slot;
    }

    public void SetEquipWeapon(int slotId) => ActivateWeapon(slotId);

    /// <summary>Starts a switch to a slot; false, and dropped, while another switch runs.</summary>
    public virtual bool ActivateWeapon(int slotId) => switchRoutine.Start(SwitchWeaponProcessing, slotId, false);

    public virtual void SelectWeaponBySlot(int slotId) => ActivateWeapon(slotId);

    public virtual IEnumerator SwitchWeaponProcessing(int slotId)
    {
        IsChangingWeapon = true;
        // Null until the first switch has got as far as taking a weapon in, so that one has
        // nothing to put away.
        if (slotInHand != null)
        {
            if (!slotInHand.Instance.Exists())
            {
                EndSwitch();
                yield break;
            }

            yield return TakeOut(slotInHand.Instance.SceneObject);
        }

        if (!WeaponDic.TryGetValue(slotId, out var next))
        {
            EndSwitch();
            yield break;
        }

        // Recorded before the weapon comes out, so that the next switch puts away this one.
        slotInHand = next;
        yield return TakeIn(next);
        OnSwitchCallback?.Invoke(next.Instance);
        EndSwitch();
        // Written after the callback, so its handlers still read the former id unless the HUD has
        // written the new one. The line is reached although EndSwitch stops the routine, because
        // an iterator runs on to its next yield or its end.
        CurrentSlotId = slotId;
    }

    /// <summary>
    /// The slot must be loaded already, as a missing key throws. The bar gets its actor and its
    /// weapon before Init.
    /// </summary>
    internal void BindAmmoBar(int slotId)
    {
        var bar = GameMenu.Instance.BattleHUDPanel.WeaponAmmoBars[slotId];
        bar.Motor = this;
        bar.Target = WeaponDic[slotId];
        bar.Init();
    }

    private static void Discard(WeaponSlot slot, int nextWeaponId)
    {
        // Loading the same weapon again is no replacement, so it is neither counted nor logged. A
        // restored snapshot is counted but not logged.
        if (slot.Id != nextWeaponId)
        {
            GameWorld.Instance.StatisticsAllGunReward(StatisticsParmType.ReplaceTimes, slot.Id);
            if (!GameMenu.Instance.IsSnapshotRestoring)
                LogReplacement(slot, nextWeaponId);
        }

        slot.Instance.SceneObject.Destroy();
        slot.Instance = null!;
    }

    /// <summary>
    /// Must run while the slot still describes the old weapon, because LoadWeapon then overwrites
    /// the id and the reload system read here.
    /// </summary>
    private static void LogReplacement(WeaponSlot slot, int nextWeaponId) =>
        GameHelper.LogHeaderEvent(
            "qd_item_select",
            [
                "item_type",
                "weapon",
                "current_id",
                slot.Id,
                "current_num",
                slot.Reload.ammoCount,
                "next_id",
                nextWeaponId,
            ]
        );

    /// <summary>
    /// Needed on each way out of the switch: it clears the flag and frees the routine, without
    /// which later switches could be dropped as still running.
    /// </summary>
    private void EndSwitch()
    {
        IsChangingWeapon = false;
        switchRoutine.Stop();
    }

    private static IEnumerator TakeOut(SceneObject weapon)
    {
        foreach (var listener in weapon.GetAllInChildren<IWeaponChange>())
            listener.TakeOut();
        if (weapon.Get<IWeaponAnimationSystem>() is { } animation)
        {
            animation.PlayTakeOutAnimation();
            // The weapon stays active until its animation is over and is hidden after that.
            // Without an animation system it is hidden at once.
            yield return Wait.Seconds(animation.GetTakeOutTime());
        }

        weapon.SetActive(false);
    }

    private IEnumerator TakeIn(WeaponSlot slot)
    {
        // Bound before it is shown: with the trigger held, a weapon fires as soon as it is active.
        var weapon = slot.Instance.SceneObject;
        var camera = Controller.cameraControl;
        weapon.Get<WeaponAnimationSystem>()?.SetController(Controller);
        slot.Shoot.SetCameraLook(camera);
        slot.Reload.cameraLook = camera;

        weapon.SetActive(true);
        weapon.Get<Crosshair>()!.Initialize(Controller);
        foreach (var listener in weapon.GetAllInChildren<IWeaponChange>())
        {
            listener.CameraControl = camera;
            listener.TakeIn();
        }

        if (weapon.Get<IWeaponAnimationSystem>() is { } animation)
        {
            animation.PlayTakeInAnimation();
            // The switch counts as running during this wait too: 0.5 seconds to take out and 0.7
            // to take in keep IsChangingWeapon true for about 1.2 seconds.
            yield return Wait.Seconds(animation.GetTakeInTime());
        }
    }
}
