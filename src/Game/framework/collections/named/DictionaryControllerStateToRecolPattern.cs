/*
 * Fixes the array-backed dictionary to ControllerState keys and RecoilPattern values, with
 * constructors that only hand their arguments to the base. ControllerState is a flags enum, so
 * under plain enum equality Walking (2) and Walking | Crouched (66) are two separate keys.
 */
namespace TavrinFPSRuntime.Serialization.Collections;

/// <summary>Recoil patterns by whole controller state.</summary>
public class DictionaryControllerStateToRecolPattern : ArrayBackedDictionary<ControllerState, RecoilPattern>
{
    public DictionaryControllerStateToRecolPattern(int capacity, IEqualityComparer<ControllerState>? comparer = null)
        : base(capacity, comparer) { }

    public DictionaryControllerStateToRecolPattern(
        IDictionary<ControllerState, RecoilPattern> entries,
        IEqualityComparer<ControllerState>? comparer = null
    )
        : base(entries, comparer) { }

    public DictionaryControllerStateToRecolPattern(IEqualityComparer<ControllerState> comparer)
        : base(0, comparer) { }

    public DictionaryControllerStateToRecolPattern()
        : base(0, null) { }
}
