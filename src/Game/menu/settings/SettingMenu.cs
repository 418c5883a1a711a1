/*
 * Connects the settings panel's buttons and slider to the values kept by GameMenu and UserData.
 * Each switch handler gets the new value from Flip, stores it and then calls ShowSwitches, which
 * redraws from the stored values; the order matters, or the icons would show the old state.
 * OnFirstFrame brings the panel and the audio in line with the stored settings.
 * OnClickEmptyAllData wipes the saved data and reloads the active scene.
 */
using System.Globalization;

namespace Game;

/// <summary>The settings panel: music, effects, vibration, look sensitivity, and wiping the saved data.</summary>
public sealed class SettingMenu : Component
{
    public Image? ImgPersonalizedAd;
    public Label TextReticle = null!;
    public SceneObject ImgSoundOpen = null!;
    public SceneObject ImgSoundClose = null!;
    public SceneObject ImgVoiceOpen = null!;
    public SceneObject ImgVoiceClose = null!;
    public SceneObject ImgShakeOpen = null!;
    public SceneObject ImgShakeClose = null!;
    public Slider SliderTouchMoveFactor = null!;
    public Label TextMoveFactor = null!;
    public Sprite? enablePersonalizedAdImg;
    public Sprite? disablePersonalizedAdImg;

    private static GameMenu Menu => GameMenu.Instance;

    /// <summary>A factor in hundredths as a decimal without trailing zeros.</summary>
    public static string ConvertIntToString(int factor) =>
        (factor / 100m).ToString("0.##", CultureInfo.InvariantCulture);

    public void OnClickBtnSound()
    {
        Menu.EnableSound = Flip(Menu.EnableSound, Texts.StatisticsEventSoundState);
        ShowSwitches();
        // Called after the new value is stored, so that the music is started with the switch
        // already changed.
        MenuFeedback.StartMusic();
    }

    public void OnClickBtnVoice()
    {
        Menu.EnableVoice = Flip(Menu.EnableVoice, Texts.StatisticsEventVoiceState);
        ShowSwitches();
        // The pause flag is the reverse of the setting. OnFirstFrame applies the same rule to the
        // stored value.
        Audio.Paused = !Menu.EnableVoice;
    }

    public void OnClickBtnShake()
    {
        Menu.EnableShake = Flip(Menu.EnableShake, Texts.StatisticsEventShakeState);
        ShowSwitches();
    }

    public void OnClickBtnReticle()
    {
        MenuFeedback.Tap();
        Menu.IsCenterCrosshair = !Menu.IsCenterCrosshair;
        ShowSwitches();
    }

    public void OnChangeMoveFactor(float value)
    {
        // The cast drops the fraction, so 149.9 is stored as 149.
        var factor = (int)value;
        // Once set, the flag stays set, even if the slider returns to its old place. Giving the
        // slider the current factor, as OnFirstFrame does, cannot set it.
        UserData.ChangedTouchFactor |= factor != StaticDatas.TouchMoveFactor;
        UserData.TouchMoveFactor = factor;
        TextMoveFactor.Text = ConvertIntToString(factor);
    }

    /// <summary>Makes the player a new player and starts the front end again.</summary>
    public void OnClickEmptyAllData()
    {
        UserData.Wipe();
        // Static values outlive a scene load, so they are reset by hand, and before the reload so
        // that the new scene starts from them.
        GuideManager.Reset();
        GameDataManager.CurrentWeaponTrailInterval = 0;
        GameDataManager.CurrentWeaponMaxLevelTrailInterval = 0;
        Scenes.LoadAlone(Scenes.Active.Name);
    }

    public void OnClickClose()
    {
        MenuFeedback.Play(Texts.SoundPathBtnMenuClose);
        SceneObject.SetActive(false);
    }

    // Hooks for a store's legal links and advert consent, which this build does without.
    public void OnClickLinkPP() { }

    public void OnClickLinkUA() { }

    public void OnClickPersonalizedAd() { }

    protected override void OnFirstFrame()
    {
        Audio.Paused = !Menu.EnableVoice;
        ShowSwitches();
        // The factor is in hundredths on the slider as well; the label alone shows it as a
        // decimal.
        SliderTouchMoveFactor.Value = StaticDatas.TouchMoveFactor;
        TextMoveFactor.Text = ConvertIntToString(StaticDatas.TouchMoveFactor);
    }

    /// <summary>
    /// Logs and returns the opposite of the given state but stores nothing: the caller must assign
    /// the result. The event carries the new state, "True" or "False".
    /// </summary>
    private static bool Flip(bool isOn, string analyticsEvent)
    {
        MenuFeedback.Tap();
        GameHelper.LogEvent(analyticsEvent, "enableState", (!isOn).ToString());
        return !isOn;
    }

    private void ShowSwitches()
    {
        ShowSwitch(ImgSoundOpen, ImgSoundClose, Menu.EnableSound);
        ShowSwitch(ImgVoiceOpen, ImgVoiceClose, Menu.EnableVoice);
        ShowSwitch(ImgShakeOpen, ImgShakeClose, Menu.EnableShake);
        TextReticle.Text = Menu.IsCenterCrosshair ? Texts.String_SettingOpen : Texts.String_SettingClose;
    }

    /// <summary>
    /// Exactly one of the two images is active, so the pair cannot show both states.
    /// </summary>
    private static void ShowSwitch(SceneObject on, SceneObject off, bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }
}
