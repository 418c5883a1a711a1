/*
 * Burns at one spot from Init until DamageDuration is over, then goes back to the pool.
 * OnLateFrame decides when to pulse, and Pulse sends one hit to each opposing actor in the sphere,
 * using PropPulse to find victims and build hits.
 */
namespace Game;

/// <summary>A burning patch that for a while hits the fighters of the other side who stand in it.</summary>
public sealed class PropLaya : Component
{
    /// <summary>
    /// Shared by all patches, so its contents hold only within a single Pulse.
    /// </summary>
    private static readonly Collider[] hits = new Collider[256];

    public float DamageInterval = 1f;
    public float DamageRadius = 1f;
    public float DamageDuration = 3f;
    public float DamageFactor = 0.5f;

    private readonly List<int> actorIds = [];
    private Actor? owner;
    private float initTime;
    private float lastDamageTime;
    private float damage;
    private bool initOver;

    public void Init(SceneObject? attacker, float attack)
    {
        owner = attacker?.Get<Actor>();
        initTime = lastDamageTime = Time.Now;
        initOver = true;
        damage = DamageFactor * attack;
    }

    protected override void OnLateFrame()
    {
        // Each pulse waits a full interval after the last one, so with an interval of 1 and a
        // duration of 3 the third can come no earlier than the frame that ends the patch. The
        // pulse is tested before the lifetime so that it still counts there.
        if (initOver && Time.Now - lastDamageTime >= DamageInterval)
            Pulse();
        if (Time.Now - initTime >= DamageDuration)
            BattleManager.Current.GameFxDespawner(SceneObject, 0);
    }

    private void Pulse()
    {
        lastDamageTime = Time.Now;
        actorIds.Clear();
        foreach (var collider in Util.Overlap(Transform.Position, DamageRadius, Layers.CharacterLayerMask, hits))
        {
            // An actor with several colliders in the fire is hit once per pulse, through the first
            // one found.
            if (PropPulse.Victim(collider, owner) is not { } victim || actorIds.Contains(victim.UniqueId))
                continue;

            actorIds.Add(victim.UniqueId);
            var hit = PropPulse.HitOn(collider, Transform.Position, owner, damage);
            victim.SceneObject.Send(Hit.Message, hit with { WeaponPowerType = WeaponPowerType.Heavy });
        }
    }
}
