/*
 * Lays out a joystick, a clamped button and two touch pads on one board, and shows what they
 * report. Open builds the controls and keeps those that OnFrame reads; OnFrame then copies their
 * state into a line of text and two rows of pips. A MouseLoan on the plot lets a mouse stand in
 * for a finger, and puts the mouse back when the plot is disabled.
 */
namespace Redoubt.Workbench;

/// <summary>The touch controls that the shipped layout does not use, on a board that shows what they report.</summary>
public sealed class SticksStation : Station
{
    private const int Pips = 7;
    private const float PadSize = 116;

    private Label readout = null!;
    private AmmoDisplay pips = null!;

    public override string Hint => "M lends the mouse to the sticks as a finger, and takes it back.";

    public tk_Joystick Stick { get; private set; } = null!;
    public tk_PersitentButton Puck { get; private set; } = null!;
    public tk_LinkJoystick Link { get; private set; } = null!;

    public override void Open(SceneObject plot)
    {
        // The touch layout's look area would take every finger from a board behind the HUD.
        var canvas = LaunchOptions.Current.Touch ? UiParts.NewCanvas(Title) : NewCanvas();
        var board = canvas.AddPanel("Board").Sized(584, 288).At(Alignment.Left, Theme.ScreenMargin);
        readout = board.AddLabel("", TextStyle.Caption).AlongBottom(40);
        var row = board.AddArea("Controls").AlongTop(160, below: 24).AsRow(24);

        var stickBase = row.AddShape(UiShapes.Disc, Theme.Raised).Blocking().Sized(PadSize);
        var knob = stickBase.AddShape(UiShapes.Disc, Theme.Text).Sized(56);
        stickBase.SceneObject.Add<tk_TouchBloquer>();
        Stick = stickBase.SceneObject.Add<tk_Joystick>(stick =>
            (stick.StickRect, stick.PressColor, stick.Duration) = (knob.Rect, Theme.Amber, 0.1f)
        );

        var puck = row.AddShape(UiShapes.Ring, Theme.Line)
            .Sized(PadSize)
            .AddShape(UiShapes.Disc, Theme.Friend)
            .Blocking()
            .Sized(56);
        // The button sits on the disc inside the ring, and its clamp area is the ring's own size
        // of 116.
        Puck = puck.SceneObject.Add<tk_PersitentButton>(button => (button.Clamped, button.ClampArea) = (true, PadSize));

        var look = AddPad(row, "Look area").Add<tk_CameraJoystick>();
        // The look area is made first because the link needs it as its target. The readout reaches
        // it through the link as well.
        Link = AddPad(row, "Linked area").Add<tk_LinkJoystick>(link => link._targetJoystick = look);

        pips = board.SceneObject.Add<AmmoDisplay>();
        (pips.LeftAmmos, pips.RightAmmos) = (AddPips(board, Alignment.Left), AddPips(board, Alignment.Right));
        board
            .AddButton("环视", "LOOK AROUND", ButtonLook.Plain, GameMenu.Instance.BattleHUDPanel.OnClickSignLookAround)
            .At(Alignment.Bottom, 0, 44);
        plot.Add<MouseLoan>();
    }

    public override void OnFrame()
    {
        // Reading the pad frees the cursor, so it is read only while a finger is down.
        var pad = Input.Touches.Count > 0 ? tk_TouchPad.GetInputSmooth(smoothness: 10, sensitivity: 0) : Vector2.Zero;
        var stick = new Vector2(Stick.Horizontal, Stick.Vertical);
        readout.Text = $"stick {stick}   touch pad {pad}   look area pressed: {Link._targetJoystick.IsPressing}";
        // The stick's sideways value is split by sign between two calls. At 0.6, 0.6 * 7 = 4.2
        // rounds to 4 for the extra count, and this one gets -4; at rest both get 0.
        pips.UpdateAmmonCount(Maths.RoundToInt(-stick.X * Pips));
        pips.UpdateExtraAmmonCount(Maths.RoundToInt(stick.X * Pips));
    }

    private static SceneObject AddPad(UiRect row, string name)
    {
        var pad = row.AddCard(name).Blocking().Sized(PadSize);
        pad.AddLabel(name, TextStyle.Caption);
        return pad.SceneObject;
    }

    private static SceneObject[] AddPips(Image board, Alignment side)
    {
        var row = board.AddArea("Pips").AlongBottom(24, above: 56, sides: 24).AsRow(0, side);
        // One icon for each step of the count, so a full push of the stick matches the whole row.
        return [.. Enumerable.Range(0, Pips).Select(_ => row.AddIcon(Icons.Bullet, 22, Theme.Amber).SceneObject)];
    }

    /// <summary>Frees the mouse to act as a finger while M is toggled on, and never beyond the visit.</summary>
    private sealed class MouseLoan : Component
    {
        /// <summary>
        /// Says whether the loan is on, which the shared input flag cannot tell: on a touch launch
        /// that flag is true without a loan.
        /// </summary>
        private bool isLent;

        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.M))
                Toggle();
        }

        /// <summary>
        /// Runs when the plot goes while the mouse is still lent. Without the check, leaving with
        /// the mouse at home would lend it out instead.
        /// </summary>
        protected override void OnDisabled()
        {
            if (isLent)
                Toggle();
        }

        private void Toggle()
        {
            isLent = !isLent;
            // On a touch launch this stays true whichever way the loan is toggled, so taking the
            // mouse back does not switch off touch play.
            Input.MouseActsAsFinger = isLent || LaunchOptions.Current.Touch;
            // Follows the flag just set, so the mouse is either captured or a finger, not both.
            // With no MouseCapture in the scene, nothing is set.
            Scenes.Find<MouseCapture>()?.capturesMouse = !Input.MouseActsAsFinger;
        }
    }
}
