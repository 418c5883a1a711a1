namespace Game;

// Telling the player, once a run, that the saved progress was lost or cannot be kept. The terminal hears of it too,
// but a player who started the game from a desktop never sees that.
public sealed partial class GameMenu
{
    private static bool hasToldOfSaving;

    private void TellOfSavingTrouble()
    {
        if (hasToldOfSaving || Runtime.Current.DataFolder is not { } folder)
            return;
        hasToldOfSaving = true;

        var (lost, unwritable) = (Preferences.WereLost, !folder.CanBeWritten());
        var lostNotice = string.Format(Texts.String_SaveUnreadableContent, folder.Path);
        var notice = (lost, unwritable) switch
        {
            (true, true) => $"{lostNotice}\n{Texts.String_SaveNotKeptThereContent}",
            (true, false) => lostNotice,
            (false, true) => string.Format(Texts.String_SaveNotKeptContent, folder.Path),
            _ => null,
        };
        if (notice is not null)
            MenuFeedback.ShowMessage(notice);
    }
}
