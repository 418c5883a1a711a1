/*
 * Builds one loadout slot as a blank button and returns the BtnWeaponSlot that holds references to
 * its parts. Widgets for all the slot's states are created together, several of them hidden, so
 * that the view can switch them later without building anything.
 */
namespace Redoubt.Content;

/// <summary>One slot of the main menu's loadout.</summary>
public static class SlotButton
{
    /// <summary>
    /// The slot index starts at 0, while the object's name shows it from 1: slot 0 becomes "Slot
    /// 1".
    /// </summary>
    public static BtnWeaponSlot Add(UiRect row, int slot, Action onClick, float height)
    {
        var button = row.AddBlankButton($"Slot {slot + 1}", ButtonLook.Plain, onClick).Sized(136, height);
        var face = button.Face();
        var view = button.SceneObject.Add<BtnWeaponSlot>();
        face.AddShape(UiShapes.Glow, Theme.Text.WithAlpha(0.3f));
        view.ImgIcon = face.AddPicture().Stretched(6, 12, 6, 4);
        view.GroupEmpty = face.AddIcon(Icons.Plus, 28, Theme.Muted).SceneObject;
        face.AddSlotNumber(slot);

        view.GroupLock = face.AddIcon(Icons.Lock, 28, Theme.Muted).At(Alignment.Top, 0, -12).Hidden().SceneObject;
        // The level and the price take up the same strip at the bottom, so they are alternatives.
        view.TextUnlockLV = face.AddLabel("", TextStyle.Caption).AlongBottom(24, above: 8, sides: 8);
        view.TextUnlockCoin = face.AddLabel("", TextStyle.Strong).AlongBottom(24, above: 8, sides: 8).Shadowed();
        // Require looks up the shadow on the price label, so the label must have been through
        // Shadowed first.
        view.ShadowUnlockCoin = view.TextUnlockCoin.Require<TextShadow>();

        view.GroupSelected = face.AddSelectionFrame().Hidden().SceneObject;
        view.ImgOnTrial = face.AddTrialTag().At(Alignment.TopRight, -2, -3).SceneObject;
        view.ImgMaxLevelFreeTrial = face.AddIcon(Icons.Gift, 20, Theme.Friend)
            .At(Alignment.TopRight, -5, -5)
            .Hidden()
            .SceneObject;
        view.ImgCanUpgrade = face.AddIcon(Icons.Jump, 20, Theme.Good)
            .At(Alignment.BottomRight, -8, 5)
            .Hidden()
            .SceneObject;
        view.ImgNewWeapon = face.AddRedDot().Hidden().SceneObject;
        return view;
    }
}
