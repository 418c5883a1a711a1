namespace TavrinFPSRuntime.AI;

/// <summary>A bot's mind: a list of named behaviours, of which one at a time is active.</summary>
public class AICore : Component
{
    public string defaultBehaviour = "";
    public List<AIBehaviour> behaviours = [];

    private NavAgent navMeshAgent = null!;

    /// <summary>Raised by <see cref="Enabled(bool)"/>, so that the bot's senses and body can follow.</summary>
    public event Action<bool>? OnEnabledCallback;
    public event Action<AIBehaviour>? OnSwitchBehaviourCallback;

    public AIBehaviour? activeBehaviour { get; private set; }

    /// <summary>Stops the behaviour's steps and transitions, but not the routines that it has started.</summary>
    public bool IsSuspended { get; set; }
    public Actor? Owner { get; set; }

    private AIBehaviour? Stepping => IsSuspended ? null : activeBehaviour;

    /// <summary>Begins the behaviour of that name, afresh if it is the active one. An unknown name does nothing.</summary>
    public void SwitchBehaviour(string name)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].name != name)
                continue;

            activeBehaviour?.Stop();
            activeBehaviour = behaviours[i];
            activeBehaviour.Begin();
            OnSwitchBehaviourCallback?.Invoke(activeBehaviour);
        }
    }

    /// <summary>Switches to the default behaviour.</summary>
    public void SetDefaultBehaviour() => SwitchBehaviour(defaultBehaviour);

    /// <summary>Names the default behaviour, if there is one of that name.</summary>
    public void SetDefaultBehaviour(string name)
    {
        if (ContainsBehaviour(name))
            defaultBehaviour = name;
    }

    /// <summary>Adds a behaviour, which the caller must have initialised, unless its name is taken.</summary>
    public void AddBehaviour(AIBehaviour behaviour, bool autoSwitch)
    {
        if (ContainsBehaviour(behaviour))
            return;

        behaviours.Add(behaviour);
        if (autoSwitch)
            SwitchBehaviour(behaviour.name);
    }

    public bool RemoveBehaviour(string behaviourName, string nextBehaviour)
    {
        if (behaviourName == nextBehaviour || !ContainsBehaviour(nextBehaviour))
            return false;
        if (GetBehaviour(behaviourName) is not { } behaviour)
            return false;

        SwitchBehaviour(nextBehaviour);
        return behaviours.Remove(behaviour);
    }

    public void SetBehaviour(string name, AIBehaviour value)
    {
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].name == name)
                behaviours[i] = value;
        }
    }

    public new bool Enabled() => base.Enabled;

    /// <summary>Switches the whole bot off and on, as at death and revival.</summary>
    public new virtual void Enabled(bool enabled)
    {
        base.Enabled = enabled;
        OnEnabledCallback?.Invoke(enabled);
    }

    public bool ContainsBehaviour(string name) => GetBehaviour(name) != null;

    public bool ContainsBehaviour(AIBehaviour behaviour) => ContainsBehaviour(behaviour.name);

    public AIBehaviour? GetBehaviour(string name) => behaviours.Find(behaviour => behaviour.name == name);

    public AIBehaviour GetBehaviour(int index) => behaviours[index];

    public void SetBehaviour(int index, AIBehaviour value) => behaviours[index] = value;

    public int GetBehaviourCount() => behaviours.Count;

    public void RemoveAllBehaviours() => behaviours.Clear();

    public Vector3 GetVelocity() => navMeshAgent.Velocity;

    public List<AIBehaviour> GetBehaviours() => behaviours;

    public void SetBehaviours(List<AIBehaviour> value) => behaviours = value;

    public string GetDefaultBehaviour() => defaultBehaviour;

    public NavAgent GetNavMeshAgent() => navMeshAgent;

    protected override void OnCreated()
    {
        navMeshAgent = Get<NavAgent>()!;
        Owner = Get<Actor>();
        InitializeBehaviours();
        IsSuspended = false;
    }

    protected override void OnEnabled() => activeBehaviour?.Begin();

    protected override void OnFirstFrame()
    {
        SwitchBehaviour(defaultBehaviour);
        OnEnabledCallback += ReleaseAgent;
    }

    protected override void OnFrame() => Stepping?.Tick();

    protected override void OnPhysicsStep() => Stepping?.PhysicsTick();

    protected override void OnLateFrame() => Stepping?.LateTick();

    protected override void OnDisabled() => activeBehaviour?.Stop();

    protected virtual void InitializeBehaviours()
    {
        foreach (var behaviour in behaviours)
            behaviour.Initialize(this);
    }

    private void ReleaseAgent(bool released)
    {
        if (navMeshAgent is { Enabled: true })
            navMeshAgent.IsStopped = !released;
    }
}
