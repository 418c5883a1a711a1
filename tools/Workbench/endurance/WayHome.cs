namespace Redoubt.Workbench;

/// <summary>Looks for the way back to a working main menu, as a lost player would: by the controls that can be seen.</summary>
internal static class WayHome
{
    private const int MostTries = 80;
    private const float SecondsBetweenTries = 0.4f;

    private static readonly string[] WaysOut =
    [
        "Close",
        "Skip",
        "OK",
        "Pause",
        "LEAVE BATTLE",
        "CONTINUE",
        "NO, THANKS",
        "GOT IT",
    ];

    public static bool Find(HeadlessGame game)
    {
        Input.Post(DeviceEvent.ReleaseAll());
        App.SetPaused(false);
        App.SetFocus(true);
        Graphics.World.Resize(1280, 720);

        for (int tries = 0; tries < MostTries; tries++)
        {
            game.Run(SecondsBetweenTries);
            if (IsHome(game))
                return true;

            // Esc stands in for the pause button only while there is no pointer to press it with.
            if (Input.CursorLocked)
                game.Tap(Key.Escape);
            else if (NextButton(game, tries) is { } button)
                game.Click(button);
        }
        return false;
    }

    public static string Describe(HeadlessGame game) =>
        $"state {game.Menu.state}, time scale {Time.Scale}, mask {game.Menu.LoadingMask.IsActive}, "
        + $"buttons [{string.Join(", ", ButtonsInReach(game).Select(button => PathOf(button.Transform)))}]";

    private static string PathOf(Transform member) =>
        member.Parent is { } parent ? $"{PathOf(parent)}/{member.Name}" : member.Name;

    // PLAY hides while the map list rests on a map other than the chosen one; the cards still start battles.
    private static bool IsHome(HeadlessGame game) =>
        game.Menu.state == GameState.Ready
        && Time.Scale == 1f
        && Scenes.Loaded.Count == 1
        && (game.CanClick(game.Menu.BtnPlay) || game.Menu.mapItems.Any(game.CanClick));

    private static UiButton? NextButton(HeadlessGame game, int tries)
    {
        UiButton[] inReach = ButtonsInReach(game);
        UiButton[] likely = Array.FindAll(inReach, IsWayOut);
        UiButton[] choices = likely.Length > 0 && tries < MostTries / 2 ? likely : inReach;
        return choices.Length > 0 ? choices[tries % choices.Length] : null;
    }

    private static bool IsWayOut(UiButton button) => WaysOut.Contains(button.Name);

    private static UiButton[] ButtonsInReach(HeadlessGame game) =>
        Array.FindAll(Scenes.FindAll<UiButton>(), game.CanClick);
}
