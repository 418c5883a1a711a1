namespace Redoubt.Workbench;

/// <summary>Runs the sets of pictures that were asked for.</summary>
public static class ShotsCommand
{
    public static Report Run(Arguments arguments)
    {
        var (width, height) = CommandLine.ParseSize(arguments.Text("--size") ?? "1280x720");
        var english = CommandLine.ParseIsEnglish(arguments.Text("--language") ?? "cn");
        var only = arguments.Text("--only")?.ToLowerInvariant() ?? "";
        var options = new ShotOptions(arguments.Folder(), width, height, english, only);
        using var window = GameWindow.OpenUnseen();
        var (pictures, exceptions) = TakeAll(window.Renderer, options);
        return new Report(new { pictures }, exceptions);
    }

    /// <summary>
    /// Stages every set that was asked for, and counts the pictures and the exceptions. Without a renderer nothing is
    /// drawn or saved, but each moment that would have been is still shown to the watcher, by its picture's name.
    /// </summary>
    public static (int Pictures, int Exceptions) TakeAll(
        FrameRenderer? renderer,
        ShotOptions options,
        Action<string>? watcher = null
    )
    {
        var sets = typeof(IShotSet)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotSet)) && !type.IsAbstract)
            .Select(type => (Name: type.Name.Replace("Shots", "").ToLowerInvariant(), Type: type))
            .OrderBy(set => set.Name)
            .ToList();

        // A word that names a set spares staging the others; any other word may be in any picture's name.
        var named = sets.FindAll(set => set.Name.StartsWith(options.Only) || options.Only.StartsWith(set.Name + "-"));
        var (pictures, exceptions) = (0, 0);
        foreach (var (name, type) in named.Count > 0 ? named : sets)
        {
            var studio = new Studio(renderer, options, name, watcher);
            ((IShotSet)Activator.CreateInstance(type)!).Take(studio);
            studio.SaveContactSheet();
            pictures += studio.PictureCount;
            exceptions += studio.ExceptionCount;
        }
        return (pictures, exceptions);
    }
}
