namespace Redoubt.Workbench;

/// <summary>Lets a monkey loose on the game, and checks every so often that a player could still get back to the menu.</summary>
public static class MonkeyCommand
{
    public const string Usage = "--frames N [--seed N] [--adverts] [--touch]";

    public static Report Run(Arguments arguments)
    {
        var options = new LaunchOptions { Adverts = arguments.Has("--adverts"), Touch = arguments.Has("--touch") };
        MonkeyFigures figures = Play(arguments.RequiredNumber("--frames"), arguments.Number("--seed") ?? 0, options);
        return new Report(figures, figures.Exceptions);
    }

    public static MonkeyFigures Play(int frames, int seed, LaunchOptions options)
    {
        using var game = new HeadlessGame(
            new GameSetup
            {
                Seed = seed,
                Options = options,
                KeepsAnalytics = false,
            }
        );
        var monkey = new Monkey(game, new Random(seed));
        int deadEnds = 0;
        int exceptions = 0;
        var askedInVain = new SortedSet<string>();
        while (monkey.Frames < frames)
        {
            monkey.PlaySpell(mostFrames: frames - monkey.Frames);
            askedInVain.UnionWith(NamesAskedInVain.Now());
            if (!WayHome.Find(game))
            {
                deadEnds++;
                Console.Error.WriteLine($"Dead end after frame {monkey.Frames}: {WayHome.Describe(game)}");
                game.Restart();
            }

            string[] thrown = game.TakeExceptions();
            exceptions += thrown.Length;
            foreach (string exception in thrown.Distinct())
                Console.Error.WriteLine(exception);
            Console.Error.WriteLine($"{monkey.Frames} frames, {monkey.Battles} battles");
        }
        foreach (string name in askedInVain)
            Console.Error.WriteLine($"Asked for in vain: {name}");
        return new MonkeyFigures(monkey.Frames, monkey.Battles, exceptions, deadEnds, [.. askedInVain]);
    }
}

/// <summary>What the monkey found. Scripts outside the repository read these names.</summary>
/// <param name="AskedInVain">The resources, animator states and clips that the game asked for and did not find.</param>
public sealed record MonkeyFigures(int Frames, int Battles, int Exceptions, int DeadEnds, string[] AskedInVain);
