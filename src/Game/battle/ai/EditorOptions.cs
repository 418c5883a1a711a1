namespace TavrinFPSRuntime.AI;

/// <summary>Where a tool that lists behaviours should show this one.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AIBehaviourOptionsAttribute : Attribute
{
    public string path = "";
    public int priority = 9999;
    public bool hide;
}

/// <summary>Where and how a tool that lists conditions should show this one.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConditionOptionsAttribute : Attribute
{
    public string path = "";
    public string description = "";
    public bool hide;
}
