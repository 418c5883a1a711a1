/*
 * Shows the player's health and the short-lived effects over the view. Handlers for battle events
 * start animations or switch objects on, and ShowFor switches timed banners off again. UpdateHP
 * does not touch the low-health flash itself: it raises an event that comes back to
 * LowHpAttackedWarning or CancelLowHpAttackedWarning. ResetOverlays returns these effects to their
 * hidden state before a battle.
 */
namespace Game;

// Health, and the banners and flashes that come and go over the view.
public sealed partial class BattleHUDPanel
{
    private const float HurtFadeSeconds = 0.1f;
    private const float HeadShotSeconds = 1f;
    private const float BossWarningSeconds = 2f;
    private const int BossWarningBeeps = 4;
    private const float RescueTipSeconds = 1.5f;
    private const float RescueRewardSeconds = 2f;

    /// <summary>
    /// Alpha is 0, so the mask cannot be seen.
    /// </summary>
    private static readonly Color NoLowHpWarning = new(0.7f, 0, 0.6f, 0);

    public Image ImgPlayerHpFront = null!;
    public SceneObject GroupHurtEffect = null!;
    public UiAnimation HurtAnim = null!;
    public UiAnimation LowHpAttackedAnim = null!;
    public Image ImgLowHpWarnMask = null!;

    public SceneObject GroupHeadShot = null!;
    public UiAnimation HeadShotAnim = null!;
    public Label TextHeadKillCoin = null!;

    public UiGroup ChangeBattleAreaGroup = null!;
    public UiAnimation ChangeBattleAreaAnim = null!;
    public SceneObject ImgChangeBattleArea = null!;
    public UiGroup GrenadeWhiteScreenGroup = null!;
    public UiAnimation GrenadeWhiteScreenAnim = null!;
    public SceneObject ImgGrenadeWhiteScreen = null!;
    public SceneObject BossWarning = null!;
    public SceneObject[] BuffUIEffects = [];

    public SceneObject RescueSucceedTip = null!;
    public UiAnimation RescueSucceedTipAnim = null!;
    public Image ImgRescueBuffIcon = null!;
    public Label TextRescueBuffName = null!;
    public Label TextRescueBuffDesc = null!;
    public SceneObject RescueFailedTip = null!;

    public void ShowRescueSucceedTip(int buffId)
    {
        MenuFeedback.Play(Texts.SoundPathAreaClear);
        // Id 0, an unknown id and a missing table all give null, which means a rescue without a
        // reward.
        var buff = buffId == 0 ? null : GameDataManager.BuffDataDic?.GetValueOrDefault(buffId);
        // The banner stays 1.5 seconds without a reward and 2 seconds with one, which leaves time
        // to read the buff's name and description.
        ShowFor(buff is null ? RescueTipSeconds : RescueRewardSeconds, RescueSucceedTip);
        if (buff is null)
        {
            RescueSucceedTipAnim.Play("GroupSurvival");
            return;
        }
        ImgRescueBuffIcon.OverrideSprite = Resources.Load<Sprite>(buff.Icon);
        TextRescueBuffName.Text = buff.Name;
        TextRescueBuffDesc.Text = buff.Desc;
        RescueSucceedTipAnim.Play("GroupSurvival_Reward");
    }

    public void ShowRescueFailedTip() => ShowFor(RescueTipSeconds, RescueFailedTip);

    /// <summary>
    /// Switches the banner on at once, so callers can start its animation right after this call.
    /// </summary>
    private static void ShowFor(float seconds, SceneObject banner)
    {
        banner.SetActive(true);
        TimerDelay.Schedule(seconds, () => banner.SetActive(false));
    }

    private void ResetOverlays()
    {
        GroupHurtEffect.SetActive(false);
        BossWarning.SetActive(false);
        EventDispatcher.TriggerEvent(Texts.EventEnemyNormalDamage);
        // Comes back to CancelLowHpAttackedWarning through the listener, so the panel must have
        // registered its listeners by now.
        EventDispatcher.TriggerEvent(Texts.EventCancelLowHpWarning);
        GroupHeadShot.SetActive(false);
        ChangeBattleAreaGroup.Alpha = 0;
        ImgChangeBattleArea.SetActive(false);
        GrenadeWhiteScreenGroup.Alpha = 0;
        ImgGrenadeWhiteScreen.SetActive(false);
    }

    private void OnHPLost()
    {
        // With this setting off, the hit effect is not shown; the low-health flash obeys the same
        // setting.
        if (!StaticDatas.OpenGreenBlood)
            return;
        GroupHurtEffect.SetActive(true);
        HurtAnim.CrossFade("effects_UI_Hit", HurtFadeSeconds);
    }

    private void UpdateHP(int current, int max)
    {
        // Without the cast the integer division would give 0 for any health below the maximum.
        ImgPlayerHpFront.FillAmount = (float)current / max;
        // The setting is a share of the maximum. At 0.3 and a maximum of 100, health 29 is low and
        // 30 is not.
        var isLow = current < StaticDatas.LowHpAttackedWarning * max;
        // One of the two events follows every health report, so the flash is also called off as
        // soon as health has recovered enough.
        EventDispatcher.TriggerEvent(isLow ? Texts.EventLowHpAttackedWarning : Texts.EventCancelLowHpWarning);
    }

    private void LowHpAttackedWarning()
    {
        if (!StaticDatas.OpenGreenBlood)
            return;
        // Stopping first makes the flash start over when a new report arrives while it is still
        // playing.
        LowHpAttackedAnim.Stop();
        LowHpAttackedAnim.Play();
    }

    private void CancelLowHpAttackedWarning()
    {
        ImgLowHpWarnMask.Color = NoLowHpWarning;
        LowHpAttackedAnim.Stop();
    }

    private void OnHeadShot(int coin)
    {
        // The group is made active before its animation is played.
        ShowFor(HeadShotSeconds, GroupHeadShot);
        HeadShotAnim.Play();
        TextHeadKillCoin.Text = string.Format(Texts.String_HeadKillExtraCoin, coin);
    }

    private void OnChangeBattleArea() => ChangeBattleAreaAnim.Play();

    private void OnGrenadeWhiteScreen() => GrenadeWhiteScreenAnim.Play();

    private void ShowBossWarning()
    {
        ShowFor(BossWarningSeconds, BossWarning);
        AudioController.Instance.SoundPlay(Texts.SoundPathBossWarning, times: BossWarningBeeps);
    }

    private void ShowBuffUIEffect(int index, bool open)
    {
        // A bad index is logged and ignored, so it cannot break the event's caller.
        if (index < 0 || index >= BuffUIEffects.Length)
        {
            Log.Error("buff ui effect index out of length");
            return;
        }
        // Hiding it first restarts its animation.
        BuffUIEffects[index].SetActive(false);
        // When open is false, this leaves the effect hidden.
        BuffUIEffects[index].SetActive(open);
    }
}
