/*
 * Pairs a min and a max with one outer limit for each. SetMin and SetMax clamp against those
 * limits, while the constructors, the limit setters and direct writes to the properties store what
 * they get.
 */
namespace TavrinFPSRuntime;

/// <summary>A working range, with outer limits that bind only its setters. Equality ignores the limits.</summary>
public record struct RangedFloat(float min, float max, float minLimit, float maxLimit)
{
    /// <summary>
    /// Puts the limits one unit outside the range: (2, 5) gets 1 and 6.
    /// </summary>
    public RangedFloat(float min, float max)
        : this(min, max, min - 1, max + 1) { }

    public readonly float GetMin() => min;

    public void SetMin(float value) => min = Maths.Max(minLimit, value);

    public readonly float GetMax() => max;

    public void SetMax(float value) => max = Maths.Min(value, maxLimit);

    public readonly float GetMinLimit() => minLimit;

    public void SetMinLimit(float value) => minLimit = value;

    public readonly float GetMaxLimit() => maxLimit;

    public void SetMaxLimit(float value) => maxLimit = value;

    /// <summary>
    /// float.Equals counts NaN as equal to NaN, unlike ==. GetHashCode must keep to these same two
    /// values.
    /// </summary>
    public readonly bool Equals(RangedFloat other) => min.Equals(other.min) && max.Equals(other.max);

    public override readonly int GetHashCode() => HashCode.Combine(min, max);

    public override readonly string ToString() =>
        FormattableString.Invariant($"Min: {min}, Max: {max}, Min Limit: {minLimit}, Max Limit: {maxLimit}");
}
