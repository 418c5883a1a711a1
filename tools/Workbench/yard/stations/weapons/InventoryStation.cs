/*
 * Builds a player whose weapons sit in inventory slots, lays four pick-ups on a table and reports
 * the slots as a status line. Outfit must run before Open: it fills Items with an entry for each
 * gun, whose loot templates Open clones onto the table, and it adds the inventory and the loot
 * search that Open goes on to use. An item ties together the inactive weapon under the hands, the
 * loot that stands for it and the slot that holds it. From then on OnFrame compares health with
 * the last value sent and tells the health bar of changes.
 */
namespace Redoubt.Workbench;

/// <summary>The inventory with two gun slots and one for grenades, and a table of things to pick up.</summary>
public sealed class InventoryStation : Station
{
    public const int Pistol = 1011;
    public const int Rifle = 1001;
    public const int Shotgun = 1012;
    /// <summary>
    /// Taken from full health in Open, which leaves the aid kit something to heal; with a maximum
    /// of 100 the player starts at 60.
    /// </summary>
    public const int Wound = 40;

    /// <summary>A layer that the game leaves free: the search wants one with nothing but pick-ups on it.</summary>
    private const int LootLayer = 30;
    private const float TableHeight = 1;
    private const float TableZ = 2.5f;
    private const float Reach = 4;

    private static readonly Model AidKit = Model.Of("Aid kit", DescribeAidKit);
    private static readonly Model AmmoBox = Model.Of("Ammo box", mesh =>
        mesh.Paint(PropPaints.Steel(0x5B6B3C)).Box(Vector3.Zero, (0.3f, 0.18f, 0.16f))
    );

    /// <summary>
    /// Starts at 0, so the first frame with any other health sends an update.
    /// </summary>
    private int shownHealth;

    public override string Hint =>
        "Look at a thing and press F; the aid kit needs no key. 1, 2, 3 and the wheel switch; G drops.";

    /// <summary>
    /// The groups are flattened before Describe numbers the slots, so the index runs on across them
    /// and the grenade slot reads as 3, not as 1 of its own group.
    /// </summary>
    public override string Status =>
        string.Join("      ", Inventory.groups.SelectMany(group => group.inventorySlots).Select(Describe));

    /// <summary>
    /// Keyed by weapon id and filled by AddGun; the grenades have an item too, but it is not kept
    /// here.
    /// </summary>
    public Dictionary<int, WeaponItem> Items { get; } = [];
    /// <summary>
    /// Keyed by template name, such as "Gun 1001" or "Aid kit", so laying out two things of one
    /// name would keep only the later.
    /// </summary>
    public Dictionary<string, LootObject> Loot { get; } = [];
    public FPInventory Inventory => Player.Require<FPInventory>();
    public Label Prompt { get; private set; } = null!;

    public override void Describe(MapBuilder map) =>
        map.Block((0, 0, TableZ), (4, TableHeight, 0.8f), PropPaints.Boards);

    public override void Outfit(SceneObject player)
    {
        var hands = YardArms.FreeHands(player);
        // The rifle and the shotgun are built as well, though only the pistol gets a slot below,
        // because Open needs their items and loot templates for the table.
        foreach (var id in (int[])[Pistol, Rifle, Shotgun])
            AddGun(hands, id, player.Require<Actor>());
        var grenades = new GrenadeItem { displayName = "Grenades" };
        var held = YardArms.AddHeldGrenade(hands, count: 3);
        var loose = PickUp<LootWeapon>("Grenades", shape => WeaponProps.Grenade.AddTo(shape));
        grenades.dropObject = Toss(loose);
        // The held grenade, its loot and the inventory slot must all refer to this one
        // GrenadeItem, hence the chained assignment.
        held.Add<WeaponIdentifier>(identifier => identifier.item = loose.weaponItem = grenades);
        held.SetActive(false);

        player.Require<DefaultInputController>().inputMapping?.SetButton("Loot Weapon", Key.F);
        player.Add<FPInventory>(inventory =>
        {
            inventory.weaponsContainer = hands.Transform;
            // The second gun slot starts with no item, which leaves room for a gun from the table.
            inventory.groups =
            [
                new("Guns", [new(Key.Digit1, Items[Pistol]), new(Key.Digit2, null)]),
                new(GrenadeItem.GroupName, [new(Key.Digit3, grenades)]),
            ];
        });
        player.Add<LootObjectSystem>(search =>
        {
            search.searchPoint = hands.Transform;
            (search.searchDistance, search.searchRate, search.cullingLayer) = (Reach, 0.1f, LayerMask.Of(LootLayer));
        });
    }

    public override void Open(SceneObject plot)
    {
        // Limits the loot layer's collisions to the scene layers before the first pick-up is laid
        // out.
        Physics.Matrix.MeetOnly(LootLayer, Layers.SceneLayerMasks);
        // The outer dropObject is the toss settings made by Toss, the inner one the loot template
        // within them, so the table and the drop key share a template.
        Lay(Items[Rifle].dropObject.dropObject!, plot, x: -1.5f);
        Lay(Items[Shotgun].dropObject.dropObject!, plot, x: -0.5f);

        // Tied to the pistol's item, the only gun that is in a slot from the start.
        var ammo = PickUp<LootAmmo>("Ammunition", shape => AmmoBox.AddTo(shape));
        (ammo.weaponItem, ammo.ammoCount, ammo.allowMultipleLoot) = (Items[Pistol], 12, true);
        Lay(ammo.SceneObject, plot, x: 0.5f);

        // Auto replaces the Button mode that PickUp sets, which is why this one needs no key.
        var aid = PickUp<LootHealthKit>("Aid kit", shape => AidKit.AddTo(shape));
        (aid.lootMode, aid.allowMultipleLoot) = (LootObject.LootMode.Auto, true);
        // The motion goes on the shape and not on the root, so it moves the picture without
        // fighting the rigid body that carries the collider.
        aid.objectMesh.Add<LootObjectMotion>(motion =>
            (motion.range, motion.offset, motion.verticalSpeed) = (0.08f, 0, 0.1f)
        );
        Lay(aid.SceneObject, plot, x: 1.5f);

        Player.Require<LootObjectSystem>().hudManager = AddPrompt();
        Player.CharacterHealth.SetHealth(Player.MaxHealth - Wound, null, false);
        // AddGun leaves each gun inactive, so a slot has to be chosen before the player holds
        // anything.
        Inventory.ActivateWeapon(Key.Digit1);
    }

    /// <summary>The battle's health bar hears of hits and revivals only, not of healing.</summary>
    public override void OnFrame()
    {
        // The assignment inside the call records the value and passes it on at once, so a change
        // is sent only once.
        if (shownHealth != Player.Health)
            EventDispatcher.TriggerEvent(Texts.EventUpdateHP, shownHealth = Player.Health, Player.MaxHealth);
    }

    private static DropObject Toss(LootObject pickUp) => new(pickUp.SceneObject) { force = 1.5f, distance = 0.8f };

    /// <summary>
    /// Makes a template on the loot layer with its visible part in a child. The loot component
    /// comes last, when the collider, body and audio source are already there, and callers may then
    /// override its settings.
    /// </summary>
    private static T PickUp<T>(string name, Action<SceneObject> show)
        where T : LootObject, new()
    {
        var root = Template.Create(name);
        root.Layer = LootLayer;
        var shape = root.AddChild("Shape");
        show(shape);
        root.Add<BoxCollider>(box => box.Size = (0.5f, 0.25f, 0.5f));
        root.Add<RigidBody>();
        root.Add<AudioSource>();
        return root.Add<T>(loot =>
            (loot.objectMesh, loot.lootMode, loot.lootSound) = (shape, LootObject.LootMode.Button, Sounds.PickUp)
        );
    }

    private static void DescribeAidKit(MeshBuilder mesh)
    {
        mesh.Paint(Paint.Matt(0xEEEEE8)).Box(Vector3.Zero, (0.3f, 0.22f, 0.12f));
        mesh.Paint(Paint.Matt(0x2FA84F))
            .Box(Vector3.Zero, (0.14f, 0.045f, 0.126f))
            .Box(Vector3.Zero, (0.045f, 0.14f, 0.126f));
    }

    private string Describe(InventorySlot slot, int index)
    {
        // A slot counts as empty when no transform is found for its item or when that transform
        // has no ammo system. The code below relies on this when it takes the item as not null.
        if (Inventory.GetWeaponTransform(slot.weaponItem)?.Get<WeaponAmmoSystem>() is not { } ammo)
            return $"{index + 1}: empty";

        // Only weapons that reload have a reserve: a fresh gun with a magazine of 8 reads 8/8,
        // while the grenades read just 3.
        var reserve = ammo is WeaponReloadSystem reload ? $"/{reload.clipCount}" : "";
        var text = $"{index + 1}: {slot.weaponItem!.displayName} {ammo.ammoCount}{reserve}";
        return slot.key == Inventory.GetActiveWeaponKey() ? $"<color=#ffb62e>{text}</color>" : text;
    }

    private void Lay(SceneObject template, SceneObject plot, float x)
    {
        // The collider is 0.25 high, so its lower half takes 0.125; a lift of 0.13 starts it 0.005
        // above the table instead of inside it.
        var place = plot.Transform.TransformPoint((x, TableHeight + 0.13f, TableZ));
        Loot[template.Name] = template.Clone(place, Quaternion.Euler(0, 70, 0), plot.Transform).Require<LootObject>();
    }

    /// <summary>One of the game's own weapons, loaded as the actor would load it.</summary>
    private void AddGun(SceneObject hands, int id, Actor owner)
    {
        var row = GameDataManager.WeaponInfoDic[id];
        var gun = Resources.Require<SceneObject>(Texts.WeaponPath + row.PrefabName).Clone(hands.Transform);
        gun.SetActive(false);

        var pickUp = PickUp<LootWeapon>($"Gun {id}", shape => WeaponProps.AddWhole(shape, id));

        // Item and loot refer to each other, so the loot is made first, the item takes it as its
        // drop, and the line after this closes the circle for both loot and gun.
        Items[id] = new WeaponItem
        {
            group = "Guns",
            displayName = row.Name,
            dropObject = Toss(pickUp),
        };
        gun.Require<WeaponIdentifier>().item = pickUp.weaponItem = Items[id];

        var reload = gun.Require<WeaponReloadSystem>();
        // The one row value sets rounds loaded, capacity and reserve alike: a size of 30 gives 30
        // of 30 with 30 more to load.
        reload.ammoCount = reload.maxAmmoCount = reload.clipCount = row.MagazineSize;
        var shoot = gun.Require<WeaponShootingSystem>();
        shoot.Damage = row.Attack;
        var view = gun.Require<BaseWeaponAction>();
        view.Gun = new WeaponSlot
        {
            Id = id,
            Owner = owner,
            Reload = reload,
            Shoot = shoot,
        };
        // Comes last, once the slot with its owner, reload and shooting parts is in place.
        view.Init();
    }

    private HUDManager AddPrompt()
    {
        var canvas = new SceneObject("Loot prompt", new UiRect());
        canvas.Add<Canvas>();
        var text = canvas.AddChild<UiRect>("Text");
        var rect = (UiRect)text.Transform;
        (rect.AnchoredPosition, rect.SizeDelta) = ((0, -90), (600, 40));
        Prompt = text.Add<Label>();
        text.Add<TextShadow>();
        // The HUD writes its messages into the label that Prompt exposes, so the label has to
        // exist by now.
        return canvas.Add<HUDManager>(hud =>
            (hud.hudElements.messageRect, hud.hudElements.messageTextField) = (rect, Prompt)
        );
    }
}
