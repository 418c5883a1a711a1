/*
 * Damages saved games value by value and checks that loading loses no more than the damaged value.
 * SaveOfAVeteran plays a short session to get a save with changed values, Write puts an altered
 * version on disk, and Load starts an engine on it and lists the resulting state as texts to
 * compare. The second test goes further and plays a whole round on a save full of numbers out of
 * range. Saves and loads share one scratch folder and the static fields of UserData, so the steps
 * must run one after another.
 */
using System.Reflection;
using System.Text.Json;

namespace Redoubt.Tests;

public sealed class DamagedValueTests : IDisposable
{
    /// <summary>
    /// Each entry is a complete JSON value, so the file around it stays readable and the fault is
    /// confined to one key. Several are strings whose content is broken or of another shape, for
    /// values that are stored as JSON inside a string.
    /// </summary>
    private static readonly string[] Garbage =
    [
        "null",
        "true",
        "1e99",
        "[1, {}]",
        "\"\"",
        "\"NaN\"",
        "\"null\"",
        """ "\ud800" """,
        """ "[1, \"two\"]" """,
        """ "{\"x\": [" """,
        """ "{\"x\": 1}" """,
    ];

    private readonly ScratchFolder folder = new();

    private string SaveFile => Path.Combine(folder.Path, "preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Any_one_value_replaced_by_garbage_or_the_wrong_type_costs_only_that_value()
    {
        var save = SaveOfAVeteran();
        var intact = Load(save);

        foreach (var (key, json) in save)
        {
            // Loading without the key shows what the game falls back on. Exactly one text may
            // differ from the intact list, which ties each key to one value.
            var withoutIt = Load(save.Where(entry => entry.Key != key));
            var lost = intact.Except(withoutIt).ToList();
            Assert.True(lost.Count == 1, $"Losing {key} changed: {string.Join(", ", lost)}");

            // Swaps the kind of value: a string is replaced by the number 12, anything else by the
            // string "12".
            var wrongType = json.StartsWith('"') ? "12" : "\"12\"";
            foreach (var garbage in Garbage.Append(wrongType))
            {
                // A damaged value must load just as if its key were missing. Except leaves those
                // texts that differ from that state, so an empty list means that nothing else was
                // harmed.
                var wrong = Load(new Dictionary<string, string>(save) { [key] = garbage }).Except(withoutIt).ToList();
                Assert.True(wrong.Count == 0, $"{key} = {garbage} gave: {string.Join(", ", wrong)}");
            }
        }
    }

    [Theory]
    [InlineData(-7, """{"-1": 1005, "0": 1001, "1001": -7}""")]
    [InlineData(2101, """{"0": 1001, "1": 1001, "9": 1005, "1001": 2101}""")]
    [InlineData(int.MaxValue, """{"0": 2147483647}""")]
    public void Numbers_of_the_right_type_but_out_of_range_leave_a_game_that_plays(int number, string map)
    {
        // Chooses by the first characters of the raw JSON. A string holding an object gets the map
        // and one holding a list gets the number, so with -7 "[0,1]" becomes "[-7]". Other strings
        // stay as they are, and whatever is not quoted becomes the bare number.
        string OutOfRange(string json) =>
            json switch
            {
                ['"', '{', ..] => JsonSerializer.Serialize(map),
                ['"', '[', ..] => $"\"[{number}]\"",
                ['"', ..] => json,
                _ => $"{number}",
            };
        Write(SaveOfAVeteran().ToDictionary(entry => entry.Key, entry => OutOfRange(entry.Value)));

        using var game = new TestGame(new GameSetup { DataFolder = folder.Path });
        game.Settle();
        if (LoginRewardPanel.CanClaimToday)
            game.Click("CLAIM");
        foreach (var page in new[] { "WEAPONS", "SIGN-IN", "SETTINGS" })
        {
            game.ClosePanels();
            game.Click(page);
        }
        game.StartBattle();
        game.Tap(Key.MouseLeft);
        game.Run(0.5f);
        game.LeaveBattle();

        // The bad slot numbers are gone and the usual four are owned. The checks below add that
        // weapons sit in slots 0 to 2 at most and that no weapon is in two of them.
        Assert.Equal([0, 1, 2, 3], UserData.SlotOwnedList);
        Assert.Equal(0, UserData.GetWeaponLevel(1001));
        Assert.Subset(new HashSet<int> { 0, 1, 2 }, UserData.CharacterInventorys.Keys.ToHashSet());
        Assert.Distinct(UserData.CharacterInventorys.Values);
    }

    /// <summary>The JSON under each key of a save in which no value is at its default.</summary>
    private Dictionary<string, string> SaveOfAVeteran()
    {
        // The state is changed while the game runs, and the file is read after the block has
        // disposed of it.
        using (TestGame.AtMainMenu(new GameSetup { DataFolder = folder.Path }))
        {
            foreach (var field in StateFields)
                field.SetValue(null, Changed(field.GetValue(null)));
            foreach (var key in SettingUtils.DefaultPrefsValueDic.Keys)
                SettingUtils.SetPreferenceValue(key, scale: 1.5f);

            // The loop adds one to int fields, so the selected id may have no row. Lending it the
            // default actor's row makes it one that can be loaded.
            GameDataManager.ActorInfos[UserData.SelectedActorId] = GameDataManager.ActorInfos[
                StaticDatas.DefaultActorId
            ];
            // Set by hand because Changed returns types it does not know as they were. The
            // assignments below come after the loop so that it cannot overwrite them, and they
            // keep slots and weapons consistent.
            UserData.GuideInfoDic[101].GuideState = GuideState.Finished;
            UserData.CharacterInventorys = new() { [0] = 1001, [1] = 1005 };
            UserData.SlotOwnedList = [0, 1];
        }
        return JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(SaveFile))!
            .ToDictionary(entry => entry.Key, entry => entry.Value.GetRawText());
    }

    /// <summary>
    /// Found by reflection, so a public static field added to UserData is tested without a change
    /// here. Its type needs a case in Changed, or a value set by hand.
    /// </summary>
    private static FieldInfo[] StateFields => typeof(UserData).GetFields(BindingFlags.Public | BindingFlags.Static);

    private static object? Changed(object? value) =>
        value switch
        {
            bool flag => !flag,
            int number => number + 1,
            double seconds => seconds + 1,
            DateTime date => date.AddHours(-1),
            List<int> ids => ids.Append(1005).ToList(),
            Dictionary<int, int> => new Dictionary<int, int> { [1005] = 1 },
            _ => value,
        };

    /// <summary>Every value of the player's state, as "name = value", after loading the file.</summary>
    private List<string> Load(IEnumerable<KeyValuePair<string, string>> save)
    {
        Write(save);
        // The calendar is fixed so that values depending on the date come out the same in each
        // load being compared.
        using var engine = new Runtime(
            new RuntimeOptions { DataFolder = folder.Path, Calendar = () => new GameSetup().Date }
        );
        UserData.LoadUserData();
        return
        [
            .. StateFields.Select(field => $"{field.Name} = {GameJson.Write(field.GetValue(null))}"),
            .. SettingUtils.DefaultPrefsValueDic.Keys.Select(key => $"{key} = {SettingUtils.GetPreferenceValue(key)}"),
        ];
    }

    private void Write(IEnumerable<KeyValuePair<string, string>> save)
    {
        // With no previous copy to fall back on, a file that is refused as a whole shows as a new player.
        File.Delete(Path.Combine(folder.Path, "preferences.previous.json"));
        // Put together by hand because the values are already raw JSON; serialising them would
        // quote them a second time. The key a with the value 12 gives {"a": 12}.
        File.WriteAllText(SaveFile, $"{{{string.Join(',', save.Select(entry => $"\"{entry.Key}\": {entry.Value}"))}}}");
    }
}
