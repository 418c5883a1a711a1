/*
 * Builds the effects that come and go over a battle, and stores their objects, groups and
 * animations in BattleHUDPanel's fields. AddWashes makes the colour layers, and AddBanners makes
 * the messages and the headshot medal. AddBanner draws the band that the messages share, and Pop
 * makes the clip for those that spring in. Where a clip must fade several pieces as one, their
 * common parent has a UiGroup.
 */
namespace Redoubt.Content;

/// <summary>What comes and goes over the view: washes of colour behind the HUD, and banners in front of it.</summary>
internal static class HudOverlays
{
    private static readonly UiClip Hurt = new UiClip("effects_UI_Hit").Track(
        UiProperty.Alpha,
        (0, 0.7f),
        (0.1f, 0.62f),
        (0.5f, 0)
    );
    /// <summary>
    /// Starts and ends at 0.45, so the loop has no jump.
    /// </summary>
    private static readonly UiClip Heartbeat = new UiClip("Heartbeat") { Loops = true }.Track(
        UiProperty.Alpha,
        (0, 0.45f),
        (0.25f, 0.9f),
        (1, 0.45f)
    );
    /// <summary>
    /// Stays fully opaque for 0.6 seconds, then clears by 2.
    /// </summary>
    private static readonly UiClip Flash = new UiClip("Flash").Track(UiProperty.Alpha, (0, 1), (0.6f, 1), (2, 0));

    public static void AddWashes(UiRect root, BattleHUDPanel hud)
    {
        var hurt = root.AddArea("Hurt");
        // The colour's own alpha is 0, so the wash is unseen until the clip drives it from 0.7
        // down to 0.
        hurt.AddShape(UiShapes.Vignette, Color.Hex(0xA80E08, 0)).Animated(Hurt);
        hud.GroupHurtEffect = hurt.SceneObject;

        hud.ImgLowHpWarnMask = root.AddShape(UiShapes.Vignette, Color.Clear).Named("Low health");
        // The HUD colours it purple; without the blue that leaves blood red.
        hud.ImgLowHpWarnMask.Tint = new Color(0.9f, 0, 0.05f);
        hud.LowHpAttackedAnim = hud.ImgLowHpWarnMask.Animated(Heartbeat);

        hud.BuffUIEffects =
        [
            .. new[] { Theme.Good, Theme.Friend, Theme.Amber }.Select(color =>
                root.AddShape(UiShapes.Vignette, color.WithAlpha(0.5f))
                    .Named("Buff")
                    .Hidden()
                    .Entering(UiWindows.FadeIn)
                    .SceneObject
            ),
        ];

        var flash = root.AddArea("Flash");
        // The group covers both the white sheet and the glow, so the clip's alpha fades them
        // together.
        hud.GrenadeWhiteScreenGroup = flash.SceneObject.Add<UiGroup>();
        hud.GrenadeWhiteScreenAnim = flash.Animated(Flash);
        flash.AddShape(null, Color.White);
        hud.ImgGrenadeWhiteScreen = flash.AddShape(UiShapes.Glow, Color.White).SceneObject;
    }

    public static void AddBanners(UiRect root, BattleHUDPanel hud)
    {
        AddHeadShot(root, hud);
        AddRescueTips(root, hud);
        hud.BossWarning = AddBanner(root, "Boss warning", "首领来袭", "BOSS INCOMING", Theme.Enemy)
            .Hidden()
            .Entering(UiWindows.FadeIn)
            .SceneObject;

        var areaChange = AddBanner(root, "Area change", "前往下一战区", "MOVE TO THE NEXT AREA", Theme.Amber);
        hud.ChangeBattleAreaGroup = areaChange.SceneObject.Add<UiGroup>();
        hud.ChangeBattleAreaAnim = areaChange.Animated(Pop("Area change", seconds: 2));
        hud.ImgChangeBattleArea = areaChange.AddIcon(Icons.Run, 32).At(Alignment.Left, 96).SceneObject;
    }

    /// <summary>
    /// Springs from 1.5 to full size in 0.12 seconds, holds, and fades over the last 0.2. With
    /// seconds at 2 the fade runs from 1.8 to 2. The times must rise, so seconds must stay above
    /// 0.26.
    /// </summary>
    private static UiClip Pop(string name, float seconds) =>
        new UiClip(name)
            .Track(UiProperty.Scale, (0, 1.5f), (0.12f, 1))
            .Track(UiProperty.Alpha, (0, 0), (0.06f, 1), (seconds - 0.2f, 1), (seconds, 0));

    /// <summary>
    /// Banners share one spot, 184 above the centre, so two shown together would overlap. The label
    /// keeps 128 free on either side, which is just where the area-change icon ends: 96 + 32.
    /// </summary>
    private static Image AddBanner(UiRect root, string name, string chinese, string english, Color color)
    {
        var band = root.AddShape(UiShapes.Band, Theme.Ink.WithAlpha(0.75f))
            .Named(name)
            .Sized(640, 56)
            .At(Alignment.Centre, 0, 184);
        band.AddShape(UiShapes.Band, color).AlongTop(2);
        band.AddShape(UiShapes.Band, color).AlongBottom(2);
        band.AddLabel(chinese, english, TextStyle.Display(28) with { Color = color }).Stretched(128, 0, 128, 0);
        return band;
    }

    private static void AddHeadShot(UiRect root, BattleHUDPanel hud)
    {
        var medal = root.AddArea("Head shot").Sized(200, 88).At(Alignment.Centre, 0, -128);
        medal.SceneObject.Add<UiGroup>();
        medal.AddShape(UiShapes.Glow, Theme.Enemy.WithAlpha(0.7f)).Sized(128).At(Alignment.Centre, 0, 16);
        medal.AddIcon(Icons.Skull, 48).At(Alignment.Centre, 0, 16).Shadowed();
        medal
            .AddLabel("爆头", "HEADSHOT", TextStyle.Display(22) with { Color = Theme.Amber })
            .AlongBottom(32)
            .Outlined();
        hud.GroupHeadShot = medal.SceneObject;
        hud.HeadShotAnim = medal.Animated(Pop("Head shot", seconds: 1));

        // Nothing pays coins, so it would always read "+0".
        hud.TextHeadKillCoin = medal.AddLabel("", TextStyle.Strong).OutOfSight();
    }

    private static void AddRescueTips(UiRect root, BattleHUDPanel hud)
    {
        // Names both the card and the track in the clips below, so the two must match for the
        // clips to reach the card.
        const string Reward = "Reward";
        hud.RescueFailedTip = AddBanner(root, "Rescue failed", "救援失败", "RESCUE FAILED", Theme.Enemy)
            .Hidden()
            .Entering(UiWindows.FadeIn)
            .SceneObject;

        var tip = AddBanner(root, "Rescue succeeded", "救援成功", "RESCUE COMPLETE", Theme.Good).Hidden();
        tip.SceneObject.Add<UiGroup>();
        var card = tip.AddCard(Reward).Sized(320, 72).At(Alignment.Bottom, 0, -80);
        // The card has a group of its own, so its alpha can run apart from the banner's.
        card.SceneObject.Add<UiGroup>();
        hud.ImgRescueBuffIcon = card.AddIcon(Icons.Star, 48).At(Alignment.Left, 12);
        // Name and description split the 72-high card at 36. The 72 on the left clears the icon,
        // which ends at 12 + 48 = 60.
        hud.TextRescueBuffName = card.AddLabel("", TextStyle.Strong).Stretched(72, 8, 12, 36).Aligned(Alignment.Left);
        hud.TextRescueBuffDesc = card.AddLabel("", TextStyle.Caption).Stretched(72, 36, 12, 8).Aligned(Alignment.Left);
        hud.RescueSucceedTip = tip.SceneObject;
        // The first clip holds the reward card at 0 throughout. The second keeps it at 0 until 0.2
        // and brings it in by 0.4, after the banner itself has settled at 0.12.
        hud.RescueSucceedTipAnim = tip.Animated(
            Pop("GroupSurvival", seconds: 1.5f).Track(Reward, UiProperty.Alpha, (0, 0)),
            Pop("GroupSurvival_Reward", seconds: 2).Track(Reward, UiProperty.Alpha, (0.2f, 0), (0.4f, 1))
        );
    }
}
