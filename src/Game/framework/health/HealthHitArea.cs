namespace TavrinFPSRuntime;

/// <summary>A body part that passes hits on to its character's health, less whatever protection it has left.</summary>
public class HealthHitArea : HealthComponent
{
    private static readonly Dictionary<SceneObject, HealthHitArea> Registry = [];

    /// <summary>Added to each unprotected hit.</summary>
    public int multiplier;

    /// <summary>Points that soak up damage. A negative value makes the area invulnerable.</summary>
    public int protection;
    public HealthComponent? rootHealthComponent;

    public override Actor? Owner => rootHealthComponent?.Owner;
    public override bool IsHead { get; set; }

    /// <summary>The enabled hit area on an object, if it has one.</summary>
    public static HealthHitArea? Get(SceneObject target) => Registry.GetValueOrDefault(target);

    public static bool Contains(SceneObject target) => Registry.ContainsKey(target);

    public virtual void Initialize(HealthComponent root)
    {
        rootHealthComponent = root;
        IsHead |= SceneObject.Name.Contains("Head") || SceneObject.Name.Contains("head");
        SceneObject.Layer = Layers.HitAreaLayer;
    }

    public override int GetHealth() => rootHealthComponent?.GetHealth() ?? 0;

    public override bool IsAlive() => rootHealthComponent?.IsAlive() ?? false;

    public override void TakeDamage(int amount, Vector3 hitPoint, Actor? attacker, bool isHead)
    {
        if (!rootHealthComponent.Exists() || protection < 0)
            return;
        amount = Math.Abs(amount);
        var passedOn = protection > 0 ? Math.Max(amount - protection, 0) : amount + multiplier;
        protection = Math.Max(protection - amount, 0);
        rootHealthComponent.TakeDamage(passedOn, hitPoint, attacker, isHead);
    }

    public int GetMultiplier() => multiplier;

    public void SetMultiplier(int value) => multiplier = value;

    public int GetProtection() => protection;

    public void SetProtection(int value) => protection = value;

    public HealthComponent? GetRootHealthComponent() => rootHealthComponent;

    public void SetRootHealthComponent(HealthComponent? value) => rootHealthComponent = value;

    protected override void OnEnabled() => Registry[SceneObject] = this;

    protected override void OnDisabled() => Registry.Remove(SceneObject);
}
