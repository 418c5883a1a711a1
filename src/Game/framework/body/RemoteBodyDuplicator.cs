/*
 * Drives a second animator with the velocity and parameter names of the target RemoteBody, and
 * computes no motion of its own. The target must be set before the first frame.
 */
namespace TavrinFPSRuntime;

/// <summary>Makes a second full-body model move as a <see cref="RemoteBody"/> does.</summary>
public class RemoteBodyDuplicator : Component
{
    public RemoteBody target = null!;

    private Animator animator = null!;
    private FPController controller = null!;

    public RemoteBody GetRemoteBodyTarget() => target;

    public void SetRemoteBodyTarget(RemoteBody value) => target = value;

    public Animator GetAnimator() => animator;

    public void SetAnimator(Animator value) => animator = value;

    public FPController GetController() => controller;

    public void SetController(FPController value) => controller = value;

    protected override void OnCreated() => animator = Require<Animator>();

    /// <summary>
    /// Read only once: a controller given to the target later has to be passed to SetController
    /// here as well.
    /// </summary>
    protected override void OnFirstFrame() => controller = target.GetController();

    protected override void OnFrame() => ParametersProcessing();

    protected virtual void ParametersProcessing() => target.WriteParameters(animator, controller);
}
