using System.Diagnostics;

namespace Redoubt.Workbench;

/// <summary>One battle, played to its end and measured. Without an automatic player, the player stands idle.</summary>
public sealed class BattleRun(HeadlessGame game, AutoPlayer? player)
{
    public const string Unfinished = "unfinished";

    private const float LongestBattleSeconds = 15 * 60;

    private readonly List<double> frameMs = [];
    private readonly StuckBotWatch stuckBots = new();
    private long bytes;

    private static GameWorld World => GameWorld.Instance;
    private static GameMenu Menu => GameMenu.Instance;

    /// <summary>Starts the map from the menu, whether or not it is open to this player yet.</summary>
    public BattleFigures Play(BigMapInfo map)
    {
        Menu.PlayMap(map);

        // A battle that fails to start is played out like any other, and ends as unfinished.
        game.TryRunUntil(() => World.CurrentPlayer.Exists());
        return PlayToEnd();
    }

    /// <summary>Plays out the battle that is running.</summary>
    public BattleFigures PlayToEnd()
    {
        var start = Time.Now;
        for (
            var deadline = game.Seconds + LongestBattleSeconds;
            Menu.state == GameState.Playing && game.Seconds < deadline;

        )
        {
            player?.Play(game.Setup.FrameSeconds);
            MeasureFrame();
            stuckBots.Look();
        }

        // It lets go of its keys, also when time ran out in mid-fight, and the result panel appears.
        player?.Play(game.Setup.FrameSeconds);
        Input.Post(DeviceEvent.ReleaseAll());
        game.Step();
        return Figures(Time.Now - start);
    }

    private void MeasureFrame()
    {
        var (bytesBefore, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Step();
        var elapsed = Stopwatch.GetElapsedTime(started);
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        frameMs.Add(elapsed.TotalMilliseconds);
    }

    private BattleFigures Figures(float seconds)
    {
        frameMs.Sort();
        List<double> times = frameMs.Count > 0 ? frameMs : [0];
        var stats = World.CurrentPlayer?.Stats;
        return new BattleFigures(
            Result: Menu.state switch
            {
                GameState.LevelUp => "win",
                GameState.Lost => "lose",
                _ => Unfinished,
            },
            Seconds: Math.Round(seconds, 1),
            Blue: World.BlueTeamScope,
            Red: World.RedTeamScope,
            PlayerKills: stats?[BattleStatType.Kill] ?? 0,
            PlayerDeaths: stats?[BattleStatType.Died] ?? 0,
            Exceptions: game.Exceptions.Count,
            StuckBots: stuckBots.Count,
            FrameMsMean: Math.Round(times.Average(), 3),
            FrameMsP99: Math.Round(times[times.Count * 99 / 100], 3),
            BytesPerFrame: bytes / times.Count
        );
    }
}

/// <summary>How a battle went. Scripts outside the repository read these names.</summary>
public sealed record BattleFigures(
    string Result,
    double Seconds,
    int Blue,
    int Red,
    int PlayerKills,
    int PlayerDeaths,
    int Exceptions,
    int StuckBots,
    double FrameMsMean,
    double FrameMsP99,
    long BytesPerFrame
);
