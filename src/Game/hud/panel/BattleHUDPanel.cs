/*
 * Runs the battle screen's life cycle and routes battle events to its widgets. OnCreated registers
 * the listeners and gives the guide the objects it can point at. OnPlay starts a battle: it
 * prepares the countdown texts, puts the weapon slots in their resting places and calls InitImage
 * to clear the screen. After that, events and direct calls drive the widgets. Leaving a battle
 * resets nothing here, so OnPlay or InitImage must run before the next one is shown.
 */
using System.Globalization;

namespace Game;

/// <summary>The screen over a battle. It decides no rule: it shows what the battle reports, and offers its buttons.</summary>
public sealed partial class BattleHUDPanel : EventSubscriber
{
    public AmmoBar[] WeaponAmmoBars = [];
    public GrenadeBar GrenadeBar = null!;
    public UiAnimation NormalSlotAnim = null!;
    public UiAnimation TempWeaponSlotAnim = null!;
    public SceneObject SuperFireVideo = null!;
    public SceneObject SuperFireFree = null!;
    public Image ImgReloadWeaponBg = null!;
    public Image ImgReloadWeaponMask = null!;

    public LosePanel LosePanel = null!;
    public WinPanel WinPanel = null!;
    public SceneObject RelivePanel = null!;
    public Label ReliveTimer = null!;
    public Label BlueTeamScope = null!;
    public Label RedTeamScope = null!;
    public Label MatchTargetScope = null!;

    private const float ReloadingAlpha = 0.3f;

    /// <summary>The countdown's texts, by the hundredths of a second that they show, each made the first time it is shown.</summary>
    private static readonly Dictionary<long, string> ReliveTexts = [];

    public void OnPlay()
    {
        PrepareReliveTexts();
        NormalSlotAnim.Play("WeaponSlotStayIn");
        TempWeaponSlotAnim.Play("WeaponSlotStayOut");
        InitImage();
        // The automatic fire aims through the player's camera. With no current player it is given
        // null.
        tk_AutoFire.Instance.playerCamera = GameWorld.Instance.CurrentPlayer?.Controller.cameraControl.cameraComponent;
    }

    /// <summary>Clears whatever the last battle left on the screen.</summary>
    public void InitImage()
    {
        // Raises events as well as hiding widgets, so listeners elsewhere may react to it.
        ResetOverlays();
        BackPanel.SetActive(false);
        LosePanel.SceneObject.SetActive(false);
        WinPanel.SceneObject.SetActive(false);
        RelivePanel.SetActive(false);
        MatchTargetScope.Text = StaticDatas.BattleKillCount.ToString();
        RedTeamScope.Text = BlueTeamScope.Text = "0";

        var isStronghold = GameWorld.Instance.GameMode == GameMode.Stronghold;
        StrongholdTip.SetActive(isStronghold);
        // The caption and bars are set just in this mode, as the tip around them is hidden in the
        // others.
        if (isStronghold)
            ShowStrongholdIdle();
    }

    public void ShowWinPanel() => Show(WinPanel);

    /// <summary>
    /// A finished sub-level uses the same panel as a win.
    /// </summary>
    public void ShowSubLevelResultPanel() => Show(WinPanel);

    public void ShowLosePanel() => Show(LosePanel);

    public void ShowRelivePanel(bool show) => RelivePanel.SetActive(show);

    public void UpdateReliveTimer(float seconds) => ReliveTimer.Text = ReliveText(seconds);

    /// <summary>
    /// Makes the text of every hundredth that the relive countdown can show, once, before the first battle: the player's
    /// first deaths would otherwise make them in the middle of a fight.
    /// </summary>
    private static void PrepareReliveTexts()
    {
        // Rounds up, so a countdown that starts between two hundredths is covered: 2.505 seconds
        // gives 251.
        var hundredths = (int)MathF.Ceiling(StaticDatas.ReviveTime * 100f);
        // A full set holds one text more than this number, because zero counts too: 5 seconds
        // makes 500 hundredths and 501 texts. If the time has grown since the last battle, the
        // loop runs again and adds the missing ones.
        if (ReliveTexts.Count > hundredths)
            return;
        ReliveTexts.EnsureCapacity(hundredths + 2);
        // Called for its side effect of storing the text; the result is not needed.
        for (var hundredth = 0; hundredth <= hundredths; hundredth++)
            ReliveText(hundredth / 100f);
    }

    /// <summary>
    /// Formats into stack memory and looks the text up by its digits, so a string is allocated just
    /// when a text is new. The dictionary has no lock, so calls must come from one thread at a
    /// time.
    /// </summary>
    private static string ReliveText(float seconds)
    {
        Span<char> text = stackalloc char[16];
        // A number too long for 16 characters is formatted the ordinary way and not stored.
        if (!seconds.TryFormat(text, out int length, "F2", CultureInfo.InvariantCulture))
            return seconds.ToString("F2", CultureInfo.InvariantCulture);

        // "-4.37" is told apart from "4.37" by its sign.
        long key = 0;
        // Reads the digits as one whole number and skips the point and the sign, so "4.37" gives
        // 437.
        foreach (char digit in text[..length])
        {
            if (char.IsAsciiDigit(digit))
                key = key * 10 + (digit - '0');
        }
        // The extra 1 keeps negative zero apart: "-0.00" gives -1 while "0.00" gives 0, and
        // "-4.37" gives -438.
        key = text[0] == '-' ? -key - 1 : key;
        if (!ReliveTexts.TryGetValue(key, out string? known))
            ReliveTexts[key] = known = new string(text[..length]);
        return known;
    }

    public void StartReloadBullet() => ShowReloadWidget(ReloadingAlpha);

    protected override void OnCreated()
    {
        AddListeners();
        var guideObjects = GuideManager.Instance.GuideObjectDic;
        // At least three ammo bars must be assigned, or this throws.
        guideObjects[GuideObject.FirstWeaponSlot] = WeaponAmmoBars[0].SceneObject;
        guideObjects[GuideObject.SecondWeaponSlot] = WeaponAmmoBars[1].SceneObject;
        guideObjects[GuideObject.ThirdWeaponSlot] = WeaponAmmoBars[2].SceneObject;
        guideObjects[GuideObject.BattleZoomBtn] = BtnZoom;
        guideObjects[GuideObject.GrenadeBtn] = GrenadeBar.SceneObject;
        // The group may be inactive at this point, so inactive children are searched too. This
        // replaces any animation set on the field.
        HurtAnim = GroupHurtEffect.GetInChildren<UiAnimation>(includeInactive: true)!;
        StrongholdTip.SetActive(false);
    }

    private static void Show(ResultPanel panel)
    {
        // The panel is active before Init runs, so Init can start animations on it.
        panel.SceneObject.SetActive(true);
        panel.Init();
    }

    /// <summary>
    /// The type arguments must match the parameters of the handlers, in the same order.
    /// </summary>
    private void AddListeners()
    {
        Listen(Texts.EventOnHPLost, OnHPLost);
        Listen<int, int>(Texts.EventUpdateHP, UpdateHP);
        Listen<int>(Texts.EventOnHeadShot, OnHeadShot);
        Listen(Texts.EventOnChangeBattleArea, OnChangeBattleArea);
        Listen(Texts.EventGrenadeWhiteScreen, OnGrenadeWhiteScreen);
        Listen(Texts.EventShowBossWarning, ShowBossWarning);
        Listen<StrongholdState, int, int>(Texts.EventUpdateStronghold, UpdateStronghold);
        Listen(Texts.EventLowHpAttackedWarning, LowHpAttackedWarning);
        Listen(Texts.EventCancelLowHpWarning, CancelLowHpAttackedWarning);
        Listen(Texts.EventEndReloadBulllet, EndReloadBullet);
        Listen(Texts.EventOnExitBattle, OnExitBattle);
        Listen<int, bool>(Texts.EventShowBuffUIEffect, ShowBuffUIEffect);
        Listen(Texts.EventEquipTempWeapon, OnEquipTempWeapon);
        Listen(Texts.EventRecoverTempWeapon, OnRecoverTempWeapon);
        Listen(Texts.EventChangeSuperFireADIcon, ChangeSuperFireADIcon);
        Listen(Texts.EventChangeBackSuperFireADIcon, ChangeBackSuperFireADIcon);
    }

    // Nothing is cleared on the way out: the next battle's InitImage does it.
    private void OnExitBattle() { }

    private void EndReloadBullet() => ShowReloadWidget(1);

    /// <summary>
    /// The mask is emptied both at the start and at the end of a reload, so the difference seen
    /// here is the background: alpha 0.3 while reloading and 1 afterwards.
    /// </summary>
    private void ShowReloadWidget(float alpha)
    {
        ImgReloadWeaponMask.FillAmount = 0;
        ImgReloadWeaponBg.Color = Color.White.WithAlpha(alpha);
    }

    private void OnEquipTempWeapon() => SwapSlots(leaving: NormalSlotAnim, entering: TempWeaponSlotAnim);

    private void OnRecoverTempWeapon() => SwapSlots(leaving: TempWeaponSlotAnim, entering: NormalSlotAnim);

    /// <summary>
    /// Plays the moving animations, whereas OnPlay uses the "Stay" ones to set the starting places.
    /// </summary>
    private static void SwapSlots(UiAnimation leaving, UiAnimation entering)
    {
        leaving.Play("WeaponSlotOut");
        entering.Play("WeaponSlotIn");
    }

    private void ChangeSuperFireADIcon() => MarkSuperFire(isFree: true);

    private void ChangeBackSuperFireADIcon() => MarkSuperFire(isFree: false);

    /// <summary>
    /// Exactly one of the two icons is active after this call.
    /// </summary>
    private void MarkSuperFire(bool isFree)
    {
        SuperFireVideo.SetActive(!isFree);
        SuperFireFree.SetActive(isFree);
    }
}
