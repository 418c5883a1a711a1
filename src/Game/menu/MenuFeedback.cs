namespace Game;

/// <summary>The sounds and popups with which the menus and the HUD answer the player.</summary>
public static class MenuFeedback
{
    public static void Play(string soundPath) => AudioController.Instance.SoundPlay(soundPath);

    public static void Tap() => Play(Texts.SoundPathBtnNormal);

    /// <summary>Starts the menu music from its beginning, silently while the music is switched off.</summary>
    public static void StartMusic() =>
        AudioController.Instance.BGMPlay(Texts.SoundPathMenuBGM, UserData.EnableSound ? 1f : 0f);

    public static void ShowLoading(bool show) => EventDispatcher.TriggerEvent(Texts.EventShowLoading, show);

    /// <summary>Opens the message box, when no other popup of the menu is open or waiting.</summary>
    public static void ShowMessage(MessageBoxModel model) =>
        GameMenu.Instance.ShowInTurn(() => EventDispatcher.TriggerEvent(Texts.EventShowMessageBox, true, model));

    public static void ShowMessage(string content) => ShowMessage(new MessageBoxModel { Content = content });

    public static void ShowVideoFailed()
    {
        ShowLoading(false);
        ShowMessage(Texts.String_VideoFailedContent);
    }

    /// <summary>Scatters coins or diamonds from a point and flies them to the menu's counter.</summary>
    public static void FlyToWallet(Vector3 from, DiamondSpawnerType type)
    {
        var wallet = GameMenu.Instance.ImgCoin.Transform.Position;
        EventDispatcher.TriggerEvent(
            Texts.EventSpawnUIDiamonds,
            new EasyDiamondParameter(from, wallet, type, count: 0, isLevelFly: false)
        );
    }
}
