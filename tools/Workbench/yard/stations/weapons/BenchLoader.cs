/*
 * Receives the loading calls that an actor gets from a gun's reload states and counts them by
 * kind. Each override adds one to its entry in Reports, and Tally prints the entries in the order
 * of Kinds.
 */
namespace Redoubt.Workbench;

/// <summary>A fighter with no body, which counts what a gun's reload states tell it about the loading.</summary>
public sealed class BenchLoader : Actor
{
    public const string RoundIn = "round in";
    public const string RoundDropped = "round dropped";
    public const string MagazineIn = "magazine in";
    public const string MagazineDropped = "magazine dropped";

    private static readonly string[] Kinds = [RoundIn, RoundDropped, MagazineIn, MagazineDropped];

    /// <summary>
    /// Filled with zeros up front, so the overrides and Tally can use a key without checking for
    /// it. A new kind must be added to Kinds, or its first report throws.
    /// </summary>
    public Dictionary<string, int> Reports { get; } = Kinds.ToDictionary(kind => kind, _ => 0);

    public string Tally => string.Join("   ", Kinds.Select(kind => $"{kind} {Reports[kind]}"));

    public override void InputEndBulletLoad() => Reports[RoundIn]++;

    public override void InputCancelBulletLoad() => Reports[RoundDropped]++;

    public override void InputEndMagazineLoad() => Reports[MagazineIn]++;

    public override void InputCancelMagazineLoad() => Reports[MagazineDropped]++;
}
