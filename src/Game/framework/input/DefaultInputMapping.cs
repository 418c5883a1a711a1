/*
 * Holds two editable tables, one from input names to engine axis names and one from input names to
 * keys, with defaults keyed by the INC constants. DefaultInputController looks names up through
 * TryGetAxis and TryGetButton, so a changed table counts from its next query. GetAxes and
 * GetButtons hand out the live tables, so edits to them change this mapping, while SetAxes and
 * SetButtons swap a table whole.
 */
namespace TavrinFPSRuntime;

/// <summary>Which engine axis or key answers each input name.</summary>
public class DefaultInputMapping : ScriptableMapping
{
    public DictionaryStringToString axes = new()
    {
        [INC.CharHorizontal] = "Horizontal",
        [INC.CharVertical] = "Vertical",
        [INC.CamHorizontal] = "Mouse X",
        [INC.CamVertical] = "Mouse Y",
        [INC.MouseWheel] = "Mouse ScrollWheel",
    };

    /// <summary>
    /// A name without an entry has no key: INC.AutoAttack is absent, so with these defaults its
    /// lookup returns false.
    /// </summary>
    public DictionaryStringToKeyCode buttons = new()
    {
        [INC.Sprint] = Key.LeftShift,
        [INC.LightWalk] = Key.LeftAlt,
        [INC.Jump] = Key.Space,
        [INC.Crouch] = Key.LeftControl,
        [INC.Attack] = Key.MouseLeft,
        [INC.Zoom] = Key.MouseRight,
        [INC.ChangeFireMode] = Key.V,
        [INC.Reload] = Key.R,
        [INC.Grab] = Key.F,
        [INC.Drop] = Key.G,
        [INC.LeftTilt] = Key.Q,
        [INC.RightTilt] = Key.E,
    };

    public override int GetMappingLength() => axes?.Count ?? buttons?.Count ?? 0;

    public void AddAxis(string key, string axis) => axes.Add(key, axis);

    /// <summary>
    /// Writes through the indexer, so an existing entry is replaced.
    /// </summary>
    public void SetAxis(string key, string axis) => axes[key] = axis;

    public bool RemoveAxis(string key) => axes.Remove(key);

    public bool ContainAxis(string key) => axes.ContainsKey(key);

    public string GetAxis(string key) => axes[key];

    /// <summary>
    /// After false, axis may be null despite its type, so read it only after true.
    /// </summary>
    public bool TryGetAxis(string key, out string axis) => axes.TryGetValue(key, out axis!);

    public void AddButtons(string key, Key button) => buttons.Add(key, button);

    public void SetButton(string key, Key button) => buttons[key] = button;

    public bool RemoveButton(string key) => buttons.Remove(key);

    public bool ContainButton(string key) => buttons.ContainsKey(key);

    public Key GetButton(string key) => buttons[key];

    public bool TryGetButton(string key, out Key button) => buttons.TryGetValue(key, out button);

    public DictionaryStringToString GetAxes() => axes;

    public void SetAxes(DictionaryStringToString value) => axes = value;

    public DictionaryStringToKeyCode GetButtons() => buttons;

    public void SetButtons(DictionaryStringToKeyCode value) => buttons = value;
}
