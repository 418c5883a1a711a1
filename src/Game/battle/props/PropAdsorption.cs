/*
 * Pulses at a fixed interval around its own position. Init works out the damage, places the object
 * and opens the gate initOver; after that OnLateFrame runs the pulses. Each pulse overlaps a
 * sphere, asks PropPulse for the victim behind each collider, strikes each living victim once and
 * pulls each collider's body. Damage reaches less far than the pull when DamageRadius is smaller
 * than Radius.
 */
namespace Game;

/// <summary>A vortex that at each pulse hits the fighters of the other side and drags their bodies to its centre.</summary>
public sealed class PropAdsorption : PropBase
{
    private const float GroundSearchUp = 1f;
    private const float GroundSearchDown = 10f;
    private const float NavSearchRadius = 10f;

    private static readonly Vector3 GroundGap = new(0, 0.05f, 0);

    public float DamageInterval = 1f;

    /// <summary>Hits on bodies further out than this carry no damage figure.</summary>
    public float DamageRadius = 1f;
    public bool DamageWithWeapon;
    public float DamageFactor = 0.5f;
    public float Radius = 1f;
    public bool ScaleByRadius;
    public float Force = 200f;
    public bool IgnoreHitAnim = true;
    public bool IsIgnoreYForce;
    public bool IsIgnoreDamage = true;
    public int BaseDamage;
    public bool AlignToGround;

    private readonly List<int> actorIds = [];
    private float damage;
    private float lastDamageTime;
    private bool initOver;

    public float initTime { get; private set; }

    public override void Init(Actor? actor, float summonRadius, float forceFactor)
    {
        base.Init(actor, summonRadius, forceFactor);
        var attack = DamageWithWeapon ? actor?.GetPlayerCurrentAttack() : actor?.GetPlayerAttackWithoutWeapon();
        // With a base of 10, an attack of 100 and a factor of 0.5 the damage is 60. A missing
        // actor counts as an attack of 0, and IsIgnoreDamage overrides it all with 0.
        damage = IsIgnoreDamage ? 0 : BaseDamage + (attack ?? 0) * DamageFactor;
        // Counting from now makes the first pulse wait a full DamageInterval.
        initTime = lastDamageTime = Time.Now;
        Force *= forceFactor;
        if (ScaleByRadius)
            Transform.LocalScale = Vector3.One * Radius;
        if (AlignToGround)
            SettleOnGround();
        initOver = true;
    }

    protected override void OnLateFrame()
    {
        if (!initOver || Time.Now - lastDamageTime < DamageInterval)
            return;

        lastDamageTime = Time.Now;
        actorIds.Clear();
        // The dead layer is included so that corpses are dragged along too; the IsAliving test
        // keeps them from being struck.
        var layers = LayerMask.Of(Layers.CharacterLayer, Layers.DeadCharacterLayer);
        foreach (var collider in Util.Overlap(Transform.Position, Radius, layers, Util.Colliders))
        {
            if (PropPulse.Victim(collider, owner) is not { } victim)
                continue;

            // The id list limits the strike to one collider per victim and pulse, but the pull
            // below is for each collider, so that the whole body moves. Victim has already ensured
            // that the collider has a rigid body.
            if (victim.IsAliving && !actorIds.Contains(victim.UniqueId))
                Strike(victim, collider);
            Pull(collider.Body!, victim.ForceScale);
        }
    }

    private void SettleOnGround()
    {
        Transform.Position = GameHelper.AlignToGround(Transform.Position, GroundSearchUp, GroundSearchDown) + GroundGap;
        // If no walkable point lies within NavSearchRadius, the ground position found above stays.
        if (Navigation.TryFindNearest(Transform.Position, NavSearchRadius, out var onMesh))
            Transform.Position = onMesh + GroundGap;
    }

    private void Strike(Actor victim, Collider collider)
    {
        actorIds.Add(victim.UniqueId);
        var isNear = Vector3.Distance(Transform.Position, collider.Transform.Position) <= DamageRadius;
        // A victim beyond DamageRadius still gets the hit, with a damage of 0, so its handlers can
        // react.
        var hit = PropPulse.HitOn(collider, Transform.Position, owner, isNear ? damage : 0);
        victim.SceneObject.Send(Hit.Message, hit with { IgnoreHitAnim = IgnoreHitAnim });
    }

    private void Pull(RigidBody body, float forceScale)
    {
        var toCentre = Transform.Position - body.Transform.Position;
        if (IsIgnoreYForce)
            toCentre.Y = 0;
        // The velocity is replaced, not added to, and shrinks as the body nears the centre. At a
        // distance of 1, with Force 200, a scale of 1 and a frame of 0.02 seconds, the speed is 4.
        body.Velocity = Vector3.ClampLength(toCentre, Radius) * (Force * forceScale * GameHelper.deltaTime);
    }
}
