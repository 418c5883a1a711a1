using Packed = System.Numerics.Vector4;

namespace Redoubt.Engine;

/// <summary>One bone's departure from its rest pose, as it is built up from weighted clips during a frame.</summary>
internal sealed class BonePose(Transform transform)
{
    private readonly Vector3 restPosition = transform.LocalPosition;
    private readonly Quaternion restRotation = transform.LocalRotation;
    private readonly Vector3 restScale = transform.LocalScale;

    // The layers mixed so far.
    private Vector3 offset;
    private Packed turn;
    private float growth;

    // The weighted sums of the layer being mixed.
    private Vector3 offsetSum;
    private Packed turnSum;
    private float growthSum;
    private float offsetWeight;
    private float turnWeight;
    private float growthWeight;

    // What no clip animates is never written, so other code is free to set it.
    public bool Moves { get; set; }
    public bool Turns { get; set; }
    public bool Grows { get; set; }

    public void Rest() => (offset, turn, growth) = (Vector3.Zero, Packed.UnitW, 0);

    public void Gather(BoneTrack track, float phase, float weight)
    {
        if (track.Offset != null)
        {
            float t = track.Offset.Around(phase, out var before, out var after);
            offsetSum += (before + (after - before) * t) * weight;
            offsetWeight += weight;
        }
        if (track.Turn != null)
        {
            float t = track.Turn.Around(phase, out var before, out var after);
            turnSum = AddTurn(turnSum, AddTurn(Pack(before) * (1 - t), Pack(after) * t) * weight);
            turnWeight += weight;
        }
        if (track.Growth != null)
        {
            float t = track.Growth.Around(phase, out float before, out float after);
            growthSum += float.Lerp(before, after, t) * weight;
            growthWeight += weight;
        }
    }

    public void EndLayer(bool isAdditive)
    {
        offset = offset * (isAdditive ? 1 : 1 - offsetWeight) + offsetSum;
        growth = growth * (isAdditive ? 1 : 1 - growthWeight) + growthSum;
        if (turnWeight > 0)
        {
            Packed below = isAdditive ? Packed.UnitW : turn;
            Packed mixed = Packed.Normalize(AddTurn(turnSum, below * (1 - turnWeight)));
            turn = isAdditive ? Pack(Unpack(turn) * Unpack(mixed)) : mixed;
        }
        (offsetSum, turnSum, growthSum) = (Vector3.Zero, Packed.Zero, 0);
        offsetWeight = turnWeight = growthWeight = 0;
    }

    public void Write()
    {
        if (Moves)
            transform.LocalPosition = restPosition + offset;
        if (Turns)
            transform.LocalRotation = restRotation * Unpack(turn);
        if (Grows)
            transform.LocalScale = restScale * (1 + growth);
    }

    // A rotation and its negative are the same turn; summing the nearer one takes the short way round.
    private static Packed AddTurn(Packed sum, Packed more) => Packed.Dot(sum, more) < 0 ? sum - more : sum + more;

    private static Packed Pack(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    private static Quaternion Unpack(Packed packed) => new(packed.X, packed.Y, packed.Z, packed.W);
}
