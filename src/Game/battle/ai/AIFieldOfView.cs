/*
 * Runs a timed scan while the component is enabled: a routine waits, gathers the colliders around
 * the bot and hands each to Examine, which counts close neighbours and adds what passes CanSee to
 * VisibleTargets. Each scan rebuilds the list and the count from nothing, so readers such as the
 * combat behaviours get the last scan's result and not the present frame's. One flag remembers
 * whether anything was in sight, so that the two events mark a change and are not repeated at each
 * scan.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>A bot's eyes: a few times a second it lists the opponents in sight and counts who stands close by.</summary>
public class AIFieldOfView : Component
{
    /// <summary>The result of the last scan, nearest first.</summary>
    public readonly List<Transform> VisibleTargets = [];

    public LayerMask targetMask;
    public LayerMask obstacleMask;
    public float viewRadius = 10f;

    /// <summary>The full opening of the view cone, in degrees.</summary>
    public float viewAngle = 120f;

    /// <summary>The height of both ends of the sight line.</summary>
    public float viewOffset = 1f;

    /// <summary>Sees only living fighters of another side.</summary>
    public bool onlyAlive = true;
    /// <summary>
    /// Seconds between scans. The routine takes the value when it starts, so a change counts from
    /// the next time the component is enabled.
    /// </summary>
    public float updateRate = 0.2f;
    public float avoidRadius = 1f;

    /// <summary>How many colliders of other fighters were within <see cref="avoidRadius"/> at the last scan.</summary>
    public int aroundOtherCount;

    private readonly List<Collider> nearby = [];
    private CoroutineObject<float> searchTargetsCoroutine = null!;
    private bool isFindedTargets;
    private Actor? actor;

    /// <summary>Raised when a target is seen after none.</summary>
    public event Action? OnFindTargetsCallback;

    /// <summary>Raised when the last target is gone.</summary>
    public event Action? OnLostTargetsCallback;

    public List<Transform> GetVisibleTargets() => VisibleTargets;

    public Transform GetVisibleTarget(int index) => VisibleTargets[index];

    public int GetVisibleTargetCount() => VisibleTargets.Count;

    public bool HasVisibleTargets() => VisibleTargets.Count > 0;

    public bool OnlyAlive() => onlyAlive;

    public void OnlyAlive(bool value) => onlyAlive = value;

    public LayerMask GetTargetMask() => targetMask;

    public void SetTargetMask(LayerMask value) => targetMask = value;

    public LayerMask GetObstacleMask() => obstacleMask;

    public void SetObstacleMask(LayerMask value) => obstacleMask = value;

    public float GetViewRadius() => viewRadius;

    public void SetViewRadius(float value) => viewRadius = value;

    public float GetViewAngle() => viewAngle;

    public void SetViewAngle(float value) => viewAngle = value;

    public float GetViewOffset() => viewOffset;

    public void SetViewOffset(float value) => viewOffset = value;

    public float GetAvoidRadius() => avoidRadius;

    public void SetAvoidRadius(float value) => avoidRadius = value;

    public float GetUpdateRate() => updateRate;

    public void SetUpdateRate(float value) => updateRate = value;

    protected override void OnCreated()
    {
        searchTargetsCoroutine = new CoroutineObject<float>(this);
        actor = Get<Actor>();
        // Ties the eyes to the mind: AICore.Enabled(false) disables this component too, and
        // OnDisabled then ends the scanning.
        Get<AICore>()?.OnEnabledCallback += enabled => Enabled = enabled;
    }

    protected override void OnEnabled() => searchTargetsCoroutine.Start(SearchTargets, updateRate, false);

    protected override void OnDisabled() => searchTargetsCoroutine.Stop();

    protected virtual void SearchTargetProcessing()
    {
        VisibleTargets.Clear();
        aroundOtherCount = 0;
        Physics.OverlapSphere(Transform.Position, viewRadius, nearby, targetMask, Triggers.Ignore);
        foreach (var collider in nearby)
            Examine(collider.Transform, collider.Get<IHealth>());

        // The list is emptied for each scan, so only the flag can tell a fresh loss from a scan
        // that follows another empty one.
        if (VisibleTargets.Count == 0 && isFindedTargets)
        {
            OnLostTargetsCallback?.Invoke();
            isFindedTargets = false;
        }
    }

    private IEnumerator SearchTargets(float rate)
    {
        var period = Wait.Seconds(rate);
        while (true)
        {
            // The wait comes first, so a newly enabled bot makes its first scan after one full
            // period.
            yield return period;
            SearchTargetProcessing();
        }
    }

    private void Examine(Transform target, IHealth? health)
    {
        var owner = health?.Owner;
        // Counted before any test of side, life or sight, so team-mates and fighters behind the
        // bot count too, and a fighter counts once for each collider that yields its health.
        if (owner != null && owner != actor && Vector3.Distance(target.Position, Transform.Position) <= avoidRadius)
            aroundOtherCount++;

        var isLivingOpponent = owner != null && health!.IsAlive() && owner.GroupId != actor?.GroupId;
        if ((onlyAlive && !isLivingOpponent) || !CanSee(target.Position))
            return;

        VisibleTargets.Add(target);
        if (!isFindedTargets)
        {
            // Raised at the first target of a scan, while VisibleTargets holds that one alone;
            // further targets are added afterwards.
            OnFindTargetsCallback?.Invoke();
            isFindedTargets = true;
        }
    }

    private bool CanSee(Vector3 position)
    {
        var lift = Vector3.Up * viewOffset;
        // The angle is measured from straight ahead, so half the opening applies: with 120, a
        // target 50 degrees off is inside the cone and one at 60 is not.
        return Vector3.Angle(Transform.Forward, position - Transform.Position) < viewAngle / 2
            && !Physics.Linecast(Transform.Position + lift, position + lift, obstacleMask, Triggers.Ignore);
    }
}
