namespace Game.Core;

/// <summary>An effect and a sound, played at a named point for a while.</summary>
public sealed class FxInfo
{
    public string? point;
    public string? effect;
    public string? sound;
    public float stay = 3f;
}
