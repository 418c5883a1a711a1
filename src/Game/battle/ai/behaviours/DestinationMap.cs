/*
 * Wraps a replaceable list of transforms, which walkers read by position and count.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>The points that a bot walks between.</summary>
public class DestinationMap : Component
{
    public List<Transform>? destinations = [];

    /// <summary>
    /// A null list counts as empty here, but the indexed methods below need a list and a valid
    /// index.
    /// </summary>
    public int GetCount() => destinations?.Count ?? 0;

    public Transform GetDestination(int index) => destinations![index];

    public void SetDestination(int index, Transform point) => destinations![index] = point;

    /// <summary>
    /// Moves the listed transform itself.
    /// </summary>
    public void SetDestination(int index, Vector3 position) => GetDestination(index).Position = position;

    public List<Transform>? GetDestinations() => destinations;

    public void SetDestinations(List<Transform>? value) => destinations = value;
}
