/*
 * Plays in spells: PlaySpell picks a mood and a length, changes the surroundings, then steps the
 * game frame by frame and lets Act post random input before some of the frames. All choices come
 * from the one Random passed in, so adding or reordering a draw changes the rest of the run.
 * Frames and Battles add up across spells, and the caller uses Frames to decide when to stop.
 */
namespace Redoubt.Workbench;

/// <summary>Does at random all that a player and a desktop can do to the game.</summary>
internal sealed class Monkey(HeadlessGame game, Random random)
{
    private const int Fingers = 3;

    // csharpier-ignore
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.R,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Left, Key.Right, Key.MouseLeft, Key.MouseLeft, Key.MouseRight,
    ];

    /// <summary>
    /// The fingers now touching the screen, so that a finger is not put down twice or lifted while
    /// it is up.
    /// </summary>
    private readonly HashSet<int> fingersDown = [];

    // A monkey that pauses whenever it likes quits every battle at once, and never sees one end.
    private bool staysInBattles;
    /// <summary>
    /// The state after the previous frame; a battle is counted only when this turns from false to
    /// true.
    /// </summary>
    private bool wasInBattle;

    public int Frames { get; private set; }
    public int Battles { get; private set; }

    /// <summary>
    /// False only inside a battle of a spell that is meant to stay in its battles.
    /// </summary>
    private bool MayInterrupt => !(staysInBattles && game.IsInBattle);

    /// <summary>A stretch of play in one mood, on a new day, with one more map open and another advert network.</summary>
    public void PlaySpell(int mostFrames)
    {
        staysInBattles = OneIn(3);
        ChangeTheWorld();
        // Next leaves out its upper bound, so a spell lasts 6000 to 15999 frames or 100 to 2999.
        // The loop cuts it to mostFrames, so the caller's total is not overrun.
        int length = staysInBattles ? random.Next(6000, 16000) : random.Next(100, 3000);
        for (int end = Frames + Math.Min(length, mostFrames); Frames < end; Frames++)
        {
            if (OneIn(4))
                Act();
            // About one frame in 200 is a hitch of up to three seconds.
            game.StepFor(OneIn(200) ? random.NextSingle() * 3f : game.Setup.FrameSeconds);

            if (game.IsInBattle && !wasInBattle)
                Battles++;
            wasInBattle = game.IsInBattle;
        }
        fingersDown.Clear();
    }

    private void ChangeTheWorld()
    {
        game.Step();
        game.SkipCalendar(TimeSpan.FromHours(random.Next(30)));
        game.OpenMap(GameDataManager.BigMapInfos[random.Next(GameDataManager.BigMapInfos.Count)].Id);
        // The three failures are drawn independently, so they can occur together.
        var adverts = new AdBehaviour
        {
            Reachable = !OneIn(8),
            NoFill = OneIn(8),
            PlaybackError = OneIn(8),
            LoadSeconds = random.NextSingle() * 6f,
            VideoSeconds = random.NextSingle(),
        };
        PlatformSettings.Current = PlatformSettings.Current with { Adverts = adverts };
    }

    private void Act()
    {
        // The cases are tried from the top, and a draw whose guard fails goes on to the next case
        // that fits. While interrupting is barred, 22 to 26 press a key instead of clicking;
        // without touch, 75 to 91 turn the wheel. Moving a case or a bound therefore shifts the
        // odds of those below it.
        switch (random.Next(100))
        {
            case < 22:
                ClickSomeControl();
                break;
            case < 27 when MayInterrupt:
                Click(SomePoint());
                break;
            case < 52:
                Key key = Keys[random.Next(Keys.Length)];
                // Toggles the key, so a pressed key stays down over many frames until it is drawn
                // again. Keys listed twice come up twice as often.
                Input.Post(Input.IsHeld(key) ? DeviceEvent.KeyUp(key) : DeviceEvent.KeyDown(key));
                break;
            case < 75:
                // With the left button held, this is a drag.
                Input.Post(DeviceEvent.MouseMoved(SomePoint()));
                game.MoveMouse(new Vector2(random.Next(-900, 901), random.Next(-200, 201)));
                break;
            case < 92 when game.Setup.Options.Touch:
                MoveSomeFinger();
                break;
            case < 95:
                Input.Post(DeviceEvent.Wheel(random.Next(-3, 4)));
                break;
            case < 97 when MayInterrupt:
                game.Hold(Key.Escape);
                game.Release(Key.Escape);
                break;
            case < 98 when MayInterrupt:
                SwitchWindows();
                break;
            case 99:
                Graphics.World.Resize(OneIn(10) ? 1 : random.Next(200, 3000), OneIn(10) ? 1 : random.Next(200, 1600));
                break;
        }
    }

    private void ClickSomeControl()
    {
        // Clicks stop only while the HUD is active and time runs. With the HUD hidden or time
        // standing still, controls are clicked even in a spell that stays in battles.
        if (!MayInterrupt && game.Hud.SceneObject.IsActive && Time.Scale > 0f)
            return;

        Control[] controls = Scenes.FindAll<Control>();
        random.Shuffle(controls);
        // After the shuffle, the first control with a reachable point is a fair pick among the
        // reachable ones, and the lazy query looks no further. If there is none, nothing is
        // clicked.
        if (controls.Select(HeadlessGame.ReachablePointOf).FirstOrDefault(point => point is not null) is not { } found)
            return;

        // Now and then twice inside one frame, which no handler expects.
        for (int clicks = OneIn(5) ? 2 : 1; clicks > 0; clicks--)
            Click(found);
    }

    private void Click(Vector2 point)
    {
        Input.Post(DeviceEvent.MouseMoved(point));
        game.Hold(Key.MouseLeft);
        game.Release(Key.MouseLeft);
    }

    private void MoveSomeFinger()
    {
        int finger = random.Next(Fingers);
        // Add fails for a finger that is already down; that finger is then lifted one time in
        // three and otherwise moved.
        if (fingersDown.Add(finger))
            Input.Post(DeviceEvent.FingerDown(finger, SomePoint()));
        else if (OneIn(3) && fingersDown.Remove(finger))
            Input.Post(DeviceEvent.FingerUp(finger, SomePoint()));
        else
            Input.Post(DeviceEvent.FingerMoved(finger, SomePoint()));
    }

    private void SwitchWindows()
    {
        App.SetFocus(!App.HasFocus);
        // Goes by the focus just set: the game may pause only on losing focus, and gaining it
        // always resumes.
        App.SetPaused(!App.HasFocus && OneIn(2));
        Input.Post(DeviceEvent.ReleaseAll());
        // Has to go with ReleaseAll, or later draws would move fingers that the game no longer
        // sees.
        fingersDown.Clear();
    }

    private Vector2 SomePoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private bool OneIn(int chances) => random.Next(chances) == 0;
}
