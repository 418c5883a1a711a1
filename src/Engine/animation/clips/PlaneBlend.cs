/*
 * Turns two parameters into an angle and a distance from the centre, then into clip weights. The
 * constructor groups the points by angle into spokes, each a LineBlend over distance that begins
 * with the centre clip at zero. Weigh splits the weight between two spokes by angle, and each
 * spoke splits its part by distance.
 */
namespace Redoubt.Engine;

/// <summary>
/// Blends clips laid out on a plane by two float parameters, such as sideways and forward speed. One clip sits at the
/// centre and the others on spokes from it; the two spokes beside the parameters' direction share the weight.
/// </summary>
public sealed class PlaneBlend : Motion
{
    private const float SameDirection = 0.01f;

    private readonly int xParameter;
    private readonly int yParameter;
    private readonly (float Angle, LineBlend Clips)[] spokes;

    public PlaneBlend(
        string xParameter,
        string yParameter,
        AnimationClip centre,
        params (Vector2 At, AnimationClip Clip)[] points
    )
    {
        this.xParameter = Animator.Hash(xParameter);
        this.yParameter = Animator.Hash(yParameter);
        // Points whose angles round to the same hundredth of a radian share a spoke; sorting by
        // angle is what lets Weigh search in order.
        spokes =
        [
            .. points
                .GroupBy(point => MathF.Round(AngleOf(point.At.X, point.At.Y) / SameDirection))
                .OrderBy(spoke => spoke.Key)
                .Select(spoke => Spoke(centre, [.. spoke])),
        ];
    }

    /// <summary>
    /// The centre clip comes up once for each spoke.
    /// </summary>
    internal override IEnumerable<AnimationClip> Clips => spokes.SelectMany(spoke => spoke.Clips.Clips);

    internal override IEnumerable<int> Parameters => [xParameter, yParameter];

    internal override void Weigh(Animator animator, List<WeightedClip> result)
    {
        float x = animator.GetFloat(xParameter);
        float y = animator.GetFloat(yParameter);
        float angle = AngleOf(x, y);
        int next = 0;
        while (next < spokes.Length && spokes[next].Angle <= angle)
            next++;

        // The indices wrap round, so an angle past the last spoke blends it with the first: from
        // 270 to 0 degrees the gap wraps to 90. A lone spoke is both before and after, which makes
        // the gap zero and gives it everything through before.
        var before = spokes[(next + spokes.Length - 1) % spokes.Length];
        var after = spokes[next % spokes.Length];
        float gap = Wrap(after.Angle - before.Angle);
        float share = gap > 0 ? Wrap(angle - before.Angle) / gap : 0;
        float distance = float.Hypot(x, y);
        before.Clips.Weigh(distance, 1 - share, result);
        after.Clips.Weigh(distance, share, result);
    }

    private static (float, LineBlend) Spoke(AnimationClip centre, (Vector2 At, AnimationClip Clip)[] points)
    {
        var outward = points.Select(point => (float.Hypot(point.At.X, point.At.Y), point.Clip));
        return (AngleOf(points[0].At.X, points[0].At.Y), new LineBlend("", [(0, centre), .. outward]));
    }

    /// <summary>
    /// Measured from +Y towards +X, so (0, 1) is zero and (1, 0) a quarter turn.
    /// </summary>
    private static float AngleOf(float x, float y) => Wrap(MathF.Atan2(x, y));

    private static float Wrap(float radians) => radians < 0 ? radians + MathF.Tau : radians;
}
