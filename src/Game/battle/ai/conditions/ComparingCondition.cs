/*
 * Gives derived conditions a selectable comparison, which they apply to their own measurement
 * through Compare.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>A condition that compares something measured with a set figure.</summary>
public abstract class ComparingCondition : Condition
{
    public Comparison comparison;

    public enum Comparison
    {
        Equal = 0,
        NotEqual = 1,
        Greater = 2,
        Less = 3,
    }

    public Comparison GetComparison() => comparison;

    public void SetComparison(Comparison value) => comparison = value;

    /// <summary>
    /// Equality is exact, with no tolerance: a distance of 5.001 is not Equal to 5. An undefined
    /// comparison never holds.
    /// </summary>
    protected bool Compare(float measured, float figure) =>
        comparison switch
        {
            Comparison.Equal => measured == figure,
            Comparison.NotEqual => measured != figure,
            Comparison.Greater => measured > figure,
            Comparison.Less => measured < figure,
            _ => false,
        };
}
