/*
 * Eases the animator's look-at point toward a target on each IK pass. Two things are smoothed
 * apart: the direction, turned at a limited rate, and the weight, which fades in or out with the
 * looking flag. The direction goes on tracking while the look is faded out, so a look that returns
 * is already on its way to the target.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Turns a bot's head toward a point in the world.</summary>
public class AILookAt : Component, IIkHandler
{
    private const float RadiansPerSecond = 6.28f;

    public Transform? head;
    public Vector3 lookAtTargetPosition;

    /// <summary>Seconds to fade the look out.</summary>
    public float lookAtCoolTime = 0.2f;

    /// <summary>Seconds to fade it in.</summary>
    public float lookAtHeatTime = 0.2f;
    public bool looking = true;

    private Animator animator = null!;
    private Vector3 lookAtPosition;
    private float lookAtWeight;

    public virtual void OnIkPass(int layer)
    {
        if (!head.Exists())
            return;

        // The target's own height is overwritten with the head's, so the bot looks level and turns
        // only sideways.
        lookAtTargetPosition.Y = head.Position.Y;
        var (current, wanted) = (lookAtPosition - head.Position, lookAtTargetPosition - head.Position);
        // 6.28 radians are about 360 degrees, so a pass of 0.02 s turns by 7.2 degrees at most.
        var turn = Quaternion.RotateTowards(
            Quaternion.Identity,
            Quaternion.FromTo(current, wanted),
            RadiansPerSecond * Maths.RadToDeg * Time.Delta
        );
        // Only the direction is eased; the distance takes the target's at once.
        lookAtPosition = head.Position + turn * current.Normalized * wanted.Length;

        var goal = looking ? 1f : 0f;
        var fadeTime = goal > lookAtWeight ? lookAtHeatTime : lookAtCoolTime;
        // A fade of 0.2 s moves the weight by 0.1 in a pass of 0.02 s, so a full fade takes ten. A
        // fade time of zero jumps straight to the goal, which also avoids the division.
        lookAtWeight = fadeTime > 0 ? Maths.MoveTowards(lookAtWeight, goal, Time.Delta / fadeTime) : goal;
        animator.SetLookAtWeight(lookAtWeight, body: 0.2f, head: 0.5f, eyes: 0.7f, clamp: 0.5f);
        animator.SetLookAtPosition(lookAtPosition);
    }

    public Transform? GetHead() => head;

    public void SetHead(Transform? value)
    {
        head = value;
        // Both points start one unit ahead of the head, so there is a direction to turn from and
        // the bot first looks straight on.
        if (head != null)
            lookAtTargetPosition = lookAtPosition = head.Position + Transform.Forward;
    }

    public Vector3 GetLookAtTargetPosition() => lookAtTargetPosition;

    public void SetLookAtTargetPosition(Vector3 value) => lookAtTargetPosition = value;

    public float GetLookAtCoolTime() => lookAtCoolTime;

    public void SetLookAtCoolTime(float value) => lookAtCoolTime = value;

    public float GetLookAtHeatTime() => lookAtHeatTime;

    public void SetLookAtHeatTime(float value) => lookAtHeatTime = value;

    public bool GetLooking() => looking;

    public void SetLooking(bool value) => looking = value;

    public Animator GetAnimator() => animator;

    public void SetAnimator(Animator value) => animator = value;

    public Vector3 GetLookAtPosition() => lookAtPosition;

    public void SetLookAtPosition(Vector3 value) => lookAtPosition = value;

    public float GetLookAtWeight() => lookAtWeight;

    public void SetLookAtWeight(float value) => lookAtWeight = value;

    protected override void OnCreated()
    {
        animator = Get<Animator>()!;
        SetHead(head);
    }
}
