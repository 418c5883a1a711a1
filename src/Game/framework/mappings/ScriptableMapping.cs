namespace TavrinFPSRuntime;

/// <summary>A look-up table that knows its size.</summary>
public interface IScriptableMapping
{
    int GetMappingLength();
}

/// <summary>A look-up table that content fills, and that clones share.</summary>
public abstract class ScriptableMapping : Asset, IScriptableMapping
{
    public abstract int GetMappingLength();
}
