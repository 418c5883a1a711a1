/*
 * Pairs the name of the next behaviour with the conditions that open the way to it. AIBehaviour
 * enables and disables the conditions as it begins and stops, asks MakeTransition for the answer,
 * and has the core make the switch. Being a struct, it is copied on assignment: the setters change
 * one copy, while edits to the condition list show in the other copies that share it.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>A way out of a behaviour, taken when all of its conditions hold.</summary>
public struct Transition(string nextBehaviour, List<Condition> conditions, bool mute = false) : IEquatable<Transition>
{
    public string nextBehaviour = nextBehaviour;

    /// <summary>Shared between copies of the transition.</summary>
    public List<Condition> conditions = conditions;
    public bool mute = mute;

    /// <summary>
    /// Only tests, and switches nothing. Muted conditions are passed over, so an empty list, or one
    /// whose conditions are all muted, gives true.
    /// </summary>
    public readonly bool MakeTransition()
    {
        if (mute)
            return false;

        foreach (var condition in conditions)
        {
            if (!condition.IsMuted() && !condition.IsExecuted())
                return false;
        }

        return true;
    }

    public readonly void EnableConditions()
    {
        foreach (var condition in conditions)
            condition.Enable();
    }

    public readonly void DisableConditions()
    {
        foreach (var condition in conditions)
            condition.Disable();
    }

    public readonly void AddCondition(Condition condition) => conditions.Add(condition);

    public readonly bool RemoveCondition(Condition condition) => conditions.Remove(condition);

    public readonly void RemoveCondition(int index) => conditions.RemoveAt(index);

    public readonly Condition GetCondition(int index) => conditions[index];

    public readonly void SetCondition(int index, Condition value) => conditions[index] = value;

    public readonly int GetConditionLength() => conditions.Count;

    public List<Condition> GetConditions() => conditions;

    public void SetConditions(List<Condition> value) => conditions = value;

    public string GetNextBehaviour() => nextBehaviour;

    public void SetNextBehaviour(string value) => nextBehaviour = value;

    public readonly bool IsMuted() => mute;

    public void SetMute(bool value) => mute = value;

    /// <summary>
    /// Compares the lists by reference and leaves mute out, so transitions with equal but separate
    /// lists differ, while a muted copy equals its source.
    /// </summary>
    public readonly bool Equals(Transition other) =>
        nextBehaviour == other.nextBehaviour && conditions == other.conditions;

    public override readonly bool Equals(object? obj) => obj is Transition other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(nextBehaviour, conditions);

    public static bool operator ==(Transition a, Transition b) => a.Equals(b);

    public static bool operator !=(Transition a, Transition b) => !a.Equals(b);
}
