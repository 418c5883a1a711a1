namespace TavrinFPSRuntime.AI;

/// <summary>Walks from point to point of a destination map.</summary>
public class AIWalkingBehaviour : AIBehaviour
{
    /// <summary>With this many others close by, a point counts as reached from a little further off.</summary>
    private const int Crowd = 1;

    public WalkingType walkingType = WalkingType.Random;
    public DestinationMap destinationMap = null!;
    public DestinationEvent[] destinationEvents = [];

    private int index;
    private CoroutineObject walkingProcessing = null!;

    // Kept, so that a bot that goes back to walking makes no new delegates.
    [NotCloned]
    private Func<IEnumerator> walking = null!;

    [NotCloned]
    private Action<TavrinYieldInstruction> headForNextPoint = null!;

    private int LastIndex => destinationMap.GetCount() - 1;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        walkingProcessing = new CoroutineObject(core);
        walking = WalkingProcessing;
        headForNextPoint = HeadForNextPoint;
    }

    public override void Begin()
    {
        base.Begin();
        navMeshAgent.Enabled = true;
        navMeshAgent.IsStopped = false;
        walkingProcessing.Start(walking, false);
    }

    public override void Stop()
    {
        base.Stop();
        walkingProcessing.Stop();
        navMeshAgent.IsStopped = true;
        navMeshAgent.Enabled = false;
    }

    public WalkingType GetWalkingType() => walkingType;

    public void SetWalkingType(WalkingType value) => walkingType = value;

    public DestinationMap GetDestinationMap() => destinationMap;

    public void SetDestinationMap(DestinationMap value) => destinationMap = value;

    public DestinationEvent[] GetDestinationEvents() => destinationEvents;

    public void SetDestinationEvents(DestinationEvent[] value) => destinationEvents = value;

    protected virtual IEnumerator WalkingProcessing()
    {
        var reach = new WaitForReach(navMeshAgent, core.Get<AIFieldOfView>(), Crowd);
        reach.OnStartedCallback += headForNextPoint;
        reach.OnDoneCallback += headForNextPoint;
        while (walkingType != WalkingType.Finite || index != LastIndex)
        {
            yield return reach;

            // By now the index is that of the next point, so the event runs while the bot walks there.
            if (EventAt(index) is not { } pointEvent)
                continue;

            pointEvent.InvokeEvent(InvokeTime.OnReadched);
            if (pointEvent.delay > 0)
                yield return Wait.Seconds(pointEvent.delay);
            pointEvent.InvokeEvent(InvokeTime.OnComplete);
        }
    }

    /// <summary>Chooses the next point. A random walk never draws the last one.</summary>
    protected Vector3 GetDestination()
    {
        if (walkingType == WalkingType.Random)
            index = Rng.Range(0, LastIndex);
        else
            index = index < LastIndex ? index + 1 : 0;
        return destinationMap.GetDestination(index).Position;
    }

    // A loop rather than a search with a lambda, which would make a delegate at every point reached.
    private DestinationEvent? EventAt(int point)
    {
        foreach (var candidate in destinationEvents)
        {
            if (candidate.index == point)
                return candidate;
        }
        return null;
    }

    private void HeadForNextPoint(TavrinYieldInstruction reach) => navMeshAgent.SetDestination(GetDestination());
}

public enum WalkingType
{
    Random = 0,
    Sequential = 1,

    /// <summary>In order, and no further than the last point.</summary>
    Finite = 2,
}
