namespace Redoubt.Tests;

/// <summary>What of the interface a player can see, worked out from its rectangles without drawing it.</summary>
public static class ScreenGeometry
{
    private const float Tolerance = 0.5f;

    /// <summary>The part of a rectangle that the screen and its clipping ancestors leave in sight, if any.</summary>
    public static Rect? Seen(UiRect rect) => Seen(rect, rect.ScreenRect);

    /// <summary>Partly in sight and partly hidden by the screen's edge or a clipping ancestor.</summary>
    public static bool IsCut(UiRect rect) => Seen(rect) is { } seen && !Covers(seen, rect.ScreenRect);

    /// <summary>Every drawn text of every screen canvas that overflows its box, is cut off or lacks a glyph.</summary>
    public static IEnumerable<string> TextFaults(string screen)
    {
        foreach (var label in Scenes.FindAll<Label>().Where(IsDrawn))
        {
            var text = $"{screen}: \"{label.Text}\" ({PathOf(label.Transform)})";
            if (label.Overflows)
                yield return $"{text} overflows its box";
            if (label.LacksGlyphs)
                yield return $"{text} lacks a glyph";
            var box = TextBox(label);
            if (Seen(label.Rect, box) is { } seen && !Covers(seen, box) && !ScrollsFreely(label.Transform))
                yield return $"{text} is cut off";
        }
    }

    public static bool Overlap(Rect one, Rect other)
    {
        var shared = one.Intersection(other);
        return shared.Width > Tolerance && shared.Height > Tolerance;
    }

    private static Rect? Seen(UiRect rect, Rect box)
    {
        var seen = box.Intersection(new Rect(Vector2.Zero, Screen.Size));
        for (var node = rect.Parent; node is not null; node = node.Parent)
        {
            if (node is UiRect { ClipsChildren: true } clip)
                seen = seen.Intersection(clip.ScreenRect);
        }
        return seen.Width > Tolerance && seen.Height > Tolerance ? seen : null;
    }

    private static bool Covers(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin - Tolerance
        && inner.YMin >= outer.YMin - Tolerance
        && inner.XMax <= outer.XMax + Tolerance
        && inner.YMax <= outer.YMax + Tolerance;

    /// <summary>Where the laid-out text stands on the screen, which may be less than its label's rectangle.</summary>
    private static Rect TextBox(Label label)
    {
        var box = label.Rect.ScreenRect;
        var size = label.TextSize * (box.Width / Math.Max(label.Rect.Size.X, 1));
        return new Rect(box.Min + (box.Size - size) * label.Alignment.ToFraction(), size);
    }

    private static bool IsDrawn(Label label)
    {
        if (string.IsNullOrWhiteSpace(label.Text) || label.Color.A <= 0 || !label.SceneObject.IsActiveInScene)
            return false;
        for (var node = label.Transform; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
            if (node.SceneObject.Get<Canvas>() is { } canvas)
                return !canvas.InWorld;
        }
        return false;
    }

    // A list that scrolls to any position may leave a card half under its edge; a snapping one never may.
    private static bool ScrollsFreely(Transform label)
    {
        for (var node = label; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Get<ScrollView>() is not null)
                return node.SceneObject.Get<CenterOnChild>() is null;
        }
        return false;
    }

    private static string PathOf(Transform node) =>
        node.Parent is { } parent && parent.SceneObject.Get<Canvas>() is null
            ? $"{PathOf(parent)}/{node.SceneObject.Name}"
            : node.SceneObject.Name;
}
