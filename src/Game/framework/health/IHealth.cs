namespace TavrinFPSRuntime;

/// <summary>Anything that can be hurt. It checks no sides: friends hurt each other too.</summary>
public interface IHealth
{
    /// <summary>The character that this belongs to, if any.</summary>
    Actor? Owner { get; }
    bool IsHead { get; set; }

    int GetHealth();

    /// <summary>Damage with the head flag kills, whatever its amount.</summary>
    void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead);
    bool IsAlive();
}
