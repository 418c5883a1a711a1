namespace TavrinFPSRuntime.UI;

/// <summary>The aiming mark of a weapon, with its hit and kill marks, drawn straight onto the screen.</summary>
public partial class Crosshair : Component
{
    public enum SpreadUpdateFunction
    {
        Static,
        SmoothStep,
        Lerp,
        MoveTowerds,
    }

    private const float MarkCancelled = -1f;

    public CrosshairPreset? crosshairPreset;

    /// <summary>The first entry that equals the controller's whole state counts.</summary>
    public CrosshairState[]? crosshairStates = [];
    public CrosshairSpread fireSpread;
    public CrosshairPreset? hitPreset;
    public CrosshairSpread hitSpread;

    /// <summary>The hit mark shows while its spread is at least this.</summary>
    public float hitHideValue;
    public CrosshairPreset? killPreset;
    public CrosshairSpread killSpread;
    public float killHideValue;
    public SpreadUpdateFunction spreadUpdateFunction = SpreadUpdateFunction.SmoothStep;
    public float spread;
    public bool visible = true;
    public float storedHitSpread;
    public float storedKillSpread;

    private FPController? controller;

    public virtual void Initialize(FPController controller)
    {
        this.controller = controller;
        crosshairPreset?.Initialize(controller);
        hitPreset?.Initialize(controller);
        killPreset?.Initialize(controller);
    }

    /// <summary>Kicks the spread outward for one shot. The smooth step takes the speed itself as its fraction.</summary>
    public void ApplyFireSpread() =>
        Approach(fireSpread, spreadUpdateFunction == SpreadUpdateFunction.SmoothStep ? 1 : Time.Delta);

    public void ShowHitEffect() => storedHitSpread = hitSpread.value;

    public void ShowKillEffect()
    {
        storedHitSpread = MarkCancelled;
        storedKillSpread = killSpread.value;
    }

    /// <summary>Moves the spread one frame toward that of the controller's state, and gives it.</summary>
    public float GetSpreadValue()
    {
        foreach (var entry in crosshairStates.AsSpan())
        {
            if (controller is null || !controller.CompareState(entry.state))
                continue;
            Approach(entry.crosshairSpread, Time.Delta);
            break;
        }
        return spread;
    }

    protected override void OnDrawOverlay()
    {
        if (!visible || GameWorld.Instance.IsSuspended || GameMenu.Instance.state != GameState.Playing)
            return;
        OnBasePresetGUI();
        OnHitPresetGUI();
        OnKillPresetGUI();
        Overlay.Reset();
    }

    protected virtual void OnBasePresetGUI()
    {
        var current = GetSpreadValue();
        crosshairPreset?.DrawElementsLayout(current);
    }

    protected virtual void OnHitPresetGUI() => DrawMark(hitPreset, ref storedHitSpread, hitSpread.speed, hitHideValue);

    protected virtual void OnKillPresetGUI() =>
        DrawMark(killPreset, ref storedKillSpread, killSpread.speed, killHideValue);

    private static void DrawMark(CrosshairPreset? preset, ref float markSpread, float speed, float hideValue)
    {
        if (markSpread < hideValue)
            return;
        markSpread = Maths.SmoothStep(markSpread, 0, speed * Time.Delta);
        preset?.DrawElementsLayout(markSpread);
    }

    private void Approach(CrosshairSpread target, float seconds)
    {
        var step = target.speed * seconds;
        spread = spreadUpdateFunction switch
        {
            SpreadUpdateFunction.SmoothStep => Maths.SmoothStep(spread, target.value, step),
            SpreadUpdateFunction.Lerp => Maths.Lerp(spread, target.value, step),
            SpreadUpdateFunction.MoveTowerds => Maths.MoveTowards(spread, target.value, step),
            _ => spread,
        };
    }
}
