namespace Redoubt.Content;

/// <summary>The main menu's snapping row of map cards.</summary>
public static class MapListScreen
{
    private const float CardWidth = 232;
    private const float CardHeight = 288;
    private const float PictureHeight = 200;
    private const float HeadingHeight = 44;

    public static void Build(UiRect area, GameMenu menu)
    {
        area.AddHeading("团队竞技", "TEAM DEATHMATCH", TextStyle.Strong).At(Alignment.TopLeft, 0, -4);

        // The list measures from its left edge, and expects to stand at its parent's origin.
        var holder = area.AddArea("List").Sized(area.SizeDelta.X, area.SizeDelta.Y - HeadingHeight).At(Alignment.BottomLeft);
        var view = holder.AddScrollView("Map list", spacing: 36).Hidden();
        view.Sized(holder.SizeDelta.X, holder.SizeDelta.Y).At(Alignment.BottomLeft);
        (view.HasInertia, view.Limit, view.WheelStep) = (false, ScrollLimit.None, 0);

        var list = view.SceneObject.Add<CenterOnChild>(centre => centre.MaxScale = 1.15f);
        var arrows = area.AddArea("Arrows").Sized(104, 36).At(Alignment.TopRight).AsRow();
        arrows.AddIconButton("Previous map", Icons.Left, list.Last, ButtonLook.Glass).Sized(48, 36).WithClickSound();
        arrows.AddIconButton("Next map", Icons.Right, list.Next, ButtonLook.Glass).Sized(48, 36).WithClickSound();

        menu.MapScrollView = list;
        menu.MapContent = view.Content;
        menu.MapItemTemplate = CardTemplate();
    }

    private static MapItem CardTemplate()
    {
        var root = UiParts.NewTemplate("Map card").Sized(CardWidth, CardHeight);
        var card = root.SceneObject.Add<MapItem>();
        root.AddShape(UiShapes.Halo, Color.Black.WithAlpha(0.5f)).Stretched(-24, -20, -24, -28);
        var face = root.AddBlankButton("Open", ButtonLook.Plain, card.OnClickOpen).WithClickSound().Face();

        var window = face.AddArea("Window").AlongTop(PictureHeight, below: 8, sides: 8);
        window.ClipsChildren = true;
        card.ImgMap = window.AddPicture().Sized(PictureHeight * 4 / 3, PictureHeight);
        window.AddShape(UiShapes.FadeUp, Theme.Ink.WithAlpha(0.5f)).AlongBottom(56);

        var open = face.AddArea("Unlocked");
        open.AddTag("5 VS 5", Theme.Amber).At(Alignment.TopLeft, 14, -PictureHeight + 20);
        card.TextName = AddName(open, Theme.Text);
        AddCaption(open, Theme.Say($"率先击败{StaticDatas.BattleKillCount}名敌人", $"First to {StaticDatas.BattleKillCount} kills"));
        card.ImgUnlocked = open.SceneObject;

        var locked = face.AddArea("Locked");
        locked.AddShape(null, Theme.Ink.WithAlpha(0.62f)).AlongTop(PictureHeight, below: 8, sides: 8).AddIcon(Icons.Lock, 56);
        card.TextLockName = AddName(locked, Theme.Muted);
        card.TextUnlock = AddCaption(locked, "").Colored(Theme.Amber);
        card.ImgLock = locked.SceneObject;

        card.ImgSelected = face.AddSelectionFrame().Hidden().SceneObject;
        return card;
    }

    private static Label AddName(UiRect face, Color color) =>
        face.AddLabel("", TextStyle.Title with { Size = 24, Color = color }).AlongBottom(34, above: 38, sides: 16).Aligned(Alignment.Left);

    private static Label AddCaption(UiRect face, string text) => face.AddLabel(text, TextStyle.Caption).AlongBottom(22, above: 14, sides: 16).Aligned(Alignment.Left);
}
