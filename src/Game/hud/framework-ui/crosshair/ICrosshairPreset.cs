namespace TavrinFPSRuntime.UI;

/// <summary>Something that can draw a crosshair's pieces for a spread.</summary>
public interface ICrosshairPreset
{
    void DrawElementsLayout(float spread);
}
