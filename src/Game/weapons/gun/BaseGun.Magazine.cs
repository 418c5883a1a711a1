/*
 * Holds the settings and events of loading, and leaves the counting of rounds and the loading
 * itself to subclasses. Each step is announced to the gun's listeners, and mostly through an event
 * as well. The link to firing is LoadedBulletsLeft, which Shoot checks before each bullet, and
 * Consume, which it calls to pay.
 */
namespace Game.Shooter;

// The rounds, and the steps of loading them.
public abstract partial class BaseGun
{
    public int MagazineSize = 10;
    public int LoadedBullets = 10;

    /// <summary>A shot of several bullets uses one round.</summary>
    public bool ConsumeSingleBulletPerShot = true;
    public bool AutoReload;
    public bool ReloadWithMagazines = true;
    public bool CanInterruptBulletLoad = true;
    public bool PumpAfterFinalLoad;
    public bool PumpAfterBulletLoad;
    public bool PumpAfterFire;

    public event Action? MagazineLoadStarted;
    public event Action? FullyLoaded;
    public event Action? BulletLoadStarted;
    public event Action? BulletLoaded;
    public event Action? PumpStarted;
    public event Action? Pumped;

    public abstract int LoadedBulletsLeft { get; set; }
    public abstract bool IsFullyLoaded { get; }

    public abstract bool LoadMagazine();

    public abstract bool LoadBullet();

    public virtual void OnMagazineLoadStart() =>
        Announce(listener => listener.OnMagazineLoadStart(), MagazineLoadStarted);

    public virtual void OnBulletLoadStart() => Announce(listener => listener.OnBulletLoadStart(), BulletLoadStarted);

    public virtual void OnPumpStart() => Announce(listener => listener.OnPumpStart(), PumpStarted);

    public virtual void OnPumped() => Announce(listener => listener.OnPump(), Pumped);

    /// <summary>
    /// Ejecting and rechambering have no event, so only listeners hear of them.
    /// </summary>
    public void NotifyEject() => Announce(listener => listener.OnEject(), null);

    public void NotifyRechamber() => Announce(listener => listener.OnRechamber(), null);

    /// <summary>
    /// Called once for a shot, or after each bullet if ConsumeSingleBulletPerShot is off. In that
    /// case it must lower LoadedBulletsLeft for a shot to run dry: 8 bullets with 3 rounds left
    /// then fire 3.
    /// </summary>
    protected abstract void Consume();

    /// <summary>
    /// Called after each secondary projectile, which costs nothing unless a subclass overrides
    /// this.
    /// </summary>
    protected virtual void SecondaryConsume() { }

    /// <summary>
    /// A subclass cannot raise an event declared here, so it calls this instead.
    /// </summary>
    protected void AnnounceBulletLoaded() => Announce(listener => listener.OnBulletLoad(), BulletLoaded);

    protected void AnnounceFullyLoaded() => Announce(listener => listener.OnFullyLoaded(), FullyLoaded);
}
