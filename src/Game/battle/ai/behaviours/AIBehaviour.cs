/*
 * Gives behaviours their life cycle, which AICore drives: Initialize with the core, then Begin,
 * the three ticks while the behaviour is active, and Stop. Begin and Stop also switch the
 * conditions of the transitions on and off, and LateTick tests them after the frame's Tick has
 * done its work. An override of Begin, Stop or LateTick that omits the base call loses that part.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>One thing that a bot can be doing, and the transitions by which it goes on to another.</summary>
public abstract class AIBehaviour : IAIBehaviourName, IAIBehaviourCore
{
    public string name = "";
    public List<Transition> transitions = [];

    /// <summary>Invoked each time the behaviour begins.</summary>
    public EventList? startEvent = new();

    protected AICore core = null!;
    protected NavAgent navMeshAgent = null!;

    public virtual string GetName() => name;

    public virtual AICore GetCore() => core;

    public virtual void Initialize(AICore core)
    {
        this.core = core;
        // Needs the core to have found its agent already; AICore.OnCreated does so before it
        // initialises its behaviours.
        navMeshAgent = core.GetNavMeshAgent();
        InitiailzeTrasitionConditions(core);
    }

    public virtual void Begin()
    {
        // Comes before the event, so that listeners run with the conditions already enabled.
        EnableTransitionConditions();
        startEvent?.Invoke();
    }

    public virtual void Tick() { }

    public virtual void PhysicsTick() { }

    public virtual void LateTick() => CheckTrasitionConditions();

    public virtual void Stop() => DisableTransitionConditions();

    public void AddTransition(Transition transition) => transitions.Add(transition);

    public bool RemoveTransition(Transition transition) => transitions.Remove(transition);

    public void RemoveTransition(int index) => transitions.RemoveAt(index);

    public void RemoveAllTransitions() => transitions.Clear();

    /// <summary>
    /// Returns a copy of the struct, so a changed name or mute flag takes effect only once it is
    /// written back with SetTransition.
    /// </summary>
    public Transition GetTransition(int index) => transitions[index];

    public void SetTransition(int index, Transition value) => transitions[index] = value;

    public int GetTransitionCount() => transitions.Count;

    public void SetName(string value) => name = value;

    public void SetCore(AICore value) => core = value;

    public List<Transition> GetTransitions() => transitions;

    public void SetTransitions(List<Transition> value) => transitions = value;

    public EventList? GetStartEvent() => startEvent;

    public void SetStartEvent(EventList? value) => startEvent = value;

    public NavAgent GetNavMeshAgent() => navMeshAgent;

    public void SetNavMeshAgent(NavAgent value) => navMeshAgent = value;

    protected void InitiailzeTrasitionConditions(AICore core)
    {
        foreach (var condition in transitions.SelectMany(transition => transition.conditions))
            condition?.Initialize(core);
    }

    protected void EnableTransitionConditions()
    {
        foreach (var transition in transitions)
            transition.EnableConditions();
    }

    protected void DisableTransitionConditions()
    {
        foreach (var transition in transitions)
            transition.DisableConditions();
    }

    /// <summary>Goes on after a switch, so of several transitions that hold the last one decides.</summary>
    protected void CheckTrasitionConditions()
    {
        for (var i = 0; i < transitions.Count; i++)
        {
            // If the first and third transitions hold, the first one's behaviour begins and is
            // stopped again at once when the third one's begins, and the core reports both
            // switches.
            if (transitions[i].MakeTransition())
                core.SwitchBehaviour(transitions[i].nextBehaviour);
        }
    }
}

public interface IAIBehaviourName
{
    string GetName();
}

public interface IAIBehaviourCore
{
    AICore GetCore();
}
