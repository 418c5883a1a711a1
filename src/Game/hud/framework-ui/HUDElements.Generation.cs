/*
 * Creates HUD widgets in code and stores the ones that later updates need in the fields of
 * HUDElements. GenerateHUD finds or creates a canvas, stretches a root rectangle over it and hangs
 * the weapon panel and the message box below that root. Parents come before children, because a
 * child's anchors are fractions of its parent. The Add helpers each build one piece on a rectangle
 * and return it for further settings.
 */
namespace TavrinFPSRuntime.UI;

// Builds a plain set of widgets, for a scene that brings none of its own.
public partial class HUDElements
{
    private const float ShadowReach = 1.5f;
    private const float OutlineReach = 0.5f;
    private const float MessageOutlineReach = 0.75f;

    /// <summary>
    /// Shared by the shadows and outlines of pictures and labels; an alpha of 128 out of 255 is
    /// about half opaque.
    /// </summary>
    private static readonly Color EdgeColor = Color.FromBytes(67, 67, 67, 128);

    /// <summary>Leaves the health widgets, the fire mode and <see cref="grenadeGroup"/> unset.</summary>
    public void GenerateHUD()
    {
        // Array.Find gives null when no canvas lies outside the world, and only then is a new one
        // made; otherwise the HUD shares the first such canvas.
        var canvas = Array.Find(Scenes.FindAll<Canvas>(), found => !found.InWorld) ?? CreateCanvas();
        rootHUDRect = AddRect(canvas.Rect, "HUD Elements", (0, 0), (1, 1));
        rootHUDRect.Pivot = Vector2.Zero;
        GenerateWeaponPanel(rootHUDRect);
        GenerateMessageBox(rootHUDRect);
    }

    private static Canvas CreateCanvas() =>
        new SceneObject("Canvas", new UiRect()) { Layer = LayerNames.Find("UI") }.Add<Canvas>(canvas =>
        {
            canvas.ReferenceSize = new Vector2(800, 600);
            canvas.MatchHeight = 0.5f;
        });

    /// <summary>
    /// The three columns meet without gaps at 0.53 and 0.713 of the panel's width. The panel itself
    /// spans 0.774 to 1 of the root, so the weapon column takes 0.53 * 0.226, about 0.12 of the
    /// root's width.
    /// </summary>
    private void GenerateWeaponPanel(UiRect root)
    {
        weaponRect = AddRect(root, "Weapon", (0.774f, 0.073f), (1, 0.205f));
        weaponRect.Pivot = Vector2.Zero;
        AddImage(weaponRect, Color.FromBytes(255, 255, 255, 50));
        AddImage(AddRect(weaponRect, "Background", (0, 0), (1, 1)), Color.FromBytes(177, 177, 177, 50));

        var weaponInfo = AddRect(weaponRect, "Weapon Info", (0, 0), (0.53f, 1));
        weaponImage = AddPicture(AddRect(weaponInfo, "Weapon Image", (0.026f, 0.5f), (0.977f, 0.956f)));
        weaponName = AddText(AddRect(weaponInfo, "Weapon Name", (0, 0), (1, 0.5f)), "wName", size: 21);
        weaponName.Style = FontStyle.Bold;

        var ammoInfo = AddRect(weaponRect, "Ammo Info", (0.53f, 0), (0.713f, 1));
        // The texts given here are only initial content, which stays until the first
        // UpdateAmmoElements or UpdateWeaponElements call.
        bulletCounter = AddText(AddRect(ammoInfo, "Bullet Counter", (0, 0.5f), (1, 1)), "31", size: 25);
        bulletCounter.Style = FontStyle.Bold;
        bulletCounter.Alignment = Alignment.BottomRight;
        clipCounter = AddText(AddRect(ammoInfo, "Clip Counter", (0, 0), (1, 0.5f)), "256", size: 21);

        GenerateGrenadeGroup(AddRect(weaponRect, "Grenade Group", (0.713f, 0), (1, 1)));
    }

    private void GenerateGrenadeGroup(UiRect group)
    {
        group.SceneObject.Add<GridLayout>(grid =>
        {
            grid.Padding = new Insets(Left: 0, Top: 8, Right: 0, Bottom: 0);
            grid.CellSize = new Vector2(27, 23);
            grid.Spacing = new Vector2(0, 5);
            grid.ChildAlignment = Alignment.Top;
            grid.FixedRows = 2;
        });
        // Both anchors meet in the middle, so the template has no size of its own and relies on
        // the grid's CellSize. CreateGrenadeElement finds the picture and the counter by type, so
        // another Image or Label placed ahead of them would be filled instead.
        grenadeTemplate = AddRect(group, "Grenade Template", (0.5f, 0.5f), (0.5f, 0.5f));
        AddPicture(AddRect(grenadeTemplate, "Grenade Image", (0, 0), (0.558f, 1)));
        AddText(AddRect(grenadeTemplate, "Grenade Counter", (0.558f, 0), (1, 1)), "0", size: 17);
        // Keeps the pattern itself off the screen; CreateGrenadeElement turns on each clone.
        grenadeTemplate.SceneObject.SetActive(false);
    }

    private void GenerateMessageBox(UiRect root)
    {
        messageRect = AddRect(root, "Message", (0.325f, 0.288f), (0.674f, 0.423f));
        messageRect.SceneObject.Add<VerticalLayout>(column =>
            (column.ChildAlignment, column.Spread) = (Alignment.Centre, true)
        );

        var field = AddRect(messageRect, "Message Text Field", (0, 0.5f), (1, 1));
        // Replaces the zero that AddRect sets, so this field is not bound to the exact area
        // between its anchors.
        field.SizeDelta = new Vector2(322.39f, 31.79f);
        messageTextField = AddText(field, "None", size: 15, MessageOutlineReach);

        var picture = AddRect(messageRect, "Message Image", (0.359f, 0.028f), (0.652f, 0.442f));
        picture.SizeDelta = new Vector2(322.39f, 38.358f);
        messageImage = AddPicture(picture);
        // The box starts hidden with its content already built, and DisplayMessage turns it on.
        messageRect.SceneObject.SetActive(false);
    }

    /// <summary>
    /// A SizeDelta of zero makes the rectangle fill just the area between its anchors: (0, 0) to
    /// (1, 1) covers the whole parent. The cast holds because the child is created with a UiRect as
    /// its transform.
    /// </summary>
    private static UiRect AddRect(UiRect parent, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var rect = (UiRect)parent.SceneObject.AddChild<UiRect>(name).Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchorMin, anchorMax, Vector2.Zero);
        return rect;
    }

    private static Image AddImage(UiRect rect, Color color) =>
        rect.SceneObject.Add<Image>(image => (image.Color, image.TakesHits) = (color, true));

    /// <summary>
    /// The half turn about Y mirrors the picture left to right and takes its shadow with it. That
    /// is why the shadow's x is negative here: -1.5 ends up on the right, where the labels have
    /// theirs.
    /// </summary>
    private static Image AddPicture(UiRect rect)
    {
        rect.LocalEulerAngles = new Vector3(0, 180, 0);
        var image = AddImage(rect, Color.White);
        image.KeepsAspect = true;
        AddEdges(rect, (-ShadowReach, -ShadowReach), OutlineReach);
        return image;
    }

    private static Label AddText(UiRect rect, string text, float size, float outlineReach = OutlineReach)
    {
        var label = rect.SceneObject.Add<Label>();
        (label.Text, label.FontSize, label.MinFontSize, label.TakesHits) = (text, size, 1, true);
        AddEdges(rect, (ShadowReach, -ShadowReach), outlineReach);
        return label;
    }

    /// <summary>
    /// Shadow and outline are the same component added twice, told apart by IsOutline. The outline
    /// reaches equally far on both axes: 0.5 becomes (0.5, 0.5).
    /// </summary>
    private static void AddEdges(UiRect rect, Vector2 shadowDistance, float outlineReach)
    {
        rect.SceneObject.Add<TextShadow>(shadow => (shadow.Color, shadow.Distance) = (EdgeColor, shadowDistance));
        rect.SceneObject.Add<TextShadow>(outline =>
            (outline.Color, outline.Distance, outline.IsOutline) = (EdgeColor, Vector2.One * outlineReach, true)
        );
    }
}
