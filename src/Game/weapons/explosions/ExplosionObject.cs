namespace TavrinFPSRuntime;

/// <summary>A barrel or tank with health of its own, which explodes when that runs out. Blasts set each other off.</summary>
public partial class ExplosionObject : HealthPoints
{
    protected AudioSource? audioSource;

    public event Action? OnDeadCallback;

    public override void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead)
    {
        amount = Math.Abs(amount);
        SetHealth(health - amount);
        AnnounceDamage(amount);
        ExplodeIfSpent();
    }

    public virtual void SetHealth(int value)
    {
        StoreHealth(value);
        ExplodeIfSpent();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        audioSource = Get<AudioSource>();
        OnDeadCallback += AnnounceDeath;
    }

    private void ExplodeIfSpent()
    {
        if (IsAlive() || isPreviouslyDead)
            return;

        // Marked first, so that a callback that hurts this object again cannot set it off twice.
        isPreviouslyDead = true;
        OnDeadCallback?.Invoke();
        Explosion();
        if (owner.Exists())
            owner.OnDead(owner, false);
        SceneObject.SetActive(false);
    }
}
