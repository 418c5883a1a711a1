namespace Redoubt.Workbench;

/// <summary>What the interface lays out for the eye at this moment: the words of every label that is drawn.</summary>
public static class ShownTexts
{
    // The alpha below which the interface draws nothing.
    private const float Invisible = 0.002f;

    /// <summary>The texts of the labels that are active, enabled and not faded out, on every canvas.</summary>
    public static List<string> Now()
    {
        var texts = new List<string>();
        foreach (var canvas in Runtime.Service<UiSystem>().Canvases)
            Collect(canvas.Transform, 1, texts);
        return texts;
    }

    private static void Collect(Transform node, float alpha, List<string> texts)
    {
        if (!node.SceneObject.IsActiveInScene)
            return;
        if (node.Get<UiGroup>() is { IsActiveAndEnabled: true } group)
            alpha *= group.Alpha;
        if (alpha < Invisible)
            return;

        if (node.Get<Label>() is { IsActiveAndEnabled: true, Text.Length: > 0 } label)
        {
            if (label.Color.A * label.Tint.A * alpha >= Invisible)
                texts.Add(label.Text);
        }
        foreach (var child in node.Children)
            Collect(child, alpha, texts);
    }
}
