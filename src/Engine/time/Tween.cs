/*
 * Moves or scales one transform through a queue of timed steps. The builder methods queue them,
 * and TweenRunner calls Advance once a frame, which works on the front step until its time is up.
 * A step reads its start value only when its turn comes, and then makes older tweens on the same
 * channel give way. The runner drops a tween whose queue is empty or whose target is gone, so
 * steps must be queued before that.
 */
namespace Redoubt.Engine;

/// <summary>
/// Motions of one transform, played one after another: <c>Tween.On(icon).Scale(big, 0.1f).Then(Hide)</c>.
/// It runs on inactive objects too and ends with its object. Where two overlap, the newer wins.
/// </summary>
public sealed class Tween
{
    private readonly Queue<Step> steps = [];
    private readonly Transform target;
    private bool isUnscaled;
    private float elapsed;
    private Vector3? start;
    private bool hasGivenWay;

    private Tween(Transform target) => this.target = target;

    // Channels that move the same coordinate share a bit.
    [Flags]
    private enum Channel
    {
        None = 0,
        LocalX = 1 << 0,
        LocalY = 1 << 1,
        LocalPosition = LocalX | LocalY,
        /// <summary>
        /// The bits add up to 7, so a world move overlaps each local move, while LocalX and LocalY
        /// (1 &amp; 2 = 0) can run side by side.
        /// </summary>
        Position = LocalPosition | 1 << 2,
        Scale = 1 << 3,
    }

    public bool IsRunning => steps.Count > 0 && target.Exists();

    public static Tween On(Transform target)
    {
        var tween = new Tween(target);
        Runtime.Service<TweenRunner>().Add(tween);
        return tween;
    }

    public Tween Move(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new(Channel.Position, to, seconds, ease));

    public Tween LocalMove(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new(Channel.LocalPosition, to, seconds, ease));

    public Tween LocalMoveX(float x, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new(Channel.LocalX, (x, 0, 0), seconds, ease));

    public Tween LocalMoveY(float y, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new(Channel.LocalY, (0, y, 0), seconds, ease));

    public Tween Scale(Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
        Add(new(Channel.Scale, to, seconds, ease));

    /// <summary>
    /// With zero seconds, the action runs in the same Advance that ends the step before it.
    /// </summary>
    public Tween Then(Action action) => Add(new(Channel.None, Vector3.Zero, 0, Ease.Linear, action));

    /// <summary>Goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>
    /// Queued actions are dropped too, and the target stays where it is.
    /// </summary>
    public void Stop() => steps.Clear();

    internal void Advance()
    {
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        while (IsRunning)
        {
            var step = steps.Peek();
            start ??= Begin(step.Channel);
            var progress = elapsed < step.Seconds ? Shape(step.Ease, elapsed / step.Seconds) : 1;
            // The last write uses the exact end value, free of rounding from the interpolation.
            if (!hasGivenWay)
                Write(step.Channel, progress < 1 ? Vector3.Lerp(start.Value, step.To, progress) : step.To);
            if (elapsed < step.Seconds)
                return;
            // The surplus goes to the next step: after a 0.1 s step, 0.15 s elapsed leaves 0.05 s,
            // so a following 0.2 s step is already a quarter through in this frame.
            elapsed -= step.Seconds;
            start = null;
            // Removed before the action runs, so that the action may call Stop or queue steps, and
            // is not repeated if it throws.
            steps.Dequeue();
            step.Action?.Invoke();
        }
    }

    /// <summary>The present motion keeps its time, so that what follows it still happens, but moves nothing any more.</summary>
    internal void GiveWayTo(Tween newer)
    {
        // Ended tweens stay listed until the runner's round is over, so IsRunning must guard the
        // first Peek. The newer tween calls from Begin and thus has a front step.
        if (IsRunning && target == newer.target && (steps.Peek().Channel & newer.steps.Peek().Channel) != 0)
            hasGivenWay = true;
    }

    private static float Shape(Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - Maths.Cos(t * Maths.Pi / 2),
            Ease.OutQuad => t * (2 - t),
            _ => t,
        };

    private Tween Add(Step step)
    {
        steps.Enqueue(step);
        return this;
    }

    private Vector3 Begin(Channel channel)
    {
        // Giving way lasts for one step; the next one moves the target again, from wherever it
        // then is.
        hasGivenWay = false;
        Runtime.Service<TweenRunner>().GiveWayTo(this);
        return Read(channel);
    }

    private Vector3 Read(Channel channel) =>
        channel switch
        {
            Channel.Position => target.Position,
            Channel.Scale => target.LocalScale,
            _ => target.LocalPosition,
        };

    private void Write(Channel channel, Vector3 value)
    {
        switch (channel)
        {
            case Channel.Position:
                target.Position = value;
                break;
            case Channel.LocalPosition:
                target.LocalPosition = value;
                break;
            case Channel.LocalX:
                // Only X of the interpolated value counts; the present Y and Z are kept, so a
                // LocalY tween can run alongside.
                target.LocalPosition = target.LocalPosition.WithX(value.X);
                break;
            case Channel.LocalY:
                target.LocalPosition = target.LocalPosition.WithY(value.Y);
                break;
            case Channel.Scale:
                target.LocalScale = value;
                break;
        }
    }

    private readonly record struct Step(Channel Channel, Vector3 To, float Seconds, Ease Ease, Action? Action = null);
}
