/*
 * Builds two kinds of notice and wires them to the components that run them. AddMessageBox creates
 * its title, text and icon parts empty and stores them in the box's fields, so that they can be
 * filled later. AddTips puts only a controller on the canvas and gives it a template, whose item
 * component holds the label for the text.
 */
namespace Redoubt.Content;

/// <summary>The message box and the floating tip.</summary>
public static class Notices
{
    /// <summary>
    /// Alpha is full from 0.08 to 0.85, so the text stays readable while the strip settles at 0.2
    /// and then drifts on.
    /// </summary>
    private static readonly UiClip TipFloat = new UiClip("Float")
        .Track(UiProperty.Alpha, (0, 0), (0.08f, 1), (0.85f, 1), (1, 0))
        .Track("Strip", UiProperty.Y, (0, -16), (0.2f, 0), (1, 8));

    public static MessageBox AddMessageBox(UiRect canvas)
    {
        // The component must hear its event while the panel is hidden.
        var box = canvas.AddArea("Message box").SceneObject.Add<MessageBox>();
        var popup = box.AddPopup("Message", "", 560, 336);
        popup.ClosedByButtonOrEscape(box.OnClickClose);
        box.MessageBoxPanel = popup.Root.SceneObject;
        box.TextTitle = popup.Title;

        // The last inset is the button's height and 16 more, so that this area ends above the OK
        // button.
        var middle = popup.Body.AddArea("Middle").Stretched(8, -8, 8, Theme.ButtonHeight + 16);
        box.TextContent = middle.AddLabel("", TextStyle.Body with { Size = 22 }).Wrapping();
        box.TextContent.LineSpacing = 1.2f;
        var group = middle.AddArea("Icon");
        box.GroupIcon = group.SceneObject;
        box.ImgIcon = group.AddArea("Showcase").Stretched(0, 0, 0, 28).AddShowcase(Theme.Amber.WithAlpha(0.4f));
        box.TextIconName = group.AddLabel("", TextStyle.Strong).AlongBottom(28);
        box.TextOK = popup
            .Body.AddButton("", "OK", ButtonLook.Primary, box.OnClickOK)
            .Sized(240, Theme.ButtonHeight)
            .At(Alignment.Bottom)
            .Word();
        return box;
    }

    public static void AddTips(UiRect canvas)
    {
        var tip = UiParts.NewTemplate("Tip").Entering(TipFloat);
        // The name must stay "Strip", since TipFloat finds the part it moves by it.
        var strip = tip.AddShape(UiShapes.Band, Theme.Ink.WithAlpha(0.95f)).Named("Strip").Sized(800, 64);
        strip.AddShape(UiShapes.Band, Theme.Amber).AlongTop(1.5f);
        strip.AddShape(UiShapes.Band, Theme.Amber).AlongBottom(1.5f);
        tip.SceneObject.Add<TipMessageItem>(item =>
            item.TextContent = strip.AddLabel("", TextStyle.Strong with { Size = 24 })
        );
        canvas.AddArea("Tips").SceneObject.Add<TipMessageController>(tips => tips.ItemTemplate = tip.SceneObject);
    }
}
