/*
 * Poll turns key and wheel input into HUD presses, and TryPress refuses a slot for which the
 * player holds no weapon.
 */
namespace Game;

/// <summary>Lets the number keys and the wheel press the HUD's weapon slots.</summary>
internal static class WeaponKeys
{
    private static readonly Key[] SlotKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public static void Poll(Actor player)
    {
        for (var slot = 0; slot < SlotKeys.Length; slot++)
        {
            if (Input.WasPressed(SlotKeys[slot]))
                TryPress(player, slot);
        }
        if (Input.Wheel == 0)
            return;

        // Stepping back is written as adding 2, which keeps the remainder from going negative:
        // from slot 0 it tries 2, then 1.
        var step = Input.Wheel < 0 ? 1 : SlotKeys.Length - 1;
        // Stops short of a full turn, so the current slot is not pressed again.
        for (var tried = 1; tried < SlotKeys.Length; tried++)
        {
            if (TryPress(player, (player.CurrentSlotId + step * tried) % SlotKeys.Length))
                return;
        }
    }

    private static bool TryPress(Actor player, int slot)
    {
        if (!player.WeaponDic.ContainsKey(slot))
            return false;
        GameMenu.Instance.BattleHUDPanel.WeaponAmmoBars[slot].OnPress();
        return true;
    }
}
