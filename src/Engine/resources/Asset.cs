namespace Redoubt.Engine;

/// <summary>Something that clones share instead of copying: a mesh, a sound, a curve, an item's description.</summary>
public abstract class Asset;
