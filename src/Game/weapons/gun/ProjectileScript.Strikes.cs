/*
 * Decides whether a projectile that met something passes on, turns to another target, sticks,
 * explodes or is destroyed. OnHitTriggerEnter separates scenery from bodies, lets StrikeScenery or
 * StrikeBody act, and then tells the components on the struck object. Impact deals out the hit or
 * the blast, and Stop ends the flight. The counters for re-aiming and penetration are spent here,
 * and lastHitTarget keeps a seeking or split round from striking the same actor twice in a row.
 */
namespace Game;

// What happens when the projectile meets something.
public partial class ProjectileScript
{
    private const float SceneHitSeconds = 0.5f;
    private const float ReaimRange = 100f;
    private const float SplitYaw = 5f;
    private const float GroundSearchUp = 1f;
    private const float GroundSearchDown = 10f;
    private const float SummonLift = 0.05f;
    private const float SummonDamageShare = 0.5f;

    private bool SeeksAnother => Owner.IsTrackAnother || Has(WeaponFeatureType.TrackAnother);

    /// <summary>Returns false when the strike is ignored or passed through.</summary>
    public bool OnHitTriggerEnter(RayHit hit)
    {
        SceneObject struck = hit.Transform.SceneObject;
        // A resistant wall lets its owner's side shoot through. One without an owner has no side
        // to compare, so it is struck like anything else.
        if (struck.Layer == Layers.ResistantWallLayer && struck.Get<BodyPart>()?.Owner?.GroupId == GroupId)
            return false;

        // Something damageable without a rigid body gets neither kind of strike, but its
        // components are still told below.
        if (!GameHelper.IsDamageableOrLimb(struck))
            StrikeScenery(hit);
        else if (hit.Body is { } body && !StrikeBody(hit, body))
            return false;

        // A hit box without a body of its own is struck in the name of the projectile above it.
        (hit.Collider.Get<DespawnParentBullet>() ?? struck.Get<DespawnParentBullet>())?.OnHit();
        if (Owner.IsPlayer)
            struck.Get<Grenade>()?.OnHit();
        struck.GetInParents<IHitable>()?.OnHit(currentHitStruct);
        return true;
    }

    /// <summary>
    /// Damage sets off only an explosive round that has not exploded yet; other projectiles ignore
    /// it.
    /// </summary>
    public void OnTakeDamage(WeaponInfo attacker)
    {
        if (CanBeSetOff)
            DoExplosion();
    }

    public void DoExplosion()
    {
        // Set before the blast, so that damage from the blast itself cannot start a second
        // explosion through OnTakeDamage.
        isHitted = true;
        // Only when something is to be left on the ground does the blast move down to it;
        // otherwise it happens in the air.
        Vector3 position = ExplosionSummonTemplate != null ? GroundBelow(Transform.Position) : Transform.Position;
        GameHelper.DoExplosion(position, radius, power, WeaponInfo, Owner, currentHitStruct);
        currentHitStruct.Position = position;
        BlastSound.Play(ExplosionSoundClip);

        SceneObject? summoned = BattleManager.Current.GameFxSpawner(
            ExplosionSummonTemplate,
            position + Vector3.Up * SummonLift,
            Quaternion.Identity
        );
        // What is left behind carries half the damage of the hit: 100 becomes 50.
        summoned?.Get<PropLaya>()?.Init(currentHitStruct.Attacker, currentHitStruct.Damage * SummonDamageShare);
        DoDestroy();
    }

    public void ArrowHit(RayHit hit)
    {
        rb?.IsKinematic = true;
        Transform.Position = hit.Point;
        // As a child of the struck object the arrow moves along with it. The timer started in Init
        // keeps running.
        Transform.SetParent(hit.Transform);
    }

    /// <summary>Sends two copies on, one to each side. They ignore the target and never split again.</summary>
    public void Split(Actor? target)
    {
        // A round heading at 30 degrees sends its halves off at 25 and 35.
        foreach (float yaw in (ReadOnlySpan<float>)[-SplitYaw, SplitYaw])
        {
            SceneObject copy = OriginTemplate!.Clone(
                Transform.Position,
                Quaternion.Euler(Transform.EulerAngles + Vector3.Up * yaw)
            );
            copy.SetActive(true);
            // Drops trail points from before the copy was placed, which would otherwise show as a
            // streak to its new position.
            copy.GetInChildren<TrailRenderer>()?.Clear();
            if (copy.Get<ProjectileScript>() is not { } half)
                continue;
            // These must be set before Init, which reads them and may strike something at once.
            // Starting inside the target, a half would hit it again without lastHitTarget.
            half.WeaponInfo = WeaponInfo;
            half.Owner = Owner;
            half.GroupId = GroupId;
            half.OriginTemplate = OriginTemplate;
            half.isSplit = true;
            half.lastHitTarget = target;
            half.Init(currentHitStruct);
        }
    }

    private static Vector3 GroundBelow(Vector3 position)
    {
        // Starts one metre up, so that ground is still found when the projectile has sunk slightly
        // into it. With none within ten metres below, the position is returned unchanged.
        Vector3 from = position + Vector3.Up * GroundSearchUp;
        Vector3 to = position + Vector3.Down * GroundSearchDown;
        return Physics.Linecast(from, to, out RayHit ground, Layers.GroundLayerMask, Triggers.Ignore)
            ? ground.Point
            : position;
    }

    private void StrikeScenery(RayHit hit)
    {
        if (WeaponInfo.ExplodeOnHit)
            DoExplosion();
        if (currentHitStruct.Effects?.HitScene is { } mark)
            BattleManager.Current.GameFxSpawner(
                mark,
                hit.Point,
                Quaternion.FromTo(Vector3.Forward, hit.Normal),
                SceneHitSeconds
            );
        Stop(hit);
    }

    /// <summary>Returns false when the projectile passes on as if nothing were there.</summary>
    private bool StrikeBody(RayHit hit, RigidBody body)
    {
        Actor? target = BodyPart.ActorOf(body.SceneObject);
        // Allies and the dead are passed through without any component on them being told.
        if (target != null && (target.GroupId == GroupId || !target.IsAliving))
            return false;

        // A half split off at a tank has no target either, so it flies on out of the tank.
        bool isRepeat = (SeeksAnother || isSplit) && target == lastHitTarget;
        if (!isRepeat)
        {
            Impact(hit, body);
            // Re-aiming comes before penetration, and penetration before stopping. A round that
            // passes through leaves the method here, so it neither records the target nor splits.
            if (SeeksAnother && remainTraceTimes > 0)
                Reaim(target, hit.Point);
            else if (PassesThrough())
                return false;
            else
                Stop(hit);
        }

        // A tank or a barrel has no actor, and splits the round all the same.
        if (target != null)
            lastHitTarget = target;
        // The halves carry isSplit, which keeps this from going on without end.
        if ((Owner.IsSplitBullet || Has(WeaponFeatureType.Split)) && !isSplit)
            Split(target);
        return true;
    }

    private void Impact(RayHit hit, RigidBody body)
    {
        // An explosive round deals its damage through the blast alone, without a direct hit.
        if (WeaponInfo.ExplodeOnHit)
        {
            DoExplosion();
            return;
        }

        // Points back along the path of this step and not out of the surface, so the push below
        // follows the flight: a round flying along +Z pushes along +Z.
        Vector3 normal = (lastPos - hit.Point).Normalized;
        float push = UseTransmitForce ? TransmitForce : force;
        GameHelper.DoShootHit(
            hit.Transform,
            body,
            hit.Point,
            normal,
            WeaponInfo,
            -normal * push,
            Owner,
            currentHitStruct
        );
        // Without a level row the comparison with null is false, and the round does not explode.
        if (Owner.IsPlayer && WeaponInfo.ExplodeOnHitByLevelInfo && Rng.Value <= WeaponLevelInfo?.BulletExplodeProb)
            DoExplosion();
    }

    private void Reaim(Actor? struck, Vector3 point)
    {
        // A tank or barrel has no actor to search from, so the round keeps its course and its
        // remaining re-aims.
        if (struck == null)
            return;
        isTracking = true;
        // Spent even when no enemy is found. In that case Home switches the tracking off again.
        remainTraceTimes--;
        trackingTarget = GameWorld.Instance.FindDistanceClosestEnemy(struck.Transform, true, ReaimRange);
        // Only turns the object; Home swings the velocity round at the next physics step.
        if (trackingTarget != null)
            Transform.Forward = trackingTarget.BodyPosition - point;
    }

    private bool PassesThrough()
    {
        // An owner with piercing bullets passes whatever the count says, while the weapon's
        // feature needs at least one penetration left.
        if (!Owner.IsThroughBullet && !(Has(WeaponFeatureType.Through) && remainPenetrateTimes > 0))
            return false;
        remainPenetrateTimes--;

        // One that has just exploded would never bring normal time back.
        if (IsSniperMode && !isDespawned)
            BulletTime.SetPace(BulletTime.Slowest);
        return true;
    }

    private void Stop(RayHit hit)
    {
        if (isArrow)
            ArrowHit(hit);
        else
            DoDestroy();
    }
}
