/*
 * Builds the weapon popups and stores the component that runs each one in the menu. The trial,
 * reward and upgraded popups share AddWeapon, which lays out a lit showcase above a name label and
 * returns the icon and the label for the panel's own fields. Both are left unfilled here. AddNote
 * puts one line below the name, and AddConfirm adds the single OK button of the popups that offer
 * no choice.
 */
using SkiaSharp;

namespace Redoubt.Content;

/// <summary>The popups that present one weapon: a trial offer, a new weapon, and its upgrade.</summary>
public static class WeaponPopups
{
    private const float Width = 600;
    private const float Height = 500;
    private const float ShowcaseHeight = 232;

    /// <summary>
    /// Ends at the angle it began with, so the loop has no jump: it swings to 45 degrees by 10 and
    /// is back at 0 by 20.
    /// </summary>
    private static readonly UiClip Turning = new UiClip("Turning") { Loops = true }.Track(
        UiProperty.Rotation,
        (0, 0),
        (10, 45),
        (20, 0)
    );

    /// <summary>
    /// Painted in white, so that AddWeapon can give the rays the light colour of each popup. The
    /// gradient reaches zero alpha at a radius of 128, where the arcs end, so they have no hard
    /// rim.
    /// </summary>
    private static readonly Sprite Rays = Sprite.Painted(256, 256, canvas =>
    {
        const int Count = 14;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new(128, 128),
            128,
            [SKColors.White, SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        // A ray starts every 360 / 14, about 25.7 degrees, and sweeps half of that, about 12.9, so
        // the gaps are as wide as the rays. With useCenter each arc is closed to the middle and
        // becomes a wedge.
        for (var ray = 0; ray < Count; ray++)
            canvas.DrawArc(new SKRect(0, 0, 256, 256), ray * 360f / Count, 180f / Count, useCenter: true, paint);
    });

    public static void Build(UiRect canvas, GameMenu menu)
    {
        // Gets only its frame and its closing here, while the three popups below are also given
        // their content.
        menu.UpgradeWeaponPanel = canvas
            .AddPopup("Upgrade", Theme.Say("武器升级", "UPGRADE"), Width, Height)
            .RunBy<UpgradeWeaponPanel>(panel => panel.OnClickClose);
        menu.WeaponUpgradeOverPanel = AddUpgraded(canvas);
        menu.MaxLevelWeaponTrialPanel = AddTrial(canvas);
        menu.RewardedPanel = AddReward(canvas);
    }

    private static MaxLevelWeaponTrialPanel AddTrial(UiRect canvas)
    {
        var popup = canvas.AddPopup("Trial", Theme.Say("武器试用", "WEAPON TRIAL"), Width, Height);
        var panel = popup.RunBy<MaxLevelWeaponTrialPanel>(trial => trial.OnClickClose);
        (panel.ImgWeaponIcon, panel.TextWeaponName) = AddWeapon(popup.Body, Theme.Friend);
        AddNote(popup.Body).Text = Theme.Say(
            "满级状态，可在下一场战斗中使用",
            "Yours at full strength for the next battle"
        );

        var stars = popup.Body.AddArea("Stars").Sized(160, 24).At(Alignment.Top).AsRow(4);
        for (var star = 0; star < 5; star++)
            stars.AddIcon(Icons.Star, 24, Theme.Amber);

        popup.Body.AddButton("不用了", "NO, THANKS", ButtonLook.Plain, panel.OnClickClose).At(Alignment.BottomLeft);
        popup
            .Body.AddButton("立即试用", "TRY IT", ButtonLook.Primary, panel.OnClickTrial, Icons.Video)
            .Sized(336, Theme.ButtonHeight)
            .At(Alignment.BottomRight);
        return panel;
    }

    private static RewardedPanel AddReward(UiRect canvas)
    {
        var popup = canvas.AddPopup("New weapon", Theme.Say("获得新武器", "NEW WEAPON"), Width, Height);
        var panel = popup.RunBy<RewardedPanel>(reward => reward.OnClickClose);
        (panel.imgReward, panel.textName) = AddWeapon(popup.Body, Theme.Amber);
        AddNote(popup.Body).Text = Theme.Say("已放入武器库", "Added to your armoury");
        AddConfirm(popup, panel.OnClickClose);
        return panel;
    }

    private static WeaponUpgradeOverPanel AddUpgraded(UiRect canvas)
    {
        var popup = canvas.AddPopup("Upgraded", Theme.Say("升级成功", "UPGRADED"), Width, Height);
        var panel = popup.RunBy<WeaponUpgradeOverPanel>(upgraded => upgraded.OnClickClose);
        (panel.ImgWeaponIcon, panel.TextWeaponName) = AddWeapon(popup.Body, Theme.Good);
        // Unlike in the other two popups, the note gets no text here; the panel holds the label
        // instead.
        panel.TextLevelUpTo = AddNote(popup.Body);
        AddConfirm(popup, panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// Offsets count from the top of the body: the stage takes 12 to 244, the name 248 to 288, and
    /// AddNote's line starts at 290. Both texts are placed from ShowcaseHeight, so they move when
    /// it changes.
    /// </summary>
    private static (Image Icon, Label Name) AddWeapon(UiRect body, Color light)
    {
        var stage = body.AddArea("Stage").AlongTop(ShowcaseHeight, below: 12);
        stage.AddShape(Rays, light.WithAlpha(0.3f)).Sized(300).Entering(Turning);
        var icon = stage.AddShowcase(light.WithAlpha(0.5f));
        return (icon, body.AddLabel("", TextStyle.Title).AlongTop(40, below: ShowcaseHeight + 16));
    }

    private static Label AddNote(UiRect body) =>
        body.AddLabel("", TextStyle.Body with { Size = 18, Color = Theme.Muted })
            .AlongTop(28, below: ShowcaseHeight + 58);

    private static void AddConfirm(UiWindow popup, Action close) =>
        popup
            .Body.AddButton("确定", "OK", ButtonLook.Primary, close)
            .Sized(240, Theme.ButtonHeight)
            .At(Alignment.Bottom)
            .WithClickSound();
}
