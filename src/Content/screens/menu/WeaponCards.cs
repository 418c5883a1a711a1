/*
 * Builds the two weapon widgets that WeaponScreen uses: the card template for its list, and the
 * slots in which a chosen weapon is placed. Both methods add the component first, because the
 * button's handler is one of its methods, then create the parts for every state on the button's
 * face and store them in the component. The texts that depend on a weapon start empty.
 */
namespace Redoubt.Content;

/// <summary>The weapon cards and slot widgets of the weapon screens.</summary>
public static class WeaponCards
{
    /// <summary>
    /// The shared base for weapon names. The slots derive their own sizes from it using with, which
    /// leaves this style as it is.
    /// </summary>
    private static readonly TextStyle NameStyle = TextStyle.Strong with { Size = 16, LetterSpacing = 0.3f };

    public static WeaponListItem CardTemplate(float height)
    {
        var root = UiParts.NewTemplate("Weapon card").Sized(184, height);
        var card = root.SceneObject.Add<WeaponListItem>();
        var face = root.AddBlankButton("Select", ButtonLook.Plain, card.OnClickSelect).Face();
        card.ImgSelectedBg = face.AddShape(UiShapes.FadeUp, Theme.Amber.WithAlpha(0.25f))
            .Stretched(3, 24, 3, 8)
            .SceneObject;
        // The bottom inset of 34 is the name's height of 24 plus the 10 below it, so the picture
        // ends where the name starts.
        card.ImgIcon = face.AddArea("Showcase").Stretched(2, 18, 2, 34).AddShowcase(Theme.Text.WithAlpha(0.5f));
        card.TextName = face.AddLabel("", NameStyle).AlongBottom(24, above: 10, sides: 8);
        card.ImgBottomSelectedBox = face.AddShape(null, Theme.Amber).AlongBottom(6, sides: 48).SceneObject;
        card.ImgSelected = face.AddSelectionFrame().SceneObject;
        card.ImgEquipped = face.AddTag(Theme.Say("已装备", "IN USE"), Theme.Good)
            .Sized(80, 20)
            .At(Alignment.TopLeft, 8, -7)
            .SceneObject;
        card.GroupTrial = face.AddTrialTag().At(Alignment.TopRight, -6, -7).SceneObject;
        card.ImgLocked = face.AddIcon(Icons.Lock, 18, Theme.Muted).At(Alignment.TopRight, -8, -8).SceneObject;
        return card;
    }

    public static GroupWeaponSlot AddSlot(UiRect row, int index)
    {
        var root = row.AddArea($"Slot {index + 1}").Sized(216, 136);
        var slot = root.SceneObject.Add<GroupWeaponSlot>();
        var face = root.AddBlankButton("Choose", ButtonLook.Plain, slot.OnClickItem).Face();

        // What belongs to an equipped weapon is gathered under one object, so it can be switched
        // as a whole against the plus icon. The bottom inset of 36 clears the action strip, which
        // reaches up to 34.
        var held = face.AddArea("Held").Stretched(4, 4, 4, 36);
        slot.GroupEquipped = held.SceneObject;
        slot.ImgWepaonIcon = held.AddArea("Showcase").Stretched(0, 18, 0, 0).AddShowcase(Theme.Text.WithAlpha(0.5f));
        slot.TextWeaponName = held.AddLabel("", NameStyle with { Size = 14 }).AlongTop(20, sides: 24);
        // Raised by 16 to centre the plus in the space above the action strip: that space runs
        // from 36 to 132, so its middle is 84, against 68 for the slot.
        slot.GroupEmpty = face.AddIcon(Icons.Plus, 36, Theme.Muted).At(Alignment.Centre, 0, 16).SceneObject;
        face.AddSlotNumber(index);

        var action = face.AddShape(UiShapes.SmallPlate, Theme.Ink.WithAlpha(0.6f)).AlongBottom(30, above: 4, sides: 4);
        slot.GroupChangeWeapon = action.SceneObject;
        slot.TextChangeName = action.AddLabel("", NameStyle with { Size = 18 });
        slot.GroupTrial = face.AddTrialTag().At(Alignment.BottomRight, -6, 38).SceneObject;
        return slot;
    }
}
