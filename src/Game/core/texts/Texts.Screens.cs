namespace Game;

// Interface texts that the menus and the HUD put together in code, each in both languages.
public static partial class Texts
{
    public static string String_VideosToUnlock => Choose("{0}次视频解锁", "{0} VIDEOS TO UNLOCK");
    public static string String_UnlockSkinNow => Choose("立即解锁皮肤", "UNLOCK SKIN");
    public static string String_VideosToUnlockSkin => Choose("{0}次视频解锁皮肤", "{0} VIDEOS TO UNLOCK SKIN");
    public static string String_NeedsWeapon => Choose("需解锁 {0}", "UNLOCK {0} FIRST");
    public static string String_UnlockConditionUnmet => Choose("未满足解锁条件", "LOCKED");
    public static string String_StrongholdLockTip =>
        Choose("通关秘密实验室解锁", "Win Secret Lab to open the stronghold");
    public static string String_HoldSeconds => Choose("{0} 秒", "{0} s");
}
