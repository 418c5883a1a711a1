/*
 * Reduces each kind of condition to one comparison of a parameter's float value with a threshold,
 * plus a flag for triggers. Holds only reads the animator and Consume does the clearing, so
 * testing a condition spends no trigger.
 */
namespace Redoubt.Engine;

/// <summary>A condition on one animator parameter.</summary>
public readonly struct When
{
    /// <summary>
    /// A parameter that reads as 1 passes True and one that reads as 0 passes False.
    /// </summary>
    private const float BetweenFalseAndTrue = 0.5f;

    private readonly float threshold;
    private readonly bool wantsAbove;
    private readonly bool isTrigger;

    private When(string parameter, float threshold, bool wantsAbove, bool isTrigger = false)
    {
        Parameter = Animator.Hash(parameter);
        this.threshold = threshold;
        this.wantsAbove = wantsAbove;
        this.isTrigger = isTrigger;
    }

    internal int Parameter { get; }

    public static When True(string parameter) => Above(parameter, BetweenFalseAndTrue);

    public static When False(string parameter) => Below(parameter, BetweenFalseAndTrue);

    public static When Above(string parameter, float value) => new(parameter, value, wantsAbove: true);

    public static When Below(string parameter, float value) => new(parameter, value, wantsAbove: false);

    /// <summary>Holds once the trigger is set; taking the transition clears it.</summary>
    public static When Triggered(string parameter) =>
        new(parameter, BetweenFalseAndTrue, wantsAbove: true, isTrigger: true);

    internal bool Holds(Animator animator)
    {
        float value = animator.GetFloat(Parameter);
        // Both comparisons are strict: with a threshold of 2, a value of exactly 2 satisfies
        // neither Above nor Below.
        return wantsAbove ? value > threshold : value < threshold;
    }

    internal void Consume(Animator animator)
    {
        // Other conditions leave their parameter as it is, so Consume may be called on any of
        // them.
        if (isTrigger)
            animator.ResetTrigger(Parameter);
    }
}
