namespace Redoubt.Engine;

/// <summary>The kinds of things that the game asks its content for by name.</summary>
public enum NameKind
{
    Resource,
    AnimatorState,

    /// <summary>One that was set, although no transition, blend or speed of the graph reads it.</summary>
    AnimatorParameter,
    UiClip,

    /// <summary>The path of an object that a UI clip animates.</summary>
    UiClipTarget,
}

/// <summary>A name that was asked for in vain, and the object that was asked, if it was one.</summary>
public readonly record struct MissingName(NameKind Kind, string Name, string AskedOf);

/// <summary>Asking for an unknown name does nothing, so the engine keeps a list in which such mistakes can be found.</summary>
public static class MissingNames
{
    public static IReadOnlyCollection<MissingName> All => Noted;

    private static HashSet<MissingName> Noted => Runtime.Service<HashSet<MissingName>>();

    /// <summary>An empty name is how the game asks for nothing.</summary>
    internal static void Note(NameKind kind, string name, string askedOf = "")
    {
        if (name.Length > 0)
            Noted.Add(new MissingName(kind, name, askedOf));
    }
}
