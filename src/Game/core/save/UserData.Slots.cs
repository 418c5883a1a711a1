namespace Game;

// Owning and opening weapon slots.
public static partial class UserData
{
    public static void SetCurrentUsedSlotId(int slotId)
    {
        CurrentSelectedSlotId = slotId;
        EventDispatcher.TriggerEvent(Texts.EventUpdateSlotUsed, slotId);
    }

    /// <summary>The slot that a trial weapon would take: the first empty one, or else the last.</summary>
    public static int GetCanTrialSlot()
    {
        var slotId = 0;
        while (slotId < OrdinarySlotCount - 1 && CharacterInventorys.ContainsKey(slotId))
            slotId++;
        return slotId;
    }

    /// <summary>Whether the first condition of a slot's rule holds.</summary>
    public static bool CheckSlotCanUnlock(int slotId)
    {
        var rule = StaticDatas.SlotUnlockInfoDic[slotId];
        return rule.UnlockType switch
        {
            UnlockType.Level or UnlockType.LevelAndCoin or UnlockType.LevelAndVideo => AdditionalLevel
                >= rule.UnlockLevel,
            UnlockType.Coin => Coin >= rule.UnlockCoin,
            _ => false,
        };
    }

    /// <summary>Opens a slot that passed <see cref="CheckSlotCanUnlock"/>, and takes its price.</summary>
    /// <param name="callback">Runs after a slot was opened for a level and coins together.</param>
    public static void UnlockSlot(int slotId, Action? callback = null)
    {
        if (SlotOwnedList.Contains(slotId))
            return;

        var rule = StaticDatas.SlotUnlockInfoDic[slotId];
        var method = rule.UnlockType switch
        {
            UnlockType.Level => "升级",
            UnlockType.LevelAndCoin when Coin >= rule.UnlockCoin => "等级和金币",
            UnlockType.Coin => "金币解锁",
            _ => null,
        };
        if (method is null)
            return;

        AddSlot(slotId, method);
        if (rule.UnlockType != UnlockType.Level)
            GameMenu.Instance.PayCoin(-rule.UnlockCoin, "解锁武器槽");
        GameMenu.Instance.UpdateRedDot();
        GameHelper.LogEvent(Texts.StatisticsEventUnlockSlot, "slotId", slotId);
        if (rule.UnlockType == UnlockType.LevelAndCoin)
            callback?.Invoke();
    }

    public static void AddSlot(int slotId, string method)
    {
        SlotOwnedList.Add(slotId);
        GrantDefaultWeapon(slotId);
        GameHelper.LogHeaderEvent(
            "qd_get_item",
            "item_type",
            "武器槽",
            "item_name",
            "武器槽" + slotId,
            "method",
            method,
            "item_num",
            1
        );
    }

    private static void GrantDefaultWeapon(int slotId)
    {
        if (StaticDatas.DefaultWeaponIdDic.TryGetValue(slotId, out var weaponId))
            AddOnce(UnlockedWeaponIds, weaponId);
    }
}
