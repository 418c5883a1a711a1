namespace Redoubt.Content;

/// <summary>Pieces that several of the menu's screens share.</summary>
public static class MenuParts
{
    /// <summary>Gives a window its component, and binds the close button and Esc to that component's handler.</summary>
    public static T RunBy<T>(this UiWindow window, Func<T, Action> closeHandler)
        where T : Component, new()
    {
        var component = window.Root.SceneObject.Add<T>();
        window.ClosedByButtonOrEscape(closeHandler(component));
        return component;
    }

    public static void ClosedByButtonOrEscape(this UiWindow window, Action close) =>
        window.ClosedBy(close).Root.SceneObject.Add<ClosesOnEscape>(escape => escape.close.Bind(close));

    /// <summary>The word on a worded button.</summary>
    public static Label Word(this UiButton button) => button.GetInChildren<Label>(includeInactive: true)!;

    extension(Component parent)
    {
        /// <summary>A heading over a group of controls, behind the theme's ornament.</summary>
        public UiRect AddHeading(string chinese, string english, TextStyle style)
        {
            var heading = parent.AddArea(english).Sized(320, 28);
            heading.AddShape(UiShapes.Stripes, Theme.Amber).Sized(28, 11).At(Alignment.Left);
            heading.AddLabel(chinese, english, style).Stretched(38, 0, 0, 0).Aligned(Alignment.Left).Shadowed();
            return heading;
        }

        /// <summary>A pool of light for a weapon to lie in. Gives the picture.</summary>
        public Image AddShowcase(Color light)
        {
            parent.AddShape(UiShapes.Glow, light).Spanning((0f, -0.12f), (1f, 1.12f));
            return parent.AddPicture().Spanning((0.06f, 0.04f), (0.94f, 0.96f));
        }

        public Image AddTrialTag() => parent.AddTag(Theme.Say("试用", "TRIAL"), Theme.Friend).Sized(72, 20);

        public Image AddSelectionFrame() => parent.AddShape(UiShapes.SelectionFrame, Theme.Amber).Named("Selection");

        public Label AddSlotNumber(int slot) =>
            parent
                .AddLabel($"{slot + 1}", TextStyle.Caption with { Font = FontStyle.Bold })
                .Sized(20)
                .At(Alignment.TopLeft, 6, -3);
    }
}
