namespace Redoubt.Content;

/// <summary>Which of the game's view scripts animates a weapon.</summary>
public enum ViewScript
{
    Automatic,
    Handgun,
    Pump,
    Sniper,
    BoltAction,
    GrenadeLauncher,
    RocketLauncher,
}

/// <summary>How a weapon shoots. Its damage and its ammunition come from the weapon table.</summary>
/// <param name="Pause">The seconds from one shot to the next.</param>
public sealed record Handling(ViewScript Script, float Pause, float ReloadSeconds, AudioClip Report)
{
    /// <summary>Whether it keeps firing while the button is held.</summary>
    public bool Repeats => Script is ViewScript.Automatic or ViewScript.Pump;

    /// <summary>How hard the weapon jumps in the hand; the assault rifle is 1.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>The degrees by which one shot lifts the view.</summary>
    public float Climb { get; init; } = 0.6f;

    /// <summary>The degrees by which a shot from the hip may stray while standing still.</summary>
    public float Spread { get; init; } = 0.5f;

    /// <summary>How far the bolt or slide travels, in millimetres.</summary>
    public float Stroke { get; init; } = 55;
    public int Pellets { get; init; } = 1;
    public float PelletSpread { get; init; }

    /// <summary>The field of view through the telescope; zero without one.</summary>
    public float TelescopeView { get; init; }
}
