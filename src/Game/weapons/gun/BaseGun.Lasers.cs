/*
 * Keeps a pool of beams and points them, once a frame, from the spot the main laser strikes to
 * living enemies within reach. Frame calls AimLasers after any shooting, and it refills
 * laserEnemys, which fire reads on the next shot to damage those enemies. One index ties three
 * lists together: the enemy at a position is shown by the beam and the scopes at the same
 * position. ProvideSubLasers must have made beams first, because their number caps how many
 * enemies are reached.
 */
namespace Game.Shooter;

// The laser bullet, and the beams by which it jumps on to the enemies around what it strikes.
public abstract partial class BaseGun
{
    public bool IsLaserBullet;

    /// <summary>The template of the laser bullet and of each beam that jumps on from it.</summary>
    public SceneObject? LaserBllet;
    public SceneObject? CurrentLaserBllet;

    [NotCloned]
    private readonly List<Actor> laserEnemys = [];

    [NotCloned]
    private readonly List<SceneObject> subLasers = [];

    [NotCloned]
    private readonly List<LaserScope[]> subLaserScopes = [];

    /// <summary>Makes beams until there are that many.</summary>
    protected void ProvideSubLasers(int count)
    {
        // The count is a total, so asking for 5 when there are 2 makes 3 more. Without a template
        // the loop ends at once instead of running forever.
        while (subLasers.Count < count && MakeLaserBullet() is { } beam)
        {
            GameHelper.SetLayer(beam, Layers.PlayerBulletLayer, true);
            foreach (LineRenderer line in beam.GetAllInChildren<LineRenderer>(includeInactive: true))
                line.UsesWorldSpace = true;
            LaserScope[] scopes = beam.GetAllInChildren<LaserScope>(includeInactive: true);
            // AssignLaser gives these scopes both ends of the beam, so they do not look for an end
            // themselves.
            foreach (LaserScope scope in scopes)
                scope.CheckRayCast = false;
            subLasers.Add(beam);
            subLaserScopes.Add(scopes);
        }
    }

    private SceneObject? MakeLaserBullet()
    {
        SceneObject? beam = LaserBllet?.Clone(CurrentAim.Position, CurrentAim.Rotation, CurrentAim);
        beam?.SetActive(false);
        foreach (LaserScope scope in beam?.GetAllInChildren<LaserScope>(includeInactive: true) ?? [])
            scope.GroupId = Owner.GroupId;
        return beam;
    }

    private void AimLasers()
    {
        laser?.Setup(CurrentAim.Position, RaycastTarget);
        if (CurrentLaserBllet is not { IsActive: true })
            return;

        CurrentLaserBllet.Transform.LookAt(RaycastTarget);
        // Emptied before the ray is cast, so a miss leaves no enemy to damage and the spare beams
        // are all hidden below.
        laserEnemys.Clear();
        if (
            Raycast(RaycastTarget - RaycastOrigin) is { } hit
            && GameHelper.IsDamageableOrLimb(hit.Transform.SceneObject)
        )
            ChainFrom(hit.Point);
        HideSpareSubLasers();
    }

    private void ChainFrom(Vector3 point)
    {
        // A level radius of 1.5 and a default of 4 reach 6 metres. Without level information the
        // reach is zero.
        float reach = (weaponLevelInfo?.LaserRadius ?? 0f) * WeaponInfo.DefaultLaserRadius;
        foreach (Actor enemy in GameWorld.Instance.currentEnemies.Values)
        {
            // The number of enemies found so far is also the index of the next free beam, so a
            // skipped enemy uses none. Enemies are taken in the order of the dictionary, not by
            // distance: with 2 beams, the first 2 in reach get them.
            int beam = laserEnemys.Count;
            if (beam == subLasers.Count)
                return;
            if (!enemy.IsAliving || Vector3.Distance(enemy.BodyPosition, point) > reach)
                continue;

            laserEnemys.Add(enemy);
            subLasers[beam].SetActive(true);
            subLasers[beam].Transform.SetPose(point, Quaternion.LookRotation(enemy.BodyPosition - point));
            foreach (LaserScope scope in subLaserScopes[beam])
                scope.AssignLaser(point, enemy.BodyPosition);
        }
    }

    private void HideSpareSubLasers()
    {
        for (int beam = laserEnemys.Count; beam < subLasers.Count; beam++)
            subLasers[beam].SetActive(false);
    }

    private void HideLasers()
    {
        CurrentLaserBllet?.SetActive(false);
        laserEnemys.Clear();
        HideSpareSubLasers();
    }

    private void DestroySubLasers()
    {
        foreach (SceneObject beam in subLasers)
            beam.Destroy();
        // Both lists are emptied together, as a beam and its scopes must keep the same index.
        subLasers.Clear();
        subLaserScopes.Clear();
    }
}
