namespace Redoubt.Content;

/// <summary>A popup or a page: the hidden root to show, the area to fill, and its heading.</summary>
public sealed record UiWindow(UiRect Root, UiRect Body, Label Title, UiButton CloseButton)
{
    /// <summary>Shows the close button, and says what it does.</summary>
    public UiWindow ClosedBy(Action onClose)
    {
        CloseButton.OnClick.Bind(onClose);
        CloseButton.SceneObject.SetActive(true);
        return this;
    }
}

/// <summary>Adds popups and full pages. They start hidden, ease in when shown, and block the whole screen.</summary>
public static class UiWindows
{
    private const string Sheet = "Sheet";

    public static UiClip FadeIn { get; } = new UiClip("Fade in").Track(UiProperty.Alpha, (0, 0), (0.16f, 1));

    private static UiClip PopIn { get; } =
        new UiClip("Pop in")
            .Track(UiProperty.Alpha, (0, 0), (0.14f, 1))
            .Track(Sheet, UiProperty.Scale, (0, 0.92f), (0.14f, 1.012f), (0.22f, 1));

    extension(Component parent)
    {
        /// <summary>A centred panel of the given outer size. Its body lies below the heading, inside a margin of 24.</summary>
        public UiWindow AddPopup(string name, string title, float width, float height)
        {
            var root = parent.AddScrim(name).Hidden().Entering(PopIn).Rect;
            var sheet = root.AddArea(Sheet).Sized(width, height);
            sheet.AddShape(UiShapes.Halo, Color.Black.WithAlpha(0.5f)).Stretched(-24, -18, -24, -30);
            sheet.AddPanel("Panel", Theme.Panel.WithAlpha(0.97f));

            var header = sheet.AddArea("Header").AlongTop(Theme.HeaderHeight);
            header.AddShape(UiShapes.FadeUp, Theme.Raised.WithAlpha(0.55f)).Stretched(1.5f, 14, 1.5f, 0);
            header.AddShape(UiShapes.Stripes, Theme.Amber).Sized(33, 14).At(Alignment.Left, Theme.ScreenMargin);
            var heading = AddHeading(header, title, indent: 68);
            var close = header.AddIconButton("Close", Icons.Close, null).Sized(40).At(Alignment.Right, -12).Hidden();
            return new UiWindow(root, AddBody(sheet), heading, close);
        }

        /// <summary>A screen of its own, with a heading bar whose close button points back.</summary>
        public UiWindow AddPage(string name, string title)
        {
            var root = parent.AddScrim(name, opacity: 1).Hidden().Entering(FadeIn).Rect;
            root.AddShape(UiShapes.Glow, Color.Hex(0x35588A, 0.6f)).Spanning((-0.1f, -0.2f), (1.1f, 1.3f));

            var header = root.AddShape(null, Theme.Panel).Named("Header").AlongTop(Theme.HeaderHeight).Rect;
            header.AddShape(UiShapes.Stripes, Theme.Line).Sized(55, 20).At(Alignment.Right, -Theme.ScreenMargin);
            var heading = AddHeading(header, title, indent: 104);
            var back = header
                .AddIconButton("Close", Icons.Left, null)
                .Sized(64, 44)
                .At(Alignment.Left, Theme.ScreenMargin)
                .Hidden();
            return new UiWindow(root, AddBody(root), heading, back);
        }
    }

    private static Label AddHeading(UiRect header, string title, float indent)
    {
        header.AddShape(null, Theme.Line).AlongBottom(1);
        header.AddShape(UiShapes.FadeRight, Theme.Amber).Spanning((0, 0), (0.6f, 0), new Insets(0, -2, 0, 0));
        return header
            .AddLabel(title, TextStyle.Title with { Size = 26 })
            .Stretched(indent, 0, Theme.HeaderHeight, 0)
            .Aligned(Alignment.Left);
    }

    private static UiRect AddBody(UiRect frame)
    {
        const float Margin = Theme.ScreenMargin;
        return frame.AddArea("Body").Stretched(Margin, Theme.HeaderHeight + Margin, Margin, Margin);
    }
}
