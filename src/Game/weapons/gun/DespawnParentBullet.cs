namespace Game;

/// <summary>A hit box on a projectile, by which it can be shot down.</summary>
public class DespawnParentBullet : Component
{
    public void OnHit()
    {
        ProjectileScript? projectile = GetInParents<ProjectileScript>();
        if (projectile is { CanBeSetOff: true })
            projectile.DoExplosion();
        else
            projectile?.DoDestroy();
    }
}
