namespace Game.Shooter;

// Where the gun's rays go, and what stops them. The settings here last for one frame.
public abstract partial class BaseGun
{
    public float Distance = 50f;

    /// <summary>The widest that a bullet strays, in degrees.</summary>
    public float Error;

    /// <summary>Fans the bullets of a shot out over <see cref="ScatteringAngle"/> degrees.</summary>
    public bool Scattering;
    public float ScatteringAngle = 30f;

    /// <summary>Lets rays pass through the owner's own body.</summary>
    public bool IgnoresOwner = true;

    [NotCloned]
    private readonly List<RayHit> rayHits = [];

    private Vector3? customOrigin;
    private Vector3? customTarget;
    private int? sparedSide;
    private float additionalError;
    private float errorMultiplier = 1f;

    public Vector3 RaycastOrigin => customOrigin ?? CurrentAim.Position;
    public Vector3 RaycastTarget => customTarget ?? RaycastOrigin + CurrentAim.Forward * Distance;

    public void SetFireFrom(Vector3 origin) => customOrigin = origin;

    public void SetFireTarget(Vector3 target) => customTarget = target;

    public void AddErrorThisFrame(float degrees) => additionalError += degrees;

    public void SetErrorMultiplierThisFrame(float factor) => errorMultiplier = factor;

    /// <summary>Holds fire while the first thing in line is an actor of this side.</summary>
    public void SetFireCondition(int sideToSpare) => sparedSide = sideToSpare;

    /// <summary>The first thing in a direction that a bullet would not pass. It passes the owner's side.</summary>
    public RayHit? Raycast(Vector3 direction)
    {
        foreach (RayHit hit in AllInLine(direction))
        {
            Actor? actor = hit.Collider.GetInParents<Actor>();
            if (actor == Owner ? !IgnoresOwner : actor?.GroupId != Owner.GroupId)
                return hit;
        }
        return null;
    }

    private bool IsFireConditionMet()
    {
        if (sparedSide == null)
            return true;

        foreach (RayHit hit in AllInLine(RaycastTarget - RaycastOrigin))
        {
            Actor? actor = hit.Collider.GetInParents<Actor>();
            if (actor != Owner)
                return actor?.GroupId != sparedSide;
        }
        return true;
    }

    private List<RayHit> AllInLine(Vector3 direction)
    {
        Physics.RaycastAll(
            RaycastOrigin,
            direction,
            rayHits,
            Distance,
            WeaponInfo.TargetLayers(Owner),
            Triggers.Ignore
        );
        return rayHits;
    }

    private Vector3 calculateRaycastDirection(int bullet)
    {
        float error = (Error + additionalError) * errorMultiplier;
        Quaternion stray = Quaternion.Euler(Rng.Range(-error, error), Rng.Range(-error, error), 0f);
        Vector3 direction = Quaternion.LookRotation(RaycastTarget - RaycastOrigin) * stray * Vector3.Forward;
        float fan = Scattering ? ((float)bullet / BulletsPerShot - 0.5f) * ScatteringAngle : 0f;
        return Quaternion.AngleAxis(fan, Vector3.Up) * direction;
    }

    private void ResetAim()
    {
        (customOrigin, customTarget, sparedSide) = (null, null, null);
        (additionalError, errorMultiplier) = (0f, 1f);
    }
}
