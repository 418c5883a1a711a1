namespace Redoubt.Content;

/// <summary>Drives a soldier's legs from how his object really moves, so that they keep step at any frame rate.</summary>
public sealed class SoldierStride : Component
{
    private const float Responsiveness = 14;

    /// <summary>Anything faster is a jump to a spawn point, not a step.</summary>
    private const float FastestStep = 15;

    private static readonly int Sideways = Animator.Hash(SoldierGraphs.Sideways);
    private static readonly int Forward = Animator.Hash(SoldierGraphs.Forward);
    private static readonly int Pace = Animator.Hash(SoldierGraphs.Pace);

    private Animator animator = null!;
    private Vector3 lastPosition;
    private Vector3 velocity;

    protected override void OnCreated() => animator = Require<Animator>();

    protected override void OnEnabled() => (lastPosition, velocity) = (Transform.Position, Vector3.Zero);

    protected override void OnLateFrame()
    {
        if (Time.Delta <= 0)
            return;
        Vector3 measured = (Transform.Position - lastPosition).WithY(0) / Time.Delta;
        lastPosition = Transform.Position;
        velocity =
            measured.Length > FastestStep
                ? Vector3.Zero
                : Vector3.Lerp(velocity, measured, 1 - MathF.Exp(-Responsiveness * Time.Delta));

        Vector3 local = Transform.InverseTransformDirection(velocity);
        animator.SetFloat(Sideways, local.X);
        animator.SetFloat(Forward, local.Z);
        animator.SetFloat(Pace, MathF.Max(1, velocity.Length / Gait.Run.Speed));
    }
}
