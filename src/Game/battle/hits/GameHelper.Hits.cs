/*
 * Turns the impact of a shot or an explosion into Hit messages that the struck objects handle
 * themselves. DoShootHit deals with a single struck object, while DoExplosion searches a sphere
 * and sends one hit per actor. Both build the hit through HitOn, which fills in what depends on
 * target and weapon, and then override what differs between shot and blast. The caller's template
 * supplies the rest, such as damage and attacker. The static receivers table serves one explosion
 * at a time and is emptied at the start of each.
 */
namespace Game.Orvel;

public static partial class GameHelper
{
    private const float ShotRadius = 0.1f;

    /// <summary>The actors that the current explosion has already hit, by unique id.</summary>
    private static readonly Dictionary<int, Actor> receivers = [];

    public static WeaponPowerType GetWeaponPowerType(WeaponInfo weapon) =>
        weapon.Type switch
        {
            WeaponMasterType.Pistol or WeaponMasterType.SubmachineGun => WeaponPowerType.Light,
            WeaponMasterType.Rifle or WeaponMasterType.Shotgun => WeaponPowerType.Middle,
            WeaponMasterType.Sniper or WeaponMasterType.RPGLauncher or WeaponMasterType.GrenadeLauncher =>
                WeaponPowerType.Heavy,
            _ => WeaponPowerType.None,
        };

    /// <summary>The impact of one shot: effects, a push, and a hit for what can be damaged.</summary>
    public static void DoShootHit(
        Transform struck,
        RigidBody? body,
        Vector3 point,
        Vector3 normal,
        WeaponInfo weapon,
        Vector3 force,
        Actor? owner,
        Hit template
    )
    {
        var target = struck.SceneObject;
        var part = target.Get<BodyPart>();
        var facing = Quaternion.LookRotation(normal);
        // The push is scaled by the actor's own ForceScale; a loose object without an actor takes
        // the full force. The Pow sent below stays unscaled.
        body?.AddForce(force * (BodyPart.ActorOf(target)?.ForceScale ?? 1));
        if (body != null && (part != null || body.SceneObject.Layer == Layers.CharacterLayer))
            GameWorld.Instance.SpawnEffect(weapon.HitActorName, point, facing, weapon.HitActorLife);
        GameWorld.Instance.SpawnEffect(weapon.HitSceneName, point, facing, weapon.HitSceneLife);
        // Without a rigid body, as with a plain wall, the impact ends with its effects. A body
        // gets a hit only if it is a body part or counts as damageable.
        if (body == null || (part == null && !IsDamageable(body.SceneObject)))
            return;

        // Type, Damage and Attacker are not set here or in HitOn, so they come from the template.
        var hit = HitOn(target, weapon, template) with
        {
            Position = point,
            Normal = normal,
            Pow = force.Length,
            Radius = ShotRadius,
            IsExplosion = false,
            IsAreaOfEffect = false,
        };
        target.Send(Hit.Message, hit);
    }

    /// <summary>The impact of one explosion: an effect, and one hit for each fighter of another side in reach.</summary>
    /// <param name="radius">Not used: the reach comes from the weapon.</param>
    public static void DoExplosion(
        Vector3 centre,
        float radius,
        float power,
        WeaponInfo weapon,
        Actor? owner,
        Hit template
    )
    {
        var reach = weapon.ExplodeRadius;
        if (!string.IsNullOrEmpty(weapon.HitExplodeName))
        {
            var effect = Resources.Load<SceneObject>(weapon.HitExplodeName)?.Clone(centre, Quaternion.Identity);
            effect?.Destroy(weapon.HitExplodeLife);
            if (!weapon.ExplodeOnHit && weapon.ExplodeOnHitByLevelInfo)
            {
                // The level's blast radius replaces the weapon's, and the effect is scaled to
                // match: a reach of 3 gives a scale of 3. With no level entry the weapon's radius
                // stays.
                var level = GameDataManager.GetWeaponLevelInfo(weapon.ID, UserData.GetWeaponLevel(weapon.ID));
                reach = level?.BulletExplodeRadius ?? reach;
                effect?.Transform.LocalScale = Vector3.One * reach;
            }
        }

        receivers.Clear();
        foreach (var collider in Util.Overlap(centre, reach, Layers.CharacterLayerMask, Util.Colliders))
        {
            var actor = BodyPart.ActorOf(collider.SceneObject);
            // An actor's body can have several colliders in reach, so TryAdd lets only the first
            // one through. With a null owner no group matches, and every side is hit. Colliders
            // without an actor skip this test and each get a hit.
            if (actor != null && (actor.GroupId == owner?.GroupId || !receivers.TryAdd(actor.UniqueId, actor)))
                continue;

            var hit = HitOn(collider.SceneObject, weapon, template) with
            {
                Position = collider.ClosestPoint(centre),
                Normal = (centre - collider.Transform.Position).Normalized,
                Type = HitType.Explosion,
                Pow = power,
                Radius = reach,
                IsExplosion = true,
                IsAreaOfEffect = true,
                IsFirstBullet = false,
            };
            collider.SceneObject.Send(Hit.Message, hit);
        }
    }

    private static Hit HitOn(SceneObject target, WeaponInfo weapon, Hit template) =>
        template with
        {
            Target = target,
            MeleeEffects = null,
            WeaponPowerType = GetWeaponPowerType(weapon),
            BuffIds = [],
            WeaponFeatureMask = weapon.FeatureMask,
            LastHitBodyPart = target.Get<BodyPart>(),
        };
}
