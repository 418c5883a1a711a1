/*
 * Builds the weapon rack: a row of three normal slots, plus the super-fire and temporary slots in
 * areas out of sight. Build makes the areas, gives the normal and temporary ones the slide clips
 * and fills hud.WeaponAmmoBars through AddSlot, which nests a card in a cell and puts an AmmoBar
 * on it. AddSlotContents then gives that bar its labels and icons. While the battle runs,
 * WeaponSlotLook reads the bar and closes the cell when the slot is empty.
 */
namespace Redoubt.Content;

/// <summary>The weapon slots: at the bottom right, or in the middle where thumbs need the corners.</summary>
internal static class HudWeapons
{
    private const int NormalSlots = 3;
    private const float SlotWidth = 168;
    private const float SlotHeight = 80;
    private const float CellWidth = SlotWidth + 8;
    /// <summary>
    /// Twice the slot height, so a lowered card lies from 160 to 80 below its resting line, a whole
    /// card height clear of it.
    /// </summary>
    private const float Lowered = -160;

    /// <summary>
    /// The clips with one key hold a pose and those with two keys move for 0.25 seconds. The moving
    /// clips end at the held values, so going from one to the other makes no jump.
    /// </summary>
    private static readonly UiClip[] SlideClips =
    [
        new UiClip("WeaponSlotStayIn").Track(UiProperty.Y, (0, 0)),
        new UiClip("WeaponSlotStayOut").Track(UiProperty.Y, (0, Lowered)),
        new UiClip("WeaponSlotIn").Track(UiProperty.Y, (0, Lowered), (0.25f, 0)),
        new UiClip("WeaponSlotOut").Track(UiProperty.Y, (0, 0), (0.25f, Lowered)),
    ];

    public static void Build(UiRect root, BattleHUDPanel hud, bool touch)
    {
        var rack = root.AddArea("Weapons").Sized(NormalSlots * CellWidth, SlotHeight);
        // A card is centred in a cell 8 wider than itself, which leaves 4 empty to the right of
        // the last card. On the right-hand layout the offset adds that 4 back, so the card's edge,
        // not the cell's, stands on the screen margin.
        rack.At(
            touch ? Alignment.Bottom : Alignment.BottomRight,
            touch ? 0 : (CellWidth - SlotWidth) / 2 - Theme.ScreenMargin,
            Theme.ScreenMargin
        );

        var normal = rack.AddArea("Normal slots").AsRow(0, touch ? Alignment.Centre : Alignment.Right);
        var temporary = rack.AddArea("Temporary slot").OutOfSight();
        var superFire = rack.AddArea("Super-fire slot").OutOfSight();
        hud.NormalSlotAnim = normal.Animated(SlideClips);
        hud.TempWeaponSlotAnim = temporary.Animated(SlideClips);
        // The list is indexed by slot id just below, so a bar's position must equal its id. The
        // normal slots take 0 to 2 and super-fire comes next, so AmmoBar.SuperFireSlot has to be
        // 3. Keep this order when adding slots.
        hud.WeaponAmmoBars =
        [
            .. Enumerable.Range(0, NormalSlots).Select(slot => AddSlot(normal, slot, touch)),
            AddSlot(superFire, AmmoBar.SuperFireSlot, touch),
            AddSlot(temporary, AmmoBar.TempWeaponSlot, touch),
        ];

        hud.SuperFireVideo = hud.WeaponAmmoBars[AmmoBar.SuperFireSlot].ImgVideo = superFire
            .AddIcon(Icons.Video)
            .SceneObject;
        hud.SuperFireFree = superFire.AddTag(Theme.Say("免费", "FREE"), Theme.Good).Hidden().SceneObject;
    }

    private static AmmoBar AddSlot(UiRect rack, int slotId, bool touch)
    {
        // The cell is what the row lays out and what WeaponSlotLook narrows to 0. The card inside
        // keeps its own size and stays active, so its AmmoBar goes on running in a closed cell.
        var cell = rack.AddArea("Cell").Sized(CellWidth, SlotHeight).SceneObject.Add<UiGroup>();
        var card = cell.AddShape(UiShapes.SmallPlate, Theme.Panel.WithAlpha(0.82f))
            .Named($"Slot {slotId}")
            .Sized(SlotWidth, SlotHeight);
        card.AddShape(UiShapes.SmallFrame, Theme.Line);
        var inUse = card.AddShape(UiShapes.Face, Color.Hex(0x4A5D78, 0.9f)).Named("In use");
        inUse.AddShape(UiShapes.SmallFrame, Theme.Amber);
        inUse.AddShape(null, Theme.Amber).Spanning((0, 0), (1, 0), new Insets(0, -4, 6, 0));
        // With touch the card itself has to stop touches from reaching the look area. Without it
        // the card shows its number counted from 1, so slot 0 reads "1".
        if (touch)
            card.Blocking().SceneObject.Add<tk_TouchBloquer>();
        else
            card.AddLabel($"{slotId + 1}", TextStyle.Caption with { Font = FontStyle.Bold })
                .Sized(16, 20)
                .At(Alignment.TopLeft, 7, -5);

        var bar = card.SceneObject.Add<AmmoBar>();
        (bar.SlotId, bar.BackgroundRect) = (slotId, inUse.SceneObject);
        (bar.IsSuperFire, bar.IsTempWeapon) = (slotId == AmmoBar.SuperFireSlot, slotId == AmmoBar.TempWeaponSlot);
        // The highlight colour equals the normal one, so only a press changes the card.
        bar.Button = new PressButtonSettings
        {
            Target = card,
            NormalColor = card.Color,
            HighlightColor = card.Color,
            PressColor = Theme.Raised,
        };
        AddSlotContents(card, bar);
        card.SceneObject.Add<WeaponSlotLook>(look => (look.Bar, look.Cell, look.CellWidth) = (bar, cell, CellWidth));
        return bar;
    }

    private static void AddSlotContents(Image card, AmmoBar bar)
    {
        var contents = card.AddArea("Contents");
        bar.Icon = contents.AddPicture().Sized(108, 54).At(Alignment.BottomLeft, 4, 5);
        bar.TextAmmo = contents
            .AddLabel("", TextStyle.Strong with { LetterSpacing = 0 })
            .Sized(72, 24)
            .At(Alignment.BottomRight, -10, 4);
        bar.TextAmmo.Aligned(Alignment.Right).Shadowed();
        // The name covers 26 to 158 of the 168 wide card, just clear of the slot number, which
        // ends at 23.
        bar.TextName = contents
            .AddLabel("", TextStyle.Caption with { Size = 14, Color = Theme.Text })
            .Sized(132, 20)
            .At(Alignment.TopRight, -10, -5);
        bar.TextName.Aligned(Alignment.Right);
        // WeaponSlotLook also reads this object: while it is active the cell stays open even if
        // the bar has no target.
        bar.GroupLock = contents.AddIcon(Icons.Lock, 28, Theme.Muted).Hidden().SceneObject;
        bar.GroupTrial = contents
            .AddTag(Theme.Say("试用", "TRIAL"), Theme.Amber)
            .Sized(72, 18)
            .At(Alignment.TopRight, 0, 20)
            .Hidden()
            .SceneObject;
    }
}
