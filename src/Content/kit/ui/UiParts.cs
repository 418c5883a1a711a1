namespace Redoubt.Content;

/// <summary>Adds the theme's plain parts to any component of a UI object. Each fills its parent until it is placed.</summary>
public static class UiParts
{
    private const float SmallestTextShare = 0.6f;

    /// <summary>A canvas of its own, as a new root object.</summary>
    public static UiRect NewCanvas(string name, int order = 0) =>
        new SceneObject(name, new UiRect()).Add<Canvas>(canvas => canvas.Order = order).Rect;

    /// <summary>The root of a UI template, such as a card.</summary>
    public static UiRect NewTemplate(string name) =>
        (UiRect)Template.Build(() => new SceneObject(name, new UiRect())).Transform;

    extension(Component parent)
    {
        /// <summary>An empty rectangle, to group things in.</summary>
        public UiRect AddArea(string name) => ((UiRect)parent.SceneObject.AddChild<UiRect>(name).Transform).Stretched();

        /// <summary>A tinted shape, or plain colour without one.</summary>
        public Image AddShape(Sprite? shape, Color color) =>
            parent.AddArea("Shape").SceneObject.Add<Image>(image => (image.Sprite, image.Color) = (shape, color));

        /// <summary>A picture that keeps its proportions.</summary>
        public Image AddPicture(Sprite? picture = null)
        {
            var image = parent.AddShape(picture, Color.White).Named("Picture");
            image.KeepsAspect = true;
            return image;
        }

        public Image AddIcon(Sprite icon, float size = 24, Color? color = null) =>
            parent.AddPicture(icon).Named("Icon").Sized(size).Colored(color ?? Theme.Text);

        /// <summary>One centred line, which shrinks rather than overflow.</summary>
        public Label AddLabel(string text, TextStyle style) =>
            parent
                .AddArea("Label")
                .SceneObject.Add<Label>(label =>
                {
                    (label.Text, label.FontSize, label.Style, label.Color) = (
                        text,
                        style.Size,
                        style.Font,
                        style.Color
                    );
                    (label.LetterSpacing, label.MinFontSize, label.Wraps) = (
                        style.LetterSpacing,
                        style.Size * SmallestTextShare,
                        false
                    );
                });

        public Label AddLabel(string chinese, string english, TextStyle style) =>
            parent.AddLabel(Theme.Say(chinese, english), style);

        /// <summary>A slate panel with cut corners and a fine edge.</summary>
        public Image AddPanel(string name, Color? color = null)
        {
            var panel = parent.AddShape(UiShapes.Plate, color ?? Theme.Panel).Named(name);
            panel.AddShape(UiShapes.PlateFrame, Theme.Line).Named("Edge");
            return panel;
        }

        /// <summary>A smaller, lighter plate, for the things on a panel.</summary>
        public Image AddCard(string name, Color? color = null)
        {
            var card = parent.AddShape(UiShapes.Face, color ?? Theme.Raised).Named(name);
            card.AddShape(UiShapes.SmallFrame, Theme.Line).Named("Edge");
            return card;
        }

        /// <summary>A short word on a coloured, leaning plate. Gives the plate.</summary>
        public Image AddTag(string text, Color color)
        {
            var tag = parent.AddShape(UiShapes.Slant, color).Named("Tag").Sized(80, 22);
            tag.AddLabel(text, TextStyle.Caption with { Font = FontStyle.Bold, Color = Theme.Ink })
                .Stretched(10, 0, 10, 0);
            return tag;
        }

        /// <summary>A dark track in this rectangle. Gives the fill, whose amount shows the progress.</summary>
        public Image AddBar(Color color) =>
            parent.AddShape(null, Theme.Ink.WithAlpha(0.65f)).Named("Track").AddShape(null, color).Named("Fill");

        /// <summary>The dot that says something new is waiting, on the top right corner.</summary>
        public Image AddRedDot()
        {
            var dot = parent
                .AddShape(UiShapes.Disc, Theme.Enemy)
                .Named("Red dot")
                .Sized(16)
                .At(Alignment.TopRight, 5, 5);
            dot.AddShape(UiShapes.ThickRing, Theme.Text);
            return dot;
        }

        /// <summary>Darkens and blocks all that is behind.</summary>
        public Image AddScrim(string name, float opacity = 0.72f) =>
            parent.AddShape(null, Theme.Ink.WithAlpha(opacity)).Named(name).Blocking();
    }
}
