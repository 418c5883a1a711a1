/*
 * Shares a total weight between the two clips whose points enclose a value. The value comes from
 * the animator's parameter, or straight from PlaneBlend, which passes a distance and part of the
 * full weight.
 */
namespace Redoubt.Engine;

/// <summary>Blends the two clips on either side of a float parameter's value, keeping them in step.</summary>
public sealed class LineBlend(string parameter, params (float Value, AnimationClip Clip)[] points) : Motion
{
    private readonly int parameter = Animator.Hash(parameter);
    private readonly (float Value, AnimationClip Clip)[] points = [.. points.OrderBy(point => point.Value)];

    internal override IEnumerable<AnimationClip> Clips => points.Select(point => point.Clip);

    internal override IEnumerable<int> Parameters => [parameter];

    internal override void Weigh(Animator animator, List<WeightedClip> result) =>
        Weigh(animator.GetFloat(parameter), 1, result);

    internal void Weigh(float value, float total, List<WeightedClip> result)
    {
        int next = 0;
        while (next < points.Length && points[next].Value <= value)
            next++;
        // Outside the points, or on the last one, a single clip takes the whole total.
        if (next == 0 || next == points.Length)
        {
            result.Add(new(points[Math.Max(next - 1, 0)].Clip, total));
            return;
        }

        var (low, high) = (points[next - 1], points[next]);
        // With points at 2 and 6, a value of 3 gives 0.25, so the high clip gets a quarter.
        float share = (value - low.Value) / (high.Value - low.Value);
        result.Add(new(low.Clip, total * (1 - share)));
        result.Add(new(high.Clip, total * share));
    }
}
