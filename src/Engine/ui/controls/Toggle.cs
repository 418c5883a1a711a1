/*
 * Flips IsOn on a click while Interactable, with the setter switching Mark before it tells
 * listeners.
 */
namespace Redoubt.Engine;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control, IPointerClick
{
    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark;
    public EventList<bool> OnValueChanged = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    /// <summary>
    /// The setter skips equal values, so Mark needs this first sync to match IsOn.
    /// </summary>
    protected override void OnCreated() => Mark?.SetActive(IsOn);
}
