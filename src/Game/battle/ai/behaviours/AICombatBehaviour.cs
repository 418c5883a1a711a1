namespace TavrinFPSRuntime.AI;

/// <summary>What fighting with a blade and with a gun have in common: a target, turning to it, and an inexact ray.</summary>
public abstract class AICombatBehaviour : AIBehaviour
{
    private const int UpperBodyLayer = 1;
    private const float AnimationStart = 0.1f;

    /// <summary>How far the aim strays at the target, in metres, with an accuracy of zero.</summary>
    private const float WidestSpread = 2f;

    /// <summary>One aims exactly. With <see cref="randomAccuracy"/>, the top of the range that is drawn from.</summary>
    public float accuracy = 0.75f;
    public float accuracyLimit = 0.25f;
    public bool randomAccuracy = true;
    public LayerMask cullingLayer = LayerMask.All;
    public float rotateSpeed = 7f;

    protected Transform transform = null!;
    protected Animator animator = null!;
    protected AIFieldOfView fieldOfView = null!;
    protected AudioSource audioSource = null!;
    protected Transform? target;

    public override void Initialize(AICore core)
    {
        base.Initialize(core);
        transform = core.Transform;
        animator = core.Get<Animator>()!;
        fieldOfView = core.Get<AIFieldOfView>()!;
        audioSource = core.Get<AudioSource>()!;
        if (randomAccuracy)
            accuracy = AMath.AllocatePart(Rng.Range(accuracyLimit, accuracy), 100);
    }

    public float GetAccuracy() => accuracy;

    public void SetAccuracy(float value) => accuracy = value;

    public float GetAccuracyLimit() => accuracyLimit;

    public void SetAccuracyLimit(float value) => accuracyLimit = value;

    public bool GetRandomAccuracy() => randomAccuracy;

    public void SetRandomAccuracy(bool value) => randomAccuracy = value;

    public LayerMask GetCullingLayer() => cullingLayer;

    public void SetCullingLayer(LayerMask value) => cullingLayer = value;

    public float GetRotateSpeed() => rotateSpeed;

    public void SetRotateSpeed(float value) => rotateSpeed = value;

    public Transform GetTransform() => transform;

    public Animator GetAnimator() => animator;

    public AIFieldOfView GetFieldOfView() => fieldOfView;

    public AudioSource GetAudioSource() => audioSource;

    protected void ChooseTarget() => target = fieldOfView.HasVisibleTargets() ? fieldOfView.GetVisibleTarget(0) : null;

    protected void TurnToward(Transform point)
    {
        transform.LookAt(point, rotateSpeed);
        transform.FreezeRotation(TavrinExtension.Axis.X, 0);
    }

    protected void PlayOnUpperBody(AnimatorValue state) =>
        animator.PlayInFixedTime(state.nameHash, UpperBodyLayer, AnimationStart);

    /// <summary>Casts the attack. It does not ask for sides: a team-mate in the way takes the damage.</summary>
    protected void Strike(Transform origin, Vector3 aim, float range, int damage, float impulse, DecalMapping? decals)
    {
        var direction = aim - origin.Position;
        var spread = (1 - accuracy) * WidestSpread;
        direction.X += Rng.Range(-spread, spread);
        direction.Y += Rng.Range(-spread, spread);
        if (!Physics.Raycast(origin.Position, direction, out var hit, range, cullingLayer, Triggers.Ignore))
            return;

        Decal.Spawn(decals, hit);
        hit.Transform.Get<IHealth>()?.TakeDamage(damage, hit.Point, core.Owner, false);
        hit.Transform.Get<RigidBody>()?.AddForce(origin.Forward * impulse, PushKind.Impulse);
    }
}
