/*
 * Draws one element in a rectangle centred on the screen. The spread is added to both sides, so a
 * 40 by 40 element with spread 10 is drawn 50 by 50.
 */
namespace TavrinFPSRuntime.UI;

/// <summary>One centred picture that grows with the spread.</summary>
[CrosshairPresetData("Shotgun", hidden: false)]
public class ShotgunCrosshairPreset : CrosshairPreset
{
    public CrosshairElement element = CrosshairElement.none;

    public override void OnElementsGUI(float spread) =>
        DrawElement(
            element,
            Rect.FromCenter(Screen.Size / 2, new Vector2(element.width + spread, element.height + spread))
        );
}
