/*
 * Counts loaded rounds against a limit, behind an interface that lets callers spend and refill
 * them without knowing how they are held.
 */
namespace TavrinFPSRuntime;

/// <summary>Something that holds rounds.</summary>
public interface IWeaponAmmoSystem
{
    void AddAmmo(int value);
    void AmmoSubtraction();
    bool HasAmmo();
    int GetAmmoCount();
    int GetMaxAmmoCount();
    void Reset();
}

/// <summary>Counts the rounds in a weapon's magazine.</summary>
public class WeaponAmmoSystem : Component, IWeaponAmmoSystem
{
    public int ammoCount;
    public int maxAmmoCount;

    public virtual int LoadedBulletsLeft => ammoCount;
    public int MagazineSize => maxAmmoCount;

    /// <summary>
    /// Rounds over the limit are lost: 25 of 30 plus 10 gives 30.
    /// </summary>
    public virtual void AddAmmo(int value) => ammoCount = Math.Min(ammoCount + value, maxAmmoCount);

    /// <summary>
    /// Has no lower bound, so callers must check HasAmmo first.
    /// </summary>
    public virtual void AmmoSubtraction() => ammoCount--;

    public virtual bool HasAmmo() => ammoCount > 0;

    public virtual bool IsFull() => ammoCount == maxAmmoCount;

    public virtual void Reset() => ammoCount = maxAmmoCount;

    /// <summary>
    /// Stores the value as given, without the limit that AddAmmo applies.
    /// </summary>
    public virtual void SetAmmoCount(int value) => ammoCount = value;

    public int GetAmmoCount() => ammoCount;

    public int GetMaxAmmoCount() => maxAmmoCount;

    public void SetMaxAmmoCount(int value) => maxAmmoCount = value;
}
