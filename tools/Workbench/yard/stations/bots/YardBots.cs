namespace Redoubt.Workbench;

/// <summary>Puts bots on a plot that has not woken yet, so that their minds can still be set up.</summary>
internal static class YardBots
{
    /// <summary>An enemy soldier who faces the entrance.</summary>
    public static AICore AddSoldier(SceneObject plot, Vector3 at)
    {
        var bot = AddFrame(plot, at);
        Soldier.AddFighter(bot.SceneObject, Uniform.Enemy);
        return bot;
    }

    public static AICore AddFrame(SceneObject plot, Vector3 at)
    {
        var bot = Bots.Frame().Clone(plot.Transform);
        bot.Transform.SetLocalPose(at, Quaternion.Euler(0, 180, 0));
        bot.Require<Actor>().GroupId = GameHelper.GroupEnemyId;
        return bot.Require<AICore>();
    }

    /// <summary>Gives a bot its behaviours. It begins with the first.</summary>
    public static AICore With(this AICore bot, params List<AIBehaviour> behaviours)
    {
        (bot.behaviours, bot.defaultBehaviour) = (behaviours, behaviours[0].name);
        return bot;
    }

    public static T Then<T>(this T behaviour, string next, params List<Condition> when)
        where T : AIBehaviour
    {
        behaviour.AddTransition(new Transition(next, when));
        return behaviour;
    }

    public static AIWalkingBehaviour Patrol(SceneObject plot, params Vector3[] points) =>
        new()
        {
            name = "Patrol",
            walkingType = WalkingType.Sequential,
            destinationMap = plot.AddChild("Route")
                .Add<DestinationMap>(map =>
                    map.destinations = [.. points.Select(point => plot.AddChild("Point", point).Transform)]
                ),
        };
}
