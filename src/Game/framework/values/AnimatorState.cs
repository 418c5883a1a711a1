/*
 * Carries a state's name, layer and fade time, with the name hashed on creation. A plain string
 * converts to it implicitly, and it converts implicitly to int as its hash, so it fits where a
 * hash is wanted. Equality goes by the hash alone.
 */
namespace TavrinFPSRuntime;

/// <summary>An animator state with its layer and cross-fade time. Two of the same name are equal.</summary>
public struct AnimatorState(string value, int layer, float fixedTime) : IEquatable<AnimatorState>
{
    public static readonly AnimatorState none = new("", 0, 0);

    public string name = value;
    public int layer = layer;
    public float fixedTime = fixedTime;
    public int nameHash = Animator.Hash(value);

    /// <summary>
    /// A bare name gets layer 0 and a fade of 0.1; use the constructor for other values.
    /// </summary>
    public static implicit operator AnimatorState(string name) => new(name, layer: 0, fixedTime: 0.1f);

    public static implicit operator int(AnimatorState state) => state.nameHash;

    public static explicit operator string(AnimatorState state) => state.name;

    public static bool operator ==(AnimatorState a, AnimatorState b) => a.Equals(b);

    public static bool operator !=(AnimatorState a, AnimatorState b) => !a.Equals(b);

    public readonly string GetName() => name;

    /// <summary>
    /// Both fields change together; writing name directly would leave the old hash, which
    /// comparisons and the int conversion use.
    /// </summary>
    public void SetName(string value) => (name, nameHash) = (value, Animator.Hash(value));

    public readonly int GetLayer() => layer;

    public void SetLayer(int value) => layer = value;

    public readonly float GetFixedTime() => fixedTime;

    public void SetFixedTime(float value) => fixedTime = value;

    public readonly int GetNameHash() => nameHash;

    public void SetNameHash(int value) => nameHash = value;

    /// <summary>
    /// Layer and fade time play no part: the same name on layers 0 and 1 compares equal.
    /// </summary>
    public readonly bool Equals(AnimatorState other) => nameHash == other.nameHash;

    public readonly bool Equals(string other) => nameHash == Animator.Hash(other);

    public override readonly bool Equals(object? obj) => obj is AnimatorState other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(name, nameHash);
}
