namespace TavrinFPSRuntime;

/// <summary>Camera shakes by name, for animation events.</summary>
public class ShakeMapping : ScriptableMappingDictionary<DictionaryStringToShake, string, CameraShake.Shake>;
