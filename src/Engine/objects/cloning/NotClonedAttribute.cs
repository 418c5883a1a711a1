namespace Redoubt.Engine;

/// <summary>Marks run-time state, a field or a whole class: a clone keeps what its own constructor put there.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;
