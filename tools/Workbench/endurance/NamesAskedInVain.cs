namespace Redoubt.Workbench;

/// <summary>The names that the running game has asked its content for and not found, as readable lines.</summary>
public static class NamesAskedInVain
{
    // A parameter that no graph reads was set, not asked for: the soldiers' gait follows their speed without it.
    public static IEnumerable<string> Now() =>
        MissingNames.All.Where(name => name.Kind != NameKind.AnimatorParameter).Select(Describe);

    private static string Describe(MissingName name) =>
        name.AskedOf.Length > 0 ? $"{name.Kind} \"{name.Name}\" of {name.AskedOf}" : $"{name.Kind} \"{name.Name}\"";
}
