/*
 * Gives method access to the settings of Crosshair, which reads its fields at each use, so a
 * change shows from the next drawing on. The setters only store. In particular, SetController and
 * the preset setters do not pass the controller on to a preset; Crosshair.Initialize does that,
 * and a preset without a controller ignores its hideState.
 */
namespace TavrinFPSRuntime.UI;

public partial class Crosshair
{
    /// <summary>
    /// Needs a non-null array and an index from 0 up to GetCrosshairStatesLength() - 1, and throws
    /// otherwise.
    /// </summary>
    public CrosshairState GetCrosshairState(int index) => crosshairStates![index];

    public void SetCrosshairState(int index, CrosshairState state) => crosshairStates![index] = state;

    /// <summary>
    /// A null array counts as empty, so a loop bounded by this never reaches the indexed accessors.
    /// </summary>
    public int GetCrosshairStatesLength() => crosshairStates?.Length ?? 0;

    public FPController? GetController() => controller;

    public void SetController(FPController? value) => controller = value;

    public CrosshairPreset? GetCrosshairPreset() => crosshairPreset;

    public void SetCrosshairPreset(CrosshairPreset? value) => crosshairPreset = value;

    public CrosshairState[]? GetCrosshairStates() => crosshairStates;

    public void SetCrosshairStates(CrosshairState[]? value) => crosshairStates = value;

    /// <summary>
    /// Reads the spread without moving it, unlike GetSpreadValue, which advances it by a frame.
    /// </summary>
    public float GetSpread() => spread;

    public void SetSpread(float value) => spread = value;

    public SpreadUpdateFunction GetSpreadUpdateFunction() => spreadUpdateFunction;

    public void SetSpreadUpdateFunction(SpreadUpdateFunction value) => spreadUpdateFunction = value;

    public CrosshairSpread GetFireSpread() => fireSpread;

    public void SetFireSpread(CrosshairSpread value) => fireSpread = value;

    public CrosshairPreset? GetHitPreset() => hitPreset;

    public void SetHitPreset(CrosshairPreset? value) => hitPreset = value;

    public CrosshairSpread GetHitSpread() => hitSpread;

    public void SetHitSpread(CrosshairSpread value) => hitSpread = value;

    public float GetHitHideValue() => hitHideValue;

    public void SetHitHideValue(float value) => hitHideValue = value;

    public CrosshairPreset? GetKillPreset() => killPreset;

    public void SetKillPreset(CrosshairPreset? value) => killPreset = value;

    public CrosshairSpread GetKillSpread() => killSpread;

    public void SetKillSpread(CrosshairSpread value) => killSpread = value;

    public float GetKillHideValue() => killHideValue;

    public void SetKillHideValue(float value) => killHideValue = value;

    public bool Visible() => visible;

    public void Visible(bool value) => visible = value;
}
