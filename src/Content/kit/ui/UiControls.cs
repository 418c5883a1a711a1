namespace Redoubt.Content;

/// <summary>The colours of a button.</summary>
public readonly record struct ButtonLook(Color Face, Color Edge, Color Content)
{
    /// <summary>For the one main action of a screen.</summary>
    public static readonly ButtonLook Primary = new(Theme.Amber, Color.Hex(0xFFE3A3, 0.7f), Color.Hex(0x201503));
    public static readonly ButtonLook Plain = new(Theme.Raised.WithAlpha(0.95f), Theme.Line, Theme.Text);
    public static readonly ButtonLook Cool = new(Theme.Friend, Color.Hex(0xC4F1FF, 0.7f), Theme.Ink);
    public static readonly ButtonLook Danger = new(
        Color.Hex(0x52242A),
        Theme.Enemy.WithAlpha(0.6f),
        Color.Hex(0xFFC9C2)
    );

    /// <summary>See-through, for over the 3D view.</summary>
    public static readonly ButtonLook Glass = new(Theme.Panel.WithAlpha(0.7f), Theme.Line, Theme.Text);
}

/// <summary>Adds the theme's controls. The game's click handlers play their own sounds.</summary>
public static class UiControls
{
    private const float IconSize = 24;
    private const float Gap = 8;

    /// <summary>The part of a button that moves when it is pressed: put what it shows in here.</summary>
    public static Image Face(this UiButton button) => (Image)button.Target!;

    /// <summary>For a button whose handler is silent.</summary>
    public static UiButton WithClickSound(this UiButton button)
    {
        button.OnClick.Bind(() => UiSound.Play(Sounds.Click));
        return button;
    }

    extension(Component parent)
    {
        /// <summary>A button with nothing on its face yet, such as a card. It fills its parent until it is placed.</summary>
        public UiButton AddBlankButton(string name, ButtonLook look, Action? onClick)
        {
            var root = parent.AddShape(null, Color.Clear).Named(name).Blocking();
            var face = root.AddShape(UiShapes.Face, look.Face).Named("Face");
            face.AddShape(UiShapes.SmallFrame, look.Edge).Named("Edge");
            var shine = face.AddShape(UiShapes.SmallPlate, Color.White.WithAlpha(0)).Named("Shine");

            var button = root.SceneObject.Add<UiButton>(button =>
                (button.Target, button.NormalTint) = (face, Color.White)
            );
            root.SceneObject.Add<ButtonFeel>(feel =>
                (feel.Control, feel.Face, feel.Shine) = (button, face.Transform, shine)
            );
            if (onClick is not null)
                button.OnClick.Bind(onClick);
            return button;
        }

        /// <summary>A worded button, 200 by 48 until it is sized, and named by its English word.</summary>
        public UiButton AddButton(string chinese, string english, ButtonLook look, Action? onClick, Sprite? icon = null)
        {
            var button = parent.AddBlankButton(english, look, onClick).Sized(200, Theme.ButtonHeight);
            var label = button.Face().AddLabel(chinese, english, TextStyle.Strong with { Color = look.Content });
            label.Stretched(2 * Gap, 0, 2 * Gap, 0);
            if (icon is null)
                return button;

            label.Stretched(2 * Gap + IconSize, 0, 2 * Gap, 0);
            button.Face().AddIcon(icon, IconSize, look.Content).At(Alignment.Left, 2 * Gap);
            return button;
        }

        public UiButton AddIconButton(string name, Sprite icon, Action? onClick, ButtonLook? look = null)
        {
            var colors = look ?? ButtonLook.Plain;
            var button = parent.AddBlankButton(name, colors, onClick).Sized(Theme.ButtonHeight);
            button.Face().AddIcon(icon, IconSize, colors.Content);
            return button;
        }

        public Slider AddSlider(string name, float min, float max, Action<float>? onChanged)
        {
            var root = parent.AddShape(null, Color.Clear).Named(name).Blocking().Sized(240, 32);
            var fill = root.AddArea("Groove")
                .Spanning((0, 0.5f), (1, 0.5f), new Insets(0, -3, 0, -3))
                .AddBar(Theme.Amber);
            var handle = root.AddShape(UiShapes.Slant, Theme.Text).Named("Handle").Sized(24, 26);
            return root.SceneObject.Add<Slider>(slider =>
            {
                (slider.Min, slider.Max, slider.Value) = (min, max, min);
                (slider.Fill, slider.Handle, slider.Target) = (fill, handle.Rect, handle);
                if (onChanged is not null)
                    slider.OnValueChanged.Bind(onChanged);
            });
        }

        /// <summary>A clipped list whose content lines its children up and grows with them, from the left or the top.</summary>
        public ScrollView AddScrollView(string name, float spacing = Gap, bool vertical = false)
        {
            var viewport = parent.AddShape(null, Color.Clear).Named(name).Blocking();
            viewport.Rect.ClipsChildren = true;
            var content = viewport.AddArea("Content");
            if (vertical)
                content.Spanning((0, 1), (1, 1)).AsColumn(spacing).Pivot = new Vector2(0.5f, 1);
            else
                content.Spanning((0, 0), (0, 1)).AsRow(spacing, Alignment.Left).Pivot = new Vector2(0, 0.5f);
            content.Require<Layout>().FitsContent = true;
            return viewport.SceneObject.Add<ScrollView>(view => (view.Content, view.IsVertical) = (content, vertical));
        }
    }
}
