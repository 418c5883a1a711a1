/*
 * Builds the settings popup and connects its controls to a SettingMenu. Build adds a column of
 * rows through AddRow and puts a switch or a slider on each one, passing the menu's methods as
 * handlers and storing the created widgets in its fields. The button that wipes saved data goes
 * through a confirmation message before the menu's method can run.
 */
namespace Redoubt.Content;

/// <summary>The settings popup.</summary>
public static class SettingsScreen
{
    private const float Width = 600;
    private const float RowHeight = 60;
    /// <summary>
    /// The range of the sensitivity slider, in the same units that OnChangeMoveFactor receives.
    /// </summary>
    private const float LeastSensitivity = 10;
    private const float MostSensitivity = 300;

    public static SceneObject Build(UiRect canvas)
    {
        var popup = canvas.AddPopup("Settings", Theme.Say("设置", "SETTINGS"), Width, 460);
        var settings = popup.RunBy<SettingMenu>(panel => panel.OnClickClose);
        // The menu's names do not match the captions. The Sound members belong to the row called
        // Music, and the Voice members to the row called Sound, so check the caption before
        // rewiring either.
        var rows = popup.Body.AddArea("Rows").AsColumn();

        (settings.ImgSoundOpen, settings.ImgSoundClose) = AddSwitch(
            AddRow(rows, Icons.Music, "音乐", "Music"),
            settings.OnClickBtnSound
        );
        (settings.ImgVoiceOpen, settings.ImgVoiceClose) = AddSwitch(
            AddRow(rows, Icons.Speaker, "音效", "Sound"),
            settings.OnClickBtnVoice
        );
        (settings.ImgShakeOpen, settings.ImgShakeClose) = AddSwitch(
            AddRow(rows, Icons.Vibration, "震动", "Vibration"),
            settings.OnClickBtnShake
        );

        // The slider ends 88 from the right edge to clear its number: a margin of 16, the label's
        // 56, and another 16 between them.
        var look = AddRow(rows, Icons.Mouse, "灵敏度", "Sensitivity");
        settings.SliderTouchMoveFactor = look.AddSlider(
                "Slider",
                LeastSensitivity,
                MostSensitivity,
                settings.OnChangeMoveFactor
            )
            .At(Alignment.Right, -88);
        settings.SliderTouchMoveFactor.WholeNumbers = true;
        settings.TextMoveFactor = look.AddLabel("", TextStyle.Strong)
            .Sized(56, 32)
            .At(Alignment.Right, -16)
            .Aligned(Alignment.Right);

        // The click opens the question and wipes nothing by itself. The lambda passes the menu
        // along so that the message can call it back.
        var wipe = popup.Body.AddButton(
            "清除存档",
            "WIPE SAVED DATA",
            ButtonLook.Danger,
            () => ConfirmWipe(settings),
            Icons.Trash
        );
        wipe.Sized(264, Theme.ButtonHeight).At(Alignment.Bottom).WithClickSound();

        // Nothing in this build reads the reticle setting.
        var reticle = popup.Body.AddButton("", "Reticle", ButtonLook.Plain, settings.OnClickBtnReticle).OutOfSight();
        // The menu still gets a label to write to, so the button has to exist even though the
        // player does not see it.
        settings.TextReticle = reticle.Word();
        return settings.SceneObject;
    }

    /// <summary>
    /// OnClickEmptyAllData is handed over as the OK callback and is not called here, so the data
    /// stays untouched until the player confirms.
    /// </summary>
    private static void ConfirmWipe(SettingMenu settings) =>
        MenuFeedback.ShowMessage(
            new MessageBoxModel
            {
                Title = Theme.Say("清除存档", "WIPE SAVED DATA"),
                Content = Theme.Say(
                    "所有武器、进度和设置都将被清除，且无法恢复。",
                    "All your weapons, progress and settings will be lost for good."
                ),
                BtnOKText = Theme.Say("确定清除", "WIPE"),
                OKCallback = settings.OnClickEmptyAllData,
            }
        );

    /// <summary>
    /// Makes the plate with its icon and caption, and returns the plate so that the caller can
    /// place a control on its right side. The English caption also names the scene object,
    /// whichever language is shown.
    /// </summary>
    private static Image AddRow(UiRect rows, Sprite icon, string chinese, string english)
    {
        var row = rows.AddShape(UiShapes.SmallPlate, Theme.Raised.WithAlpha(0.5f))
            .Named(english)
            .Sized(Width - 2 * Theme.ScreenMargin, RowHeight);
        row.AddIcon(icon, 26, Theme.Amber).At(Alignment.Left, 18);
        row.AddLabel(chinese, english, TextStyle.Body)
            .Sized(140, RowHeight)
            .At(Alignment.Left, 60)
            .Aligned(Alignment.Left);
        return row;
    }

    /// <summary>
    /// The whole switch is one button, so a click anywhere on it toggles the setting. It returns
    /// both knobs, On first, in the order in which Build assigns them to the Open and Close fields.
    /// </summary>
    private static (SceneObject On, SceneObject Off) AddSwitch(Image row, Action onClick)
    {
        var well = ButtonLook.Plain with { Face = Theme.Ink };
        var face = row.AddBlankButton("Switch", well, onClick).Sized(120, 36).At(Alignment.Right, -16).Face();
        return (
            AddKnob(face, Alignment.Right, Theme.Amber, Theme.Say("开", "ON")),
            AddKnob(face, Alignment.Left, Theme.Muted, Theme.Say("关", "OFF"))
        );
    }

    /// <summary>
    /// Two knobs of 64 exceed the switch's width of 120 and would overlap by 8 in the middle, so
    /// the menu has to show one at a time.
    /// </summary>
    private static SceneObject AddKnob(Image face, Alignment side, Color color, string word)
    {
        var knob = face.AddShape(UiShapes.Face, color).Named("Knob").Sized(64, 36).At(side);
        knob.AddLabel(word, TextStyle.Strong with { Size = 16, Color = Theme.Ink });
        return knob.SceneObject;
    }
}
