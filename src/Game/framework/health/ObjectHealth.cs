namespace TavrinFPSRuntime;

/// <summary>Health points with death and revival. It credits attackers and tells the owning actor what happens.</summary>
public class ObjectHealth : HealthPoints
{
    private const float DeathPush = 15;

    /// <summary>Raised with whether the head was hit, and the push away from the attacker.</summary>
    public event Action<bool, Vector3>? OnDeadCallback;

    public override void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead)
    {
        amount = Math.Abs(amount);
        if (attacker.Exists())
        {
            attacker.Stats[BattleStatType.Damage] += isHead ? health : amount;
            if (owner.Exists())
                owner.Attackers[attacker] = Time.Now;
        }
        SetHealth(isHead ? 0 : health - amount, attacker, isHead);
        AnnounceDamage(amount);
        if (owner.Exists() && owner.IsPlayer)
        {
            EventDispatcher.TriggerEvent(Texts.EventOnHPLost);
            EventDispatcher.TriggerEvent(Texts.EventUpdateHP, health, maxHealth);
        }
        CheckDeath(attacker, isHead);
    }

    public virtual void SetHealth(int value, Actor? attacker = null, bool isHead = false)
    {
        StoreHealth(value);
        CheckDeath(attacker, isHead);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnDeadCallback += (_, _) => AnnounceDeath();
    }

    private void CheckDeath(Actor? attacker, bool isHead)
    {
        if (IsAlive() || isPreviouslyDead)
            return;
        // Marked first, so that a callback that hurts this object again cannot kill it twice.
        isPreviouslyDead = true;
        var force = attacker.Exists()
            ? (Transform.Position - attacker.Transform.Position).Normalized * DeathPush
            : Vector3.Zero;
        OnDeadCallback?.Invoke(isHead, force);
        if (owner.Exists())
            owner.OnDead(attacker, isHead);
    }
}
