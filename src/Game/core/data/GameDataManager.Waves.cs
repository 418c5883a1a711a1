/*
 * Each loader reads one wave table and passes it to GradeWaves with a measure of size and the size
 * at which the middle grade begins. The libraries hold indexes into LevelInfos or BossInfos, not
 * waves, so reordering either list afterwards would break them.
 */
namespace Game;

// The wave tables, each graded into an easy, a middle and a hard library.
public static partial class GameDataManager
{
    private const int MiddleWaveEntries = 6;
    private const int MiddleWaveBosses = 4;
    /// <summary>
    /// Shared by both measures: by entries, 5 is easy, 6 to 8 middle and 9 hard; by bosses, middle
    /// starts at 4.
    /// </summary>
    private const int HardWaveSize = 9;

    public static List<List<int>>? RandomSubLevelLibrary;
    public static List<List<int>>? RandomBossLevelLibrary;

    /// <summary>Up to each level, the weight of each library.</summary>
    public static Dictionary<int, Dictionary<int, float>> RandomSubLevelDic = new()
    {
        [15] = new() { [0] = 1f },
        [35] = new() { [0] = 1f, [1] = 1f },
        [36] = new()
        {
            [0] = 1f,
            [1] = 1f,
            [2] = 1f,
        },
    };

    public static List<WaveInfo>? LevelInfos { get; set; }
    public static List<WaveInfo>? BossInfos { get; set; }

    public static void LoadLevelInfos()
    {
        LevelInfos = GameHelper.ReadDataServiceRequest<List<WaveInfo>>("Datas/Levels");
        RandomSubLevelLibrary = GradeWaves(LevelInfos, CountEntries, MiddleWaveEntries);
    }

    public static void LoadBossLevelInfos()
    {
        BossInfos = GameHelper.ReadDataServiceRequest<List<WaveInfo>>("Datas/Boss");
        // With the flag set, the number of spawn entries decides, not their Total. Otherwise
        // CountBosses looks up actors, so ActorInfos must be loaded first.
        RandomBossLevelLibrary = StaticDatas.IsBossGradeByTotal
            ? GradeWaves(BossInfos, CountEntries, MiddleWaveEntries)
            : GradeWaves(BossInfos, CountBosses, MiddleWaveBosses);
    }

    private static int CountEntries(WaveInfo wave) => wave.SpawnInfos.Count;

    /// <summary>
    /// Adds up the Total of boss entries alone: 2 bosses and 10 others count as 2. An actor without
    /// a row throws.
    /// </summary>
    private static int CountBosses(WaveInfo wave) =>
        wave.SpawnInfos.Where(entry => ActorInfos[entry.Actor].IsBoss).Sum(entry => entry.Total);

    private static List<List<int>> GradeWaves(List<WaveInfo> waves, Func<WaveInfo, int> measure, int middleSize)
    {
        List<int> easy = [];
        List<int> middle = [];
        List<int> hard = [];
        foreach (var (index, wave) in waves.Index())
        {
            var size = measure(wave);
            var library =
                size < middleSize ? easy
                : size < HardWaveSize ? middle
                : hard;
            library.Add(index);
        }
        // The positions 0, 1 and 2 are the library keys in RandomSubLevelDic.
        return [easy, middle, hard];
    }
}
