namespace Game.Shooter;

/// <summary>
/// The protocol between a weapon's mechanics and the script that shows it. The mechanics write the flags and call the
/// hooks, and leave the animator alone whenever one of these is on their object.
/// </summary>
public class BaseWeaponAction : Component
{
    /// <summary>The slot that this weapon was loaded into. It is set before <see cref="Init"/>.</summary>
    public virtual WeaponSlot Gun { get; set; } = null!;

    /// <summary>The muzzle, where flashes appear.</summary>
    public virtual SceneObject? Aim => null;

    /// <summary>What the weapon hangs from.</summary>
    public virtual Transform? Barrel => null;

    /// <summary>Where the weapon camera goes to look through the scope.</summary>
    public virtual Transform? CameraBase => null;
    public virtual bool IsArmsViewing => false;
    public virtual bool IsAiming => false;
    public virtual bool IsReloading => false;
    public virtual bool IsThrowingLeft => false;

    /// <summary>Whether the weapon is lowered, and so holds its fire.</summary>
    public virtual bool IsHolstered => false;
    public virtual bool IsZooming { get; set; }
    public virtual bool IsWalking { get; set; }
    public virtual bool IsRunning { get; set; }

    /// <summary>Whether a shot is being tried.</summary>
    public virtual bool IsFireReady { get; set; }

    /// <summary>Called once, when the weapon has been loaded and while its object is inactive.</summary>
    public virtual void Init() { }

    public virtual void OnEnterArmsViewing() { }

    public virtual void OnLeaveArmsViewing() { }

    public virtual void OnFire() { }

    public virtual void OnDryFire() { }

    public virtual void OnReload() { }

    /// <summary>The first step of a reload that goes one round at a time.</summary>
    public virtual void OnReloadStart() { }

    public virtual void OnReloadStop() { }

    public virtual void OnReloadInsert() { }

    public virtual void OnInterruptLoad() { }

    public virtual void OnLoad() { }

    public virtual void OnUnload() { }

    public virtual void OnThrowGrenade() { }

    public virtual void ReloadComplete() { }
}
