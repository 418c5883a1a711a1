/*
 * Draws the four-line crosshair with a centre dot. Initialize fills in a white texture for any
 * element that has none, and OnElementsGUI then places the five elements around the screen centre
 * from the spread it is given. The side lines go through DrawSideways, which lets them share the
 * same width and height convention as the upright ones.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>Four lines and a dot. The spread is the gap between opposite lines; a line's height is its length.</summary>
[CrosshairPresetData("Default", hidden: false)]
public class DefaultCrosshairPreset : CrosshairPreset
{
    private static readonly CrosshairElement Line = new(
        null,
        CrosshairElement.LineThickness,
        CrosshairElement.LineLength
    );

    public CrosshairElement upElement = Line;
    public CrosshairElement downElement = Line;
    public CrosshairElement leftElement = Line;
    public CrosshairElement rightElement = Line;
    public CrosshairElement centerPoint = new(null, 2, 2);

    public override void Initialize(FPController controller)
    {
        base.Initialize(controller);
        // A texture that is already set is kept.
        upElement.texture ??= CreateSquadTexture(Color.White);
        downElement.texture ??= CreateSquadTexture(Color.White);
        leftElement.texture ??= CreateSquadTexture(Color.White);
        rightElement.texture ??= CreateSquadTexture(Color.White);
        centerPoint.texture ??= CreateSquadTexture(Color.White);
    }

    public override void OnElementsGUI(float spread)
    {
        var (x, y) = Screen.Size / 2;
        var gap = spread / 2;
        // Drawing takes a top left corner, so this line backs off by its own height. With y 540,
        // spread 20 and height 10, it covers 520 to 530 and the lower line starts at 550.
        DrawElement(upElement, x - upElement.width / 2, y - gap - upElement.height);
        DrawElement(downElement, x - downElement.width / 2, y + gap);
        DrawSideways(leftElement, x - gap - leftElement.height, y);
        DrawSideways(rightElement, x + gap, y);
        DrawElement(centerPoint, x - centerPoint.width / 2, y - centerPoint.height / 2);
    }

    /// <summary>
    /// Swaps width and height, so the line lies flat while its height still means its length.
    /// </summary>
    private static void DrawSideways(CrosshairElement line, float left, float middle) =>
        DrawElement(line, left, middle - line.width / 2, line.height, line.width);
}
