/*
 * Pairs a parameter name with its hash, which alone decides equality, including the == and != that
 * the record generates, and is what the implicit int conversion yields.
 */
namespace TavrinFPSRuntime;

/// <summary>An animator parameter's name, with its hash worked out once.</summary>
public record struct AnimatorValue
{
    public static readonly AnimatorValue none = new("");

    public string name;
    public int nameHash;

    public AnimatorValue(string name) => (this.name, nameHash) = (name, Animator.Hash(name));

    public static implicit operator AnimatorValue(string name) => new(name);

    public static implicit operator int(AnimatorValue value) => value.nameHash;

    public readonly string GetName() => name;

    /// <summary>
    /// The string converts to a new value that replaces this one whole, so name and hash stay in
    /// step.
    /// </summary>
    public void SetName(string value) => this = value;

    public readonly int GetNameHash() => nameHash;

    public void SetNameHash(int value) => nameHash = value;

    public readonly bool Equals(AnimatorValue other) => nameHash == other.nameHash;

    /// <summary>
    /// Hashes the string on each call, unlike a comparison with a ready-made value.
    /// </summary>
    public readonly bool Equals(string other) => nameHash == Animator.Hash(other);

    public override readonly int GetHashCode() => HashCode.Combine(name, nameHash);
}
