namespace Game.Shooter;

/// <summary>A component on a gun's object that hears of everything the gun does. Each hook is optional.</summary>
public interface IGunListener
{
    void OnEject() { }
    void OnRechamber() { }
    void OnPump() { }
    void OnFire() { }
    void OnCeaseFire() { }
    void OnEmptyFire() { }
    void OnBulletLoad() { }
    void OnFullyLoaded() { }
    void OnBulletLoadStart() { }
    void OnPumpStart() { }
    void OnMagazineLoadStart() { }
}
