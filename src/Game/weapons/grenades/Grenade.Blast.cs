/*
 * Carries out the explosion. After its guard, explode shows the effect, gathers colliders and
 * hands those of enemies to Reach, which works out the nearest point and direction and calls Apply
 * for those inside the radius. Apply may push each collider of a ragdoll, but sends one hit per
 * actor, with receivers as the record. The collider list is shared with the check for living
 * enemies during flight.
 */
namespace Game.Shooter;

// The explosion: one hit record for each enemy in reach.
public partial class Grenade
{
    private const float BlastLift = 3f;

    [NotCloned]
    private readonly List<Collider> inReach = [];

    /// <summary>The actors that this explosion has already hit, by their ids.</summary>
    [NotCloned]
    private readonly Dictionary<int, Actor> receivers = [];

    /// <summary>Goes off, once, and only when activated.</summary>
    public void explode()
    {
        if (_hasExploded || !_isActivated)
            return;
        // Set before anything is shown or sent, so that a receiver that calls back into explode is
        // turned away.
        _hasExploded = true;
        ShowExplosion();

        FindCollidersInReach();
        foreach (Collider collider in inReach)
        {
            if (collider.Get<HealthHitArea>() == null && EnemyOf(collider) != null)
                Reach(collider);
        }

        if (WhiteScreen)
            EventDispatcher.TriggerEvent(Texts.EventGrenadeWhiteScreen);
        GameWorld.Instance.FlyingGrenade.Remove(SceneObject);
        SceneObject.Destroy();
    }

    protected virtual void Apply(SceneObject target, Vector3 point, Vector3 normal, float fraction)
    {
        if (BodyPart.ActorOf(target) is not { } actor)
            return;

        // Comes before the check for earlier hits, so that several parts of one ragdoll are each
        // pushed.
        if (actor.IsRagdollMotor)
        {
            float scale = target.Get<BodyPart>()?.Owner?.ForceScale ?? 1f;
            target.Get<RigidBody>()?.AddExplosionForce(ExplosionForce * scale, point, ExplosionRadius, BlastLift);
        }
        // The first collider of an actor to get here decides the hit's target, point and normal;
        // later ones send nothing.
        if (!receivers.TryAdd(actor.UniqueId, actor))
            return;

        bool isHarmless = WeaponInfo?.IgnoreHitDamage ?? false;
        var hit = new Hit
        {
            Position = point,
            Normal = normal,
            Damage = BaseDamage() + (WeaponInfo?.AttackGrowth() ?? 0),
            Attacker = _attacker?.SceneObject,
            Target = target,
            Type = HitType.Explosion,
            Pow = ExplosionForce,
            Radius = ExplosionRadius,
            IsExplosion = true,
            IsAreaOfEffect = true,
            BuffIds = [.. WeaponInfo?.BuffIds ?? []],
            WeaponFeatureMask = WeaponInfo?.FeatureMask ?? 0,
            IgnoreHitAnim = isHarmless,
            IgnoreHitDamage = isHarmless,
        };
        target.Send(Hit.Message, hit);
    }

    /// <summary>
    /// Bots of the enemy group and friendly bots use their own damage; others use the weapon's
    /// attack, or 0 without a weapon row. Apply adds the weapon's growth in each case.
    /// </summary>
    private float BaseDamage()
    {
        if (_attacker is { IsPlayer: false } bot && bot.GroupId == GameHelper.GroupEnemyId)
            return bot.GetEnemyDamage();
        if (_attacker is { IsPlayer: false, IsFriend: true } friend)
            return friend.GetFriendDamage();
        return WeaponInfo?.Attack ?? 0;
    }

    private void ShowExplosion()
    {
        if (Explosion == null)
            return;
        // Set on the template before cloning, since an alert may go out as soon as the copy is
        // enabled, and listeners receive the alert itself.
        Explosion.Get<Alert>()?.Generator = _attacker;
        Explosion.Clone(Transform.Position, Quaternion.Identity).SetActive(true);
    }

    private void Reach(Collider collider)
    {
        Vector3 centre = Transform.Position;
        Vector3 point = collider.ClosestPoint(centre);
        float distance = Vector3.Distance(centre, point);
        // With the centre inside the collider the nearest point is the centre itself and gives no
        // direction, so the line from the collider's position is used.
        Vector3 outward = distance > 0f ? centre - point : point - collider.Transform.Position;
        // At 1.5 from the centre with a radius of 6 the fraction is 0.75. A point exactly at the
        // radius is left out.
        if (distance < ExplosionRadius)
            Apply(collider.SceneObject, point, outward.Normalized, 1f - distance / ExplosionRadius);
    }

    /// <summary>
    /// Stricter than the explosion's own filter, which does not ask whether an enemy is alive.
    /// </summary>
    private bool IsLivingEnemyInReach()
    {
        FindCollidersInReach();
        foreach (Collider collider in inReach)
        {
            if (EnemyOf(collider) is { IsAliving: true })
                return true;
        }
        return false;
    }

    private void FindCollidersInReach() =>
        Physics.OverlapSphere(Transform.Position, ExplosionRadius, inReach, Layers.CharacterLayerMask, Triggers.Ignore);

    /// <summary>
    /// Without an attacker there is no group to match, so any actor counts as an enemy.
    /// </summary>
    private Actor? EnemyOf(Collider collider) =>
        BodyPart.ActorOf(collider.SceneObject) is { } actor && actor.GroupId != _attacker?.GroupId ? actor : null;
}
