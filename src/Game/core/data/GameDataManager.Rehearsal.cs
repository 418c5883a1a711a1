using System.Text.Json;

namespace Game;

public static partial class GameDataManager
{
    /// <summary>
    /// Reads each table once and drops its rows, on the caller's thread. The JSON reader of a row type is built on its
    /// first use, which takes longer than the reading itself; done while the window opens, start-up reads faster.
    /// </summary>
    public static void RehearseTables(Func<string, string> textOf)
    {
        Rehearse<List<BigMapInfo>>(textOf("Datas/BigMapData"));
        Rehearse<Dictionary<int, ActorInfo>>(textOf("Datas/Actors"));
        Rehearse<List<WeaponInfo>>(textOf("Datas/Weapons"));
        Rehearse<Dictionary<int, List<WeaponLevelInfo>>>(textOf("Datas/WeaponLvUp"));
    }

    private static void Rehearse<T>(string text)
    {
        try
        {
            _ = GameJson.Read<T>(text);
        }
        catch (JsonException)
        {
            // A broken table is reported by the reading that counts, which ends the program and names it.
        }
    }
}
