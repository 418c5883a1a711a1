namespace Game;

// Moments that other code reports to an actor. A plain actor needs to do nothing at any of them.
public partial class Actor
{
    /// <summary>Health changes only through the health component; this is the notice of an attack record.</summary>
    public virtual void ApplyDamage(
        int damage,
        Vector3 point,
        Vector3 force,
        int attackerId,
        float temperature,
        bool isExplosive,
        bool noVFX,
        bool isHeadKill
    ) { }

    public void ApplyDamage(BaseAttackInfo attack) =>
        ApplyDamage(attack.damage, attack.point, attack.force, attack.sender?.UniqueId ?? 0, 0, false, false, false);

    public void OnResurrect() { }

    public void OnSwitchWeapon() { }

    public void OnManualWeaponReload() { }

    public virtual void InputCancelBulletLoad() { }

    public virtual void InputCancelMagazineLoad() { }

    public virtual void InputEndBulletLoad() { }

    public virtual void InputEndMagazineLoad() { }

    public void InputThrow() { }

    public void PauseAI() { }

    public void ResumeAI() { }
}
