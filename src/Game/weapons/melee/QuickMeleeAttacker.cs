/*
 * Strikes along a short ray from attackPoint. AttackProcessing is an endless coroutine that polls
 * the key and times the wind-up and the pause around Attack. Attack looks for a target, and on a
 * hit plays the animation and sound, leaves a decal and passes the damage on through SendDamage.
 * Three events report the outcome, from the narrowest case to the widest: health was hit,
 * something was hit, an attack was made.
 */
namespace TavrinFPSRuntime;

/// <summary>A close-range strike on a key. Whoever wants it starts <see cref="AttackProcessing"/>.</summary>
public class QuickMeleeAttacker : Component
{
    /// <summary>
    /// Given to the animator as the start time, so the state begins slightly into its clip.
    /// </summary>
    private const float StateHeadStart = 0.1f;

    public Transform attackPoint = null!;
    public float range;
    public int damage;

    /// <summary>The wind-up from the key press to the strike, in seconds.</summary>
    public float timeToAttack;

    /// <summary>The pause after a strike, in seconds.</summary>
    public float attackRate;
    public Key attackKey;
    public AudioClip? attackSound;
    public DecalMapping? decalMapping;
    public LayerMask attackLayer;
    public string attackState = "";

    private AudioSource? audioSource;
    private Animator? animator;
    /// <summary>
    /// Hash of attackState, kept so that playing the state needs no string work. Assigning the
    /// attackState field directly does not refresh it; SetAttackState does.
    /// </summary>
    private int attackStateHash;

    public event Action? OnAttackCallback;
    public event Action<Transform>? OnAttackHittedCallback;
    public event Action<Transform>? OnAttackHealthHitCallback;

    public Actor? Owner { get; set; }

    public virtual IEnumerator AttackProcessing()
    {
        // Both waits are built once, so changes to timeToAttack or attackRate do not reach a
        // routine that is already running.
        Wait windUp = Wait.Seconds(timeToAttack);
        Wait pause = Wait.Seconds(attackRate);
        while (true)
        {
            // The key is not read during the wind-up or the pause. With a timeToAttack of 0.2 and
            // an attackRate of 0.5, a press at 0 strikes at about 0.2 and the next press counts
            // from about 0.7.
            if (Input.WasPressed(attackKey))
            {
                yield return windUp;
                Attack();
                yield return pause;
            }
            // Gives up the frame on every pass; without it the loop would never return while the
            // key is idle.
            yield return null;
        }
    }

    /// <summary>A strike into empty air is neither seen nor heard.</summary>
    public virtual void Attack()
    {
        var (origin, forward) = (attackPoint.Position, attackPoint.Forward);
        if (Physics.Raycast(origin, forward, out RayHit hit, range, attackLayer, Triggers.Ignore))
        {
            PlayAttackAnimation();
            // Damage goes out before OnAttackHittedCallback, so its listeners run after the victim
            // has been told of the blow.
            SendDamage(hit.Collider.Transform, hit.Point);
            PlayAttackSound();
            Decal.Spawn(decalMapping, hit);
            OnAttackHittedCallback?.Invoke(hit.Collider.Transform);
        }
        // Raised for a miss as well as a hit, and after the other events.
        OnAttackCallback?.Invoke();
    }

    public virtual void SendDamage(Transform? struck, Vector3 point)
    {
        // A struck object without IHealth, such as a wall, takes no damage and raises no health
        // event, but Attack still treats it as a hit.
        if (struck?.Get<IHealth>() is not { } victim)
            return;
        victim.TakeDamage(damage, point, Owner, victim.IsHead);
        OnAttackHealthHitCallback?.Invoke(struck);
    }

    public void PlayAttackAnimation() => animator?.PlayInFixedTime(attackStateHash, 0, StateHeadStart);

    public void PlayAttackSound()
    {
        if (attackSound != null)
            audioSource?.PlayOneShot(attackSound);
    }

    public void SetAttackState(string value)
    {
        attackState = value;
        attackStateHash = Animator.Hash(value);
    }

    public string GetAttackState() => attackState;

    public Transform GetAttackPoint() => attackPoint;

    public void SetAttackPoint(Transform value) => attackPoint = value;

    public float GetRange() => range;

    public void SetRange(float value) => range = value;

    public int GetDamage() => damage;

    public void SetDamage(int value) => damage = value;

    public float GetTimeToAttack() => timeToAttack;

    public void SetTimeToAttack(float value) => timeToAttack = value;

    public float GetAttackRate() => attackRate;

    public void SetAttackRate(float value) => attackRate = value;

    public Key GetAttackKey() => attackKey;

    public void SetAttackKey(Key value) => attackKey = value;

    public AudioClip? GetAttackSound() => attackSound;

    public void SetAttackSound(AudioClip? value) => attackSound = value;

    public DecalMapping? GetDecalMapping() => decalMapping;

    public void SetDecalMapping(DecalMapping? value) => decalMapping = value;

    public LayerMask GetAttackLayer() => attackLayer;

    public void SetAttackLayer(LayerMask value) => attackLayer = value;

    public AudioSource? GetAudioSource() => audioSource;

    public void SetAudioSource(AudioSource? value) => audioSource = value;

    public Animator? GetAnimator() => animator;

    public void SetAnimator(Animator? value) => animator = value;

    public int GetAttackStateHash() => attackStateHash;

    /// <summary>
    /// Changes what is played without touching the name that GetAttackState returns.
    /// </summary>
    public void SetAttackStateHash(int value) => attackStateHash = value;

    protected override void OnCreated()
    {
        animator = Get<Animator>();
        audioSource = Get<AudioSource>();
        attackStateHash = Animator.Hash(attackState);
        // Runs at creation and replaces an Owner set earlier, so another owner has to be assigned
        // afterwards.
        Owner = Get<Actor>();
    }
}
