namespace Game;

public sealed partial class EnemySpawner
{
    private const float StrongholdStep = 1f;

    /// <summary>The side and the score that are reported while nobody holds the stronghold.</summary>
    private const int Nobody = -1;

    /// <summary>Deaths on the enemy side.</summary>
    public int PlayerKillCount;

    /// <summary>Deaths on the player's side.</summary>
    public int EnemyKillCount;

    private float lastCheckTime;

    // The hold counts' texts in the language they were made for.
    private static string[] holdTexts = [];
    private static string? holdTextsFormat;

    /// <summary>One check of the map's rules; true when it has ended the battle.</summary>
    public bool UpdateLogic() =>
        World.GameMode switch
        {
            GameMode.TeamDeath => DoTeamDeath(),
            GameMode.Stronghold => DoStoronghold(),
            _ => false,
        };

    public bool DoTeamDeath()
    {
        World.BlueTeamScope = PlayerKillCount;
        World.RedTeamScope = EnemyKillCount;
        return EndAt(StaticDatas.BattleKillCount);
    }

    public bool DoStoronghold()
    {
        if (Time.Now - lastCheckTime < StrongholdStep)
            return false;

        // Not set to the present, so that steps missed in a long frame are made up.
        lastCheckTime += StrongholdStep;
        if (!World.CentreOfBattle.Exists())
            return false;

        var (friends, enemies) = (false, false);
        foreach (var actor in World.CentreOfBattle.actors.Values)
        {
            friends |= actor.IsAliving && actor.IsFriend;
            enemies |= actor.IsAliving && actor.IsEnemy;
        }

        if (friends == enemies)
            Report(friends ? StrongholdState.Fight : StrongholdState.Idle, Nobody, Nobody);
        else
            ScoreHold(byFriends: friends);
        return EndAt(Menu.CurrentBigMapInfo.StrongholdDuration);
    }

    private void CountKill(Actor victim)
    {
        var count = victim.IsFriend ? ++EnemyKillCount : ++PlayerKillCount;
        var score = victim.IsFriend ? Hud.RedTeamScope : Hud.BlueTeamScope;
        if (World.GameMode == GameMode.TeamDeath)
            score.Text = count.ToString();
    }

    private static void ScoreHold(bool byFriends)
    {
        World.BlueTeamScope = byFriends ? World.BlueTeamScope + 1 : 0;
        World.RedTeamScope = byFriends ? 0 : World.RedTeamScope + 1;
        Hud.BlueTeamScope.Text = HoldText(World.BlueTeamScope);
        Hud.RedTeamScope.Text = HoldText(World.RedTeamScope);
        if (byFriends)
            Report(StrongholdState.Hold, GameHelper.GroupPlayerId, World.BlueTeamScope);
        else
            Report(StrongholdState.Hold, GameHelper.GroupEnemyId, World.RedTeamScope);
    }

    /// <summary>
    /// Makes the text of every hold count the battle can reach while it is set up: a held stronghold changes its score
    /// every second, and would otherwise make two new texts each time.
    /// </summary>
    private static void PrepareHoldTexts()
    {
        var format = Texts.String_HoldSeconds;
        var most = (int)MathF.Ceiling(Menu.CurrentBigMapInfo.StrongholdDuration);
        if (format == holdTextsFormat && holdTexts.Length > most)
            return;
        holdTextsFormat = format;
        holdTexts = new string[most + 1];
        for (var seconds = 0; seconds <= most; seconds++)
            holdTexts[seconds] = string.Format(format, seconds);
    }

    private static string HoldText(int seconds) =>
        Texts.String_HoldSeconds == holdTextsFormat && seconds >= 0 && seconds < holdTexts.Length
            ? holdTexts[seconds]
            : string.Format(Texts.String_HoldSeconds, seconds);

    private static void Report(StrongholdState state, int side, int score) =>
        EventDispatcher.TriggerEvent(Texts.EventUpdateStronghold, state, side, score);

    /// <summary>Ends the battle when a side has the target score. A tie goes to the player.</summary>
    private static bool EndAt(float target)
    {
        var won = World.BlueTeamScope >= target;
        if (!won && World.RedTeamScope < target)
            return false;

        World.StopAllActors();
        if (won)
        {
            Menu.ToWin();
            UserData.ContinuousDeathTimes = 0;
        }
        else
        {
            Menu.ToLost();
        }

        GameDataManager.BattleCount++;
        return true;
    }
}
