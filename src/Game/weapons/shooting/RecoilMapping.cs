namespace TavrinFPSRuntime;

/// <summary>A weapon's recoil for each whole state of the controller. A state without an entry has no recoil.</summary>
public class RecoilMapping
    : ScriptableMappingDictionary<DictionaryControllerStateToRecolPattern, ControllerState, RecoilPattern>;
