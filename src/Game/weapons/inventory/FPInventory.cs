/*
 * Holds the inventory's settings, lookups and events, and drives it each frame. OnCreated builds
 * three dictionaries from the groups and from the container's children, creates the coroutine
 * runner, and then subscribes to the body and to its own events. OnFrame passes input to the key
 * and wheel selection and to Drop. When the body goes down, Disarm hides the weapon and mutes
 * selection while the active key stays set, which is how Rearm knows what to bring back.
 */
namespace TavrinFPSRuntime;

/// <summary>What the inventory's own frame step selects weapons by.</summary>
public enum SwitchWeaponMode
{
    /// <summary>
    /// Turns off selection by key and wheel in OnFrame; the drop button still works.
    /// </summary>
    Disabled = 0,
    Keyboard = 1,
    MouseWheel = 2,
    /// <summary>
    /// OnFrame compares whole values, not bits, so this member is named in both of its tests.
    /// </summary>
    Both = -1,
}

/// <summary>
/// Owns the weapon objects under a container and shows at most one of them. An <see cref="Actor"/> that loads weapons
/// of its own should not also have one of these.
/// </summary>
public partial class FPInventory : Component, IInventory
{
    public Transform weaponsContainer = null!;
    /// <summary>
    /// Consulted by Add alone; the Replace methods do not look at it.
    /// </summary>
    public bool allowIdenticalWeapons;
    public SwitchWeaponMode switchMode = SwitchWeaponMode.Both;
    /// <summary>
    /// The scroll must exceed one minus this value, so a higher setting reacts to smaller
    /// movements; at 0, scrolls of up to 1 are ignored.
    /// </summary>
    public float mouseWheelSensitivity = 0.75f;
    public Key startWeaponKey;
    public List<InventoryGroup> groups = [];
    public EventList onSwitchEditorEvent = new();
    public EventList onHideEditorEvent = new();
    public EventList onDropEditorEvent = new();

    /// <summary>The key of the weapon in hand, shown or hidden.</summary>
    private Key activeWeaponKey;
    /// <summary>
    /// Holds back key and wheel selection in OnFrame only; Drop and direct calls to ActivateWeapon
    /// still go through.
    /// </summary>
    private bool muteSelecting;

    /// <summary>
    /// Runs the switch, replace, hide and drop routines. It is created in OnCreated, and IsBusy and
    /// the methods that start a routine need it to exist.
    /// </summary>
    [NotCloned]
    private CoroutineObject<WeaponItem> inventoryCoroutine = null!;

    /// <summary>A key keeps its entry after its weapon is removed.</summary>
    [NotCloned]
    private Dictionary<Key, WeaponItem?> storedWeaponItems = [];

    /// <summary>
    /// Filled once from the container's children in OnCreated; a weapon with no entry here can be
    /// filed but not shown.
    /// </summary>
    [NotCloned]
    private Dictionary<WeaponItem, Transform> storedWeaponTransforms = [];

    /// <summary>The very lists that the groups hold, so a change through either is seen by both.</summary>
    [NotCloned]
    private Dictionary<string, List<InventorySlot>> storedGroups = [];

    /// <summary>
    /// Raised once the new weapon's take-in has finished, with its model.
    /// </summary>
    public event Action<Transform>? OnSwitchCallback;
    /// <summary>
    /// Raised after the model has been switched off.
    /// </summary>
    public event Action? OnHideCallback;
    /// <summary>
    /// Raised when the weapon has left its slot but before the pick-up is thrown, and only if the
    /// model still existed.
    /// </summary>
    public event Action<Transform>? OnDropCallback;

    private bool IsBusy => inventoryCoroutine.IsProcessing();

    public InventoryGroup GetGroup(int index) => groups[index];

    /// <summary>
    /// Swaps the list entry only; storedGroups and storedWeaponItems keep what they held.
    /// </summary>
    public void SetGroup(int index, InventoryGroup group) => groups[index] = group;

    protected override void OnCreated()
    {
        // The lookups come first because selecting, showing and filing weapons all read them.
        InitializeWeaponItemsHash();
        InitializeWeaponTransformsHash();
        InitializeWeaponGroups();
        inventoryCoroutine = new CoroutineObject<WeaponItem>(this);
        FollowBody();

        // Subscribed ahead of the editor events, so the camera has been told to zoom out by the
        // time those run.
        if (Get<FPController>() is { } controller)
        {
            OnHideCallback += () => controller.cameraControl.ZoomOut();
            OnDropCallback += _ => controller.cameraControl.ZoomOut();
        }
        // The lambda reads the field when the event is raised, so a list set later through the
        // setter is the one invoked.
        OnSwitchCallback += _ => onSwitchEditorEvent.Invoke();
        OnHideCallback += () => onHideEditorEvent.Invoke();
        OnDropCallback += _ => onDropEditorEvent.Invoke();
    }

    protected override void OnFrame()
    {
        // Wheel selection reads groups[0], so an empty list must stop here; this skips the drop
        // button as well.
        if (groups.Count == 0)
            return;
        // The "or" belongs to the pattern, so muting applies to both modes.
        if (!muteSelecting && switchMode is SwitchWeaponMode.Keyboard or SwitchWeaponMode.Both)
            SelectWeaponByKey();
        // If a key press has just started a routine that is still running, IsBusy makes the wheel
        // do nothing in this frame.
        if (!muteSelecting && switchMode is SwitchWeaponMode.MouseWheel or SwitchWeaponMode.Both)
            SelectWeaponByMouseWheel();
        if (AInput.GetButtonDown("Drop"))
            Drop();
    }

    protected virtual void InitializeWeaponItemsHash()
    {
        storedWeaponItems = [];
        foreach (InventorySlot slot in groups.SelectMany(group => group.inventorySlots))
        {
            // One key can lead to one weapon only, across all groups, so a repeated key stops
            // creation with an exception.
            if (!storedWeaponItems.TryAdd(slot.key, slot.weaponItem))
                throw new InvalidOperationException($"The inventory of {Name} has two slots for the key {slot.key}.");
        }
    }

    protected virtual void InitializeWeaponTransformsHash()
    {
        storedWeaponTransforms = [];
        foreach (Transform child in weaponsContainer.Children)
        {
            // Children without an identifier or item are passed over, and if two carry the same
            // item the first one is kept.
            if (child.Get<WeaponIdentifier>()?.item is { } item)
                storedWeaponTransforms.TryAdd(item, child);
        }
    }

    private void InitializeWeaponGroups()
    {
        storedGroups = [];
        foreach (InventoryGroup group in groups)
        {
            // Stores the group's own list, not a copy, so a slot edit made through the lookup also
            // shows in groups.
            if (!storedGroups.TryAdd(group.name, group.inventorySlots))
                throw new InvalidOperationException($"The inventory of {Name} has two groups named {group.name}.");
        }
    }

    /// <summary>The weapon goes when the body falls or dies, and comes back when it stands again.</summary>
    private void FollowBody()
    {
        FPAdaptiveRagdoll? ragdoll = Get<FPAdaptiveRagdoll>();
        ragdoll?.OnRagdollCallback += Disarm;
        ragdoll?.OnReadyToGoCallback += Rearm;
        if (Get<CharacterHealth>() is not { } health)
            return;
        // With a ragdoll present, its ready callback already rearms, so waking up is listened to
        // only without one.
        if (ragdoll == null)
            health.OnWakeUpCallback += Rearm;
        // Death disarms whether or not there is a ragdoll.
        health.OnDeadCallback += (_, _) => Disarm();
    }

    private void Disarm()
    {
        // Keeps activeWeaponKey, which Rearm needs later.
        HideWeaponForce();
        muteSelecting = true;
    }

    private void Rearm()
    {
        // With nothing in hand the key is Key.None and the call is refused, so only the muting is
        // lifted.
        ActivateWeapon(activeWeaponKey);
        muteSelecting = false;
    }

    public Transform GetWeaponsContainer() => weaponsContainer;

    /// <summary>
    /// Moves the point that drops are thrown from; the weapon models are not gathered again from
    /// the new container.
    /// </summary>
    public void SetWeaponsContainer(Transform value) => weaponsContainer = value;

    public List<InventoryGroup> GetGroups() => groups;

    public void SetGroups(List<InventoryGroup> value) => groups = value;

    public bool AllowIdenticalWeapons() => allowIdenticalWeapons;

    public void AllowIdenticalWeapons(bool value) => allowIdenticalWeapons = value;

    public SwitchWeaponMode GetSwitchMode() => switchMode;

    public void SetSwitchMode(SwitchWeaponMode value) => switchMode = value;

    public float GetMouseWheelSensitivity() => mouseWheelSensitivity;

    public void SetMouseWheelSensitivity(float value) => mouseWheelSensitivity = value;

    public Key GetStartWeaponKey() => startWeaponKey;

    public void SetStartWeaponKey(Key value) => startWeaponKey = value;

    public Key GetActiveWeaponKey() => activeWeaponKey;

    /// <summary>
    /// Only records the key: no model is shown or hidden and no event is raised.
    /// </summary>
    public void SetCurrentWeaponKey(Key value) => activeWeaponKey = value;

    public bool MuteSelecting() => muteSelecting;

    public void MuteSelecting(bool value) => muteSelecting = value;

    public EventList GetOnSwitchEditorEvent() => onSwitchEditorEvent;

    public void SetOnSwitchEditorEvent(EventList value) => onSwitchEditorEvent = value;

    public EventList GetOnHideEditorEvent() => onHideEditorEvent;

    public void SetOnHideEditorEvent(EventList value) => onHideEditorEvent = value;

    public EventList GetOnDropEditorEvent() => onDropEditorEvent;

    public void SetOnDropEditorEvent(EventList value) => onDropEditorEvent = value;

    public CoroutineObject<WeaponItem> GetInventoryCoroutine() => inventoryCoroutine;

    public void SetInventoryCoroutine(CoroutineObject<WeaponItem> value) => inventoryCoroutine = value;

    /// <summary>
    /// The live dictionary: a weapon changed here does not reach the group's slot.
    /// </summary>
    public Dictionary<Key, WeaponItem?> GetStoredWeaponItems() => storedWeaponItems;

    public void SetStoredWeaponItems(Dictionary<Key, WeaponItem?> value) => storedWeaponItems = value;

    public Dictionary<WeaponItem, Transform> GetStoredWeaponTransforms() => storedWeaponTransforms;

    public void SetStoredWeaponTransforms(Dictionary<WeaponItem, Transform> value) => storedWeaponTransforms = value;

    public Dictionary<string, List<InventorySlot>> GetStoredGroups() => storedGroups;

    public void SetStoredGroups(Dictionary<string, List<InventorySlot>> value) => storedGroups = value;
}
