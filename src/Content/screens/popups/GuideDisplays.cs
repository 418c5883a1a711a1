/*
 * Registers a builder for the display of each tutorial step listed here, under a resource path
 * that ends in the step's number. Nothing is built by Register itself: a step's root is created
 * when its resource is asked for. Most steps go through Spotlit, which shades the screen and
 * points at one control, while the others describe their own content. AddPointer draws the frame
 * and call-out for both the spotlit steps and the weapon switching hint.
 */
namespace Redoubt.Content;

/// <summary>What the tutorial shows for each of its steps.</summary>
public static class GuideDisplays
{
    private const string Folder = "UIPrefab/Guide/GuideStep";

    /// <summary>
    /// Rises by 10 and returns to 0 within a second, so the loop closes without a jump.
    /// </summary>
    private static readonly UiClip Bobbing = new UiClip("Bobbing") { Loops = true }.Track(
        UiProperty.Y,
        (0, 0),
        (0.5f, 10),
        (1, 0)
    );

    /// <summary>
    /// Read anew at each use, so the choice is made when a display is built and not when it is
    /// registered.
    /// </summary>
    private static bool IsTouch => LaunchOptions.Current.Touch;

    public static void Register()
    {
        // The number forms the end of the resource path, so 12 gives "UIPrefab/Guide/GuideStep12".
        // The order of these calls does not matter, but changing a number changes the path under
        // which the step is found.
        Spotlit(1, GuideObject.PlayBtn, "点击开始战斗", "Start your first battle");
        Spotlit(3, GuideObject.MainWeaponSlot1, "打开武器库", "Open the armoury");
        Spotlit(4, GuideObject.FirstWeaponItem, "选择这把武器", "Select this weapon");
        Spotlit(5, GuideObject.UnlockWeaponBtn, "点击这里", "Click here");
        Spotlit(6, GuideObject.SuperFireBtn, "使用大招", "Use your super weapon");
        Spotlit(7, GuideObject.TalentBtn, "打开天赋", "Open your talents");
        Spotlit(9, GuideObject.TalentStudyBtn, "打开研究", "Open research");
        Spotlit(10, GuideObject.StudyGetBtn, "领取研究成果", "Collect your research");
        Spotlit(120, GuideObject.MainWeaponSlot2, "解锁武器槽", "Unlock this slot");
        Spotlit(130, GuideObject.MainWeaponSlot0, "有新武器可以解锁", "A new weapon is waiting");
        Spotlit(131, GuideObject.SecondWeaponItem, "选择这把武器", "Select this weapon");
        Step(2, DescribeFiring);
        Step(12, DescribeRescue);
        Step(200, DescribeSwitching);
        Resources.Register(Texts.GuideStepTwoImgGotItPath, () => IsTouch ? Icons.Bullet : Icons.Mouse);
    }

    /// <summary>
    /// Wraps the description in a factory that creates a fresh root on every call. Theme.Say inside
    /// a description therefore picks the language at that moment.
    /// </summary>
    private static void Step(int number, Action<UiRect> describe) => Resources.Register(Folder + number, () =>
        {
            var root = UiParts.NewTemplate("Step").Stretched();
            describe(root);
            return root.SceneObject;
        });

    /// <summary>Darkens and blocks the screen, except for one control.</summary>
    private static void Spotlit(int number, GuideObject control, string chinese, string english) => Step(number, root =>
        {
            var shade = root.AddArea("Shade")
                .SceneObject.Add<Spotlight>()
                .Colored(Theme.Ink.WithAlpha(0.75f))
                .Blocking();
            // The frame is made before the Guide is added, because the Guide needs it as its
            // target. The frame blocks just as the shade does, and it carries PassEvent for the
            // control underneath.
            var target = AddPointer(root, control, Theme.Say(chinese, english)).Blocking();
            target.SceneObject.Add<PassEvent>();
            shade.SceneObject.Add<Guide>(guide => guide.target = target);
        });

    private static void DescribeFiring(UiRect root)
    {
        var strip = InBattle(root)
            .AddShape(UiShapes.Band, Theme.Ink.WithAlpha(0.8f))
            .Sized(640, 64)
            .At(Alignment.Centre, 0, -128);
        // GuideStepTwo goes on the root, while the strip lies under the area that ShownInBattle
        // switches. The text is left empty for the step to fill in.
        root.SceneObject.Add<GuideStepTwo>(step =>
        {
            step.ImgGotIt = strip.AddIcon(Icons.Mouse, 36, Theme.Amber).At(Alignment.Centre, -160);
            step.TextFire = strip
                .AddLabel("", TextStyle.Title with { Size = 26 })
                .Sized(270, 48)
                .At(Alignment.Centre, 8);
        });
    }

    /// <summary>
    /// Slots count from 0, so WeaponSlot1 is the second one and matches the key 2 in the text.
    /// There is no shade here and the frame is not made blocking, so this hint does not hold up the
    /// battle.
    /// </summary>
    private static void DescribeSwitching(UiRect root) =>
        AddPointer(
            InBattle(root),
            GuideObject.WeaponSlot1,
            IsTouch ? Theme.Say("点击更换武器", "Tap to switch") : Theme.Say("按 2 更换武器", "Press 2 to switch")
        );

    private static void DescribeRescue(UiRect root)
    {
        var next = root.SceneObject.Add<GuideNextStepBtn>();
        var card = root.AddPanel("Rescue").Sized(480, 160);
        card.AddLabel("靠近并营救幸存者", "Reach the survivor to rescue them", TextStyle.Strong)
            .AlongTop(88, sides: 24);
        card.AddButton("知道了", "GOT IT", ButtonLook.Primary, next.OnClickNextStep).At(Alignment.Bottom, 0, 24);
    }

    /// <summary>
    /// The component sits on the root and switches a child, so its own object stays active while
    /// the content is hidden. Callers must add their widgets to the returned area, not to the root.
    /// </summary>
    private static UiRect InBattle(UiRect root)
    {
        var content = root.AddArea("In battle");
        root.SceneObject.Add<ShownInBattle>(shown => shown.content = content.SceneObject);
        return content;
    }

    /// <summary>A frame round a control, with a bobbing call-out above it. Gives the frame.</summary>
    private static Image AddPointer(UiRect root, GuideObject control, string text)
    {
        var frame = root.AddShape(UiShapes.SelectionFrame, Theme.Text).Named("Target").Sized(96);
        frame.SceneObject.Add<GuideAnchor>(anchor => anchor.control = control);
        // Two nested areas are needed because the clip animates Y from 0 and would overwrite the
        // offset of 80 if both were on one object. The outer area is 72 high, so its lower edge
        // rests 8 above the frame.
        var callout = frame
            .AddArea("Above")
            .Sized(240, 72)
            .At(Alignment.Top, 0, 80)
            .AddArea("Call-out")
            .Entering(Bobbing);
        // Turned by -90 degrees, the play triangle points down at the control. Its centre is 14
        // above the area's lower edge, so it reaches 26 and overlaps the plate, which starts at
        // 24, without a visible seam.
        callout.AddIcon(Icons.Play, 24, Theme.Text).At(Alignment.Centre, 0, -22).Transform.LocalEulerAngles = (
            0,
            0,
            -90
        );
        callout
            .AddShape(UiShapes.SmallPlate, Theme.Text)
            .AlongTop(48)
            .AddLabel(text, TextStyle.Strong with { Color = Theme.Ink })
            .Stretched(12, 0, 12, 0);
        return frame;
    }
}
