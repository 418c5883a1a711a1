/*
 * Offers a ready target through At: the collider lets rays find it, and TakeDamage only adds to
 * Calls, which a test reads afterwards.
 */
namespace Redoubt.Tests;

/// <summary>A solid box with health that never runs out, which notes each damage call.</summary>
public sealed class Victim : HealthComponent
{
    public List<(int Damage, bool IsHead)> Calls { get; } = [];

    /// <summary>
    /// Damage code that asks for the owner gets null here.
    /// </summary>
    public override Actor? Owner => null;
    public override bool IsHead { get; set; }

    public static Victim At(Vector3 place, bool isHead = false, float size = 0.3f)
    {
        var box = new SceneObject("Victim");
        box.Transform.Position = place;
        box.Add<BoxCollider>(collider => collider.Size = Vector3.One * size);
        return box.Add<Victim>(victim => victim.IsHead = isHead);
    }

    /// <summary>
    /// Constant, so no number of hits can end the victim's life.
    /// </summary>
    public override int GetHealth() => 1;

    public override bool IsAlive() => true;

    public override void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead) =>
        Calls.Add((amount, isHead));
}
