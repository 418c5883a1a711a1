namespace Game;

/// <summary>What a video does to the game around it: the loading mask, the music and the pacing counters.</summary>
internal static class VideoBreak
{
    public static void ShowMask(bool shown) => EventDispatcher.TriggerEvent(Texts.EventShowLoading, shown);

    public static void MuteMusic() => AudioController.Instance.BGMSetVolume(0f);

    public static void RestoreMusic() => AudioController.Instance.BGMSetVolume(UserData.EnableSound ? 1f : 0f);

    public static void ResetPacingCounters()
    {
        GameDataManager.LevelSucceedTimes = 0;
        GameDataManager.TotalPlayDuration = 0f;
    }

    /// <summary>Gives the game back to the player: running, unmasked and with its music.</summary>
    public static void End()
    {
        GameLauncher.Instance.VideoResume();
        ShowMask(false);
        RestoreMusic();
    }
}
