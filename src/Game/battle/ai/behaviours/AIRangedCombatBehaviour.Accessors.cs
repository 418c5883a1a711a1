/*
 * Lets other code read and tune the gun fight. The moment of a call matters for some values:
 * Initialize assigns the muzzle and the magazine size anew and may draw another tactic, and the
 * shooting routine reads its two pauses once, when it starts.
 */
namespace TavrinFPSRuntime.AI;

public partial class AIRangedCombatBehaviour
{
    public BulletItem GetBulletItem() => bulletItem;

    public void SetBulletItem(BulletItem value) => bulletItem = value;

    public Transform GetFirePoint() => currentFirePoint;

    /// <summary>
    /// Sets the muzzle in use and not the firePoint field, so a call before Initialize is
    /// overwritten.
    /// </summary>
    public void SetFirePoint(Transform value) => currentFirePoint = value;

    public float GetFireRate() => fireRate;

    /// <summary>
    /// A shooting routine that is already running keeps its old pause; the new one counts from the
    /// next start.
    /// </summary>
    public void SetFireRate(float value) => fireRate = value;

    public float GetFireRange() => fireRange;

    public void SetFireRange(float value) => fireRange = value;

    public float GetTargetOffset() => targetOffset;

    public void SetTargetOffset(float value) => targetOffset = value;

    public List<ParticleSystem?> GetFireEffects() => fireEffects;

    public void SetFireEffects(List<ParticleSystem?> value) => fireEffects = value;

    public AudioClip? GetFireSound() => fireSound;

    public void SetFireSound(AudioClip? value) => fireSound = value;

    public AnimatorValue GetFireState() => fireState;

    public void SetFireState(AnimatorValue value) => fireState = value;

    public int GetBulletCount() => bulletCount;

    /// <summary>
    /// After Initialize this changes just the rounds left, and the next reload goes back to the
    /// stored count.
    /// </summary>
    public void SetBulletCount(int value) => bulletCount = value;

    public int GetStoredBulletCount() => storedBulletCount;

    public void SetStoredBulletCount(int value) => storedBulletCount = value;

    public float GetReloadTime() => reloadTime;

    public void SetReloadTime(float value) => reloadTime = value;

    public AudioClip? GetReloadSound() => reloadSound;

    public void SetReloadSound(AudioClip? value) => reloadSound = value;

    public AnimatorValue GetReloadState() => reloadState;

    public void SetReloadState(AnimatorValue value) => reloadState = value;

    public Tactic GetTactic() => tactic;

    public void SetTactic(Tactic value) => tactic = value;

    public float GetDistance() => distance;

    public void SetDistance(float value) => distance = value;

    public bool RandomTactic() => randomTactic;

    /// <summary>
    /// Initialize reads this to decide on a draw, so a later change leaves the present tactic as it
    /// is.
    /// </summary>
    public void RandomTactic(bool value) => randomTactic = value;
}
