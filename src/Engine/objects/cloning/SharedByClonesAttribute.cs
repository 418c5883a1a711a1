namespace Redoubt.Engine;

/// <summary>Marks an immutable record, which cannot be an <see cref="Asset"/>, that clones share like one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByClonesAttribute : Attribute;
