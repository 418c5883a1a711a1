namespace Redoubt.Engine;

/// <summary>
/// A component that hears when a collider of its object overlaps another, one of the two being a trigger. Solid
/// scenery that has never moved sets off no trigger.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The layers of the colliders that it wants to hear of. Overlaps with others are not looked for for it.</summary>
    int HeardLayers => Physics.AllLayers;

    void OnTriggerEnter(Collider other) { }

    /// <summary>Called at each later physics step for as long as the overlap lasts.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not called when the overlap ends because one of the colliders was switched off.</summary>
    void OnTriggerExit(Collider other) { }
}
