namespace Redoubt.Content;

/// <summary>Chained calls that place and dress any component of a UI object. Offsets are rightward and upward.</summary>
public static class UiPlacement
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Pins one of its nine places to the same place of its parent, plus an offset.</summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            var rect = (UiRect)part.Transform;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToFraction();
            rect.AnchoredPosition = new Vector2(x, y);
            return part;
        }

        public T Sized(float width, float height)
        {
            var rect = (UiRect)part.Transform;
            if (rect.AnchorMin != rect.AnchorMax)
                part.At(Alignment.Centre);
            rect.SizeDelta = new Vector2(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Covers its parent, less a margin. This is how every new part starts, unless it has a size of its own.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) =>
            part.Spanning((0, 0), (1, 1), new Insets(left, top, right, bottom));

        /// <summary>A strip across its parent, some way below the top edge.</summary>
        public T AlongTop(float height, float below = 0, float sides = 0) =>
            part.Spanning((0, 1), (1, 1), new Insets(sides, below, sides, -below - height));

        /// <summary>A strip across its parent, some way above the bottom edge.</summary>
        public T AlongBottom(float height, float above = 0, float sides = 0) =>
            part.Spanning((0, 0), (1, 0), new Insets(sides, -above - height, sides, above));

        /// <summary>Covers the part of its parent between two fractions, less the margins.</summary>
        public T Spanning(Vector2 from, Vector2 to, Insets margins = default)
        {
            var rect = (UiRect)part.Transform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (from, to, Alignment.Centre.ToFraction());
            rect.SizeDelta = -margins.Total;
            rect.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
            return part;
        }

        public T Named(string name)
        {
            part.SceneObject.Name = name;
            return part;
        }

        public T Hidden()
        {
            part.SceneObject.SetActive(false);
            return part;
        }

        /// <summary>Leaves it active, for code that looks it up, but neither seen nor hit.</summary>
        public T OutOfSight()
        {
            var group = part.SceneObject.GetOrAdd<UiGroup>();
            (group.Alpha, group.TakesHits) = (0, false);
            return part;
        }

        /// <summary>Lines its children up from left to right. Give them sizes.</summary>
        public T AsRow(float spacing = 8, Alignment align = Alignment.Centre)
        {
            part.SceneObject.Add<HorizontalLayout>(row => (row.Spacing, row.ChildAlignment) = (spacing, align));
            return part;
        }

        /// <summary>Lines its children up from top to bottom. Give them sizes.</summary>
        public T AsColumn(float spacing = 8, Alignment align = Alignment.Top)
        {
            part.SceneObject.Add<VerticalLayout>(column => (column.Spacing, column.ChildAlignment) = (spacing, align));
            return part;
        }

        /// <summary>Gives it clips to play by name; the first is the default.</summary>
        public UiAnimation Animated(params UiClip[] clips) =>
            part.SceneObject.Add<UiAnimation>(player => player.Clips = [.. clips]);

        /// <summary>Plays a clip each time it is shown, also while the game is paused.</summary>
        public T Entering(UiClip clip)
        {
            part.SceneObject.GetOrAdd<UiGroup>();
            part.SceneObject.Add<UiAnimation>(player =>
                (player.Clips, player.PlayOnEnable, player.UsesUnscaledTime) = ([clip], true, true)
            );
            return part;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Colored(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Makes pointers stop at it.</summary>
        public T Blocking()
        {
            graphic.TakesHits = true;
            return graphic;
        }

        /// <summary>Sets it off from any background, bright or dark.</summary>
        public T Outlined()
        {
            graphic.SceneObject.Add<TextShadow>(edge =>
                (edge.Color, edge.Distance, edge.IsOutline) = (Theme.Ink.WithAlpha(0.6f), (1.2f, 1.2f), true)
            );
            return graphic;
        }

        /// <summary>Keeps it readable over the 3D view.</summary>
        public T Shadowed()
        {
            graphic.SceneObject.Add<TextShadow>(shadow =>
                (shadow.Color, shadow.Distance) = (Theme.Ink.WithAlpha(0.7f), (1, -1.5f))
            );
            return graphic;
        }
    }

    public static Label Aligned(this Label label, Alignment alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }
}
