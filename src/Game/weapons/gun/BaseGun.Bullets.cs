/*
 * Shoot calls fire and then secondaryFire for each bullet of a shot. An explosive goes off at the
 * ray's origin; other guns cast a ray, describe what it struck in a Hit, and either launch a
 * projectile that carries the Hit or deliver it at once. Deliver also serves the enemies that the
 * laser's beams have reached. The two wait fields are set here and run down in Frame, which also
 * decides when to shoot.
 */
namespace Game.Shooter;

// What one bullet does: an explosion, an instant hit, or a projectile.
public abstract partial class BaseGun
{
    private const float HitPush = 5f;
    private const float HitRadius = 0.1f;
    private const float SniperHeadStart = 0.1f;

    /// <summary>Metres for each unit of a projectile's spawn offset.</summary>
    private static readonly Vector3 OffsetUnits = new(0.001f, 0.5f, 0.001f);

    public float Damage = 10f;
    public float DamageResponseWaitTime = 1f;

    /// <summary>The projectile template. Without one, hits are instant.</summary>
    public SceneObject? Bullet;

    /// <summary>A projectile that is seen sitting in the gun.</summary>
    public SceneObject? CurrentBullet;
    public SceneObject? SecondaryAim;
    public SceneObject? SecondaryBullet;

    /// <summary>The chance that a bullet brings a secondary projectile with it.</summary>
    public float SecondaryBulletRate = 0.1f;

    /// <summary>The least time between secondary projectiles, in seconds.</summary>
    public float SecondaryBulletCD = 3f;
    public bool WhiteScreen;

    /// <summary>
    /// Seconds until SuccessfulyHit may be raised again. It is one wait for the whole gun, not one
    /// for each target, and it runs on below zero while idle.
    /// </summary>
    private float hitWait;
    private float secondaryWait;

    /// <summary>Raised for an instant hit on an actor, at most once in <see cref="DamageResponseWaitTime"/>.</summary>
    public event Action<Hit>? SuccessfulyHit;

    private bool IsFollowedByCamera => Type == WeaponType.Sniper && GameWorld.Instance.IsSniperMode;

    /// <summary>Launches a copy of <see cref="Bullet"/>. One that is no projectile delivers the hit at once.</summary>
    public void SpawnProjectile(
        Vector3 origin,
        Vector3 target,
        Hit hit,
        Vector3 offset = default,
        Vector3 rotation = default
    )
    {
        Quaternion facing = Quaternion.LookRotation(target - origin);
        // The offset is measured along the line to the target: (100, 2, 300) puts the projectile
        // 0.1 to the right, 1 up and 0.3 ahead. The extra rotation comes afterwards, so it turns
        // the projectile without moving this point.
        Vector3 position = origin + facing * Vector3.Scale(offset, OffsetUnits);
        facing *= Quaternion.Euler(rotation);
        if (IsFollowedByCamera)
            position += facing * Vector3.Forward * SniperHeadStart;

        // No projectile script means that nothing would carry the hit later, so it is sent now. A
        // projectile that is already despawned after its launch starts no bullet time, as there is
        // nothing left to follow.
        if (Launch(Bullet!, position, facing, hit) is not { } projectile)
            hit.Target?.Send(Hit.Message, hit);
        else if (IsFollowedByCamera && !projectile.IsDespawned)
            StartBulletTime(projectile);
    }

    private static HitType HitTypeOf(WeaponType type) =>
        type switch
        {
            WeaponType.Rifle or WeaponType.Minigun => HitType.Rifle,
            WeaponType.Shotgun => HitType.Shotgun,
            WeaponType.Sniper or WeaponType.Launcher => HitType.Sniper,
            WeaponType.Explosive => HitType.Explosion,
            _ => HitType.Pistol,
        };

    private void fire(int bullet)
    {
        Vector3 origin = RaycastOrigin;
        Vector3 direction = calculateRaycastDirection(bullet);
        if (Type == WeaponType.Explosive)
        {
            if (WhiteScreen)
                EventDispatcher.TriggerEvent(Texts.EventGrenadeWhiteScreen);
            // The blast is centred on the gun's ray origin, so the direction serves only for the
            // Hit's normal.
            Hit blast = MakeHit(origin, direction, null, Type);
            GameHelper.DoExplosion(origin, WeaponInfo.ExplodeRadius, WeaponInfo.ExplodeForce, WeaponInfo, Owner, blast);
            return;
        }

        GunAction?.OnFire();
        RayHit? struck = Raycast(direction);
        // A ray that strikes nothing still gives a Hit, with no target and its position at the
        // full Distance.
        Hit hit = MakeHit(
            struck?.Point ?? origin + direction * Distance,
            direction,
            struck?.Collider.SceneObject,
            Type
        );
        if (Bullet != null && !IsLaserBullet)
        {
            // The projectile is aimed at the far end of the ray rather than at the struck point,
            // so its heading is the same whether or not anything was in line.
            SpawnProjectile(origin, origin + direction * Distance, hit);
            return;
        }

        Deliver(hit);
        // Frame shoots before it aims the lasers, so these are the enemies found in the previous
        // step. The first shot of a burst finds the list empty, since the beam is switched on only
        // after it. Each enemy takes the full Damage.
        foreach (Actor enemy in laserEnemys)
            Deliver(MakeHit(enemy.BodyPosition, direction, enemy.SceneObject, Type));
    }

    private void secondaryFire()
    {
        // The chance is taken for each bullet, not for each shot. At a rate of 0.1, a shot of 8
        // bullets brings a secondary projectile about 57% of the time, and the wait set below
        // keeps it to one while SecondaryBulletCD is above zero.
        if (SecondaryBullet == null || secondaryWait > 0f || Rng.Value > SecondaryBulletRate)
            return;
        secondaryWait = SecondaryBulletCD;
        Vector3 origin = SecondaryAim?.Transform.Position ?? RaycastOrigin;
        // Aimed from the secondary muzzle at the gun's own target, so the two lines of fire meet
        // there. The stray and the fan of the main bullet are not applied.
        Vector3 direction = (RaycastTarget - origin).Normalized;
        Launch(
            SecondaryBullet,
            origin,
            Quaternion.LookRotation(direction),
            MakeHit(RaycastTarget, direction, null, SecondaryType)
        );
        SecondaryConsume();
    }

    /// <summary>
    /// The normal points back along the shot rather than out of the struck surface. Damage is not
    /// shared among bullets: 8 bullets of 10 that all strike deal 80.
    /// </summary>
    private Hit MakeHit(Vector3 position, Vector3 direction, SceneObject? target, WeaponType type) =>
        new()
        {
            Position = position,
            Normal = -direction,
            Damage = Damage,
            Attacker = Owner.SceneObject,
            Target = target,
            Type = HitTypeOf(type),
            ReactionDelay = DamageResponseWaitTime,
            Effects = Effects,
            Pow = HitPush,
            Radius = HitRadius,
            WeaponPowerType = GameHelper.GetWeaponPowerType(WeaponInfo),
            BuffIds = [],
            WeaponFeatureMask = WeaponInfo.FeatureMask,
            IgnoreHitAnim = WeaponInfo.IgnoreHitDamage,
            IgnoreHitDamage = WeaponInfo.IgnoreHitDamage,
        };

    private void Deliver(Hit hit)
    {
        if (!hit.Target.Exists())
            return;
        hit.Target.Send(Hit.Message, hit);
        // The damage message above goes out for each hit; only the event is held back. With a wait
        // of 1 second and 7 shots a second on an actor, it is raised about once a second.
        if (hitWait > 0f || hit.Target.GetInParents<Actor>() == null)
            return;
        hitWait = DamageResponseWaitTime;
        SuccessfulyHit?.Invoke(hit);
    }

    private ProjectileScript? Launch(SceneObject template, Vector3 position, Quaternion facing, Hit hit)
    {
        SceneObject instance = template.Clone(position, facing);
        instance.SetActive(true);
        if (WeaponInfo.UseLevelBulletScale && weaponLevelInfo != null)
            instance.Transform.LocalScale = Vector3.One * weaponLevelInfo.BulletScale;
        instance.GetInChildren<TrailRenderer>()?.Clear();

        ProjectileScript? projectile = instance.Get<ProjectileScript>();
        if (projectile != null)
        {
            // Init comes last so that it can already rely on the owner, side and template set
            // here.
            projectile.WeaponInfo = WeaponInfo;
            projectile.Owner = Owner;
            projectile.GroupId = Owner.GroupId;
            projectile.OriginTemplate = template;
            projectile.Init(hit);
        }
        instance.Get<PropAdsorption>()?.Init(Owner, 0f, 1f);
        return projectile;
    }
}
