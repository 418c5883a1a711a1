namespace TavrinFPSRuntime;

/// <summary>Footstep sounds by surface: a physic material or a terrain texture.</summary>
public class FootstepMapping : ScriptableMappingDictionary<DictionaryObjectToFootstepProperty, Asset, FootstepSounds>;

/// <summary>Climbing sounds by surface.</summary>
public class ClimbstepMapping : ScriptableMappingDictionary<DictionaryObjectToArrayAudioClip, Asset, AudioClipStorage>;
