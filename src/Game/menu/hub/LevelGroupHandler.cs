/*
 * Rebuilds the label whenever EventOnAdditionalLevelChanged is raised, turning the total level
 * after the last one reached into a map and a level within it.
 */
namespace Game;

/// <summary>Writes the map and level that the player has reached into a label.</summary>
public sealed class LevelGroupHandler : EventSubscriber
{
    public Label TextCurrentLevel = null!;

    public void OnLevelChanged()
    {
        var maps = GameDataManager.BigMapInfos;
        var level = GameDataManager.ExchangeTotalLevelToBigSub(
            UserData.AdditionalLevel + 1,
            containsEqual: false,
            out var map
        );
        var label = map.ToString();
        if (map >= maps.Count - 1)
        {
            label = Sized(Texts.String_Infinite);
            var waves = maps[^1].WaveCount;
            // The level starts over after each round of waves. With 10 waves, 10 stays 10 and 11
            // becomes 1, so 0 is never shown.
            level = level % waves == 0 ? waves : level % waves;
        }
        TextCurrentLevel.Text = label + " - " + Sized(level.ToString());
    }

    protected override void OnCreated() => Listen(Texts.EventOnAdditionalLevelChanged, OnLevelChanged);

    private static string Sized(string text) => "<size=60>" + text + "</size>";
}
