/*
 * Runs the generated HUD beside a slot switcher, both fed by the player's inventory. Outfit has to
 * come before Open, because the switcher copies the names and sprites that Outfit puts into the
 * slots. Open generates the HUD, adds the health row and the switcher by hand, and then gives the
 * finished set of elements to a HUDManager. Z and X go out through the switcher's static event to
 * the input controller, and the inventory's switch callback brings the resulting weapon back to
 * the switcher.
 */
namespace Redoubt.Workbench;

/// <summary>The framework's generated HUD and the slot switcher, showing an inventory.</summary>
public sealed class GeneratedHudStation : Station
{
    private readonly InventoryStation outfitter = new();

    public override string Hint => "Z and X work the slot switcher, G drops. The generated HUD is at the right edge.";

    public HUDElements Elements { get; } = new();
    public tk_SlotSwitcher Switcher { get; private set; } = null!;

    public override void Outfit(SceneObject player)
    {
        outfitter.Outfit(player);
        var groups = player.Require<FPInventory>().groups;
        var (guns, grenades) = (groups[0].inventorySlots, groups[1].inventorySlots);
        // The changed copy of the slot is written back, so that the second gun slot holds an item
        // by the time AddSwitcher lists them.
        guns[1] = guns[1] with { weaponItem = outfitter.Items[InventoryStation.Rifle] };
        foreach (var (id, item) in outfitter.Items)
            item.sprite = Resources.Load<Sprite>(Texts.WeaponIconDirPath + id);
        grenades[0].weaponItem!.sprite = Icons.Grenade;
    }

    public override void Open(SceneObject plot)
    {
        var canvas = NewCanvas();
        Elements.GenerateHUD();
        // It settles on the game's own canvas, where it would outlast the visit and cover the weapon slots.
        Elements.rootHUDRect!.SetParent(canvas, keepWorldPose: false);
        Elements.weaponRect!.AnchoredPosition = (0, 96);
        Elements.grenadeGroup = (UiRect?)Elements.weaponRect.Find("Grenade Group");

        var panel = canvas.AddPanel("Switcher").Sized(280, 152).At(Alignment.Right, 0, 32);
        AddSwitcher(panel);
        AddWhatIsNotGenerated(panel);
        // Elements is complete only here: the generated parts come from GenerateHUD and the health
        // row from AddWhatIsNotGenerated.
        plot.Add<HUDManager>(hud =>
        {
            (hud.player, hud.hudElements) = (Player.Transform, Elements);
            (hud.healthValue, hud.grenadeGroupName) = (HUDManager.HealthDisplayMode.Persent, GrenadeItem.GroupName);
        });
        // AddSwitcher has already subscribed to the inventory's callback, so a switch reported by
        // this first activation reaches the switcher too.
        Player.Require<FPInventory>().ActivateWeapon(Key.Digit1);

        // The input controller listens by itself only when it reads the touch controls.
        if (!LaunchOptions.Current.Touch)
            plot.Add<SwitcherLink>(link => link.Input = Player.Require<DefaultInputController>());
    }

    public override void OnFrame()
    {
        // If both keys go down in the same frame, X wins and the step is forward.
        if (Input.WasPressed(Key.Z) || Input.WasPressed(Key.X))
            Switcher.FireChangeSlotEvent(isForward: Input.WasPressed(Key.X));
    }

    private void AddSwitcher(Image panel)
    {
        var inventory = Player.Require<FPInventory>();
        // The position in this flat list, guns before grenades, is the switcher's slot number. The
        // slot data and the callback's IndexOf both rely on it, so they must go on using the same
        // list.
        var items = inventory
            .groups.SelectMany(group => group.inventorySlots)
            .Select(slot => slot.weaponItem!)
            .ToList();
        Switcher = panel.SceneObject.Add<tk_SlotSwitcher>();
        Switcher.PreviewImage = panel.AddPicture().Sized(128, 64).At(Alignment.TopLeft, 16, -8);
        Switcher.AmmoText = panel.AddLabel("", TextStyle.Title).Sized(112, 64).At(Alignment.TopRight, -16, -8);
        Switcher.WeaponNameText = panel.AddLabel("", TextStyle.Body).AlongTop(28, below: 72);
        Switcher.SetSlotsData([
            .. items.Select(item => new tk_SlotSwitcher.SlotData { ItemName = item.displayName, Icon = item.sprite }),
        ]);
        Switcher.numberOfSlots = Switcher.slotsData.Length;

        // The number keys, the wheel and a dropped weapon would leave it out of step with the hand.
        inventory.OnSwitchCallback += _ => Switcher.ChangeSlot(items.IndexOf(inventory.GetActiveWeaponItem()!));
    }

    private void AddWhatIsNotGenerated(Image panel)
    {
        var row = Elements.healthRect = panel.AddArea("Health").AlongBottom(32, above: 12).AsRow(16);
        Elements.healthCounter = row.AddLabel("", TextStyle.Strong).Sized(40, 32);
        Elements.healthSlider = row.AddSlider("Health", 0, 1, null).Sized(120, 32);
        Elements.fireMode = row.AddLabel("", TextStyle.Caption).Sized(56, 32);
    }

    /// <summary>
    /// Ties the subscription to the plot's life. The event is static and would otherwise keep
    /// calling the controller of a visit that is over. Input has to be set before the link is
    /// enabled and left alone afterwards, since the removal only matches a handler with the same
    /// target.
    /// </summary>
    private sealed class SwitcherLink : Component
    {
        public DefaultInputController Input = null!;

        protected override void OnEnabled() => tk_SlotSwitcher.onChangeSlotHandler += Input.OnWeaponChange;

        protected override void OnDisabled() => tk_SlotSwitcher.onChangeSlotHandler -= Input.OnWeaponChange;
    }
}
