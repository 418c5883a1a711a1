/*
 * At each Tick takes the first target in the field of view, turns to it, and either sends the
 * agent after it or, once within attackDistance, waits out attackSpeed and strikes. The strike is
 * the ray shared through AICombatBehaviour, cast with the damage, range and push set here, and is
 * followed by animation and sound. storedTime carries the wait from one Tick to the next.
 */
namespace TavrinFPSRuntime.AI;

/// <summary>Closes in on the nearest opponent in sight and strikes at a steady pace.</summary>
public class AIMeleeCombatBehaviour : AICombatBehaviour
{
    public Transform attackPoint = null!;
    public int attackDamage = 5;
    /// <summary>
    /// The push on a rigid body that is hit, along the forward axis of attackPoint and not along
    /// the ray.
    /// </summary>
    public float attackImpulse = 25f;

    /// <summary>Seconds between strikes.</summary>
    public float attackSpeed = 0.9f;

    /// <summary>How far a strike reaches.</summary>
    public float attackRange = 500f;

    /// <summary>How near the bot comes before it strikes.</summary>
    public float attackDistance = 12.5f;
    public AudioClip? attackSound;
    public AnimatorValue attackState = new("Fire");
    public DecalMapping? decalMapping;

    /// <summary>When the wait for the next strike began; zero while there is none.</summary>
    private float storedTime;

    public event Action? OnAttackCallback;

    public override void Tick()
    {
        ChooseTarget();
        if (!target.Exists())
            return;

        TurnToward(target);
        // At exactly attackDistance the bot already strikes. The early return leaves a wait that
        // has begun untouched, so time spent chasing counts toward it.
        if (Vector3.Distance(transform.Position, target.Position) > attackDistance)
        {
            navMeshAgent.SetDestination(target.Position);
            return;
        }

        // The wait precedes the first strike too: with 0.9, a bot that comes within reach at 10.0
        // strikes at about 10.9, and the next wait begins on the following Tick.
        if (storedTime == 0)
            storedTime = Time.Now;
        if (storedTime > 0 && Time.Now - storedTime >= attackSpeed)
        {
            MakeAttack();
            OnAttackCallback?.Invoke();
            storedTime = 0;
        }
    }

    public Transform GetAttackPoint() => attackPoint;

    public void SetAttackPoint(Transform value) => attackPoint = value;

    public int GetAttackDamage() => attackDamage;

    public void SetAttackDamage(int value) => attackDamage = value;

    public float GetAttackImpulse() => attackImpulse;

    public void SetAttackImpulse(float value) => attackImpulse = value;

    public float GetAttackSpeed() => attackSpeed;

    public void SetAttackSpeed(float value) => attackSpeed = value;

    public float GetAttackRange() => attackRange;

    public void SetAttackRange(float value) => attackRange = value;

    public float GetAttackDistance() => attackDistance;

    public void SetAttackDistance(float value) => attackDistance = value;

    public AudioClip? GetAttackSound() => attackSound;

    public void SetAttackSound(AudioClip? value) => attackSound = value;

    public AnimatorValue GetAttackState() => attackState;

    public void SetAttackState(AnimatorValue value) => attackState = value;

    public DecalMapping? GetDecalMapping() => decalMapping;

    public void SetDecalMapping(DecalMapping? value) => decalMapping = value;

    /// <summary>
    /// Relies on Tick having found that the target exists. Strike spreads the aim by the accuracy
    /// and may miss, but animation and sound play either way.
    /// </summary>
    protected virtual void MakeAttack()
    {
        Strike(attackPoint, target!.Position, attackRange, attackDamage, attackImpulse, decalMapping);
        PlayAttackAnimation();
        if (attackSound != null)
            audioSource.PlayOneShot(attackSound);
    }

    protected virtual void PlayAttackAnimation() => PlayOnUpperBody(attackState);

    protected virtual void OnFindTargetsCallback() => ChooseTarget();
}
