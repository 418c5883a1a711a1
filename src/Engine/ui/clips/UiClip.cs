namespace Redoubt.Engine;

public enum UiProperty
{
    /// <summary>The alpha of the object's group or, without one, of its graphic's colour.</summary>
    Alpha,
    X,
    Y,
    Scale,
    Rotation,
    Fill,
}

/// <summary>A named animation of UI objects: keyed values that ease from one to the next.</summary>
public sealed class UiClip(string name) : Asset
{
    private readonly List<UiTrack> tracks = [];

    public string Name => name;
    public bool Loops { get; init; }
    public float Length { get; private set; }

    internal IReadOnlyList<UiTrack> Tracks => tracks;

    /// <summary>Animates the player's own object.</summary>
    public UiClip Track(UiProperty property, params (float Time, float Value)[] keys) => Track("", property, keys);

    /// <summary>Animates the descendant at a path such as "a/b".</summary>
    public UiClip Track(string path, UiProperty property, params (float Time, float Value)[] keys)
    {
        tracks.Add(new UiTrack(path, property, keys));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }
}
