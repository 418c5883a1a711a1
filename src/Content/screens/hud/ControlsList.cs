/*
 * Fills the pause panel's area with a two-column grid of rows, for touch or for keyboard and
 * mouse. Add sets up the grid first, then AddKeys or AddTouchControls adds its rows. Both kinds of
 * row start from AddRow, which draws the plate and the action's name and returns the right-aligned
 * area that takes the key caps or icons.
 */
namespace Redoubt.Content;

/// <summary>The pause panel's list of controls, in two columns.</summary>
internal static class ControlsList
{
    private const float KeyHeight = 28;

    public static void Add(UiRect area, bool touch)
    {
        // Twelve key rows make six lines of 48, and six touch rows make three lines of 58, with
        // gaps of 8 between.
        area.SceneObject.Add<GridLayout>(grid =>
            (grid.CellSize, grid.Spacing, grid.FixedColumns) = ((296, touch ? 58 : 48), (16, 8), 2)
        );
        if (touch)
            AddTouchControls(area);
        else
            AddKeys(area);
    }

    /// <summary>
    /// The key names are written out here and not read from any binding, so a control that moves to
    /// another key must be changed here as well.
    /// </summary>
    private static void AddKeys(UiRect area)
    {
        AddKeyRow(area, Theme.Say("移动", "Move"), "W", "A", "S", "D");
        AddKeyRow(area, Theme.Say("视角", "Look"), Theme.Say("鼠标", "Mouse"));
        AddKeyRow(area, Theme.Say("冲刺", "Sprint"), "Shift");
        AddKeyRow(area, Theme.Say("开火", "Fire"), Theme.Say("鼠标左键", "Left button"));
        AddKeyRow(area, Theme.Say("跳跃 / 蹲下", "Jump / crouch"), Theme.Say("空格", "Space"), "Ctrl");
        AddKeyRow(area, Theme.Say("瞄准", "Aim"), Theme.Say("鼠标右键", "Right button"));
        AddKeyRow(area, Theme.Say("换弹", "Reload"), "R");
        AddKeyRow(area, Theme.Say("切换武器", "Weapons"), "1", "2", "3", Theme.Say("滚轮", "Wheel"));
        AddKeyRow(area, Theme.Say("收起武器", "Holster"), "E");
        AddKeyRow(area, Theme.Say("检视武器", "Inspect"), "T");
        AddKeyRow(area, Theme.Say("暂停", "Pause"), "Esc");
        AddKeyRow(area, Theme.Say("全屏", "Full screen"), "F11");
    }

    private static void AddTouchControls(UiRect area)
    {
        AddTouchRow(area, Theme.Say("摇杆移动，推到底冲刺", "Stick: move, push far to sprint"), Icons.Run);
        AddTouchRow(area, Theme.Say("滑动屏幕转动视角", "Drag the screen to look"), Icons.Eye);
        AddTouchRow(area, Theme.Say("开火 / 瞄准", "Fire / aim"), Icons.Bullet, Icons.Sight);
        AddTouchRow(area, Theme.Say("跳跃 / 蹲下", "Jump / crouch"), Icons.Jump, Icons.Crouch);
        AddTouchRow(area, Theme.Say("换弹", "Reload"), Icons.Reload);
        AddTouchRow(area, Theme.Say("点击武器栏切换", "Tap a slot to switch"), Icons.Rifle);
    }

    private static void AddKeyRow(UiRect area, string action, params string[] keys)
    {
        var caps = AddRow(area, action);
        foreach (var key in keys)
        {
            var cap = caps.AddCard(key);
            var label = cap.AddLabel(key, TextStyle.Caption with { Color = Theme.Amber, Font = FontStyle.Bold });
            // The first Sized runs before the text width is read, so the label is measured with
            // 400 to lie in. The cap then shrinks to the text plus 18, but not below a square:
            // text 40 wide gives 58, text 6 wide gives 28.
            cap.Sized(400, KeyHeight).Sized(Math.Max(KeyHeight, label.TextSize.X + 18), KeyHeight);
        }
    }

    private static void AddTouchRow(UiRect area, string action, params Sprite[] icons)
    {
        var row = AddRow(area, action);
        foreach (var icon in icons)
            row.AddIcon(icon, 28, Theme.Amber);
    }

    /// <summary>Gives the row's right end, where its keys line up.</summary>
    private static UiRect AddRow(UiRect area, string action)
    {
        var row = area.AddShape(UiShapes.SmallPlate, Theme.Ink.WithAlpha(0.55f)).Named(action);
        row.AddLabel(action, TextStyle.Body with { Size = 17 }).Stretched(16, 0, 48, 0).Aligned(Alignment.Left);
        return row.AddArea("Keys").Stretched(12).AsRow(4, Alignment.Right);
    }
}
