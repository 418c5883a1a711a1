namespace TavrinFPSRuntime;

/// <summary>The decal templates for each surface. A surface is a physic material or a terrain texture.</summary>
public class DecalMapping : ScriptableMappingDictionary<DictionaryObjectToPoolObjectStorage, Asset, PoolObjectStorage>;
